using SkiaSharp;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>A picture that puts itself together, piece by piece, as its progress runs from 0 to 1.</summary>
public sealed class AssemblingPicture(Texture picture) : Graphic
{
    private const int Columns = 6;
    private const int Rows = 4;
    private const int Count = Columns * Rows;

    /// <summary>Shares no factor with the count, so stepping by it visits every cell, seemingly by chance.</summary>
    private const int Stride = 7;

    /// <summary>The share of the whole run that one piece is in the air.</summary>
    private const float Flight = 0.16f;
    private const float GhostOpacity = 0.16f;
    private const float Reach = 1.2f;
    private const float Lift = 0.3f;
    private const float TurnDegrees = 28;
    private const float CutWidth = 0.012f;

    // An edge from (0, 0) to (1, 0) as cubic curves: shoulder, neck, head, and back.
    private static readonly SKPoint[] Tab =
    [
        new(0.2f, 0), new(0.48f, -0.06f), new(0.41f, 0.07f),
        new(0.32f, 0.2f), new(0.41f, 0.26f), new(0.5f, 0.26f),
        new(0.59f, 0.26f), new(0.68f, 0.2f), new(0.59f, 0.07f),
        new(0.52f, -0.06f), new(0.8f, 0), new(1, 0),
    ];

    private static readonly SKPath[] Outlines = [.. Enumerable.Range(0, Count).Select(Outline)];

    public float Progress { get; set => Change(ref field, Math.Clamp(value, 0, 1)); }

    protected override Rect Extent => Node.Rect.Inflate(Lift * Node.Rect.Width / Columns);

    protected override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        // From here on a cell is one unit wide and high.
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(rect.Width / Columns, rect.Height / Rows);
        using var paper = picture.Image?.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Paints.Smooth,
            SKMatrix.CreateScale((float)Columns / picture.Width, (float)Rows / picture.Height));
        canvas.DrawRect(0, 0, Columns, Rows, Printed(paper, GhostOpacity * tint.A / byte.MaxValue));

        for (var turn = 0; turn < Count; turn++)
        {
            var start = (1 - Flight) * turn / (Count - 1);
            if (Progress > start)
                DrawPiece(canvas, turn * Stride % Count, Math.Min(1, (Progress - start) / Flight), paper, tint);
        }
    }

    private static void DrawPiece(SKCanvas canvas, int cell, float landed, SKShader? paper, Color tint)
    {
        var (row, column) = Math.DivRem(cell, Columns);
        var centre = new Vector2(column + 0.5f, row + 0.5f);
        var away = 1 - Easing.Out(landed);
        var shift = Vector2.Normalize((new Vector2(Columns, Rows) / 2) - centre) * Reach * away;
        var opacity = (1 - (away * away * away)) * tint.A / byte.MaxValue;

        canvas.Save();
        canvas.Translate(shift.X, shift.Y);
        canvas.RotateDegrees((cell % 2 == 0 ? TurnDegrees : -TurnDegrees) * away, centre.X, centre.Y);
        canvas.Scale(1 + (Lift * away), 1 + (Lift * away), centre.X, centre.Y);
        canvas.DrawPath(Outlines[cell], Printed(paper, opacity));
        canvas.DrawPath(Outlines[cell], Paints.Stroke(Theme.Ink.WithOpacity(opacity / 2), CutWidth));
        canvas.Restore();
    }

    private static SKPaint Printed(SKShader? paper, float opacity)
    {
        var paint = Paints.Fill(Color.White.WithOpacity(opacity));
        paint.Shader = paper;
        return paint;
    }

    // Cells alternate like a chessboard between tabs at the sides and tabs at top and bottom, so that neighbours interlock.
    private static SKPath Outline(int cell)
    {
        var (row, column) = Math.DivRem(cell, Columns);
        SKPoint[] corners = [new(column, row), new(column + 1, row), new(column + 1, row + 1), new(column, row + 1)];
        bool[] isBorder = [row == 0, column == Columns - 1, row == Rows - 1, column == 0];
        using var path = new SKPathBuilder();
        path.MoveTo(corners[0]);
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, along) = (corners[side], corners[(side + 1) % corners.Length] - corners[side]);
            var bulge = isBorder[side] ? 0 : (row + column + side) % 2 == 0 ? 1 : -1;
            var onEdge = new SKMatrix(along.X, along.Y * bulge, from.X, along.Y, -along.X * bulge, from.Y, 0, 0, 1);
            foreach (var curve in onEdge.MapPoints(Tab).Chunk(3))
                path.CubicTo(curve[0], curve[1], curve[2]);
        }

        path.Close();
        return path.Detach();
    }
}
