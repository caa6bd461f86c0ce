/*
 * Fills a box with star tilework laid around a given centre. The two public methods describe a
 * repeating unit of regular polygons with a common side; Lay repeats it, clips to the box and
 * paints the glazed pieces first and the straps last. Polygon works out the star points, and the
 * noise turns distance from the centre into an enamel. Side must be positive, since pitches and
 * colour bands are measured in it.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Mandalas;

/// <summary>
/// Cut tilework: a star set in every polygon of a tiling, with pale straps running on from one star to the next.
/// </summary>
internal sealed class StarTiles(Easel easel, Glazes glazes, Vector2 centre, float side)
{
    private const float SmallestFlower = 24;

    private readonly Noise choice = easel.Dice.Noise();

    /// <summary>Eight-pointed stars, from a tiling of octagons and squares.</summary>
    public void Eightfold(SKRect box)
    {
        // An octagon's width from flat to flat, so neighbours touch and leave square gaps. The
        // tile at half a pitch fills these, turned 45 degrees to meet the slanting sides.
        var pitch = side * (1 + MathF.Sqrt(2));
        Lay(box, new(pitch, 0), new(0, pitch), contact: 1.18f, [(Vector2.Zero, 8, 0), (new(pitch / 2), 4, MathF.PI / 4)]);
    }

    /// <summary>Twelve-pointed stars, from a tiling of dodecagons, hexagons and squares.</summary>
    public void Twelvefold(SKRect box)
    {
        const float Sixth = MathF.Tau / 6;
        // Two dodecagon apothems of 1.87 sides, plus one side for the square between them, make
        // 4.73 sides.
        var pitch = side * (3 + MathF.Sqrt(3));
        Lay(box, new(pitch, 0), Shapes.Polar(Sixth, pitch), contact: 1.1f,
        [
            (Vector2.Zero, 12, 0),
            .. Enumerable.Range(0, 3).Select(turn => (Shapes.Polar(turn * Sixth, pitch / 2), 4, turn * Sixth)),
            .. Enumerable.Range(0, 2).Select(turn => (Shapes.Polar((turn + 0.5f) * Sixth, pitch / MathF.Sqrt(3)), 6, Sixth / 2)),
        ]);
    }

    private void Lay(SKRect box, Vector2 across, Vector2 down, float contact, (Vector2 Offset, int Sides, float Turn)[] unit)
    {
        var reach = (int)(Easel.Width / down.Y) + 2;
        var steps = Enumerable.Range(-reach, 2 * reach + 1).ToArray();
        // A dodecagon reaches 1.93 sides from its middle, so a margin of two sides keeps those
        // that only overlap the edge of the box.
        var covered = SKRect.Inflate(box, 2 * side, 2 * side);
        var polygons = (
            from row in steps
            from column in steps
            from tile in unit
            let middle = centre + across * column + down * row + tile.Offset
            where covered.Contains(middle.X, middle.Y)
            select new Polygon(middle, tile.Sides, tile.Turn, side, contact)).ToArray();

        using var unclip = new SKAutoCanvasRestore(easel.Canvas);
        easel.Canvas.ClipRect(box);
        easel.Box(box, glazes.Dark);
        Array.ForEach(polygons, Glaze);
        // Dark strokes for the whole tiling go down before the pale ones; otherwise a polygon's
        // dark edge would cut across its neighbour's straps.
        foreach (var polygon in polygons)
            easel.Stroke(polygon.Star, glazes.Dark, side * 0.125f, closed: true);
        foreach (var polygon in polygons)
            easel.Stroke(polygon.Star, glazes.Pale, side * 0.07f, closed: true);
    }

    private void Glaze(Polygon polygon)
    {
        for (var index = 0; index < polygon.Sides; index++)
        {
            var (corner, star) = (polygon.Corner(index), polygon.Star);
            var colour = ColourAt(corner).Varied(easel.Dice, 0.1f);
            // The kite runs from one side's midpoint over the corner to the next midpoint and back
            // by the inner star point. The remainder closes the ring: in a square, 2 * 3 + 2 = 8
            // becomes 0.
            easel.Fill([star[2 * index], corner, star[(2 * index + 2) % star.Length], star[2 * index + 1]], colour);
        }

        var (heart, radius) = (ColourAt(polygon.Middle), polygon.Apothem);
        var burst = Ink.Radial(polygon.Middle, radius, glazes.Dark, heart.Darker(0.4f), heart.Lighter(0.2f));
        easel.Fill(polygon.Star, polygon.Sides > 6 ? burst : heart.Darker(0.55f));
        if (polygon.Sides > 4 && polygon.InnerRadius > SmallestFlower)
            easel.Rosette(polygon.Middle, polygon.InnerRadius * 0.98f, glazes.Few(easel.Dice, 3), polygon.InnerRadius * 0.5f);
        else if (polygon.Sides > 4)
            easel.Jewel(polygon.Middle, polygon.InnerRadius * 0.6f, glazes[1], glazes.Pale);
    }

    // Colour follows the distance from the centre, so the pattern is symmetric as a whole and yet never repeats.
    private Pigment ColourAt(Vector2 place) =>
        glazes[(int)(choice.Cell((int)(Vector2.Distance(place, centre) / side * 1.7f), 0) * glazes.Enamels.Length)];

    /// <param name="Contact">The angle at which the straps cross each side.</param>
    private sealed record Polygon(Vector2 Middle, int Sides, float Turn, float Side, float Contact)
    {
        public float Apothem => Side / 2 / MathF.Tan(Wedge);

        /// <summary>
        /// Where a strap leaving the side's midpoint at the contact angle meets the ray to the
        /// corner. An angle of 0 gives the corner itself; 1.18 in an octagon gives 0.54 of the
        /// apothem.
        /// </summary>
        public float InnerRadius => Apothem * MathF.Cos(Contact) / MathF.Cos(Contact - Wedge);

        public Vector2[] Star => field ??=
            [.. Enumerable.Range(0, 2 * Sides).Select(StarPoint)];

        private float Wedge => MathF.PI / Sides;

        public Vector2 Corner(int index) => Middle + Shapes.Polar(Turn + (2 * index + 1) * Wedge, Apothem / MathF.Cos(Wedge));

        /// <summary>
        /// Even points are side midpoints, which adjoining polygons share, so straps run on
        /// unbroken.
        /// </summary>
        private Vector2 StarPoint(int index) =>
            Middle + Shapes.Polar(Turn + index * Wedge, index % 2 == 0 ? Apothem : InnerRadius);
    }
}
