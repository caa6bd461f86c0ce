namespace Advertise.Enums;

/// <summary>The edge of the screen at whose middle a banner sits.</summary>
public enum BannerPosition
{
    HorizontalTopCenter,
    HorizontalBottomCenter,
    VerticalLeftCenter,
    VerticalRightCenter,
}
