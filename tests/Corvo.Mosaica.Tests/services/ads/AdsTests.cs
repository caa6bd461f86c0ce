/*
 * Tests the managers for videos, full-screen ads and banners without the game's screens, on a
 * headless host and a house ad network whose fill and failures a test can switch. The constructor
 * loads the shipped ad settings and installers into a container together with the test's own
 * network, event recorder and game. Loading takes time, so actions go through Do, which runs the
 * host briefly afterwards. What the managers call back is gathered in heard, where both the order
 * and the thread are checked.
 */
using Advertise;
using Advertise.Enums;
using Advertise.Interfaces;
using Advertise.Signals;
using Autofac;
using Corvo.Mosaica.Assets.Settings;
using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Assets.Texts;
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Offline.Ads;
using Corvo.Mosaica.Tests.Data;
using Ostrel.Localization;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Services.Ads;

public sealed class AdsTests : IDisposable
{
    private readonly HeadlessHost host = new(new() { Device = new() { Dpi = 320 } });
    private readonly HouseAdNetwork network = new(new PlainPictures());
    private readonly SentEvents analytics = new();
    private readonly GameManager game = PlayerData.Load();
    private readonly ILifetimeScope services;
    private readonly List<string> heard = [];
    /// <summary>
    /// Null until the first Do, so a callback heard before that would be marked as coming from the
    /// wrong thread.
    /// </summary>
    private Thread? mainThread;

    public AdsTests()
    {
        services = App.Load(
            new Node(),
            new LocalizationInstaller(TextTable.Load(), TextTable.Groups),
            ShippedAds.Create(new AppSettings()),
            new AdvertiseInstaller(),
            new Surroundings(this));
        // The listeners are attached before a test can preload anything, so that no load goes
        // unheard.
        services.Resolve<AdsVideoPreloaded>().Listen(() => Hear("video loaded"));
        services.Resolve<AdsVideoPreloadFailed>().Listen(() => Hear("video failed"));
        services.Resolve<AdsInterstitialPreloaded>().Listen(() => Hear("card loaded"));
        services.Resolve<AdsInterstitialPreloadFailed>().Listen(() => Hear("card failed"));
    }

    private VideoManager Video => services.Resolve<VideoManager>();

    private InterstitialManager Interstitial => services.Resolve<InterstitialManager>();

    private BannerManager Banner => services.Resolve<BannerManager>();

