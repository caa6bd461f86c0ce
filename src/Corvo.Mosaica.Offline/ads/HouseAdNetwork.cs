using Advertise.Enums;
using Advertise.Network;
using Corvo.Mosaica.Assets.Catalogue;
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Offline.Content;

namespace Corvo.Mosaica.Offline.Ads;

/// <summary>An ad network whose only advertiser is the game: it shows off the catalogue's categories in turn.</summary>
public sealed class HouseAdNetwork(IPictureSource pictures) : IAdNetwork
{
    private readonly string[] bundles = [.. CatalogueResources.ReadPictureIds().Keys.Where(bundle => pictures.Has(bundle, 1))];
    private int postersOrdered;

    /// <summary>While off, every load fails, as when a real network has nothing to offer.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>While on, a loaded video fails as it is about to play.</summary>
    public bool FailsToShow { get; set; }

    /// <summary>The node that holds the ads on show, over everything else.</summary>
    internal Node Layer
    {
        get
        {
            if (field is null)
                (field = new Node("Ads").Fill()).SetParent(App.Root);

            field.MoveToFront();
            return field;
        }
    }

    public void Start(bool pauseAppBehindAds, Action onStarted) => App.Scheduler.RunInBackground(onStarted);

    public IAd CreateBanner(string adUnit, Vector2 size, BannerPosition position) => new HouseBanner(this, size, position);

    public IAd CreateInterstitial(string adUnit) => new HouseCard(this);

    public IAd CreateRewarded(string adUnit) => new HouseVideo(this);

    /// <summary>Paints the next category's picture on a worker; null without fill.</summary>
    internal BackgroundJob<Poster?> OrderPoster()
    {
        var bundle = HasFill && bundles.Length > 0 ? bundles[^(1 + (postersOrdered++ % bundles.Length))] : null;
        return App.Scheduler.RunInBackground(() => bundle is null ? null : Paint(bundle));
    }

    private Poster Paint(string bundle) =>
        new(bundle, new Texture(pictures.Paint(bundle, pictures.PreviewId(bundle), (int)PictureQualities.Half)));
}
