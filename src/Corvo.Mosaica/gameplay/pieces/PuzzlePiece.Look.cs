using Corvo.Mosaica.Gameplay.Data;
using Corvo.Utils;

namespace Corvo.Mosaica.Gameplay;

public sealed partial class PuzzlePiece
{
    public const string PictureTexture = "_PictureTex";
    public const string MaskTexture = "_MaskTex";
    public const string FlashAmount = "_FlashAmount";

    private const float FlashSeconds = 0.75f;
    private const float FlashPeak = 0.6f;
    private const float BlinkOutSeconds = 0.75f;
    private const float BlinkBackSeconds = 0.35f;
    private const float BlinkOpacity = 0.25f;
    private const float HighlightScale = 1.2f;
    private const float TabletDeckReach = 0.45f;
    private const float PhoneDeckReach = 0.5f;

    public required Quad PieceMeshRenderer;
    public required SortOrder PieceMeshSortingGroup;

    /// <summary>Takes the pointer over the piece's body and carries the piece's draw order.</summary>
    public required Image Avatar;
    public required Image Shadow;
    public Image? Highlight;
    public required QuadMaterial _flashNew;
    public required QuadMaterial _defaultNew;

    /// <summary>The mesh's scale on the board.</summary>
    public Vector2 DefaultScale;

    /// <summary>The mesh's offset on the board, which puts the middle of the piece's cell on the piece's own position.</summary>
    public Vector2 DefaultLocation;

    private Tween? flash;
    private Tween? blink;

    public Node PieceMeshRtransform => PieceMeshRenderer.Node;

    public Node AvatarRtransform => Avatar.Node;

    public int Order => AvatarOrder.Order;

    public bool IsHeld => AvatarOrder.Layer == PieceLayers.Selected;

    private SortOrder AvatarOrder => field ??= AvatarRtransform.Get<SortOrder>()!;

    private SortOrder ShadowOrder => field ??= Shadow.Node.Get<SortOrder>()!;

    private Node? ShownHighlight => Highlight is { Sprite: not null } ? Highlight.Node : null;

    /// <summary>Gives the piece its outline and the window of the picture that lies under it.</summary>
    public void Print(Texture? mask, Texture? picture, Rect window)
    {
        var material = PieceMeshRenderer.Material!;
        material.Window = window;
        material.SetTexture(MaskTexture, mask);
        material.SetTexture(PictureTexture, picture);
    }

    /// <summary>Takes the piece into the player's hand, above all others.</summary>
    public void Lift()
    {
        SetLayer(PieceLayers.Selected);
        Shadow.Node.Active = true;
        ToHand();
    }

    /// <summary>Sets the draw order. A piece that lies in its place is part of the picture, and casts no shadow.</summary>
    public void SetOrder(int order)
    {
        AvatarOrder.Order = PieceMeshSortingGroup.Order = order;
        ShadowOrder.Order = order - 1;
        Shadow.Node.Active = IsHeld || !IsCorrectlyPlaced;
    }

    public void ToField() => SetSize(_settings.FieldPieceScale, DefaultLocation, DefaultScale);

    public void ToHand() => ToField();

    public void ToDeck()
    {
        var scale = DefaultScale * _settings.DeckScale.X * HQMultiplier;
        SetSize(scale * (CorvoUtils.IsIPadDevice() ? TabletDeckReach : PhoneDeckReach), Vector2.Zero, scale);
    }

    public void SetScale(Vector2 offset, Vector2 scale)
    {
        SetOffset(offset);
        AvatarRtransform.Scale = Shadow.Node.Scale = scale;
        ShownHighlight?.Scale = scale * HighlightScale;
    }

    /// <summary>Makes the piece's rectangle reach that far to either side.</summary>
    public void SetOffset(Vector2 v) => Node.SizeDelta = 2 * v;

    /// <summary>The flash of a piece that has joined another or found its place.</summary>
    public void Animate()
    {
        flash?.Stop();
        Wear(_flashNew);
        flash = PieceMeshRenderer
            .Tween(FlashSeconds, value => _flashNew.SetFloat(FlashAmount, MathF.Sin(value * MathF.PI) * FlashPeak))
            .OnComplete(() => Wear(_defaultNew));
    }

    /// <summary>The blink of a piece that cannot be picked up any more.</summary>
    public void Blocked()
    {
        blink?.Stop();
        blink = PieceMeshRenderer.ColorTo(Color.White.WithOpacity(BlinkOpacity), BlinkOutSeconds)
            .OnComplete(() => blink = PieceMeshRenderer.ColorTo(Color.White, BlinkBackSeconds));
    }

    private void ShowAt(PuzzlePieceLocations place)
    {
        switch (place)
        {
            case PuzzlePieceLocations.UIScroller:
                SetDeckLayers();
                ToDeck();
                break;
            case PuzzlePieceLocations.Field:
                SetLayer(PieceLayers.Field);
                SetOrder(PieceLayers.LandingOrder);
                SortHighlight(PieceLayers.Default, PieceLayers.LandingOrder - 1);
                ToField();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(place), place, null);
        }
    }

    private void SetDeckLayers()
    {
        SetLayer(PieceLayers.Deck);
        SetOrder(PieceLayers.DeckOrder);
        SortHighlight(PieceLayers.Deck, PieceLayers.DeckOrder - 2);
    }

    // The shadow shares the piece's layer, or a loose piece would cast none on the placed ones beneath it.
    private void SetLayer(string layer) => AvatarOrder.Layer = PieceMeshSortingGroup.Layer = ShadowOrder.Layer = layer;

    private void SortHighlight(string layer, int order)
    {
        if (ShownHighlight?.GetOrAdd<SortOrder>() is { } sorting)
            (sorting.Layer, sorting.Order) = (layer, order);
    }

    private void SetSize(Vector2 reach, Vector2 meshPosition, Vector2 meshScale)
    {
        SetScale(reach, Vector2.One);
        (PieceMeshRtransform.LocalPosition, PieceMeshRtransform.Scale) = (meshPosition, meshScale);
    }

    private void Wear(QuadMaterial material)
    {
        var worn = PieceMeshRenderer.Material!;
        PieceMeshRenderer.Material = material;
        Print(worn.GetTexture(MaskTexture), worn.GetTexture(PictureTexture), worn.Window);
    }

    private void ReleasePictures()
    {
        flash?.Stop();
        blink?.Stop();
        PieceMeshRtransform.Active = false;
        PieceMeshRenderer.Material!.GetTexture(MaskTexture)?.Destroy();
        Print(null, null, default);
        Avatar.Sprite = Shadow.Sprite = null;
        Highlight?.Sprite = null;
    }
}
