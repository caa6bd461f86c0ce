using Corvo.Mosaica.UI.Components;
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UI.ListItems;

namespace Corvo.Mosaica.Data;

/// <summary>How pictures are presented: their aspects, and the templates and sprites that go with them.</summary>
public sealed class PuzzleItemsSettings
{
    public const float DefaultAspect = 1.5f;

    public Template<PuzzleSelectorListItem> PuzzleListItemTemplate = null!;
    public Template<PuzzleCategoryListItem> PuzzleListCategoryItemTemplate = null!;
    public Sprite[] RaritySprites = [];
    public Material? Blur2DMaterial;
    public Template<BoxPuzzlePreviewSetter> BoxPuzzleItemList = null!;
    public Template<Node> FlyingCoin = null!;
    public Template<Node> FlyingPiece = null!;
    public float PreviewAspect = DefaultAspect;

    /// <summary>The aspect that every picture is cropped to and that piece grids are chosen for.</summary>
    public float PuzzleAspect = DefaultAspect;
}
