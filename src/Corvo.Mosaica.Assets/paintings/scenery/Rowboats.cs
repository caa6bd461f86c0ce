/*
 * Paints a rowing boat from back to front inside a scaled and perhaps mirrored frame, which lasts
 * until Rowboat returns. The inside, ribs and seats come first, then the angler, then the near
 * planks, which hide whatever reaches below the rim, and last the oar over the side. Strake gives
 * the curves of the near hull, and Angler relies on the frame its caller has set.
 */
namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>An open wooden boat seen from a little above, drawn 100 units long with the origin on its waterline.</summary>
internal static class Rowboats
{
    private static readonly Pigment Timber = 0xC28B52;
    private static readonly Vector2 Stern = new(-48, -17), Stem = new(52, -22);

    public static void Rowboat(this Easel easel, Daylight light, Vector2 place, float length, Pigment paint, bool angler = false)
    {
        using var frame = easel.At(place, length / 100, mirrored: easel.Dice.Chance(0.5f));
        // The far side runs from stem to stern and the near side back again, so joined end to end
        // they close into one loop without crossing.
        Vector2[] farSide = Shapes.Bow(Stem, new(0, -27), Stern), nearSide = Strake(0);
        easel.Fill([.. farSide, .. nearSide], Ink.Down(-24, -10, light.On(Timber, 0.7f), light.On(Timber * 0.5f, 0.1f)));
        for (var rib = 1; rib < farSide.Length - 1; rib++)
            easel.Line(farSide[rib], farSide[rib] + new Vector2(-1, 7), light.Shadow, 0.9f);
        foreach (var x in new[] { -28, -2, 24 })
        {
            easel.Fill(
                [new(x, -20.5f), new(x + 7, -20.5f), new(x + 4, -11), new(x - 4, -11)], light.On(Timber.Lighter(0.2f), 0.9f));
        }

        easel.Stroke(farSide, light.On(0xF0E2C4), 1.5f);
        if (angler)
            easel.Angler(light);
        for (var plank = 0; plank < 4; plank++)
        {
            // Each plank is filled right down to the lowest strake and the next one covers its
            // lower part, which leaves no gaps. The light falls from 0.95 to 0.23 over the four.
            easel.Fill(
                [.. Strake(plank / 4f), .. Strake(1).Reverse()], light.On(plank == 0 ? 0xF7EEDA : paint, 0.95f - plank * 0.24f));
            easel.Stroke(Strake(plank / 4f), light.Shadow, 0.6f);
        }

        easel.Stroke(nearSide, light.On(Timber, 0.9f), 1.7f);
        easel.Line(new(8, -19), new(-22, -2), light.On(Timber, 0.8f), 1.3f);
        easel.Line(new(-19, -3.7f), new(-27, 0.6f), light.On(Timber, 0.8f), 3);
    }

    /// <summary>
    /// Goes from the rim at 0 to the bottom of the hull at 1, with the ends drawing inwards on the
    /// way.
    /// </summary>
    private static Vector2[] Strake(float down) =>
        Shapes.Bow(
            Vector2.Lerp(Stern, new(-41, -1), down), new(8, Blend.Mix(-5, 4, down)), Vector2.Lerp(Stem, new(39, -1), down));

    private static void Angler(this Easel easel, Daylight light)
    {
        easel.Box(-19, -35, 12, 24, light.Round(0xE8B020, -19, -7), corner: 5);
        easel.Disc(new(-12, -39), 4, light.On(0xE8B48C));
        easel.Oval(new(-12, -41.5f), 7.5f, 1.4f, light.On(0x6B4A2C));
        easel.Box(-16, -46, 8, 5, light.On(0x6B4A2C), corner: 2);
        easel.Stroke([new(-12, -31), new(-6, -24), new(2, -27)], light.On(0xD09A18), 3.4f);
        easel.Stroke(Shapes.Bow(new(-2, -24), new(28, -54), new(58, -54)), light.On(0x3A2A22), 0.8f);
        easel.Line(new(58, -54), new(59, 0), light.On(0xFFFFFF).Alpha(0.6f), 0.3f);
    }
}
