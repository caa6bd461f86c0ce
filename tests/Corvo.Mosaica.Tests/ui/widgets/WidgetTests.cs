using Corvo.Mosaica.UI.Components;
using Corvo.Mosaica.UIHelpers;
using Corvo.UIHelpers;
using global::Mosaica.UI.Widgets;
using R3;

namespace Corvo.Mosaica.Tests.UI;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(24, true, 1)]
    [InlineData(25, true, 0)]
    [InlineData(0, false, 0)]
    public void A_press_always_animates_but_clicks_only_if_enabled_and_let_go_nearby(float shift, bool interactable, int expected)
    {
        var button = Started(Build.On("Button", new CustomButton { Interactable = interactable }).With(new Image()).Size(200));
        var clicks = 0;
        button.OnClick.Listen(() => clicks++);

        host.Pointer.Press(Vector2.Zero);
        host.Run(0.2);
        Assert.Equal(new Vector2(0.95f), button.Node.Scale);
        host.Pointer.Release(new Vector2(shift, 0));
        host.Run(0.2);

        Assert.Equal((expected, Vector2.One), (clicks, button.Node.Scale));
    }

    [Fact]
    public void A_button_enabled_again_gets_its_colour_back()
    {
        var skin = new Image { Color = Color.FromRgb(0xF2A03D) };
        var button = Started(Build.On("Button", new CustomButton()).With(skin));

        button.Interactable = false;
        button.Interactable = false;
        Assert.Equal(button.disabledColor, skin.Color);
        button.Interactable = true;

        Assert.Equal(Color.FromRgb(0xF2A03D), skin.Color);
    }

    [Fact]
    public void A_disabled_material_covers_every_image_of_the_button()
    {
        var (grey, icon) = (new Material(), Build.On("Icon", new Image()));
        var button = Started(Build.On("Button", new CustomButton { disabledMaterial = grey, Interactable = false })
            .With(new Image()).Holding(icon));
        Assert.Equal((grey, Color.White), (icon.Material, button.skin!.Color));

        button.Interactable = true;

        Assert.Null(icon.Material);
    }

    [Fact]
    public void A_counter_shows_only_numbers_above_zero_on_a_button_that_presses_and_greys_like_any_other()
    {
        var (badge, skin) = (Build.On("Badge", new Label()), new Image());
        var button = Started(Build.On("Button", new CountCustomButton { counterLabel = badge, counterHolder = badge.Node })
            .With(skin).Size(200).Holding(badge));
        Assert.False(badge.Node.Active);

        button.SetCounter(7);
        Assert.Equal((true, "7"), (badge.Node.Active, badge.Text));
        button.SetCounter(-3);
        Assert.False(badge.Node.Active);

        host.Pointer.Press(Vector2.Zero);
        host.Run(0.2);
        Assert.Equal(new Vector2(0.95f), button.Node.Scale);
        button.Interactable = false;
        Assert.Equal(button.disabledColor, skin.Color);
    }

    [Fact]
    public void A_level_row_reports_every_tap_and_takes_its_chosen_colours()
    {
        var (toggle, text) = (new Toggle { Group = new ToggleGroup() }, new Label());
        var row = Started(Build.On("Row", toggle).With(new Image()).Size(200).Node.Add(new ExtendedToggleLabelProgressButton
        {
            label = text,
            text = text,
            textProgress = new Label(),
            progress = new Slider(),
            eventSender = toggle,
            labelSelectedColor = Color.Black,
        }));
        var taps = 0;
        row.OnClick.Listen(() => taps++);

        host.Pointer.Tap(row);
        host.Pointer.Tap(row);

        Assert.Equal((2, true, Color.Black), (taps, row.Toggle.IsOn, text.Color));
    }

    [Theory]
    [InlineData(15, "10/10", 1)]
    [InlineData(2.6f, "3/10", 0.26f)]
    public void A_progress_bar_shows_the_clamped_value_and_reports_each_given_one(float value, string text, float fill)
    {
        var bar = Started(Build.On("Bar", new ProgressBar { fill = new Image(), progressLabel = new Label(), Max = 10 }));
        List<float> heard = [];
        bar.CurrentProgress.Skip(1).Subscribe(heard.Add);

        bar.SetProgress(value);
        bar.SetProgress(value);
        host.Run(1);

        Assert.Equal([value, value], heard);
        Assert.Equal(text, bar.progressLabel.Text);
        Assert.Equal(fill, bar.fill.FillAmount, tolerance: 0.001);
    }

    [Fact]
    public void A_loading_bar_fades_away_unless_it_is_shown_again_meanwhile()
    {
        var fader = new Fader();
        var preloader = Started(Build.On("Preloader", new Preloader { _group = fader, _bar = new Image() }).With(fader));
        preloader.Hide();
        host.Run(0.3);

        preloader.Show();
        host.Run(1);
        Assert.Equal((true, 1), (preloader.Node.Active, fader.Alpha));

        preloader.Hide();
        host.Run(0.7);
        Assert.False(preloader.Node.Active);
    }

    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    public void A_percentage_rounds_halves_to_the_even_number(float value, string text)
    {
        var label = new Label();

        Started(Build.On("Percent", new SliderTextPercentage()).With(label)).textUpdate(value);

        Assert.Equal(text, label.Text);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void Fonts_alternate_only_between_two(int fonts, int indexAfterOne)
    {
        var switcher = Started(
            Build.On("Text", new LabelFontSwitcher { fontAssets = [.. Enumerable.Repeat(Font.Bold, fonts)] }).With(new Label()));

        switcher.SwitchFont();
        Assert.Equal(indexAfterOne, switcher.SelectedIndex);
        switcher.SwitchFont();
        Assert.Equal(0, switcher.SelectedIndex);
    }

    [Fact]
    public void Helpers_without_their_target_remove_themselves()
    {
        var node = Started(new Node().With(new SwitchActive()).With(new AnimationRandomFrameStart()));

        Assert.Empty(node.Components);
    }

    [Fact]
    public void A_reel_stops_once_and_exactly_at_its_final_point()
    {
        var content = new Node();
        var reel = Started(Build.On("Reel", new RouletteScrollView { Content = content, Axis = Axis.Horizontal })
            .Holding(content));
        var stops = 0;
        reel.OnStopped.Listen(() => stops++);

        reel.SetFinalPoint(1000.5f);
        reel.StartRolling();
        host.RunUntil(() => stops > 0, seconds: 300);
        host.Run(1);

        Assert.Equal(1, stops);
        Assert.Equal(-1000.5f, content.AnchoredPosition.X, tolerance: 0.5);
    }

    [Fact]
    public void A_curved_text_sags_in_the_middle_and_leans_along_its_curve()
    {
        var label = Started(Build.On("Text", new CurvedTextLabel { Text = "OOOOO", scaleMultiplierPerCharacter = 20 }));
        Assert.True(label.Glyphs[2].Position.Y < label.Glyphs[0].Position.Y - 10);
        Assert.True(label.Glyphs[1].Rotation < 0 && label.Glyphs[3].Rotation > 0);

        label.enableVertexWarping = false;

        Assert.Single(label.Glyphs.Select(glyph => (glyph.Position.Y, glyph.Rotation)).Distinct());
    }

    private T Started<T>(T element)
        where T : IElement
    {
        host.Show(element);
        host.Step();
        return element;
    }
}
