/*
 * Paints the foliage that the rest of Florist builds on, from single leaves to tree crowns, willow
 * strands and lily pads. Colours come from Green, which reads a ramp from dark to pale and
 * multiplies it by Light. Sprig, Crown, LilyPad and the Sheaf drawing go through the shared stamps
 * under a key, while Willow paints straight on the easel. Mound heaps up sprigs, and each sprig is
 * made of leaves. Later strokes cover earlier ones, so loops run from dark to light or from back
 * to front.
 */
namespace Corvo.Mosaica.Assets.Paintings.Gardens;

internal sealed partial class Florist
{
    private const int Tones = 4;

    private static readonly Pigment[] Greens = [0x0C2C28, 0x1C5A34, 0x3C8C3C, 0x7CB848, 0xC8E070];

    public Pigment Green(float sun) => Pigment.Along(Greens, sun) * Light;

    public void Sprig(Vector2 centre, float radius, float sun)
    {
        const int Leaves = 9;
        // Sun is cut down to a tone from 0 to 3, which serves as the key. The 0.01 keeps a sun of
        // 1 at 3.99 and so at tone 3. The drawing below reads tone and not sun, so the key covers
        // all it takes from the arguments.
        var tone = (int)(Blend.Clamp(sun) * (Tones - 0.01f));
        stamps.Print((nameof(Sprig), tone), sheet =>
        {
            for (var leaf = 0; leaf < Leaves; leaf++)
            {
                // A turn of 2.4 radians, close to the golden angle, keeps successive leaves from
                // lining up. Later leaves are smaller and lighter and lie on top.
                using var frame = sheet.At(dice.InDisc(14), dice.Between(0.75f, 1) - leaf * 0.02f, leaf * 2.4f);
                Leaf(sheet, 0.14f + tone * 0.15f + leaf * 0.02f + dice.Spread(0.06f), width: 48);
            }
        }, centre, radius, dice.Angle(), variants: 1);
    }

    /// <summary>The crown of a tree or a shrub, seen from too far to tell its leaves apart.</summary>
    public void Crown(Vector2 centre, Vector2 radii, Pigment colour)
    {
        const float Clump = 24;
        // Light passes through pale blossom, which keeps its shade from turning grey.
        var (glow, translucence) = (colour * colour * Light, Blend.Share(0.55f, 1.05f, colour.Brightness));
        Pigment[] ramp =
            [.. daylight.Ramp(colour).Select(shade => shade.Mix(glow, translucence * (1 - shade.Brightness * 0.9f)))];
        // The count follows the area: radii of 64 by 50 give 14 + 2 = 16 clumps. The square root
        // below spreads them evenly over the ellipse instead of crowding its centre.
        var count = (int)(radii.X * radii.Y * 2.6f / (Clump * Clump)) + 2;
        var spots = Enumerable.Range(0, count).Select(index => Shapes.Polar(index * 2.4f, MathF.Sqrt(index / (float)count)));
        // The lowest clumps come first, so that the lit upper ones overlap them.
        foreach (var spot in spots.OrderByDescending(spot => spot.Y))
        {
            // Leaving the dice aside, the top (Y of -1, X of 0) gives 2.6 and tone 2, and the
            // bottom gives 0.4 and tone 0.
            var tone = Math.Clamp((int)(1.5f - spot.Y * 1.1f + spot.X * daylight.Side * 0.7f + dice.Spread(0.6f)), 0, 2);

            Pigment[] colours =
                [.. Enumerable.Range(0, 3).Select(step => Pigment.Along(ramp, tone * 0.2f + step * 0.3f - 0.05f))];
            stamps.Print((colour, tone), sheet => sheet.Leaves(Vector2.Zero, new(98, 80), colours, 14, daylight.Side),
                centre + spot * radii + dice.InDisc(7), Clump * dice.Between(0.8f, 1.3f), dice.Spread(0.5f), variants: 1);
        }
    }

