using Advertise.Enums;

namespace Advertise.Interfaces;

/// <summary>A source of banners.</summary>
public interface IBannerProvider
{
    void Show(BannerPosition position);

    void Hide();

    /// <summary>The banner's width and height in pixels, whether or not one is showing.</summary>
    Vector2 Size();
}
