using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>Water seen from its shore.</summary>
public static class Waters
{
    /// <summary>Short strokes of light and shade that grow towards the bottom of the box.</summary>
    public static void Ripples(this Easel easel, SKRect box, int count, params Pigment[] colours)
    {
        var dice = easel.Dice.Fork();
        for (var ripple = 0; ripple < count; ripple++)
        {
            var nearness = MathF.Pow(dice.Next(), 1.4f);
            var centre = new Vector2(dice.Between(box.Left, box.Right), Blend.Mix(box.Top, box.Bottom, nearness));
            var half = new Vector2(dice.Between(3, 10) * (1 + nearness * 2.5f), 0);
            var thickness = dice.Between(0.6f, 1.2f) * (1 + nearness * 1.5f);
            easel.Fill(Shapes.Leaf(centre - half, centre + half, thickness, dice.Spread(0.05f)), dice.Pick(colours));
        }
    }
}
