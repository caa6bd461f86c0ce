/*
 * Turns the visible state of a picture tile into plain text, so that tests can compare it in one
 * assertion. Marks asks Shown for each element, drops the empty results and joins the rest in a
 * fixed order that expected strings must follow.
 */
using Corvo.Mosaica.UI.ListItems;

namespace Corvo.Mosaica.Tests.Screens.Catalogue;

/// <summary>What a player reads off a picture tile.</summary>
internal static class TileLooks
{
    extension(PuzzleSelectorListItem tile)
    {
        public bool ShowsPicture => tile.preview.preview.Sprite is not null;

        /// <summary>Every mark that is showing, such as "lock 50" or "10.03 ★★☆☆☆ 37%".</summary>
        public string Marks => string.Join(' ', new[]
        {
            Shown(tile.day, tile.GetDay()),
            Shown(tile.Darkness, "veiled"),
            Shown(tile.lockIcon, "lock"),
            Shown(tile.lockIconPremium, "premium"),
            Shown(tile.price, tile.price.Text),
            string.Concat(new[] { tile.star1, tile.star2, tile.star3, tile.star4, tile.star5 }
                .Select(star => Shown(star, star.Sprite == tile.starEnabled ? "★" : "☆"))),
            Shown(tile.progress, tile.progress.Text),
        }.Where(mark => mark.Length > 0));
    }

    /// <summary>
    /// Activity in the scene decides, so an element under a hidden parent leaves no mark.
    /// </summary>
    private static string Shown(IElement element, string mark) => element.Node.IsActiveInScene ? mark : "";
}
