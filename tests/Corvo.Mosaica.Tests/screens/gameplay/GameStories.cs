/*
 * Gives gameplay tests their common setups and app actions, such as running without ads,
 * presetting preferences, or watching and closing an ad. Most actions settle the app and return
 * it, so that calls can be chained.
 */
using Advertise.Network;
using Autofac;
using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Offline.Ads;
using Corvo.Mosaica.Tests.Data;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Screens;

/// <summary>What the stories of the gameplay screen share.</summary>
internal static class GameStories
{
    public static TestSetup WithoutAds => new() { Overrides = [new EmptyAdNetwork()] };

    public static TestSetup WithPreferences(params (string Key, int Value)[] preferences) =>
        new() { Prepare = _ => Array.ForEach(preferences, entry => App.Preferences.SetInt(entry.Key, entry.Value)) };

    extension(TestApp app)
    {
        // An ad counts as showing once its close button exists.
        public bool IsAdShowing => app.All<HouseAdView>().Exists(ad => ad.Node.Find(HouseAdTemplates.CloseButton) is not null);

        public bool HasSaveFiles =>
            File.Exists(CacheFiles.PathOf(app.Game.GetKey())) || File.Exists(CacheFiles.PathOf(app.Game.GetProgressKey()));

        // Waits for the ad to appear first; otherwise the wait for its end would be over at once.
        public TestApp WatchVideo() => app.RunUntil(() => app.IsAdShowing, seconds: 1).RunUntil(() => !app.IsAdShowing).Settle();

        public TestApp CloseAd() => app.Tap(App.Root.Find(HouseAdTemplates.CloseButton)!);

        public TestApp TapDimmer()
        {
            // One unit inside the root's corner, away from a centred popup.
            app.Host.Pointer.Tap(App.Root.WorldRect.Min + Vector2.One);
            return app.Settle();
        }

        public TestApp PauseAndResume()
        {
            app.Host.Pause();
            app.Host.Resume();
            return app.Settle();
        }
    }

    /// <summary>
    /// Replaces the ad network with one that has nothing to show.
    /// </summary>
    private sealed class EmptyAdNetwork : Module
    {
        protected override void Load(ContainerBuilder builder) =>
            builder.RegisterInstance<IAdNetwork>(new HouseAdNetwork(new PlainPictures()) { HasFill = false });
    }
}
