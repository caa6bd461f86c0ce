/*
 * Builds foliage from many small polygons, with colours taken along a dark-to-light ramp. Leaves
 * lays a dark blob and scatters diamonds over it, lit by their position, while Tuft fans bent
 * blades up from a root. Both roll the easel's own dice, so a changed count shifts every later
 * roll in the picture.
 */
namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>Leaves and grass in the mass. Colours are given from the deepest shade to the brightest light.</summary>
public static class Foliage
{
    /// <summary>A rounded clump of leaves, lit from above and from the left (-1) or right (1).</summary>
    public static void Leaves(
        this Easel easel, Vector2 centre, Vector2 radii, Pigment[] colours, float leafSize, float lightSide = -1)
    {
        var dice = easel.Dice;
        var towardsLight = Vector2.Normalize(new(lightSide * 0.7f, -1));
        easel.Fill(Shapes.Blob(dice, centre, radii.X * 0.85f, radii.Y * 0.85f), Pigment.Along(colours, 0.12f));
        // The count grows with the area measured in leaves: radii 40 and 30 with leaf size 6 give
        // 166 + 5 = 171. The 5 keeps tiny clumps from being bare.
        var count = (int)(radii.X * radii.Y * 5 / (leafSize * leafSize)) + 5;
        for (var leaf = 0; leaf < count; leaf++)
        {
            var spot = dice.InDisc(1);
            // Ranges from about -0.17 to 1.13; Along clamps it to the ends of the ramp.
            var light = 0.48f + 0.45f * Vector2.Dot(spot, towardsLight) + dice.Spread(0.2f);
            Vector2 middle = centre + spot * radii, along = Shapes.Polar(dice.Angle(), leafSize * dice.Between(0.7f, 1.2f));
            var aside = new Vector2(-along.Y, along.X) * 0.55f;
            easel.Fill([middle - along, middle + aside, middle + along, middle - aside], Pigment.Along(colours, light));
        }
    }

    public static void Tuft(this Easel easel, Vector2 root, float height, Pigment[] colours, int blades = 6)
    {
        var dice = easel.Dice;
        for (var blade = 0; blade < blades; blade++)
        {
            var foot = root + new Vector2(dice.Spread(height * 0.2f), 0);
            var reach = new Vector2(dice.Spread(0.5f), -dice.Between(0.55f, 1)) * height;
            // The knee has 0.6 of the height but 0.3 of the lean, so a blade bends over towards
            // its tip.
            Vector2 knee = foot + reach * new Vector2(0.3f, 0.6f), half = new(0.4f + height * 0.025f, 0);
            easel.Fill([foot - half, knee - half, foot + reach, knee + half, foot + half], Pigment.Along(colours, dice.Next()));
        }
    }
}
