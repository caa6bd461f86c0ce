using Advertise.Enums;
using Corvo.Mosaica.Assets.Templates;

namespace Corvo.Mosaica.Offline.Ads;

/// <summary>The house banner. Its size is given in pixels of a 160 dpi screen.</summary>
internal sealed class HouseBanner(HouseAdNetwork network, Vector2 size, BannerPosition position) : HouseAd(network)
{
    private const float BaselineDpi = 160;

    private bool isHidden;

    private Vector2 Edge => position switch
    {
        BannerPosition.HorizontalTopCenter => Anchor.Top,
        BannerPosition.HorizontalBottomCenter => Anchor.Bottom,
        BannerPosition.VerticalLeftCenter => Anchor.Left,
        _ => Anchor.Right,
    };

    public override void Show() => SetHidden(false);

    public override void Hide() => SetHidden(true);

    protected override void OnLoaded()
    {
        var node = PutUp(HouseAdTemplates.Banner).Size(size.X, size.Y).At(Edge).Node;
        node.Scale = new Vector2(App.Device.Dpi / BaselineDpi / App.Screen.PixelsPerUnit);
        node.Active = !isHidden;

        // A banner that loads late belongs beneath a full-screen ad.
        node.SiblingIndex = 0;
    }

    private void SetHidden(bool hidden)
    {
        isHidden = hidden;
        View?.Node.Active = !hidden;
    }
}
