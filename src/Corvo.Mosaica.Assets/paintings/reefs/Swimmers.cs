/*
 * Draws four sea animals from fixed outlines, each facing right. Parts on the far side and fins
 * that join the body come first, then the body with its markings, then the near flipper, with eyes
 * and creases near the end. The turtle alone uses the helpers: Scaly fills an outline with Plating
 * for the flippers, while Scutes colours the shell by distance to a fixed set of centres. Outline
 * coordinates are tuned to one another, so a changed body needs its fins and markings checked.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Reefs;

/// <summary>The large animals of open water, facing right and about 200 units long.</summary>
internal static class Swimmers
{
    private static readonly Pigment Cream = 0xF4E8B8, Crease = new(0.05f, 0.08f, 0.2f, 0.55f);

    public static void Turtle(Easel easel)
    {
        // The far flippers get sun 0.6, which darkens them against the near ones drawn later at
        // the default of 1.
        easel.Scaly("M30 8 C52 18 66 40 62 66 C46 52 30 36 14 22Z", 7, sun: 0.6f);
        easel.Scaly("M-56 0 C-72 -2 -90 2 -98 10 C-84 16 -66 14 -52 10Z", 6, sun: 0.6f);
        easel.Form("M-68 4 C-40 34 20 34 50 4 L0 -10Z", Cream, 9, () =>
            easel.Stroke("M-36 8 l2 20 M-12 8 v24 M12 8 l-2 22", Crease, 0.7f));
        easel.Scaly("M-42 8 C-58 10 -78 24 -84 40 C-62 42 -42 32 -30 16Z", 6);
        easel.Form("M36 -14 C52 -16 60 -28 78 -27 C92 -26 101 -16 100 -8 C96 0 84 3 72 3 C60 6 52 14 36 16Z", Cream, 6, () =>
        {
            easel.Plating(new SKRect(34, -30, 102, 18), 6.5f, 1);
            // Covers the plates with cream that goes from clear at y -14 to nearly solid at y -3,
            // so the throat is plain. It has to follow the plating.
            easel.Box(34, -14, 70, 34, Ink.Linear(new(72, -14), new(74, -3), Cream.Alpha(0), Cream.Alpha(0.9f)));
        });
        easel.Stroke("M99 -9 Q88 -4 77 -8 M58 -14 q-4 10 0 20 M52 -12 q-4 10 0 22", Crease, 0.8f);
        easel.Eye(new(84, -16), 3.8f, 0x6C4820);
        easel.Form("M-74 4 C-56 -32 -16 -50 18 -40 C36 -34 48 -20 50 -8 C30 16 -36 22 -74 4Z", 0xB87830, 10, easel.Scutes);
        // Drawn after the shell so that the near flipper lies over its edge.
        easel.Scaly("M38 6 C46 30 20 62 -32 78 C-16 60 2 44 10 28 C12 14 24 2 38 6Z", 8);
    }

    public static void Ray(Easel easel)
    {
        const string Wings =
            "M66 0 C64 -10 56 -15 44 -17 C36 -46 6 -78 -42 -92 C-24 -64 -22 -36 -42 -12 L-56 -8 L-50 2 L-56 12 L-40 14 "
            + "C-26 34 -34 58 -58 74 C-6 70 32 46 44 18 C56 16 64 10 66 0Z";
        easel.Fill(Shapes.Ribbon(Shapes.Curve([new(-44, 2), new(-84, 0), new(-120, 12), new(-165, 6)]),
            share => 4.4f - share * 4), 0x1C2850);
        // The pale underside goes before the wings, which hide all but a sliver along the lower
        // edge.
        easel.Form("M-58 74 C-4 78 38 50 46 16 L0 20Z", 0xE4F0F8, 3);
        easel.Form(Wings, Ink.Down(-90, 74, 0x4C6CA8, 0x202C60, 0x38508C, 0x1C2454), 8, () =>
        {
            easel.Gloom(new(8, -3), 62, 17, new(0.5f, 0.65f, 0.9f, 0.55f));
            easel.Spots(new SKRect(-56, -90, 38, 74), 8, 1.9f, 0xE8F8FF);
        });
        easel.Eye(new(49, 10), 2.6f, 0xC8D8E8);
        easel.Eye(new(49, -11), 2.2f, 0xC8D8E8);
    }

    public static void Dolphin(Easel easel)
    {
        const string Body = "M100 6 C96 1 88 0 84 -2 C80 -18 56 -27 26 -28 C-20 -28 -56 -6 -80 20 L-76 26 C-50 14 -24 14 6 16 "
            + "C40 18 64 16 82 12 C90 12 99 11 100 6Z";
        Pigment back = 0x4A6C9C, belly = 0xEEF4FA;
        easel.Form("M18 -26 C8 -40 -6 -49 -22 -48 C-14 -40 -12 -30 -18 -20Z", back, 4);
        easel.Form("M-74 18 C-86 10 -98 12 -108 18 C-98 20 -90 24 -86 28 C-86 36 -86 42 -84 50 C-74 42 -70 32 -72 22Z", back, 4);
        easel.Form("M54 12 C52 24 46 30 40 33 C40 24 40 18 40 12Z", back.Darker(0.3f), 3);
        // The belly shape runs well past the body below, so only its soft upper edge shows as the
        // border between the two colours.
        easel.Form(Body, Ink.Down(-28, 8, back, back.Lighter(0.3f)), 7,
            () => easel.Fill("M104 7 C70 4 50 -2 20 0 C-20 0 -50 10 -76 30 L100 30Z", Ink.Soft(belly, 2.5f)));
        easel.Form("M44 6 C40 22 26 34 10 38 C18 28 24 18 26 6 Q36 2 44 6Z", back.Lighter(0.1f), 4);
        easel.Stroke("M99 7 Q84 9 73 3", Crease, 1);
        easel.Eye(new(67, -2), 2.3f, 0x30405C);
    }

    public static void WhaleShark(Easel easel)
    {
        const string Body =
            "M100 2 C98 -10 70 -21 30 -23 C-10 -24 -46 -10 -76 -4 C-84 -16 -94 -32 -106 -40 C-102 -24 -96 -10 -92 2 "
            + "C-94 10 -98 18 -100 26 C-90 20 -82 12 -76 6 C-44 12 -6 24 36 23 C70 22 98 14 100 2Z";
        Pigment back = 0x2C4C7C, pale = 0xE8F6FF;
        easel.Form(
            "M4 -21 C-4 -34 -14 -42 -24 -44 C-22 -34 -22 -24 -28 -14Z M-48 -8 l-12 -10 l0 14Z M-30 12 l-16 14 l-2 -18Z", back, 3);
        easel.Form(Body, Ink.Down(-24, 12, back.Lighter(0.18f), back), 6, () =>
        {
            easel.Spots(new SKRect(-106, -38, 48, 14), 6, 1.25f, pale);
            easel.Spots(new SKRect(52, -22, 100, 6), 3.6f, 0.8f, pale);
            easel.Stroke("M44 -14 Q-10 -16 -76 -2 M40 -4 Q-10 -4 -76 1", pale.Alpha(0.3f), 0.9f);
            // Painted last inside the body, so the pale belly covers the spots that fall low on
            // the flank.
            easel.Fill("M102 4 C70 12 20 14 -70 6 L-70 30 L100 30Z", Ink.Soft(pale, 1.6f));
        });
        easel.Stroke("M58 -6 q-4 9 0 18 M53 -7 q-4 10 0 20 M48 -7 q-4 10 0 20 M43 -6 q-4 9 0 18 M100 3 Q92 8 82 8", Crease, 0.8f);
        easel.Form("M42 12 C36 30 18 44 0 48 C10 36 16 24 18 12Z", back, 3, () =>
            easel.Spots(new SKRect(0, 14, 42, 48), 5, 1, pale));
        easel.Eye(new(83, 0), 1.7f, 0x8098B8);
    }

    private static void Scaly(this Easel easel, string outline, float scale, float sun = 1)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        // The path is parsed only for its bounds and is disposed when this method returns, so Form
        // must run the callback before then.
        easel.Form(outline, Cream, 5, () => easel.Plating(path.Bounds, scale, sun));
    }

    private static void Plating(this Easel easel, SKRect box, float size, float sun)
    {
        var noise = easel.Dice.Noise();
        easel.Wash(box, 0.5f, (x, y) =>
        {
            var (fromJoint, slab) = noise.Paving(x / size, y / size);
            // Slab gives one colour to a whole cell, and close to a joint it gives way to cream.
            // Cells scale with size, and so do the joints between them.
            return Cream.Mix(Pigment.Along([0x4C6428, 0x84943C, 0x6C4C24], slab), Blend.Smooth(0.05f, 0.16f, fromJoint)) * sun;
        });
    }

    private static void Scutes(this Easel easel)
    {
        Vector2[] centres =
        [
            new(-50, -24), new(-26, -40), new(2, -46), new(30, -38), new(-48, -4), new(-22, -12), new(4, -15), new(29, -14),
            .. Shapes.Bow(new(-76, 8), new(0, 30), new(58, -6), steps: 10),
        ];
        var streaks = easel.Dice.Noise();
        easel.Wash(new SKRect(-76, -46, 52, 20), 0.5f, (x, y) =>
        {
            var (nearest, second, offset) = (float.MaxValue, float.MaxValue, Vector2.Zero);
            foreach (var centre in centres)
            {
                var distance = Vector2.Distance(centre, new(x, y));
                // Second must be updated before nearest, as it needs the old value. With nearest
                // 10 and second 20, a distance of 6 makes second 10 and then nearest 6, while a
                // distance of 15 changes only second.
                second = MathF.Min(second, MathF.Max(nearest, distance));
                if (distance < nearest)
                    (nearest, offset) = (distance, new Vector2(x, y) - centre);
            }

            var grain =
                streaks.At(MathF.Atan2(offset.Y, offset.X) * 5, nearest / 14) * 0.25f + MathF.Sin((second - nearest) * 2) * 0.05f;
            // The difference between the two distances is zero on the border of a plate and grows
            // towards its centre, so plates lighten inwards. The grain adds streaks that radiate
            // from the centre and faint rings along the border.
            var horn = Pigment.Along([0x48240E, 0x9C5420, 0xE0A040], (second - nearest) / 22 + grain + 0.15f);
            // Where the difference is under 0.5 the point stays cream, which draws the joints.
            return Cream.Mix(horn, Blend.Smooth(0.5f, 1.5f, second - nearest));
        });
    }
}
