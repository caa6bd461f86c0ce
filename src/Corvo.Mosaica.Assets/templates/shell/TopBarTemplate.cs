/*
 * Builds the top bar and returns the TopUIPanel that holds its buttons and labels. Create lays one
 * row along the top edge of a group that fills its parent, and leaves the composite parts to Level
 * and Counter, which hand their changing pieces back through out parameters. The icons of the two
 * counters also go out to the caller, as nodes.
 */
using Corvo.Mosaica.UI.Widgets;
using Corvo.Mosaica.UIHelpers;
using static Corvo.Mosaica.Assets.Templates.Kit;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The top bar: the player's level on the left; coins, pieces and the settings on the right.</summary>
public static class TopBarTemplate
{
    private const float CounterWidth = 22 * Theme.Unit;
    private const float LevelBarWidth = 18 * Theme.Unit;

    /// <summary>
    /// The spacer takes up the free width and so drives the counters and the settings to the right.
    /// </summary>
    public static TopUIPanel Create(out Node coinIcon, out Node pieceIcon) => Group(
            "TopBar",
            Row(
                    IconButton(Icons.Person).Named("Profile").As(out var profile),
                    Level(out var level, out var levelName, out var levelFill).As(out var levelGroup),
                    Spacer(),
                    Counter(Icons.Coin, out coinIcon, out var coins).Named("Coins").As(out var coinsButton),
                    Counter(Icons.Piece, out pieceIcon, out var pieces).Named("Pieces").As(out var piecesButton),
                    IconButton(Icons.Settings).WithClickSound().Named("Settings").As(out var settings))
                .Padded(new Insets(3 * Theme.Unit, 0))
                .Along(Anchor.Top, Theme.TopBarHeight))
        .Fill()
        .Add(new TopUIPanel
        {
            profileButton = profile,
            coinsButton = coinsButton,
            partsButton = piecesButton,
            settingsButton = settings,
            coinsLabel = coins,
            partsLabel = pieces,
            levelGroup = levelGroup.Node,
            levelLabel = level,
            levelNameLabel = levelName,
            LevelFill = levelFill,
        });

    private static StackLayout Level(out Label number, out Label name, out Slider progress)
    {
        var bar = Bar(out var fill, color: Theme.Gold).Width(LevelBarWidth);
        // The slider only displays progress: with Interactable off the player cannot drag it.
        progress = bar.Node.Add(new Slider { Fill = fill, Interactable = false });
        // The number sits in a box of 24 units on a star of 56, set 2 below the star's centre.
        return Row(
                Icon(Icons.Star, size: 7 * Theme.Unit).Holding(
                    Text(size: Theme.SmallText).Bold().At(Anchor.Center, y: -2).Size(3 * Theme.Unit).As(out number)),
                Column(Text("", Theme.Mist, Theme.SmallText).Bold().As(out name), bar).Spaced(Theme.Unit / 2).Aligned(Anchor.Left))
            .Spaced(Theme.Unit)
            .Named("Level");
    }

    /// <summary>
    /// The whole pill is the button; the disc with the plus has no handler of its own. Of the 176
    /// units, padding takes 16, the icon 36, the disc 32 and the gaps 8, which leaves 84 for the
    /// amount.
    /// </summary>
    private static CustomButton Counter(Sprite currency, out Node icon, out Label amount) => Row(
            Icon(currency, size: 4.5f * Theme.Unit).Node.As(out icon),
            Text("", Theme.Cream).Bold().Grow().As(out amount),
            Surface(Theme.Pill, Theme.Accent).Size(4 * Theme.Unit).Holding(Icon(Icons.Plus, Theme.Ink, 2.5f * Theme.Unit)))
        .Spaced(Theme.Unit / 2)
        .Padded(new Insets(Theme.Unit, 0))
        .Over(Theme.WellPill)
        .Size(CounterWidth, Theme.TapSize)
        .Pressable()
        .WithClickSound();
}
