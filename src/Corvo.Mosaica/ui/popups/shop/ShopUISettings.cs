/*
 * Holds two label colours, for coins and pieces, and the template of a product row.
 */
using Corvo.Mosaica.UI.ListItemRenderers;

namespace Corvo.Mosaica.ViewData;

/// <summary>How the shop's rows look.</summary>
public sealed class ShopUISettings
{
    public Color coinsColorLabel;
    public Color pieceColorLabel;
    public required Template<ShopProductListItem> innappProductItemTemplate;
}
