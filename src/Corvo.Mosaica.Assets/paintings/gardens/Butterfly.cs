/*
 * Paints a butterfly one side at a time, then lays the body over the wing roots. Paint sets up
 * each side and calls PaintWing for the hindwing and then the forewing, which overlaps it.
 * PaintWing works from a rim of points that all kinds share; a kind differs only in its colours
 * and in whether it has tails or eyes.
 */
namespace Corvo.Mosaica.Assets.Paintings.Gardens;

/// <summary>A kind of butterfly, painted from above with a span of 200 units. Its wings shade from root to edge.</summary>
internal sealed record Butterfly(Pigment Border, Pigment Dots, params Pigment[] Wing)
{
    public static readonly Butterfly Monarch = new(0x1C1218, 0xFFFFFF, 0xC83C08, 0xFF7C10, 0xFFB838);
    public static readonly Butterfly Morpho = new(0x10142C, 0xE8F4FF, 0x1428A0, 0x1888FF, 0x68F0FF);
    public static readonly Butterfly Swallowtail = new(0x201C28, 0xFFE878, 0xB89830, 0xFFE050, 0xFFF4A8) { HasTails = true };
    public static readonly Butterfly Peacock = new(0x40282C, 0xB8A088, 0x581818, 0xC82820, 0xE85030) { HasEyes = true };

    private static readonly Vector2[] Forewing = Shapes.Curve(
        [new(22, -44), new(60, -68), new(96, -70), new(92, -42), new(78, -16), new(66, 2)], stepsPerSpan: 4);
    private static readonly Vector2[] Hindwing = Shapes.Curve(
        [new(56, -4), new(72, 16), new(66, 42), new(46, 62), new(22, 62), new(9, 40)], stepsPerSpan: 4);

    private bool HasTails { get; init; }

    private bool HasEyes { get; init; }

    public void Paint(Easel easel)
    {
        foreach (var mirrored in new[] { true, false })
        {
            using var side = easel.At(Vector2.Zero, mirrored: mirrored);
            // The mirrored side is painted a fifth narrower, as if the butterfly were turned
            // slightly. Side is disposed at the end of each pass, before the next one begins.
            easel.Canvas.Scale(mirrored ? 0.8f : 1, 1);
            // Tails go first so that the hindwing covers where they join.
            if (HasTails)
                easel.Fill(Shapes.Leaf(new(42, 50), new(60, 98), 9, 0.1f), Border);
            PaintWing(easel, Hindwing, eye: new(44, 36));
            PaintWing(easel, Forewing, eye: new(70, -46));
            easel.Stroke("M1 -24 Q6 -46 20 -58", Border, 1.3f);
            easel.Disc(new(20, -58), 2.2f, Border);
        }

        easel.Oval(new(0, 16), 4.6f, 25, Border);
        easel.Oval(new(0, -8), 6.5f, 14, Border.Lighter(0.14f));
        easel.Disc(new(0, -24), 5.4f, Border);
    }

    private void PaintWing(Easel easel, Vector2[] rim, Vector2 eye)
    {
        const int PointsPerCell = 3;
        var root = new Vector2(3, -4);
        Vector2 Towards(int index, float share) => Vector2.Lerp(root, rim[index], share);
        // The border colour fills the whole wing. Cells reach only 0.76 to 0.83 of the way to the
        // rim, and what they leave uncovered is the dark margin.
        easel.Fill([root, .. rim], Border);
        // Neighbouring cells share a rim point: 0 to 3, then 3 to 6. With 21 points the last cell
        // starts at 15, and points 19 and 20 keep the plain border.
        for (var first = 0; first + PointsPerCell < rim.Length; first += PointsPerCell)
        {
            Vector2[] cell =
                [root, Towards(first, 0.76f), Towards(first + 1, 0.83f), Towards(first + 2, 0.83f), Towards(first + 3, 0.76f)];
            easel.Fill(cell, Ink.Radial(root, Vector2.Distance(root, cell[2]), Wing));
            easel.Stroke(cell, Border.Alpha(HasEyes ? 0.3f : 0.85f), 1.3f, closed: true);
        }

        for (var dot = 4; dot < rim.Length - 1; dot++)
            easel.Disc(Towards(dot, dot % 2 == 0 ? 0.9f : 0.94f), dot % 2 == 0 ? 2.2f : 1.4f, Dots);
        if (HasEyes)
            easel.Disc(eye, 15, Ink.Radial(eye, 15, 0x101030, 0x58A0FF, 0x101030, 0xFFE8A0, 0xFFE8A0));
    }
}
