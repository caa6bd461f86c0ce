/*
 * Paints three boughs that reach from one side into the picture. Canopy lays out each limb and
 * calls Spray twice at every joint, and Spray scatters leaves or, in bloom, a few leaves and many
 * blossoms. The edge may lie on either side, since positions are mixed between edge and end.
 */
namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>Branches in leaf or blossom that reach in along the top of a picture from one side.</summary>
internal static class Branches
{
    private static readonly Pigment Bark = 0x4A3226, Green = 0x4F9436;

    public static void Canopy(this Easel easel, Daylight light, float edge, float end, Pigment colour, bool inBloom)
    {
        var dice = easel.Dice;
        for (var branch = 0; branch < 3; branch++)
        {
            // Lower branches are shorter: with edge 0 and end 500 the tips are at x 500, 360 and
            // 220.
            var tip = new Vector2(Blend.Mix(end, edge, branch * 0.28f), 34 + branch * 62);
            var spine = Shapes.Bow(new(edge, branch * 44 - 6), new((edge + tip.X) / 2, tip.Y - 62), tip, steps: 9 - branch * 2);
            easel.Fill(Shapes.Ribbon(spine, share => 11 - share * 9.5f), light.On(Bark, 0.3f));
            foreach (var joint in spine.Concat(spine))
                easel.Spray(light, joint, joint + new Vector2(dice.Spread(36), dice.Between(-34, 46)), colour, inBloom);
        }
    }

    private static void Spray(this Easel easel, Daylight light, Vector2 joint, Vector2 tip, Pigment colour, bool inBloom)
    {
        const int Leaves = 20;
        var dice = easel.Dice;
        var ramp = light.Ramp(colour.Varied(dice, 0.1f));
        easel.Line(joint, tip, light.On(Bark, 0.3f), 1.4f);
        for (var leaf = 0; leaf < Leaves; leaf++)
        {
            var root = Vector2.Lerp(joint, tip, dice.Between(0.3f, 1)) + dice.InDisc(15);
            var blade = Shapes.Leaf(root, root + Shapes.Polar(dice.Between(0, MathF.PI), dice.Between(11, 17)), 8);
            var shade = Pigment.Along(ramp, 0.2f + 0.75f * leaf / Leaves + dice.Spread(0.15f));
            // In bloom, the first four leaves are green, the odd ones from 5 to 19 become eight
            // blossoms, and the rest are skipped.
            if (!inBloom)
                easel.Fill(blade, shade);
            else if (leaf < 4)
                easel.Fill(blade, light.On(Green, dice.Next()));
            else if (leaf % 2 == 1)
                easel.Blossom(root, shade, light.On(0xD03A6E));
        }
    }

    private static void Blossom(this Easel easel, Vector2 centre, Pigment petals, Pigment heart)
    {
        for (var petal = 0; petal < 5; petal++)
            easel.Disc(centre + Shapes.Polar(petal * MathF.Tau / 5 + centre.X, 3.8f), 3, petals);
        easel.Disc(centre, 1.6f, heart);
    }
}
