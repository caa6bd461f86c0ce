using Corvo.Mosaica.UI.ListItemRenderers;

namespace Corvo.Mosaica.ViewData;

/// <summary>The templates of the rows that factories make for the social lists.</summary>
public sealed class ListItemTemplates
{
    public required Template<GiftListItem> giftListItemTemplate;
}
