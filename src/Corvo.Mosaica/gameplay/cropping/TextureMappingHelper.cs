using Corvo.Mosaica.Models;
using UI.Utils;

namespace Corvo.Mosaica.Gameplay.Support;

/// <summary>
/// Lays a picture out as a grid in which each piece has a cell of its own: its square and, except along the outer edge, a
/// margin of its neighbours' picture. A grid too large for one texture falls into segments. Piece ids count row by row.
/// </summary>
public sealed class TextureMappingHelper(GameplayConfig config)
{
    public const int TopBorder = 0;
    public const int RightBorder = 1;
    public const int BottomBorder = 2;

    private int _xCount;
    private int _yCount;
    private int _piecesPerSegment;

    public static int MAX_TEXTURE_SIZE => App.Device.MaxTextureSize;

    public int pieceSize { get; private set; }

    public int extraSize { get; private set; }

    public int rawPieceSize => pieceSize + (2 * extraSize);

    public int width => Cells(0, _xCount, _xCount).Length;

    public int height => Cells(0, _yCount, _yCount).Length;

    private int SegmentsAcross => DivideUp(_xCount, _piecesPerSegment);

    /// <param name="xCount">The pieces across.</param>
    /// <param name="yCount">The pieces down.</param>
    /// <param name="overlap">The margin as a fraction of a piece.</param>
    public void Init(int xCount, int yCount, float overlap)
    {
        var picture = config.Image ?? throw new InvalidOperationException("The game has no picture.");
        (_xCount, _yCount) = (xCount, yCount);

        // A picture wider than the grid loses its sides to the crop, so there its height decides.
        pieceSize = Math.Min(picture.Width / config.Columns, picture.Height / config.Rows);
        ArgumentOutOfRangeException.ThrowIfZero(pieceSize);
        extraSize = (int)(overlap * pieceSize);
        _piecesPerSegment = DivideUp(MAX_TEXTURE_SIZE, rawPieceSize);
    }

    public Color[] ExtractPixels(Texture src)
    {
        var picture = src.GetPixels();
        var mapped = new Color[width * height];
        for (var column = 0; column < _xCount; column++)
        {
            for (var row = 0; row < _yCount; row++)
            {
                var (across, up) = (Cells(column, 1, _xCount), Cells(row, 1, _yCount));
                var (x, y) = (across.Start - (2 * extraSize * column), up.Start - (2 * extraSize * row));
                TextureManipulation.CopyPixelsRegion(
                    picture, x, y, across.Length, up.Length, src.Width, mapped, across.Start, up.Start, width);
            }
        }

        return mapped;
    }

    /// <summary>A texture of the grid's first segment.</summary>
    public Texture InjectPixels(Color[] pixels)
    {
        var size = GetSegmentSize(0, 0);
        var texture = new Texture(size.x, size.y);
        texture.SetPixels(TextureManipulation.GetPixelsRegion(pixels, 0, 0, size.x, size.y, width));
        texture.Apply();
        return texture;
    }

    public IntVector2 GetSegmentSize(int x, int y) => new(Segment(x, _xCount).Length, Segment(y, _yCount).Length);

    public IntVector2 GetSegmentSize(int s) => GetSegmentSize(s % SegmentsAcross, s / SegmentsAcross);

    public IntVector2 getSegmentStart(int x, int y) => new(Segment(x, _xCount).Start, Segment(y, _yCount).Start);

    public int GetSegmentIndex(int pieceId) =>
        (pieceId % _xCount / _piecesPerSegment) + (SegmentsAcross * (pieceId / _xCount / _piecesPerSegment));

    /// <summary>The piece's cell within its segment, with y counted from the segment's top.</summary>
    public Rect GetSpriteRect(int pieceId)
    {
        var (row, column) = Math.DivRem(pieceId, _xCount);
        var (across, up) = (Cells(column, 1, _xCount), Cells(row, 1, _yCount));
        var segmentAcross = Segment(column / _piecesPerSegment, _xCount);
        var segmentUp = Segment(row / _piecesPerSegment, _yCount);
        return new Rect(across.Start - segmentAcross.Start, segmentUp.End - up.End, across.Length, up.Length);
    }

    public bool DoNeedBorder(int x, int y, int border) => border switch
    {
        TopBorder => y < _yCount - 1,
        RightBorder => x < _xCount - 1,
        _ => true,
    };

    /// <summary>The corner of the piece's square at which that side begins, going clockwise.</summary>
    public Vector2 getBorderStart(int x, int y, int border) => getPieceStart(x, y) + (pieceSize * border switch
    {
        TopBorder => Vector2.UnitY,
        RightBorder => Vector2.One,
        BottomBorder => Vector2.UnitX,
        _ => Vector2.Zero,
    });

    public Vector2 getPieceStart(int x, int y) => new Vector2(x, y) * rawPieceSize;

    private static int DivideUp(int dividend, int divisor) => (dividend + divisor - 1) / divisor;

    private Stretch Segment(int index, int total) => Cells(index * _piecesPerSegment, _piecesPerSegment, total);

    /// <summary>What a run of cells covers along one axis of a grid that has so many in all.</summary>
    private Stretch Cells(int first, int count, int total) => new(
        Start: Math.Max((first * rawPieceSize) - extraSize, 0),
        End: Math.Min(((first + count) * rawPieceSize) - extraSize, (total * rawPieceSize) - (2 * extraSize)));

    private readonly record struct Stretch(int Start, int End)
    {
        public int Length => End - Start;
    }
}
