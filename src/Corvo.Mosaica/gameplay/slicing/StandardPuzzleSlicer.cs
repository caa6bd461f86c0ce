/*
 * Turns one game's picture into pieces over many frames. StartSlicing seeds the random numbers and
 * starts Generate, which makes the pieces in one go, sets the converter up, loads the outline
 * sheet and then cuts a few pieces a frame. At the end it sets the deck scale, sends the pieces to
 * the deck and raises OnSliceFinish. These steps share one list of pieces, whose order the
 * interlocking relies on. Release stops the routine before it frees what the routine uses.
 */
using Corvo.Mosaica.Gameplay;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Impl;
using Corvo.Mosaica.Gameplay.Support.Impl;
using Corvo.Mosaica.Models;
using Corvo.Utils;

namespace Mosaica.Gameplay.Support;

/// <summary>Cuts the game's picture into pieces with the masks of its difficulty's sheet, a few pieces a frame.</summary>
public sealed class StandardPuzzleSlicer(
    GameplayConfig settings,
    IPuzzleMeshGenerator generator,
    PuzzlePiece.Factory factory,
    RoutineRunner routineRunner,
    GameplayInterface iface,
    MeshToTextureConverterManager converter) : IPuzzleSlicer
{
    /// <summary>The height, in units of a sheet, that the bodies of one column of pieces have together.</summary>
    public const float BodiesHeight = 540 * 33f / 35;

    private const float DeckScaleFactor = 3.4f * 1.2f;
    private const int PiecesPerFrame = 5;
    private const float ProgressStarted = 0.05f;
    private const float ProgressPiecesMade = 0.1f;
    private const float ProgressPiecesPrinted = 0.95f;

    private readonly List<PuzzlePiece> _pieces = [];
    private Random _random = new();
    private int routine;

    public event Action<List<PuzzlePiece>>? OnSliceFinish;

    private Vector2 Grid => new(settings.Columns, settings.Rows);

    /// <summary>
    /// Bounds centred on zero give 0.5; a sprite 100 wide whose centre lies at 10 gives 0.5 - 0.1 =
    /// 0.4.
    /// </summary>
    public static Vector2 GetSpritePivot(TextureSprite sprite) => new Vector2(0.5f) - (sprite.Bounds.Center / sprite.Bounds.Size);

    public static Texture GetTexturePart(Texture source, float startX, float startY, float width, float height) =>
        source.Crop((int)startX, (int)startY, (int)width, (int)height);

    /// <summary>Always a new one: pieces are drawn as quads, so no mesh ever comes back for reuse.</summary>
    public static Mesh GetMesh() => new();

    public void StartSlicing(Action<float> setProgress)
    {
        Configure();
        routine = routineRunner.StartRoutine(Generate(setProgress));
    }

    public void Configure()
    {
        // The same seed gives the same sides and turns only while the order of the draws in
        // CreateInfo stays the same.
        _random = new Random(settings.Seed);
        SetUv();
        generator.SetScale(settings.FieldPieceScale);
    }

    /// <summary>
    /// One cell's share of the picture: 4 columns and 5 rows give 0.25 by 0.2.
    /// </summary>
    public void SetUv() => generator.Uv(0, 0, 1f / settings.Columns, 1f / settings.Rows);

    public float GetTabletMultiplier() => TabletMultiplier.For(iface.ScalingArea.Rect.Size, settings.Difficulty);

    public void Release()
    {
        // The runner outlives the screen, which the player may leave while the pieces are still being cut.
        routineRunner.StopRoutine(routine);
        converter.Release();
        _pieces.ForEach(piece => piece.Release());
        settings.Image?.Destroy();
        settings.Image = null;
        App.Memory.RequestCollection();
    }

    private IEnumerable<Wait> Generate(Action<float> setProgress)
    {
        setProgress(ProgressStarted);
        GeneratePieces();
        setProgress(ProgressPiecesMade);
        converter.Initialize(settings);
        setProgress(ProgressPiecesPrinted);
        yield return Wait.EndOfFrame;

        var quality = SheetQuality.ForThisDevice;
        // Without the bundle or its sheet the routine ends here, and OnSliceFinish is not raised.
        if (App.Resources.Load<SpriteBundle>(quality.Bundle)?.LoadSheet(quality.SheetPath(settings.Difficulty)) is not { } sheet)
            yield break;
        yield return Wait.Until(() => sheet.IsDone);

        var sprites = sheet.Result.ToDictionary(sprite => sprite.Name);
        var tabletMultiplier = GetTabletMultiplier();
        // Starts at 1 and only grows, so CalculateScale never divides by zero.
        var widest = 1f;
        for (var done = 1; done <= _pieces.Count; done++)
        {
            var piece = _pieces[done - 1];
            var sprite = sprites[SheetQuality.SpriteName((int)piece.Info.Position.X, (int)piece.Info.Position.Y)];
            widest = MathF.Max(widest, sprite.Rect.Width);
            // The multiplier brings both sheets to the same units: 200 pixels of the high sheet
            // count as much as 100 of the low one.
            Cut(piece, sprite, sprite.Size / converter.GetPixelsPerUnit() * quality.Multiplier, tabletMultiplier);
            // Of 12 pieces, the routine pauses after 5 and 10, with progress at about 0.45 and
            // 0.81; the last 2 run on into the wait after the loop.
            if (done % PiecesPerFrame != 0)
                continue;

            setProgress(float.Lerp(ProgressPiecesMade, ProgressPiecesPrinted, done / (float)_pieces.Count));
            yield return Wait.EndOfFrame;
        }

        yield return Wait.EndOfFrame;
        // Has to follow the loop, since the widest sprite is known only once the last piece is
        // cut.
        CalculateScale(converter.GetPixelsPerUnit(), widest);
        _pieces.ForEach(piece => piece.ToDeck());
        setProgress(1);
        yield return Wait.EndOfFrame;

        // Handlers get the slicer's own list, not a copy, and the next GeneratePieces empties it.
        OnSliceFinish?.Invoke(_pieces);
        App.Memory.RequestUnload();
        App.Memory.RequestCollection();
    }

    private void GeneratePieces()
    {
        _pieces.Clear();
        for (var x = 0; x < settings.Columns; x++)
        {
            // Rows run inside columns because Interlock counts back from the end of the list: with
            // 4 rows, piece (1, 0) finds its left neighbour (0, 0) four places back, and (1, 1)
            // finds the one below it in the last place.
            for (var y = 0; y < settings.Rows; y++)
                _pieces.Add(CreatePiece(CreateInfo(x, y)));
        }

        App.Memory.RequestCollection();
    }

    private PuzzlePieceInfo CreateInfo(int x, int y)
    {
        var info = new PuzzlePieceInfo(new Vector2(x, y));
        info.Interlock(_pieces, settings, _random);
        // The turn is an extra draw, so with one seed a game with rotation can get other tabs than
        // a game without.
        if (settings.IsRotationAvailable)
            info.Rotation = (Sides)(_random.Next() % PuzzlePieceInfo.SIDES_COUNT);
        return info;
    }

    private PuzzlePiece CreatePiece(PuzzlePieceInfo info)
    {
        var piece = factory(info);
        piece.State = PuzzlePieceLocations.UIScroller;
        piece.Turn(info.Rotation, null);
        return piece;
    }

    private void Cut(PuzzlePiece piece, TextureSprite sprite, Vector2 sheetUnits, float tabletMultiplier)
    {
        var pivot = GetSpritePivot(sprite);
        var mask = GetTexturePart(sprite.Texture, sprite.Rect.X, sprite.Rect.Y, sprite.Rect.Width, sprite.Rect.Height);
        piece.Print(mask, settings.Image, PictureWindow(piece.Info.Position, sheetUnits, pivot));
        piece.DefaultScale = sheetUnits * tabletMultiplier;
        // A pivot at the middle gives no shift; otherwise the shift is the distance between the
        // two, in the piece's own size.
        piece.DefaultLocation = (Node.Middle - pivot) * piece.DefaultScale;

        // The multiplier is only about right, so the quad makes up the difference, about the middle of the piece's cell.
        var drawnBody = BodiesHeight / settings.Rows * tabletMultiplier;
        // When the drawn body is already twice the field scale, the quad is 1 and the pivot below
        // comes out as exactly Node.Middle.
        var quad = 2 * settings.FieldPieceScale / drawnBody;
        piece.PieceMeshRtransform.SizeDelta = quad;
        piece.PieceMeshRtransform.Pivot = pivot + ((Node.Middle - pivot) / quad);
    }

    private Rect PictureWindow(Vector2 cell, Vector2 sheetUnits, Vector2 pivot)
    {
        var picture = new Vector2(settings.Image!.Width, settings.Image.Height);
        // BodiesHeight, about 509 units, stands for the full height of the picture, so on a
        // picture 1018 pixels high a mask of 100 units covers about 200 pixels.
        var size = sheetUnits * picture.Y / BodiesHeight;
        // Lays the sprite's pivot on the middle of the cell, for tabs reach past the cell
        // unevenly. Neither corner may leave the picture, which Image must still hold at this
        // point.
        var corner = Vector2.Max(((cell + Node.Middle) * picture / Grid) - (pivot * size), Vector2.Zero);
        return Rect.Between(corner, Vector2.Min(corner + size, picture));
    }

    /// <summary>
    /// One scale serves both axes and the whole deck: a widest sprite twice as wide halves it.
    /// </summary>
    private void CalculateScale(float pixelsPerUnit, float widest) =>
        settings.DeckScale = new Vector2(settings.UIPieceScale.X / widest * pixelsPerUnit * DeckScaleFactor);
}
