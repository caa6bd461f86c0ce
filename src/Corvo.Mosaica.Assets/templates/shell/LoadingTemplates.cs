using Corvo.Mosaica.UI.Screens;
using static Corvo.Mosaica.Assets.Templates.Kit;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The three faces of waiting: the splash, the loading screen and the preloader that blocks the screen.</summary>
public static class LoadingTemplates
{
    private const float BarWidth = 40 * Theme.Unit;
    private const float WordmarkSize = 2.5f * Theme.TitleText;
    private const float MessageWidth = 90 * Theme.Unit;

    public const string CurtainName = "Curtain";

    /// <summary>Paints the splash's felt and light on a worker, so that the first frame finds them ready.</summary>
    public static void PrepareSplash(Vector2 screen) => Task.Run(() =>
    {
        Theme.Table.Prepare(screen);
        Theme.Glow.Prepare(screen);
    });

    /// <summary>The splash's felt and mark, which need nothing of the game and so can be shown before it is put together.</summary>
    public static Image Curtain() => Surface(Theme.Table).Named(CurtainName).Fill().Holding(Mark());

    public static SplashMain Splash() => Surface(Theme.Table)
        .Named("Splash")
        .Fill()
        .As(out var background)
        .Holding(
            Icon(Theme.Glow, Theme.AccentLight.WithOpacity(0.16f), 80 * Theme.Unit).At(Anchor.Center, y: 13 * Theme.Unit),
            Mark(),
            Text("Pinnaval", Theme.Cream, WordmarkSize).Bold().At(Anchor.Center, y: -7 * Theme.Unit).Snug(),
            Progress(out var track, out var fill, out var label).At(Anchor.Bottom, y: 11 * Theme.Unit),
            Icon(Icons.NoConnection, Theme.Mist).At(Anchor.Bottom, y: 5 * Theme.Unit).Hidden().As(out var offline))
        .Node.Add(new SplashMain
        {
            background = background,
            progress = track,
            progressFill = fill,
            BadConnection = offline,
            textLabel = label,
        });

    /// <summary>The felt and mark, with the message that the player's data could not be read, in place of the game.</summary>
    /// <param name="text">Gives the text of a key in the player's language.</param>
    public static Image Unreadable(Func<string, string> text) => Surface(Theme.Table)
        .Named("Unreadable")
        .Fill()
        .Holding(
            Mark(),
            Text(text("game.common.splash.unreadable"), Theme.Cream, Theme.TitleText).Wrapped().Width(MessageWidth).Snug(width: false)
                .At(Anchor.Center, y: -12 * Theme.Unit));

    private static Image Mark() => Icon(Logo.Mark, size: 26 * Theme.Unit).At(Anchor.Center, y: 15 * Theme.Unit);

    public static LoadingScreen Screen() => Group(
            "Loading",
            FlyingPieces(17 * Theme.Unit).At(Anchor.Center, y: 6 * Theme.Unit),
            Progress(out _, out var fill, out var label).At(Anchor.Center, y: -12 * Theme.Unit))
        .Fill()
        .Add(new LoadingScreen { states = [MainScreensStates.LoadingScreenState], PreloaderFill = fill, PreloaderLabel = label });

    public static Image Preloader() => Surface(ShapeSprite.Solid, Theme.Dimmer)
        .Named("Preloader")
        .Fill()
        .Hidden()
        .Holding(Icon(Logo.Mark, size: 12 * Theme.Unit).With(new Spinner()));

    private static StackLayout Progress(out Image track, out Image fill, out Label label) =>
        Column(Bar(out fill).As(out track), Text("", Theme.Mist).As(out label)).Stretched().Width(BarWidth).Snug(width: false);

    // The loading screen stays for one flight only, so the pieces land on a faint copy of the mark that they complete.
    private static Image FlyingPieces(float size)
    {
        var targets = Array.ConvertAll(Logo.Pieces, _ => new Node("Target"));
        var pieces = Logo.Pieces.Select((piece, index) => Icon(piece, size: size)
            .At(Anchor.Center, Logo.Corners[index].X * size / 2, Logo.Corners[index].Y * size / 2)
            .With(new FadeAnimation { Duration = 0.4f })
            .Node).ToArray();
        return Icon(Logo.Mark, Color.White.WithOpacity(0.3f), size)
            .Holding([.. targets, .. pieces])
            .With(new GameLoaderAnimator { Pieces = pieces, Targets = targets });
    }
}
