namespace Corvo.Mosaica.Assets.Pieces;

/// <summary>The cuts across one grid, in cells. Neighbours share each cut, so they interlock exactly.</summary>
public sealed class DieCut
{
    /// <summary>How far every tab stands out of its cell.</summary>
    public const float TabReach = 0.255f;

    private const int SamplesPerCurve = 8;

    // The handle length at which a cubic curve is closest to a quarter circle.
    private const float Round = 0.5523f;

    private readonly int columns;
    private readonly int rows;
    private readonly Vector2[,][] cutsAbove;
    private readonly Vector2[,][] cutsRight;

    public DieCut(int columns, int rows)
    {
        (this.columns, this.rows) = (columns, rows);
        cutsAbove = new Vector2[columns, rows][];
        cutsRight = new Vector2[columns, rows][];

        // A die is the same in every game of its size, or a saved game would come back in other shapes.
        var random = new Random((columns * 100) + rows);
        for (var x = 0; x < columns; x++)
        {
            for (var y = 0; y < rows; y++)
            {
                var weave = (x + y) % 2 == 0 ? 1 : -1;
                cutsAbove[x, y] = [.. Cut(random, weave).Select(point => new Vector2(x + point.X, y + 1 + point.Y))];
                cutsRight[x, y] = [.. Cut(random, -weave).Select(point => new Vector2(x + 1 + point.Y, y + point.X))];
            }
        }
    }

    /// <summary>The closed outline of one piece, anticlockwise, with the grid's lower-left corner as origin.</summary>
    public Vector2[] Outline(int x, int y) =>
    [
        .. y > 0 ? cutsAbove[x, y - 1][..^1] : [new(x, y)],
        .. x < columns - 1 ? cutsRight[x, y][..^1] : [new(x + 1, y)],
        .. y < rows - 1 ? Enumerable.Reverse(cutsAbove[x, y][1..]) : [new(x + 1, y + 1)],
        .. x > 0 ? Enumerable.Reverse(cutsRight[x - 1, y][1..]) : [new(x, y + 1)],
    ];

    /// <summary>One cut from (0, 0) to (1, 0): shoulder, neck, round head, neck, shoulder.</summary>
    private static List<Vector2> Cut(Random random, int weave)
    {
        float Around(float middle, float spread) => middle + (spread * ((2 * random.NextSingle()) - 1));

        // Most tabs follow the weave that gives the classic piece; the rest give the shapes that a player hunts for.
        const float OffWeaveShare = 0.3f;
        var side = random.NextSingle() < OffWeaveShare ? -weave : weave;
        var stem = Around(0.5f, 0.045f);
        var top = new Vector2(stem + Around(0, 0.02f), TabReach);
        var head = new Vector2(Around(0.134f, 0.01f), Around(0.11f, 0.006f));
        var neck = Around(0.07f, 0.007f);

        List<Vector2> Half(float corner, int outwards)
        {
            var start = new Vector2(corner, 0);
            var dip = new Vector2(stem + (outwards * Around(0.155f, 0.012f)), Around(-0.036f, 0.012f));
            var waist = new Vector2(stem + (outwards * neck), 0.028f);
            var cheek = top + new Vector2(outwards * head.X, -head.Y);
            var shoulder = (dip.X - corner) * 0.4f;
            var throat = new Vector2(0, (cheek.Y - waist.Y) * 0.42f);
            return
            [
                start,
                .. Curve(start, start + new Vector2(shoulder, Around(0.004f, 0.012f)), dip - new Vector2(shoulder, 0), dip),
                .. Quarter(dip, new Vector2(waist.X, dip.Y), waist),
                .. Curve(waist, waist + throat, cheek - throat, cheek),
                .. Quarter(cheek, new Vector2(cheek.X, top.Y), top),
            ];
        }

        return [.. Half(0, -1).Concat(Enumerable.Reverse(Half(1, 1)).Skip(1)).Select(point => point with { Y = point.Y * side })];
    }

    private static IEnumerable<Vector2> Quarter(Vector2 from, Vector2 corner, Vector2 to) =>
        Curve(from, Vector2.Lerp(from, corner, Round), Vector2.Lerp(to, corner, Round), to);

    private static IEnumerable<Vector2> Curve(Vector2 from, Vector2 first, Vector2 second, Vector2 to)
    {
        for (var i = 1; i <= SamplesPerCurve; i++)
        {
            var t = i / (float)SamplesPerCurve;
            var u = 1 - t;
            yield return (u * u * u * from) + (3 * u * u * t * first) + (3 * u * t * t * second) + (t * t * t * to);
        }
    }
}
