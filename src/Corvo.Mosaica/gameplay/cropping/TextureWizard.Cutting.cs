/*
 * Marks the outlines of the tabs in _pixels, one side per step, by lowering the alpha along a
 * random curve. The curve is laid out on a side of length one, fitted to the piece, sampled,
 * thinned by WuPath and drawn by WuLine through Point. StartTexturePreparation must have set up
 * the helper and the pixels first. The lines remove nothing themselves: FinalizePreparation clears
 * the gaps later, with a fill that stops at them.
 */
using Corvo.Utils;

namespace Corvo.Mosaica.Gameplay.Support;

public sealed partial class TextureWizard
{
    // Too little to see, and enough to stop the flood fill.
    private const byte CutAlpha = 250;
    private const float QuarterTurn = -90;
    private const float SegmentLength = 3;
    private const float StraightDegrees = 3;
    private const float ShapeRange = 0.2f;

    /// <summary>Draws the top or the right side of the next piece, and the same line again in its neighbour's cell.</summary>
    private void IncrementalCut()
    {
        // An outer side uses up its step without a line. With 3 rows, step 9 is the right side of
        // piece 4, at column 1, row 1.
        var (piece, border) = Math.DivRem(stepsDone++, CutsPerPiece);
        var (x, y) = Math.DivRem(piece, _yPieces);
        if (!helper.DoNeedBorder(x, y, border))
            return;

        var size = new Vector2(helper.pieceSize + 1, helper.extraSize);
        var start = helper.getBorderStart(x, y, border);
        var controlPoints = GenerateBezierParams(size, start, border, flip: App.Random.Next(2) == 1);
        var path = Bezier.Sample(controlPoints, Math.Max(1, helper.pieceSize / 2));
        // The neighbour's square begins two margins beyond this side: with a piece of 100 and a
        // margin of 50, a side at x = 100 recurs at 200.
        var shift = 2 * helper.extraSize * (border == TextureMappingHelper.TopBorder ? Vector2.UnitY : Vector2.UnitX);
        WuPath(path);
        WuPath(MoveParams(path, shift));
    }

    private static Vector2[] GenerateBezierParams(Vector2 size, Vector2 start, int rotation, bool flip)
    {
        var d = (App.Random.NextSingle() - 0.5f) * ShapeRange;
        var v = -(1 + App.Random.NextSingle()) * ShapeRange;
        var head = v + 0.7f;
        Vector2[] points =
        [
            new(0, 0), new(d + 0.25f, v), new(d + 1, v), new(d, v),
            new(d + 0.2f, head), new(d + 0.2f, head), new(d + 0.5f, head), new(d + 0.8f, head), new(d + 0.8f, head),
            new(d + 1, v), new(d, v), new(d + 0.75f, v), new(1, 0),
        ];
        // Scaling precedes the turn because size.X runs along the side and size.Y across it; the
        // turn is about the origin, so the move comes last.
        return MoveParams(RotateParams(ScaleParams(flip ? FlipParamsY(points) : points, size), rotation), start);
    }

    private static Vector2[] FlipParamsY(Vector2[] points) => ScaleParams(points, new Vector2(1, -1));

    private static Vector2[] ScaleParams(Vector2[] points, Vector2 size) => Array.ConvertAll(points, point => point * size);

    private static Vector2[] RotateParams(Vector2[] points, int quarterTurns) =>
        Array.ConvertAll(points, point => point.RotateZ(quarterTurns * QuarterTurn));

    private static Vector2[] MoveParams(Vector2[] points, Vector2 shift) => Array.ConvertAll(points, point => point + shift);

    private static float DegreesBetween(Vector2 a, Vector2 b) =>
        float.RadiansToDegrees(MathF.Abs(MathF.Atan2(Vector2.Cross(a, b), Vector2.Dot(a, b))));

    /// <summary>Joins the points with lines, passing over those that neither turn nor get far.</summary>
    private void WuPath(Vector2[] path)
    {
        var kept = path[0];
        Vector2? direction = null;
        for (var i = 1; i < path.Length; i++)
        {
            var line = path[i] - kept;
            var goesStraightOn = direction is { } last && DegreesBetween(last, line) <= StraightDegrees;
            // The first line has no predecessor and the last point must be reached, so neither is
            // skipped; kept stays put meanwhile, so short steps add up until they are drawn.
            if (goesStraightOn && line.Length() < SegmentLength && i < path.Length - 1)
                continue;

            WuLine(kept, path[i]);
            (kept, direction) = (path[i], line);
        }
    }

    /// <summary>Marks the pixels on both sides of the line, so that no fill slips through it.</summary>
    private void WuLine(Vector2 start, Vector2 end)
    {
        var isSteep = MathF.Abs(end.X - start.X) < MathF.Abs(end.Y - start.Y);
        var (main, other) = isSteep ? (1, 0) : (0, 1);
        var slope = start == end ? 0 : (end[other] - start[other]) / (end[main] - start[main]);
        for (var k = MathF.Floor(MathF.Min(start[main], end[main])); k <= MathF.Ceiling(MathF.Max(start[main], end[main])); k++)
        {
            // From (0, 0) to (4, 2), k = 1 gives f = 0.5 and marks rows 0 and 1, while k = 2 gives
            // 1 and marks row 1 alone.
            var f = start[other] + (slope * (k - start[main]));
            for (var h = MathF.Floor(f); h <= MathF.Ceiling(f); h++)
                Point((int)(isSteep ? h : k), (int)(isSteep ? k : h));
        }
    }

    private void Point(int x, int y)
    {
        // Lines can overrun the outer edge by a pixel, and an x beyond the width would otherwise
        // wrap into the next row.
        if (x < 0 || x >= helper.width || y < 0 || y >= helper.height)
            return;

        ref var pixel = ref _pixels[x + (y * helper.width)];
        pixel = pixel with { A = CutAlpha };
    }
}
