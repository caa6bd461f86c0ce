using Corvo.Mosaica.Models;

namespace Corvo.Mosaica.UI.ListItems;

public sealed partial class PuzzleSelectorListItem
{
    /// <summary>Lends out picture tiles. A tile follows its picture's changes for as long as it is lent.</summary>
    public sealed class Pool : Pool<PuzzleSelectorListItem>
    {
        public const int InitialSize = 10;

        /// <summary>A strip may place a new tile some frames after it got it, and until then the tile must not be seen.</summary>
        private static readonly Vector2 OffScreen = new(0, -10 * ScreenSpace.CanvasHeight);

        private readonly Node group;

        public Pool(Injector injector, Template<PuzzleSelectorListItem> template)
            : this(injector, template, injector.Instantiate(() => new Node("PuzzleItemsPool")))
        {
        }

        private Pool(Injector injector, Template<PuzzleSelectorListItem> template, Node group)
            : base(() => Park(injector.Instantiate(template, group).Named("PuzzleItem")), InitialSize) => this.group = group;

        public PuzzleSelectorListItem Spawn(PuzzleItemModel model, bool isShowAttributes)
        {
            var tile = Take();
            tile.Model = model;
            model.AddChangedEvent(tile.OnModelChanged);
            tile.Reload();
            tile.Node.Active = true;
            if (isShowAttributes)
                tile.UpdateCollectedIndicator();

            return tile;
        }

        public void Despawn(PuzzleSelectorListItem tile)
        {
            tile.Model.RemoveChangedEvent(tile.OnModelChanged);
            tile.Despawn();
            Park(tile).Node.SetParent(group);
            Return(tile);
        }

        private static PuzzleSelectorListItem Park(PuzzleSelectorListItem tile)
        {
            tile.Node.AnchoredPosition = OffScreen;
            return tile.Hidden();
        }
    }
}
