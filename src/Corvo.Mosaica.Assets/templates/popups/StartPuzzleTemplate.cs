/*
 * Builds the node tree of the popup that starts a puzzle and, apart from it, single rows for its
 * list of levels. Popup lays the parts out, catches the ones that change in out variables and
 * hands them to a StartPuzzlePopup, whose methods the start button and the rotation toggle call.
 * LevelRow ties one row to a DifficultyToggle in the same way. Popup adds no rows itself: the
 * column starts with just its ToggleGroup.
 */
using Corvo.Mosaica.UI.Components;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Widgets;
using static Corvo.Mosaica.Assets.Templates.Kit;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The start popup: the picture over its options on the left, the levels over the main button on the right.</summary>
public static class StartPuzzleTemplate
{
    /// <summary>
    /// Sets both the number of rows that fit the column and the number of stars in a row, so a
    /// change here alters both.
    /// </summary>
    private const int Levels = 5;
    private const float Width = 108 * Theme.Unit;
    private const float PictureHeight = 40 * Theme.Unit;
    /// <summary>
    /// 320 / 5 = 64: rows of this height, stacked without spacing, fill the column to exactly the
    /// height of the picture.
    /// </summary>
    private const float LevelHeight = PictureHeight / Levels;
    private const float Margin = 2 * Theme.Unit;
    private const float SwitchWidth = 7 * Theme.Unit;
    private const float SwitchHeight = 4 * Theme.Unit;
    private const float KnobInset = 3;

    private static readonly Sprite ChosenLevel =
        new ShapeSprite { Fill = Color.White, CornerRadius = Theme.Corner, Outline = Theme.Accent, OutlineWidth = 3 };

    public static BasePopup Popup()
    {
        var levels = Column().Named("Levels").Spaced(0).Stretched().Over(Theme.Inset).Height(PictureHeight)
            .Node.Add(new ToggleGroup());
        var start = FaceButton(Theme.PrimaryFace, Icon(Icons.Play, Theme.Ink), Text().Bold().Wrapped().As(out var caption))
            .Named("Start")
            .Calls<StartPuzzlePopup>(popup => popup.OnStartPlayGame());
        var options = Row(
            RotationSwitch(out var on, out var off).Grow(3).As(out var rotation),
            Reward(out var reward, out var check).Grow(2));

        // The left column takes its width from the framed picture, which is built earlier in the
        // same expression; the right one grows into what is left of the 864 units. The toggle's
        // new value is dropped on the way to OnChangeRotateSettings, so the popup has to read it
        // for itself.
        return Frame("popup.start.title", Row(
                Column(FramedPicture(PictureHeight).As(out var preview), options).Stretched().Width(preview.Node.SizeDelta.X),
                Column(levels, start).Stretched().Grow()).Spaced(3 * Theme.Unit))
            .Width(Width)
            .Popup(new StartPuzzlePopup
            {
                previewImage = preview,
                rotationToggle = rotation,
                RotationOnImage = on,
                RotationOffImage = off,
                levelsBoxGroup = levels,
                rewardCheck = check,
                rewardLabel = reward,
                textField = caption,
            })
            .Do(popup => rotation.OnValueChanged.Bind(_ => popup.OnChangeRotateSettings()));
    }

    public static DifficultyToggle LevelRow()
    {
        // The stars start without a picture; each Star carries both the won and the unwon sprite.
        var stars = Enumerable.Range(0, Levels)
            .Select(_ => new DifficultyToggle.Star(Icon(null, size: 4 * Theme.Unit), Icons.Star, Icons.StarUnwon))
            .ToArray();
        var bar = Bar(out var fill, Theme.CreamLine, Theme.Success, Theme.Unit);
        // The pillar starts 63 units down a row of 64, which leaves a line one unit high along the
        // bottom. The chosen outline reaches one unit above the row, over the line of the row
        // before, and shows while the toggle is on. Both float, so they take no room among the
        // icon, the texts and the stars.
        var row = Row([
                Surface(ShapeSprite.Solid, Theme.CreamLine).Floating().Fill(Margin, LevelHeight - 1, Margin).As(out var pillar),
                Surface(ChosenLevel).Floating().Fill(top: -1).As(out var chosen),
                Icon(Icons.Piece),
                Text().Bold().Aligned(TextAlignment.Left).Width(6.5f * Theme.Unit).As(out var count),
                Column(Text("", Theme.InkSoft, Theme.SmallText).As(out var percent), bar).Spaced(2).Stretched().Grow(),
                .. stars.Select(star => star.Image)])
            .Named("Level")
            .Spaced(1.5f * Theme.Unit)
            .Padded(new Insets(Margin, 0))
            .With(new HitBox())
            .With(new Toggle { ShownWhenOn = [chosen], Responds = false }.As(out var toggle))
            .Height(LevelHeight);

        // Arguments are evaluated first, so the Slider and the progress button are on their nodes
        // before the DifficultyToggle that refers to them is added.
        return row.Node.Add(new DifficultyToggle
        {
            _pillar = pillar.Node,
            _stars = stars,
            _toggle = row.Node.Add(new ExtendedToggleLabelProgressButton
            {
                label = count,
                text = count,
                textProgress = percent,
                progress = bar.Node.Add(new Slider { Fill = fill }),
                eventSender = toggle,
                labelColor = Theme.Ink,
                labelSelectedColor = Theme.Ink,
                labelProgressColor = Theme.InkSoft,
                labelProgressSelectedColor = Theme.Ink,
            }),
        });
    }

    /// <summary>
    /// Both tracks fill the same switch, one over the other. This Toggle, unlike that of a level
    /// row, is given nothing to show when on; the popup gets both images instead.
    /// </summary>
    private static Toggle RotationSwitch(out Image on, out Image off) => Face(
            Theme.Inset,
            Icon(Icons.Rotate, Theme.Ink),
            Localized("popup.start.rotation").Wrapped().Aligned(TextAlignment.Left).Grow(),
            Group("Switch", Track(Theme.Success, Anchor.Right).As(out on), Track(Theme.InkSoft, Anchor.Left).As(out off))
                .Size(SwitchWidth, SwitchHeight))
        .Named("Rotation")
        .Node.Add(new Toggle());

    /// <summary>
    /// The knob is 32 - 2 * 3 = 26 units across, just the height of the inset groove, so it sits
    /// flush in the end named by knobSide with an even rim around it.
    /// </summary>
    private static Image Track(Color color, Vector2 knobSide) => Surface(Theme.Pill, color).Fill().Holding(
        Group("Groove", Surface(Theme.Pill, Theme.Cream).At(knobSide).Size(SwitchHeight - (2 * KnobInset))).Fill(KnobInset));

    private static StackLayout Reward(out Label amount, out Image check) => Row(
            Localized("game.common.reward", Theme.InkSoft, Theme.SmallText).Wrapped(),
            Text().Bold().As(out amount),
            Surface(Theme.Pill, Theme.Success).Size(4 * Theme.Unit)
                .Holding(Icon(Icons.Check, Theme.Cream, 2.5f * Theme.Unit)).As(out check))
        .Spaced(1.5f * Theme.Unit)
        .Height(Theme.ButtonHeight);
}
