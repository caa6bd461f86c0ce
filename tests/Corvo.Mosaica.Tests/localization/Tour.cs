/*
 * Drives the running game through a fixed route and pauses at each sight by yielding its name.
 * Since the iterators are lazy, the game moves on only when the caller asks for the next name, so
 * each sight must be examined before that. The legs share one app and each starts where the last
 * one ended, which makes their order part of the route.
 */
using Advertise;
using Corvo.Mosaica.Core.Tutorial;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Tests.UI.Popups;
using Corvo.Mosaica.UI.Popups;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Localization;

/// <summary>Leads a new player past everything that there is to read, and names each sight while it is showing.</summary>
internal static class Tour
{
    private const int ViewWithBanner = 2;

    /// <summary>
    /// Concat starts a leg only once the previous one is exhausted. The first puzzle has to lead,
    /// as it begins at the splash and ends with the reward taken, and the game comes last because
    /// it leaves a video showing.
    /// </summary>
    public static IEnumerable<string> Of(TestApp app) =>
        FirstPuzzle(app).Concat(Catalogue(app)).Concat(Popups(app)).Concat(UnloadablePicture(app)).Concat(Game(app));

    private static IEnumerable<string> FirstPuzzle(TestApp app)
    {
        app.Settle();
        yield return "splash";

        app.PassSplash().WaitUntilDealt();
        yield return "first tutor";

        // The position is noted before the press, because the piece then moves with the pointer.
        // Holding it at X = 0 brings up the second tutor, and letting go at the noted place ends
        // the drag before the puzzle is played on.
        var inDeck = app.Board.Deck[0].Node.WorldPosition;
        app.Host.Pointer.Press(inDeck);
        app.Host.Pointer.Glide(inDeck, inDeck with { X = 0 });
        app.Settle();
        yield return "second tutor";

        app.Host.Pointer.Release(inDeck);
        app.Settle().PlaceThroughTutor();
        yield return "third tutor";

        app.Win().Tap("popup.win.take");
        yield return "first reward";

        app.TakeReward();
    }

    private static IEnumerable<string> Catalogue(TestApp app)
    {
        foreach (var tab in (string[])["daily", "premium", "catalogue"])
        {
            app.OpenTab(tab);
            yield return tab;
        }

        foreach (var list in (string[])["inprogress", "completed", "available"])
        {
            app.OpenMyList(list);
            yield return list;
        }

        foreach (var bundle in (string[])["glass", "lakes"])
        {
            app.OpenCategory(bundle);
            yield return bundle;
        }

        app.Get<ITutorialManager>().ShowBoxHelpInfo();
        app.Settle();
        yield return "chest help";

        app.Tap("game.common.ok");
    }

    private static IEnumerable<string> Popups(TestApp app)
    {
        // Going through the enum means that a popup kind added later joins the tour without a
        // change here.
        foreach (var kind in Enum.GetValues<PopupTypes>())
        {
            app.OpenSample(kind);
            yield return kind.ToString();

            // The roulette changes while it is open, so the moving reel and the prize count as
            // sights of their own. The prize is waited for by its holder becoming active, not by a
            // fixed time.
            if (app.Popup is RouletteAnimationPopup roulette)
            {
                app.Run(2);
                yield return "reel";

                app.RunUntil(() => roulette.PrizeHolder.Active).Settle();
                yield return "prize";
            }

            // Each popup is removed before the next one opens, so that a sight shows one kind
            // only.
            app.Get<IPopupsManager>().RemovePopup(kind);
        }
    }

    private static IEnumerable<string> UnloadablePicture(TestApp app)
    {
        // The server answers with a web page in place of a picture, as a network that asks for a
        // login would, so the download succeeds but the image cannot be loaded.
        using var server = new LoopbackServer(_ => LoopbackReply.Text("<html>Sign in to this network</html>"));
        // The settings are shared by the whole app, so the built-in ones are kept and put back
        // when the caller moves on from the sight, before the route returns to the catalogue.
        var builtIn = AppSettings.Current;
        AppSettings.Current = builtIn with { ContentBaseUrl = server.Address };
        app.OpenStartPopup().Tap("Start").RunUntil(() => app.Sent("game.puzzle.image.loading.failed").Count == 1).Settle();
        yield return "picture that cannot be loaded";

        AppSettings.Current = builtIn;
        app.Tap("catalogue.back").WaitForCatalogue();
    }

    private static IEnumerable<string> Game(TestApp app)
    {
        // The view is stored in the preferences before the puzzle starts, so that the game is set
        // up with it.
        App.Preferences.SetInt(PreferenceKeys.FieldViewParam, ViewWithBanner);
        app.StartPuzzle();
        yield return "game";

        app.Tap("Menu");
        yield return "game menu";

        app.Get<VideoManager>().Show(VideoManager.HintsPlacement, onReward: null, onClose: null);
        app.Settle();
        yield return "video";
    }
}
