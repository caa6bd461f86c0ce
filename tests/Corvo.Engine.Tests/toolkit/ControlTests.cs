/*
 * Plays pointer gestures on a button, toggles, a toggle group and a slider in a headless host,
 * then checks the values they hold and the events they raise. A test builds its control with
 * Build, shows it through the host, drives it with host.Pointer and asserts at once. xUnit creates
 * the class anew for each test, so no host or control is carried over.
 */
namespace Corvo.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_button_clicks_on_a_tap_but_not_at_the_end_of_a_scroll_or_while_disabled()
    {
        var button = Build.On("Button", new Button()).With(new Image()).Size(200);
        // The list is as large as the button, so a drag of 30 starts and ends on the button and
        // only the scrolling tells it from a tap.
        host.Show(Build.On("List", new ScrollView { Content = button.Node }).Size(200).Holding(button));
        var clicks = 0;
        button.OnClick.Listen(() => clicks++);

        host.Pointer.Tap(button);
        host.Pointer.Drag(Vector2.Zero, new Vector2(0, 30));
        button.Interactable = false;
        host.Pointer.Tap(button);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_hidden_under_the_finger_comes_back_at_its_full_size()
    {
        var button = host.Show(Build.On("Button", new Button()).With(new Image()).Size(100));
        host.Pointer.Press(Vector2.Zero);
        host.Run(0.2);
        Assert.True(button.Node.Scale.X < 1);

        // No frame runs between hiding and the check, so the scale has to be reset by the
        // deactivation itself, not by an animation.
        button.Node.Active = false;

        Assert.Equal(Vector2.One, button.Node.Scale);
    }

    [Fact]
    public void A_lone_toggle_flips_and_shows_its_state()
    {
        Node on = new(), off = new();
        var toggle = host.Show(Build.On("Toggle", new Toggle { ShownWhenOn = [on], ShownWhenOff = [off] })
            .With(new Image()).Size(100).Holding(on, off));
        List<bool> heard = [];
        toggle.OnValueChanged.Listen(heard.Add);
        Assert.Equal((false, true), (on.Active, off.Active));

        host.Pointer.Tap(toggle);
        Assert.Equal((true, false), (on.Active, off.Active));
        host.Pointer.Tap(toggle);
        toggle.SetSilently(true);

        Assert.Equal([true, false], heard);
        Assert.True(on.Active);
    }

    [Fact]
    public void A_group_announces_each_new_choice_once_and_a_tap_cannot_leave_it_without_one()
    {
        var group = host.Show(Build.On("Group", new ToggleGroup()));
        Toggle Row(string id, float y) =>
            host.Show(Build.On(id, new Toggle { Id = id, Group = group }).With(new Image()).Size(80).At(Anchor.Center, y: y));
        var (first, second) = (Row("first", 0), Row("second", 100));
        List<string> heard = [];
        // Single throws unless exactly one toggle is on, so the old choice must already be off
        // when the change is announced.
        group.OnChange.Listen(_ => heard.Add(group.Toggles.Single(toggle => toggle.IsOn).Id));

        first.IsOn = true;
        host.Pointer.Tap(second);
        host.Pointer.Tap(second);

        Assert.Equal(["first", "second"], heard);
        Assert.Same(second, group.SelectedToggle);
        second.Node.DestroyNow();
        Assert.Null(group.SelectedToggle);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range_unless_it_only_shows_a_value()
    {
        var fill = new Image();
        var slider = Build.On("Slider", new Slider { Fill = fill, Min = 10, Max = 30 }).With(fill).Size(200, 40);
        var row = host.Show(Build.On("Row", new Toggle()).Holding(slider));

        host.Pointer.Tap(new Vector2(50, 0));
        // Positions count from the centre: 50 on a width of 200 is (50 + 100) / 200 = 0.75 of the
        // way, and 10 + 0.75 * 20 = 25.
        Assert.Equal((25, 0.75f), (slider.Value, fill.FillAmount));
        host.Pointer.Drag(Vector2.Zero, new Vector2(400, 0));
        Assert.Equal(30, slider.Value);

        // A slider that only shows a value must let the tap through to the toggle around it.
        slider.Interactable = false;
        host.Pointer.Tap(Vector2.Zero);
        Assert.Equal((30, true), (slider.Value, row.IsOn));
    }
}
