/*
 * Adds the close views to Garden: a blurred ground, faded distances, and leaves, flowers and
 * boughs near the eye. Each method paints at once on the shared easel and returns the garden, so a
 * scene is a chain of calls in which later ones cover earlier ones. Plants are left to the
 * florist. Behind is the exception, as it composes on a separate sheet before laying it down.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Gardens;

internal sealed partial class Garden
{
    /// <summary>A garden out of focus, with colours given from the top down and discs of light adrift in it.</summary>
    public Garden Blur(params Pigment[] colours)
    {
        var blotches = dice.Noise();
        easel.Wash(Easel.Whole, 6, (x, y) =>
            Pigment.Along(colours, y / Easel.Height + blotches.Fractal(x / 150, y / 150, layers: 2) * 0.4f));
        for (var disc = 0; disc < 260; disc++)
        {
            var centre = dice.InBox(0, 0, Easel.Width, Easel.Height * 0.8f);
            // Each disc takes the colour of about its own level and then lightens it, so it looks
            // like light from the things around it.
            var colour = Pigment.Along(colours, centre.Y / Easel.Height + dice.Spread(0.3f)).Lighter(dice.Between(0.1f, 0.55f));
            easel.Disc(centre, dice.Between(6, 26), colour.Alpha(dice.Between(0.15f, 0.4f)));
        }
        return this;
    }

    /// <summary>Paints a part of the scene that fades by a share into the air behind it.</summary>
    public Garden Behind(Pigment air, float share, Action<Garden> compose)
    {
        using var sheet = easel.Overlay(Easel.Whole);
        // The inner garden has its own florist, tied to the sheet, and knows nothing of a path
        // laid in this one.
        using var beyond = new Garden(sheet, light, horizon);
        compose(beyond);
        // SrcATop tints what has been painted and leaves bare parts of the sheet clear. It has to
        // happen before the sheet is laid, or the air would cover the scene behind as well.
        sheet.Box(Easel.Whole, new Ink(air.Alpha(share), Mode: SKBlendMode.SrcATop));
        easel.Lay(sheet);
        return this;
    }

    public Garden Row(float y, float height, params Plant[] plants)
    {
        var turn = 0;
        // The height must be above zero for the loop to advance, and an empty list of plants fails
        // on the remainder.
        for (var x = dice.Next() * 40; x < Easel.Width + 60; x += height * 0.5f)
            florist.Grow(plants[turn++ % plants.Length], new(x, y + dice.Spread(height * 0.12f)), height);
        return this;
    }

    public Garden Thicket(float top, float leafSize)
    {
        // Rows are closer together than the sprigs' radius, so they overlap and leave few gaps.
        // The leaf size must be above zero.
        for (var y = top; y < Easel.Height + leafSize / 2; y += leafSize * 0.8f)
        {
            for (var x = 0f; x < Easel.Width + leafSize; x += leafSize)
                florist.Sprig(new Vector2(x, y) + dice.InDisc(leafSize * 0.5f), leafSize, dice.Next() * 0.8f);
        }
        return this;
    }

    public Garden Flowers(Bloom bloom, Pigment colour, params (float X, float Y, float Radius)[] heads)
    {
        // A head 280 to the right of the centre turns by 0.2 before the dice, and Specimen then
        // roots it 34 nearer the middle. The stems fan out.
        foreach (var (x, y, radius) in heads)
            florist.Specimen(bloom, colour, new(x, y), radius, (x - Easel.Centre.X) / 1400 + dice.Spread(0.25f));
        return this;
    }

    /// <summary>A bough in blossom, from its thick end to its tip.</summary>
    public Garden Bough(Pigment colour, float girth, params (float X, float Y)[] course)
    {
        var line = Along(course, girth * 1.7f);
        Pigment bark = 0x7C5440;
        var onwards = MathF.Sign(line[^1].X - line[0].X);
        // The last joint gets a short twig straight ahead to finish the bough. Of the others,
        // every third points up and the rest point down.
        Vector2 Twig(int index) => index == line.Length - 1
            ? new(onwards * girth / 2, 0)
            : new Vector2(onwards * dice.Between(0.5f, 2.5f), (index % 3 == 0 ? -1 : 1) * dice.Between(1.2f, 3.4f)) * girth;
        // The array fixes the tips. They are walked four times, and a lazy query would throw the
        // dice afresh each time and part the blossom from its twigs.
        var twigs = line.Select((joint, index) => (Joint: joint, Tip: joint + Twig(index))).ToArray();
        foreach (var (joint, tip) in twigs)
        {
            var twig = Shapes.Bow(joint, new(tip.X, Blend.Mix(joint.Y, tip.Y, 0.3f)), tip);
            easel.Fill(Shapes.Ribbon(twig, share => girth * (0.24f - share * 0.14f)), bark);
            florist.Sprig(tip, girth * 1.9f, dice.Between(0.6f, 1));
        }

        easel.Form(
            Shapes.Ribbon(line, share => girth * (1.1f - share * 0.9f) * dice.Between(0.85f, 1.15f)), bark, girth * 0.3f, () =>
        {
            foreach (var knot in Along(course, 2).Select(point => point + dice.InDisc(girth / 2)))
                easel.Oval(knot, dice.Between(2, 6), 0.8f, bark.Tone(dice.Spread(0.4f)));
        });
        foreach (var (_, tip) in twigs.Concat(twigs).Concat(twigs))
        {
            // Only two shades are used, the colour itself and one lighter by 0.5, which keeps down
            // the number of different stamps.
            florist.Head(Bloom.Blossom, colour.Lighter(dice.Below(2) * 0.5f), tip + dice.InDisc(girth * 1.4f),
                girth * dice.Between(0.75f, 1.1f), dice.Angle());
        }

        return this;
    }
}