    /// <summary>
    /// Names of the ads now visible, in scene order; a hidden ad does not count.
    /// </summary>
    private static string[] Showing =>
        [.. App.Root.GetAllBelow<HouseAdView>().Where(ad => ad.Node.IsActiveInScene).Select(ad => ad.Node.Name)];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("BuyPuzzle", "Default")]
    [InlineData("HintPuzzles", "Hints")]
    public void A_video_watched_to_its_end_rewards_then_closes_and_the_next_one_loads(string place, string placement)
    {
        Assert.False(Play(place));
        Do(Video.Preload);
        // IsReady goes by placement, such as Default or Hints, while Show takes the place in the
        // game and finds the placement for it. A place name is therefore not ready even when its
        // video can be shown.
        Assert.False(Video.IsReady(place));

        Assert.True(Play(place));
        // The video lasts about 5 seconds: nothing may be heard at 4.9, and by 5.2 it has ended
        // and its successor has loaded.
        host.Run(4.9);
        Assert.Empty(heard);
        host.Run(0.3);

        Assert.Equal(["reward", "close", "video loaded"], heard);
        Assert.Empty(Showing);
        Assert.Equal(
        [
            "ad.showed type=vast network=admob",
            $"ad.video.start type=vast network=admob placement={place}",
            $"rewarded.showed place={place}",
            $"ad.video.finish type=vast network=admob placement={placement}",
            $"ad.video.quit type=vast network=admob placement={placement}",
        ], analytics.StartingWith(""));
    }

    [Fact]
    public void A_video_left_early_closes_without_a_reward()
    {
        Do(Video.Preload);
        Play("GetBox");
        host.Run(2);

        // Without fill, the load that follows the close fails, which makes that attempt visible in
        // heard and in the debug text.
        network.HasFill = false;
        CloseAd();
        // Runs past the full length of the video, so a reward that was still on its way would be
        // heard.
        host.Run(5);

        Assert.Equal(["close", "video failed"], heard);
        Assert.Equal("Default:No fill\nHints:loaded\n", Video.GetDebugInfo());
    }

    [Fact]
    public void A_video_that_fails_to_play_still_lets_its_caller_go_on()
    {
        Do(Video.Preload);
        network.FailsToShow = true;

        // Show still returns true, so the caller counts on being called back; it gets the close
        // and no reward.
        Assert.True(Play("GetBox"));
        host.Run(6);

        Assert.Equal(["close"], heard);
    }

    [Fact]
    public void A_video_started_from_the_close_of_another_keeps_its_callbacks()
    {
        Do(Video.Preload);

        // The second video starts inside the close callback of the first. If the manager cleared
        // its callbacks after calling them, the new ones would be lost and nothing would be heard
        // from it.
        Video.Show("GetBox", null, () => Play("HintPicture"));
        host.Run(11);

        Assert.Equal(["reward", "close", "video loaded"], heard);
    }

    [Fact]
    public void Videos_that_failed_to_load_are_tried_again_only_after_a_spell_offline()
    {
        Assert.Equal("no info", Video.GetDebugInfo());
        network.HasFill = false;
        Do(Video.Preload);
        network.HasFill = true;
        Do(Video.Preload);
        // Fill is back, yet the second Preload has not tried again: a failed placement is left
        // alone until a Preload made offline resets it.
        Assert.False(Video.IsReady("Default"));

        Offline(Video.Preload);
        Do(Video.Preload);

        Assert.True(Video.IsReady("Default"));
    }

    [Fact]
    public void Going_offline_during_a_video_drops_the_others_and_still_rewards_the_one_on_screen()
    {
        Do(Video.Preload);
        Play("DoubleReward");

        // Preloading offline drops what was loaded. The video on screen is left to finish, but no
        // other follows it.
        Offline(Video.Preload);
        host.Run(6);

        Assert.Equal(["reward", "close"], heard);
        Assert.False(Video.IsReady("Hints") || Video.IsReady("Default"));
    }

    [Fact]
    public void A_full_screen_ad_shows_only_once_loaded_and_is_replaced_when_closed()
    {
        Do(() => Interstitial.Show("start"));
        network.HasFill = false;
        Do(Interstitial.Preload);
        network.HasFill = true;
        // Unlike a video, a full-screen ad that failed is loaded again by the next Preload. The
        // early request to show one is not kept, so nothing appears when it arrives.
        Do(Interstitial.Preload);
        Assert.Empty(Showing);

        Do(() => Interstitial.Show("exit"));
        Assert.False(Interstitial.IsReady());
        CloseAd();

        Assert.Empty(Showing);
        // The second successful load is the replacement fetched when the ad was closed.
        Assert.Equal(["card failed", "card loaded", "card loaded"], heard);
        Assert.Equal(["ad.showed type=interstitial network=admob", "show.interstitial place=exit"], analytics.StartingWith(""));

        Offline(Interstitial.Preload);
        Assert.False(Interstitial.IsReady());
    }

    [Fact]
    public void A_banner_needs_its_field_view_a_network_and_fill()
    {
        // Three attempts fail for one reason each: no field view set, no network, no fill. The
        // events checked below show that none of them was reported as an ad.
        Do(ShowBanner);
        App.Preferences.SetInt("FieldViewParam", 2);
        Offline(ShowBanner);
        network.HasFill = false;
        Do(ShowBanner);
        Assert.Empty(Showing);

        network.HasFill = true;
        Do(ShowBanner);
        Assert.Equal(["Banner ad"], Showing);
        Assert.Equal(["ad.loaded type=mma network=admob", "ad.showed type=mma network=admob"], analytics.StartingWith(""));
        Assert.Equal(new Vector2(600, 100), Banner.GetSize());
    }

    [Fact]
    public void A_banner_hidden_while_it_loads_stays_hidden_and_never_covers_a_full_screen_ad()
    {
        App.Preferences.SetInt("FieldViewParam", 2);
        Do(Interstitial.Preload);

        // Called without Do, so no time passes and the banner is still loading when Hide comes.
        ShowBanner();
        Interstitial.Show("start");
        Do(Banner.Hide);
        Assert.Equal(["Card ad"], Showing);

        Do(ShowBanner);
        // The banner is shown later but stands before the card in the scene, which keeps the card
        // on top.
        Assert.Equal(["Banner ad", "Card ad"], Showing);
    }

    [Fact]
    public void A_player_without_ads_sees_only_the_videos_that_they_ask_for()
    {
        // The full-screen ad is loaded before ads are switched off, so it is held back by the
        // setting and not for want of an ad.
        App.Preferences.SetInt("FieldViewParam", 2);
        Do(Interstitial.Preload);
        ((UserModel)game.User).IsBannerAdsDisabled = true;

        Do(ShowBanner);
        Do(() => Interstitial.Show("start"));
        Do(Video.Preload);
        Play("GetBox");

        Assert.Equal(["Video ad"], Showing);
    }

    [Fact]
    public void A_broken_banner_takes_no_room_and_troubles_nobody()
    {
        // The provider throws from each of its methods, so the calls below pass only if the
        // manager catches that; the size then falls back to zero.
        var banner = new BannerManager(new BrokenBanner(), services.Resolve<INoAdsProvider>());

        banner.Show(BannerPosition.VerticalRightCenter);
        banner.Hide();

        Assert.Equal(Vector2.Zero, banner.GetSize());
    }

    private bool Play(string place) => Video.Show(place, () => Hear("reward"), () => Hear("close"));

    private void ShowBanner() => Banner.Show(BannerPosition.VerticalRightCenter);

    private void CloseAd() => Do(() => host.Pointer.Tap(App.Root.Find(HouseAdTemplates.CloseButton)!));

    /// <summary>
    /// A callback from another thread gets a different text, so the comparison of lists fails and
    /// names the cause.
    /// </summary>
    private void Hear(string what) => heard.Add(Thread.CurrentThread == mainThread ? what : $"{what} on the wrong thread");

    /// <summary>
    /// Notes the calling thread for Hear, then runs the host for a quarter of a second, enough for
    /// a load to finish but far less than a video.
    /// </summary>
    private void Do(Action action)
    {
        mainThread = Thread.CurrentThread;
        action();
        host.Run(0.25);
    }

    private void Offline(Action action)
    {
        // The network returns only after the action has had its time to run, so the manager sees
        // the whole step as offline. Nothing runs after the return, so a test that wants a reload
        // has to ask for it.
        host.Platform.IsNetworkReachable = false;
        Do(action);
        host.Platform.IsNetworkReachable = true;
    }

    private sealed class Surroundings(AdsTests test) : Module
    {
        protected override void Load(ContainerBuilder builder)
        {
            builder.Instance(test.network);
            builder.Instance(test.analytics);
            // The test made the game itself, so the container must not dispose of it.
            builder.RegisterInstance<IGameManager>(test.game).ExternallyOwned();
            builder.Single<HeardSounds>();
        }
    }

    private sealed class BrokenBanner : IBannerProvider
    {
        public void Show(BannerPosition position) => throw new InvalidOperationException();

        public void Hide() => throw new InvalidOperationException();

        public Vector2 Size() => throw new InvalidOperationException();
    }
}
