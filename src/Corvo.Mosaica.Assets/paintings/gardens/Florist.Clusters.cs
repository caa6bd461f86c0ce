/*
 * Builds flower heads from many small blobs, each coloured by a light value looked up in the
 * four-step ramp from Shades. Globe and Spire place their blobs with Floret, while Raceme and
 * Lavender draw simpler ovals and discs. Successive pieces turn by 2.4 radians, close to the
 * golden angle, so they don't line up in rows. Painting order gives the depth, because later
 * pieces overlap earlier ones.
 */
namespace Corvo.Mosaica.Assets.Paintings.Gardens;

internal sealed partial class Florist
{
    /// <summary>
    /// The ramp must run from dark to light, since callers treat a higher position as more sun.
    /// Multiplying the colour by itself deepens it: a channel of 0.5 becomes 0.25.
    /// </summary>
    private static Pigment[] Shades(Pigment colour) =>
        [(colour * colour).Darker(0.5f), (colour * colour).Mix(colour, 0.5f).Darker(0.12f), colour, colour.Lighter(0.55f)];

    private static void Floret(Easel sheet, Vector2 centre, float radius, int petals, Pigment[] shades, float sun)
    {
        var turn = sheet.Dice.Angle();
        // The absolute sine makes one lobe per petal, swinging between 0.6 and 1.05 of the radius.
        // With 4 petals, share 0 is a notch, 0.125 a tip and 0.25 the next notch.
        var outline = Shapes.Sample(petals * 5, share =>
            centre + Shapes.Polar(
                turn + share * MathF.Tau, radius * (0.6f + 0.45f * MathF.Abs(MathF.Sin(share * petals * MathF.PI)))));
        sheet.Disc(centre + new Vector2(0.1f, 0.22f) * radius, radius * 0.95f, shades[0].Alpha(0.5f));
        sheet.Fill(outline, Pigment.Along(shades, sun));
        sheet.Disc(centre, radius * 0.42f, Pigment.Along(shades, sun - 0.25f));
        sheet.Disc(centre, radius * 0.18f, 0xFFF6D0);
    }

    private void Globe(Easel sheet, Pigment colour)
    {
        const int Florets = 44;
        var shades = Shades(colour);
        sheet.Disc(Vector2.Zero, 86, shades[0]);
        // Counts down so that the rim goes first and the middle florets lie on top.
        for (var floret = Florets; floret > 0; floret--)
        {
            // The square root spreads florets evenly over the area instead of crowding the centre.
            var spot = Shapes.Polar(floret * 2.4f, MathF.Sqrt(floret / (float)Florets));
            Floret(sheet, spot * new Vector2(84, 76), 22, 4, shades, 0.66f - spot.Y * 0.28f - spot.X * 0.12f + dice.Spread(0.1f));
        }
    }

    private void Spire(Easel sheet, Pigment colour)
    {
        const int Florets = 46;
        var shades = Shades(colour);
        sheet.Line(new(0, -100), new(0, 112), Green(0.5f), 3);
        for (var floret = 0; floret < Florets; floret++)
        {
            // Florets run from the tip at y -100 down to about 75, growing wider spread and
            // larger, and lower ones overlap those above. The power 1.2 packs them closer near the
            // tip.
            float down = MathF.Pow(floret / (float)Florets, 1.2f), across = MathF.Sin(floret * 2.4f);
            var centre = new Vector2(across * (3 + MathF.Sqrt(down) * 15), down * 180 - 100) + dice.InDisc(1 + down * 4);
            Floret(
                sheet, centre, 3 + MathF.Sqrt(
                    down) * dice.Between(6, 10), 5, shades, 0.74f - down * 0.1f - across * 0.2f + dice.Spread(0.2f));
        }
    }

    private void Raceme(Easel sheet, Pigment colour)
    {
        const int Florets = 70;
        var shades = Shades(colour * Light);
        for (var floret = 0; floret < Florets; floret++)
        {
            float up = floret / (float)Florets, across = MathF.Sin(floret * 2.4f);
            // Works upwards from y 100. The sine makes the head widest about 0.63 of the way up,
            // narrowing to both ends.
            var centre = new Vector2(across * (2 + MathF.Sin(up * 2.5f) * 23), 100 - MathF.Pow(up, 0.9f) * 195) + dice.InDisc(4);
            var size = 4 + up * 6;
            sheet.Oval(centre + new Vector2(0, size * 0.6f), size * 0.7f, size, Pigment.Along(shades, 0.2f + up * 0.2f));
            sheet.Oval(centre, size, size * 0.8f, Pigment.Along(shades, 0.55f + up * 0.35f - across * 0.15f + dice.Spread(0.1f)));
        }
    }

    private void Lavender(Easel sheet, Pigment colour)
    {
        const int Wands = 90, Buds = 4;
        var shades = Shades(colour);
        sheet.Oval(new(0, 26), 62, 44, Green(0.05f));
        for (var wand = 0; wand < Wands; wand++)
        {
            float front = wand / (float)Wands, across = MathF.Sin(wand * 2.4f);
            var heading = Shapes.Polar(across * (0.95f + front * 0.2f) - MathF.PI / 2);
            // Later wands are shorter, from 138 units down towards 72, so the front ones stand
            // lower and leave the tips behind them showing.
            var tip = new Vector2(0, 58) + heading * dice.Between(0.85f, 1) * (138 - front * 66) * new Vector2(0.92f, 1);
            sheet.Line(tip - heading * 58, tip, Green(dice.Between(0.3f, 0.8f)).Mix(colour, 0.2f), 1.3f);
            // Buds are painted from the lowest and largest, 22.4 units below the tip, up to the
            // smallest at 5.6, so each overlaps the one beneath.
            for (var bud = Buds; bud > 0; bud--)
            {
                var sun = 0.95f - front * 0.25f - bud * 0.09f - across * 0.12f + dice.Spread(0.12f);
                sheet.Disc(tip - heading * bud * 5.6f + dice.InDisc(1), 2.2f + bud * 0.45f, Pigment.Along(shades, sun));
            }
        }
    }
}
