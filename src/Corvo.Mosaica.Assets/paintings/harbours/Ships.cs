/*
 * Paints two working boats as extension methods on an easel. Each public method opens a frame that
 * scales 100 local units to the requested length, then paints from back to front in that frame:
 * spars, rigging and sails first, then the deckhouse, and the hull late so that its planking
 * covers the feet of everything standing on deck. Both boats share the hull, while the wheelhouse
 * belongs to the trawler and the masts to the tall ship. Local y grows downwards from the
 * waterline, so heights above the water are negative.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;

namespace Corvo.Mosaica.Assets.Paintings.Harbours;

/// <summary>Working boats, each drawn 100 units long with the origin on its waterline.</summary>
internal static class Ships
{
    private static readonly Pigment Spar = 0x7A4E2C, Cream = 0xFBF4E4, Rope = 0x33303A;

    public static void Trawler(this Easel easel, Daylight light, Vector2 place, float length, Pigment paint)
    {
        // One toss decides which way the boat faces, and the light gets the same flag as the
        // frame, so shading worked out in flipped coordinates still agrees with the rest of the
        // picture.
        var mirrored = easel.Dice.Chance(0.5f);
        light = light.Mirrored(mirrored);
        using var frame = easel.At(place, length / 100, mirrored: mirrored);
        easel.Stroke([new(14, -15), new(14, -72), new(14, -26), new(42, -48)], light.On(Spar), 1.4f);
        easel.Stroke([new(49, -26), new(14, -68), new(42, -48), new(42, -32)], light.On(Rope), 0.35f);
        easel.Line(new(-40, -15), new(-40, -52), light.On(Spar), 1.1f);
        easel.Fill([new(-41, -50), new(-41, -23), new(-56, -24)], light.On(0xC2502E, 0.8f));
        easel.Bunting(light, new(-40, -52), new(14, -70), 3.6f);
        easel.Wheelhouse(light, paint);
        for (var crate = 0; crate < 4; crate++)
        {
            // Crates stand 8 apart and are 7.4 wide, which leaves a narrow gap. Odd ones sit 3
            // higher, so the tops run -22, -25, -22, -25.
            easel.Box(2 + crate * 8, -22 - crate % 2 * 3, 7.4f, 10,
                light.On(easel.Dice.Pick<Pigment>([0xC8944E, 0x2C8AB8, 0xE0702A, 0x3A8A5A])));
        }

        // Has to come after the crates and wheelhouse, whose lower edges it hides, and before the
        // fenders, which hang over its side.
        easel.Hull(light, paint, stern: new(-48, -17), stem: new(50, -27));
        for (var fender = 0; fender < 4; fender++)
        {
            // The squared term lifts the hooks towards the stem as the hull's edge rises: y runs
            // -14, -14.45, -15.8, -18.05.
            var hook = new Vector2(-32 + fender * 18, -14 - fender * fender * 0.45f);
            easel.Line(hook, hook + new Vector2(0, 5), light.On(Cream), 0.35f);
            easel.Ring(hook + new Vector2(0, 6.5f), 2.1f, light.On(fender == 3 ? 0xF26A1B : 0x22242C), 1.6f);
        }
    }

    public static void TallShip(this Easel easel, Daylight light, Vector2 place, float length)
    {
        // A ship right of the centre is mirrored, so the stem and bowsprit, drawn at positive x,
        // point towards the middle of the picture.
        using var frame = easel.At(place, length / 100, mirrored: place.X > Easel.Centre.X);
        easel.Line(new(36, -13), new(62, -22), light.On(Spar), 0.9f);
        for (var jib = 0; jib < 3; jib++)
        {
            Vector2 head = new(27, -74 + jib * 9), tack = new(61 - jib * 7, -23 + jib * 2), clew = new(42 - jib * 5, -25 + jib);
            easel.Fill([head, tack, .. Shapes.Bow(clew, new(clew.X - 1, -46), head)], light.On(Cream, 0.95f - jib * 0.2f));
        }

        easel.Fill([new(-28, -46), new(-43, -53), new(-52, -21), new(-28, -19)], light.Round(Cream, -52, -28));
        easel.Stroke([new(-43, -16), new(-27, -74), new(-1, -92), new(24, -82), new(62, -22)], light.On(Rope), 0.2f);
        easel.Mast(light, x: -27, height: 76, sails: 3);
        easel.Mast(light, x: -1, height: 94, sails: 4);
        easel.Mast(light, x: 24, height: 84, sails: 4);
        easel.Box(-41, -16, 18, 6, light.On(0xA8683A), corner: 1);
        easel.Hull(light, 0x23304A, stern: new(-45, -13), stem: new(44, -15));
        // The squared term bends the row of ports with the hull: y is about -5.8 amidships and
        // -7.65 at x = -34.
        for (var port = -34; port < 34; port += 6)
            easel.Disc(new(port, -5.8f - port * port * 0.0016f), 0.75f, light.LampsLit ? Daylight.Lamplight : light.On(0xE8B830));
    }

    private static void Hull(this Easel easel, Daylight light, Pigment paint, Vector2 stern, Vector2 stem)
    {
        const int Planks = 7;
        // Gives the hull's edge at a share of the way down, 0 being the rail and 1 the waterline.
        // Squaring the share keeps the stern nearly upright at first and tucks it in lower down:
        // with the trawler's stern at (-48, -17), half way down gives (-46.5, -8.5).
        Vector2[] Strake(float down) => Shapes.Bow(
            Vector2.Lerp(stern, new(stern.X + 6, 0), down * down) with { Y = stern.Y * (1 - down) },
            new(8, Blend.Mix(stern.Y * 0.5f, 1.5f, down)),
            Vector2.Lerp(stem, new(stem.X - 10, 0), down));
        for (var plank = 0; plank < Planks; plank++)
        {
            var colour = plank switch { 0 => Cream, Planks - 1 => (Pigment)0x9A2A22, _ => paint.Varied(easel.Dice, 0.04f) };
            var strake = Strake(plank / (float)Planks);
            // Each fill reaches from its own strake to the waterline and the next one paints over
            // its lower part. Only a band of each plank stays visible and no gap can open between
            // them, but the loop must run from the top down.
            easel.Fill([.. strake, .. Strake(1).Reverse()], light.On(colour, 0.95f - plank * 0.11f));
            easel.Stroke(strake, light.Shadow, 0.3f);
        }
        easel.Stroke(Strake(0), light.On(Spar, 0.9f), 1.2f);
    }

    private static void Wheelhouse(this Easel easel, Daylight light, Pigment paint)
    {
        easel.Box(-25, -49, 4, 10, light.Round(0x33303A, -25, -21));
        easel.Box(-30, -39, 27, 27, light.Round(Cream, -34, 4), corner: 1);
        easel.Box(-30, -39, 27, 3.4f, light.Shadow);
        easel.Box(-32, -41, 32, 3, light.On(paint, 0.9f), corner: 1.2f);
        for (var pane = 0; pane < 3; pane++)
        {
            easel.Box(-27.5f + pane * 8, -34, 6, 7,
                light.LampsLit ? Daylight.Lamplight : Ink.Down(-34, -27, light.On(0x22324E), light.Sky[1]), 1);
        }

        easel.Ring(new(-17, -20.5f), 3, light.On(0xF2501E, 0.9f), 1.7f);
    }

    private static void Mast(this Easel easel, Daylight light, float x, float height, int sails)
    {
        easel.Line(new(x, -10), new(x, -height), light.On(Spar), 0.9f);
        easel.Fill(Shapes.Leaf(new(x, 1 - height), new(x + 9, 1.5f - height), 2, 0.15f), light.On(0xD8352A));
        for (var shroud = -6; shroud <= 0; shroud += 2)
            easel.Line(new(x + shroud - 1, -10), new(x, -40), light.On(Rope), 0.22f);
        // The 24 units kept back leave room for the deck below and 6 units of bare mast above:
        // height 76 with 3 sails gives a drop of 17.33, and the top sail's head lands at -70.
        var drop = (height - 24) / sails;
        for (var sail = 0; sail < sails; sail++)
        {
            float foot = -19 - sail * drop, head = foot - drop + 1, wide = 13 - sail * 2.2f, narrow = wide - 2;
            // Three curves trace the outline down the left edge, along the foot and up the right
            // edge, and the fill closes it along the head. Their order and directions must stay
            // joined end to end.
            Vector2[] cloth =
            [
                .. Shapes.Bow(new(x - narrow, head), new(x - wide + 3, foot - drop / 2), new(x - wide, foot)),
                .. Shapes.Bow(new(x - wide, foot), new(x + 3, foot - 5), new(x + wide, foot + 1)),
                .. Shapes.Bow(new(x + wide, foot + 1), new(x + wide + 3.5f, foot - drop / 2), new(x + narrow, head + 1)),
            ];
            easel.Fill(cloth, Ink.Linear(new(x - wide, foot), new(x + wide, head), light.On(Cream, 0.35f), light.On(Cream, 0.9f),
                light.On(Cream, 1)));
            // The seam value is a share of the sail's half-width, used with the narrow head and
            // the wide foot alike, so the seams spread as the cloth does.
            for (var seam = -0.6f; seam < 0.9f; seam += 0.3f)
            {
                easel.Stroke(Shapes.Bow(new(x + seam * narrow, head + 1), new(x + seam * wide + 3, foot - drop / 2),
                    new(x + seam * wide + 1, foot - 2.5f)), light.Shadow.Alpha(0.16f), 0.2f);
            }

            easel.Line(new(x - narrow - 1, head), new(x + narrow + 1, head + 1), light.On(Spar), 0.6f);
        }
    }
}
