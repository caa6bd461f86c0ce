/*
 * Plays the start of a puzzle against a loopback HTTP server to pin what the player sees when the
 * picture arrives, comes late, or does not come. The constructor points the app's content address
 * at that server, opens the start popup and works out the picture's url, so a test only has to set
 * server.Answer and tap Start. Checks then read the board, the recorded events and
 * server.Requests. xUnit builds a new instance for each test, so no server or app is shared
 * between them.
 */
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Screens;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Screens;

public sealed class PictureLoadingTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the server already has an address
    /// when the app's setup is built from it.
    /// </summary>
    private readonly LoopbackServer server = new();
    private readonly TestApp app;
    private readonly string url;

    public PictureLoadingTests()
    {
        var setup = new TestSetup();
        app = TestApp.AfterTutorial(setup with { Launch = setup.Launch with { ContentUrl = new Uri(server.Address) } })
            .OpenStartPopup();
        url = UrlGenerator.GetImageUrl(
            app.Get<StartPuzzleSettingsModel>().selectedCategory!, app.Game.PuzzleID, PictureQualities.Half);
    }

    public void Dispose()
    {
        // The app goes first, so that it is not left running against a server that has been
        // disposed of.
        app.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_game_gets_a_picture_that_someone_else_asked_for_first()
    {
        Texture? prize = null;
        // The test asks for the same url before the game does, so the game has to join a load it
        // did not begin. The prize checked later proves that the first caller is still answered
        // too.
        ImageLoader.instance.LoadImage(url, picture => prize = picture, timeout: 0);
        StartAndWaitForPicture();
        Assert.Equal("Downloading…", app.Board.Screen.PreloaderLabel.Text);

        ServePicture();
        app.WaitUntilDealt();

        Assert.NotNull(prize);
        Assert.Equal(24, app.Board.Pieces.Count);
        // Read joins the named fields with spaces, so this expects the url, puzzle 1 and category
        // 19. Single also fails if the game reports its picture twice.
        Assert.Equal($"{url} 1 19",
            app.Sent("image.load.remote.success").Single(IsForGame).Read("Url", "puzzle.id", "category.id"));
    }

    [Fact]
    public void A_picture_that_comes_after_the_player_has_left_starts_nothing()
    {
        StartAndWaitForPicture();

        app.Exit();
        Assert.False(ImageLoader.instance.HasCallback(url));

        ServePicture();
        // The picture is asked for again by the test itself, which gives it a load to wait for
        // after the game has let go. The extra Run(1) leaves time for a wrongly started game to
        // show itself before the checks.
        ImageLoader.instance.LoadImage(url, _ => { }, timeout: 0);
        app.RunUntil(() => ImageLoader.instance.IsLoaded(url)).Run(1);
        Assert.Null(app.Game.Image);
        Assert.False(app.HasSaveFiles);
        Assert.DoesNotContain(app.Sent("image.load.remote.success"), IsForGame);
    }

    [Fact]
    public void When_the_network_goes_the_player_is_told_so_and_can_leave()
    {
        // The network goes only after Start is tapped, because the start popup refuses to start
        // offline and the failure would never reach the game screen.
        app.Tap("Start").Host.Platform.IsNetworkReachable = false;
        app.RunUntil(() => app.Sent("game.puzzle.image.loading.failed").Count == 1).Settle();

        var screen = app.Board.Screen;
        Assert.Equal(("No connection", true), (screen.PreloaderLabel.Text, screen.BadConnectionIcon.Node.IsActiveInScene));
        Assert.False(app.PauseAndResume().Exit().HasSaveFiles);
    }

    [Fact]
    public void A_server_that_answers_a_web_page_is_rarely_asked_again_and_the_game_of_its_picture_says_so_at_once()
    {
        app.Get<IPopupsManager>().RemovePopup(PopupTypes.StartPuzzlePopup);
        var tile = app.Refreshed().PicturesInView[0].Model;
        var tileUrl = UrlGenerator.GetImageUrl(app.Get<IPuzzlesManager>().GetCategory(tile.category)!, tile.ID);
        // Requests made so far are counted, so that Skip(earlier) leaves those that met the new
        // answer.
        var earlier = server.Requests.Count;
        server.Answer = _ => LoopbackReply.Text("<html>Sign in to this network</html>");

        app.Run(120);
        // The lower bound proves that the picture was asked for at all; the upper one that a bad
        // answer is not retried without pause.
        Assert.InRange(server.Requests.Skip(earlier).Count(request => tileUrl.EndsWith(request.Path, StringComparison.Ordinal)), 1, 3);

        app.OpenStartPopup(tile).Tap("Start").RunUntil(() => app.Sent("image.load.remote.fail").Exists(IsForGame), seconds: 20);
        var screen = app.Board.Screen;
        // The icon stays off here because the network is reachable; a lost network gives another
        // text and turns it on.
        Assert.Equal(("This picture could not be loaded", false), (screen.PreloaderLabel.Text, screen.BadConnectionIcon.Node.Active));
        Assert.Single(app.Sent("game.puzzle.image.loading.failed"));
        Assert.False(app.Tap("catalogue.back").WaitForCatalogue().HasSaveFiles);
    }

    [Fact]
    public void A_server_that_redirects_every_request_to_itself_hears_from_the_game_a_few_times_a_minute_not_thousands()
    {
        // One try costs its first request plus each redirect followed, so the range below stands
        // for one or two whole tries per path.
        const int RequestsATry = 1 + WebHandler.MostRedirects;
        app.Get<IPopupsManager>().RemovePopup(PopupTypes.StartPuzzlePopup);
        var tile = app.Refreshed().PicturesInView[0].Model;
        var earlier = server.Requests.Count;
        server.Answer = request => LoopbackReply.MovedTo(request.Target);

        app.Run(180);
        var asked = server.Requests.Skip(earlier).GroupBy(request => request.Path).ToList();
        Assert.NotEmpty(asked);
        Assert.All(asked, address => Assert.InRange(address.Count(), RequestsATry, 2 * RequestsATry));

        app.OpenStartPopup(tile).Tap("Start").RunUntil(() => app.Sent("image.load.remote.fail").Exists(IsForGame), seconds: 20);
        Assert.Equal("This picture could not be loaded", app.Board.Screen.PreloaderLabel.Text);
    }

    [Fact]
    public void A_server_that_keeps_refusing_the_picture_is_given_a_few_tries_before_the_player_is_told()
    {
        server.Answer = _ => LoopbackReply.NotFound;
        app.Tap("Start").RunUntil(() => app.Sent("game.puzzle.image.loading.failed").Count == 1, seconds: 15);

        // At least 3 requests show that a refusal is retried, and at most 8 that the retries end.
        Assert.InRange(server.Requests.Count(request => url.EndsWith(request.Path, StringComparison.Ordinal)), 3, 8);
        Assert.Equal("This picture could not be loaded", app.Board.Screen.PreloaderLabel.Text);
        Assert.True(app.Find("catalogue.back").IsActiveInScene);
    }

    /// <summary>
    /// Other loads report the same events, so the Type field picks out those made for the game.
    /// </summary>
    private static bool IsForGame(RecordedEvent sent) => sent["Type"] == "gameplay";

    private void StartAndWaitForPicture() =>
        app.Tap("Start").RunUntil(() => app.Screen == MainScreensStates.GameplayScreenState).Settle();

    private void ServePicture()
    {
        var picture = new LoopbackReply(Texture.Paint(300, 200, canvas => canvas.Clear(Color.White)).EncodeJpeg(quality: 50));
        // The url is absolute and the request path is not, so they are compared by their ending.
        // Other paths get a 404.
        server.Answer = request => url.EndsWith(request.Path, StringComparison.Ordinal) ? picture : LoopbackReply.NotFound;
    }
}
