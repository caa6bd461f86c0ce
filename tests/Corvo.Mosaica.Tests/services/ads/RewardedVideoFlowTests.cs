/*
 * Checks the rewarded video flow inside a running test game that is already past the tutorial. The
 * constructor preloads a video and lets the game settle, so each test begins with one ready to
 * play. The tests then move the game's clock by hand with Run and compare the reward counter, the
 * popup and the events sent.
 */
using Advertise;
using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Offline.Ads;
using Corvo.Mosaica.UI.Popups;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Services.Ads;

public sealed class RewardedVideoFlowTests : IDisposable
{
    private readonly TestApp app = TestApp.AfterTutorial();
    private int rewards;

    public RewardedVideoFlowTests()
    {
        app.Get<VideoManager>().Preload();
        app.Settle();
    }

    private RewardedVideoFlow Flow => app.Get<RewardedVideoFlow>();

    private bool SaysNotReady => app.Get<IPopupsManager>().IsPopupAdded(PopupTypes.AdsVideoNotReadyPopup);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Only_a_video_watched_to_its_end_pays_and_one_reward_does_not_carry_over_to_the_next()
    {
        Flow.PlayFor("BluePuzzles", () => rewards++);
        app.Run(6);
        Flow.PlayFor("BluePuzzles", () => rewards++);
        // Closing the second video after one second ends it early: both videos send a quit event,
        // but the counter stays at 1.
        app.Run(1).Tap(App.Root.Find(HouseAdTemplates.CloseButton)!).Run(6);

        Assert.Equal(1, rewards);
        Assert.Equal(2, app.Sent("ad.video.quit").Count);
    }

    [Fact]
    public void A_video_that_loads_during_the_wait_is_played_once()
    {
        // The callback asks for the next video as the first one ends, so that request has to wait
        // for a load. Its event then carries "GetBox", the placement after a wait, not
        // "RouletteSpin".
        Flow.Play("BluePuzzles", _ => Flow.PlayFor("RouletteSpin", () => rewards++, placementAfterWait: "GetBox"));

        app.Run(20);

        Assert.Equal((1, false), (rewards, SaysNotReady));
        Assert.Equal(["BluePuzzles", "GetBox"], app.Sent("rewarded.showed").Select(sent => sent["place"]));
    }

    [Fact]
    public void After_three_seconds_without_a_video_the_player_is_told_and_a_later_load_starts_nothing()
    {
        var network = app.Get<HouseAdNetwork>();
        network.HasFill = false;
        Flow.Play("BluePuzzles", _ => { });
        app.Run(6);

        Flow.PlayFor("GetBox", () => rewards++);
        // 2.9 seconds and then 0.2 more put the two checks on either side of the three-second
        // limit.
        app.Run(2.9);
        Assert.False(SaysNotReady);
        app.Run(0.2);
        Assert.True(SaysNotReady);

        network.HasFill = true;
        foreach (var isReachable in (bool[])[false, true])
        {
            app.Host.Platform.IsNetworkReachable = isReachable;
            app.Get<VideoManager>().Preload();
        }

        // A video is ready again by now, yet the request that was given up neither plays it nor
        // pays.
        app.Run(6);
        Assert.Equal((0, true), (rewards, app.Get<VideoManager>().IsReady("Default")));
    }
}
