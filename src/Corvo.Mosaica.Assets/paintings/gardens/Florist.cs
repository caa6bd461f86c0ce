/*
 * Paints whole plants, climbers and single large flowers on one easel, with every colour tinted by
 * Light. Grow picks a painter by the plant's habit, and those painters combine Mound or Sheaf with
 * flower heads or stamped figures. Head is the common way to place a bloom, used by Specimen,
 * Climber, Flowering and Bush. The stamps belong to this object and end with Dispose, whereas the
 * easel and its dice are the caller's. Painting order stands in for depth throughout.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;

namespace Corvo.Mosaica.Assets.Paintings.Gardens;

/// <summary>Paints flowering plants in one light.</summary>
internal sealed partial class Florist(Easel easel, Daylight daylight) : IDisposable
{
    private const float FineFrom = 16;

    private readonly Stamps stamps = new(easel);
    private readonly Dice dice = easel.Dice;

    /// <summary>
    /// Mixing in white softens the tint, so that multiplying a colour by it does not take on the
    /// daylight at full strength.
    /// </summary>
    public Pigment Light { get; } = daylight.On(Pigment.White, 0.8f).Mix(Pigment.White, 0.45f);

    public void Grow(Plant plant, Vector2 root, float height)
    {
        // Stature is applied once, here, so the painters below work with the final height and
        // should not apply it again.
        height *= plant.Stature;
        // Bush is the fallback and also takes Globes, which it tells apart by looking at Growth
        // again.
        Action<Plant, Vector2, float> grow = plant.Growth switch
        {
            Plant.Habit.Stems => Stems,
            Plant.Habit.Blades => Blades,
            Plant.Habit.Spires => Spires,
            Plant.Habit.Wands => Wands,
            _ => Bush,
        };
        grow(plant, root, height);
    }

    public void Head(Bloom bloom, Pigment colour, Vector2 centre, float radius, float turn, float? tilt = null)
    {
        var fine = radius >= FineFrom;
        // The key holds the tilt as it was passed. Heads with a given tilt therefore stay apart
        // from those with null, which take the bloom's own tilt and a random spread.
        stamps.Print(
            (bloom, colour, tilt), sheet => bloom.Paint(sheet, colour, Light, tilt ?? bloom.Tilt + dice.Spread(0.22f), fine),
            centre, radius, turn, variants: 2);
    }

    /// <summary>One large flower on a leafy stem that rises from below the picture.</summary>
    public void Specimen(Bloom bloom, Pigment colour, Vector2 centre, float radius, float turn)
    {
        // The root shifts against the turn, by 170 for each radian, and lies 30 below the picture
        // so that its end is out of sight.
        var root = new Vector2(centre.X - turn * 170, Easel.Height + 30);
        // The middle point lies behind the head along its turn, so the stem meets the flower from
        // the back.
        var stem = Shapes.Bow(root, centre + Shapes.Polar(turn + MathF.PI / 2, (root.Y - centre.Y) / 2), centre);
        easel.Stroke(stem, Green(0.25f), radius * 0.085f);
        easel.Stroke([.. stem.Select(point => point - new Vector2(radius * 0.015f, 0))], Green(0.7f), radius * 0.035f);
        // Joints 2, 4, 6 and 8 give joint % 4 - 1 as 1, -1, 1 and -1, which puts leaves on
        // alternate sides. The stem must have at least nine points.
        for (var joint = 2; joint < 9; joint += 2)
        {
            using var frame = easel.At(
                stem[joint], radius / 100 * dice.Between(0.9f, 1.3f), (joint % 4 - 1) * dice.Between(0.7f, 1.3f));
            Leaf(easel, dice.Between(0.35f, 0.8f), width: 42);
        }

        // The shade beneath the flower depends on its level: none at 300, 0.3 at 400 and 0.6 at
        // 500. It has to come before the head, which would otherwise be darkened too.
        easel.Gloom(centre + new Vector2(0.1f, 0.25f) * radius, radius, radius * 0.9f,
            Green(0).Alpha(Blend.Share(300, 500, centre.Y) * 0.6f));
        Head(bloom, colour, centre, radius, turn);
    }

    /// <summary>Leaves and flowers along a line, as on an arch or a wall.</summary>
    public void Climber(Vector2[] line, float girth, Bloom bloom, params Pigment[] colours)
    {
        var shadow = new Vector2(0.25f, 0.4f) * girth;
        foreach (var point in line)
            easel.Gloom(point + shadow, girth * 1.4f, girth * 1.4f, Green(0).Alpha(0.3f));
        // Three coats go on from dark to light, each along the whole line, so that deep leaves
        // show only through gaps in the lit ones.
        foreach (var sun in new[] { 0.05f, 0.35f, 0.7f })
        {
            foreach (var point in line)
                Sprig(point + dice.InDisc(girth * 0.85f), girth * dice.Between(0.6f, 0.9f), sun + dice.Spread(0.2f));
        }

        // The line is walked twice as a whole, not point by point, so the second round of flowers
        // spreads over the first.
        foreach (var point in line.Concat(line))
            Head(bloom, dice.Pick(colours), point + dice.InDisc(girth), girth * dice.Between(0.28f, 0.46f), dice.Spread(1));
    }

    public void Wisteria(Vector2[] line, float length, Pigment colour)
    {
        foreach (var point in line)
            Sprig(point + dice.InDisc(length * 0.2f), length * 0.4f, dice.Between(0.3f, 1));
        foreach (var point in dice.Shuffled(line))
        {
            var (hang, shade) = (length * dice.Between(0.3f, 0.62f), colour.Tone(dice.Roll(-1, 1) * 0.2f));
            // A raceme is centred its own half length below the line, so its top hangs from about
            // there before the random shift.
            var centre = point + new Vector2(dice.Spread(10), hang + dice.Spread(length * 0.25f));
            stamps.Print(shade, sheet => Raceme(sheet, shade), centre, hang, dice.Spread(0.08f));
        }

        // A few sprigs go over the racemes to hide where they begin.
        foreach (var point in line.Where(_ => dice.Chance(0.5f)))
            Sprig(point + dice.InDisc(length * 0.16f), length * 0.26f, dice.Between(0.6f, 1));
    }

    public void Dispose() => stamps.Dispose();

    private void Stems(Plant plant, Vector2 root, float height)
    {
        Mound(root, height * 0.42f, height * 0.62f, sprigs: 6);
        Flowering(plant, root, height, count: 8);
    }

    private void Blades(Plant plant, Vector2 root, float height)
    {
        stamps.Print(nameof(Sheaf), Sheaf, root - new Vector2(0, height * 0.34f), height * 0.46f, mirrored: dice.Chance(0.5f));
        Flowering(plant, root, height, count: 7);
    }

    private void Flowering(Plant plant, Vector2 root, float height, int count)
    {
        for (var flower = 0; flower < count; flower++)
        {
            // Adding root.X shifts the pattern, so that plants side by side do not lean alike.
            // Spires and Bush do the same.
            var lean = MathF.Sin(flower * 2.4f + root.X);
            // Flowers start at full height and come down: with 8 of them the last stands at 0.56
            // of the height. The lower ones are painted later and so stand in front.
            var head = root + new Vector2(lean * 0.38f, flower * 0.5f / count - 1 + dice.Spread(0.05f)) * height;
            easel.Line(Vector2.Lerp(root, head, 0.35f) + new Vector2(lean * 0.08f * height, 0), head, Green(0.75f),
                0.4f + height * 0.013f);
            Head(plant.Bloom, plant.Colour, head, height * plant.Bloom.Size * dice.Between(0.8f, 1.1f), lean * 0.4f);
        }
    }

    private void Bush(Plant plant, Vector2 root, float height)
    {
        var count = plant.Growth == Plant.Habit.Globes ? 6 : 9;
        Mound(root, height * 0.52f, height * 0.9f, sprigs: 10);
        // Counting down paints from the rim inwards. With 9 flowers the distance from the middle
        // falls from 0.97 to 0.24.
        for (var flower = count; flower > 0; flower--)
        {
            var spot = Shapes.Polar(flower * 2.4f + root.X, MathF.Sqrt((flower - 0.5f) / count));
            var centre = root + (spot * new Vector2(0.43f, 0.3f) - new Vector2(0, 0.6f)) * height;
            if (plant.Growth == Plant.Habit.Globes)
            {
                // The plant alone is enough as a key, here and in Spires and Wands, because its
                // Growth leads to just one of the three drawings.
                stamps.Print(plant, sheet =>
                    Globe(sheet, plant.Colour * Light), centre, height * dice.Between(0.16f, 0.2f), variants: 1);
            }
            else
            {
                Head(plant.Bloom, plant.Colour, centre, height * plant.Bloom.Size * dice.Between(0.75f, 1.1f), spot.X * 0.7f);
            }
        }
    }

    private void Spires(Plant plant, Vector2 root, float height)
    {
        for (var spire = 0; spire < 4; spire++)
        {
            var (lean, half) = (MathF.Sin(spire * 2.4f + root.X), height * dice.Between(0.3f, 0.36f));
            var centre = root + new Vector2(lean * 0.2f, spire * 0.06f - 0.66f) * height;
            stamps.Print(plant, sheet => Spire(sheet, plant.Colour * Light), centre, half, lean * 0.12f, variants: 1);
        }

        // The mound comes last here, unlike in Stems and Bush, to cover the feet of the spires.
        Mound(root, height * 0.3f, height * 0.34f, sprigs: 5);
    }

    private void Wands(Plant plant, Vector2 root, float height) => stamps.Print(
        plant, sheet => Lavender(sheet, plant.Colour * Light), root - new Vector2(0, height * 0.42f), height * 0.68f,
        dice.Spread(0.12f), variants: 1);
}