    public void Willow(float from, float to, float length)
    {
        const int Strands = 46;
        for (var strand = 0; strand < Strands; strand++)
        {
            var share = dice.Next();
            var top = new Vector2(Blend.Mix(from, to, share), -10);
            // Strands shorten across the curtain, down to 30% of the length at the far end, before
            // the dice.
            var drop = length * (1 - share * 0.7f) * dice.Between(0.6f, 1);
            var twig = Shapes.Bow(top, top + new Vector2(16, drop / 2), top + new Vector2(10, drop), (int)(drop / 7));
            easel.Stroke(twig, Green(0.4f), 0.7f);
            foreach (var (index, joint) in twig.Index())
            {
                var blade = new Vector2((index % 2 * 2 - 1) * dice.Between(3, 8), 17);
                easel.Fill(Shapes.Leaf(joint, joint + blade, 4.4f), Green(0.35f + strand * 0.55f / Strands + dice.Spread(0.12f)));
            }
        }
    }

    public void LilyPad(Vector2 centre, float radius, float squash)
    {
        using var frame = easel.At(centre);
        // The squash applies before the stamp is turned, so the pad is flattened the same way
        // whatever its angle.
        easel.Canvas.Scale(1, squash);
        easel.Disc(new(radius * 0.06f, radius * 0.16f), radius * 0.98f, Green(0).Alpha(0.4f));
        var tone = dice.Below(3);
        stamps.Print((nameof(LilyPad), tone), sheet =>
        {
            // The rim runs from 0.14 to 6.14 radians, short of a full 6.28. Joined to the centre,
            // it leaves the pad's notch.
            var rim = Shapes.Sample(36, share => Shapes.Polar(0.14f + share * 6, 98 + MathF.Sin(share * 44) * 1.6f));
            sheet.Fill(
                [Vector2.Zero, .. rim], Ink.Radial(Vector2.Zero, 100, Green(0.72f + tone * 0.1f), Green(0.4f + tone * 0.14f)));
            for (var vein = 1; vein < rim.Length; vein += 3)
                sheet.Line(Vector2.Zero, rim[vein] * 0.9f, Green(1).Alpha(0.4f), 2);
            sheet.Stroke([Vector2.Zero, .. rim], Green(0.95f), 3, closed: true);
        }, Vector2.Zero, radius, dice.Angle(), variants: 1);
    }

    private void Mound(Vector2 root, float halfWidth, float height, int sprigs)
    {
        for (var sprig = 0; sprig < sprigs; sprig++)
        {
            // With 5 sprigs this gives 0.1, 0.3, 0.5, 0.7 and 0.9. Higher sprigs are lighter,
            // closer to the middle and painted over the lower ones.
            var up = (sprig + 0.5f) / sprigs;
            var centre = root + new Vector2(MathF.Sin(sprig * 2.4f) * halfWidth * (0.9f - up * 0.3f), -up * height * 0.85f);
            Sprig(centre, halfWidth * dice.Between(0.5f, 0.66f), up * 0.85f + dice.Spread(0.25f));
        }
    }

    private void Sheaf(Easel sheet)
    {
        const int Count = 16;
        for (var blade = 0; blade < Count; blade++)
        {
            var lean = MathF.Sin(blade * 2.4f);
            // Adding blade * 3 lowers the tips of later blades, so the front ones do not hide
            // those behind.
            Vector2 root = new(lean * 34, 108), tip = new(lean * 98, dice.Between(-105, -50) + blade * 3);
            var ink = Ink.Down(tip.Y, root.Y, Green(dice.Between(0.55f, 0.9f)), Green(0.4f), Green(0.05f));
            sheet.Fill(Shapes.Leaf(root, tip, 19, -lean * 0.12f), ink);
        }
    }

    private void Leaf(Easel sheet, float sun, float width)
    {
        // The length is fixed at 100 because the ribs below are drawn to fit it. Callers change
        // the size through the frame.
        var tip = new Vector2(0, -100);
        var outline = Shapes.Leaf(Vector2.Zero, tip, width);
        sheet.Fill(outline, Ink.Down(tip.Y, 0, Green(sun + 0.16f), Green(sun), Green(sun - 0.16f)));
        sheet.Fill(outline.AsSpan(0, outline.Length / 2), Green(0).Alpha(0.22f));
        sheet.Stroke("M0 0 V-92 M-14 -38 L0 -22 L14 -38 M-15 -58 L0 -42 L15 -58 M-10 -75 L0 -62 L10 -75",
            Green(sun + 0.3f).Alpha(0.7f), 1.4f);
    }
}
