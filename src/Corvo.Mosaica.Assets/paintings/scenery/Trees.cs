/*
 * Paints four kinds of tree from their foot upwards, with sizes given as shares of the height.
 * Broadleaf and Conifer switch to a few flat shapes when the tree is small, through FarCrown and
 * Spire. Larger conifers and palms are built from Bough, a fringed strip in two tones. Colours
 * come from a ramp that runs from shade to light, and light.Side decides which flank gets the
 * brighter end.
 */
namespace Corvo.Mosaica.Assets.Paintings.Scenery;

/// <summary>Trees, each drawn in as much detail as its size can show.</summary>
internal static class Trees
{
    private static readonly Pigment Bark = 0x5E402C, NewNeedles = 0x62984A;

    public static void Broadleaf(this Easel easel, Daylight light, Vector2 foot, float height, Pigment colour)
    {
        var dice = easel.Dice;
        var ramp = light.Ramp(colour.Varied(dice, 0.1f));
        if (height < 26)
        {
            easel.FarCrown(light, foot, height, ramp);
            return;
        }

        var fork = foot - new Vector2(dice.Spread(0.03f), 0.3f) * height;
        easel.Line(foot, fork, light.On(Bark, 0.3f), height * 0.06f);
        var clumps = height < 70 ? 5 : 12;
        // Turning 2.4 radians, about the golden angle, with a square-root radius spreads the
        // clumps evenly over a disc.
        var offsets = Enumerable.Range(0, clumps)
            .Select(clump => Shapes.Polar(clump * 2.4f, MathF.Sqrt((clump + 0.3f) / clumps)));
        // Upper clumps go first, so that lower ones overlap them.
        foreach (var offset in offsets.OrderBy(offset => offset.Y))
        {
            var centre = foot + (offset * new Vector2(0.27f, 0.25f) - new Vector2(0, 0.6f)) * height;
            // Dividing by the root of the count keeps the total leaf area alike for 5 or 12
            // clumps.
            var radius = height * dice.Between(0.42f, 0.52f) / MathF.Sqrt(clumps);
            easel.Line(fork, centre, light.On(Bark, 0.2f), height * 0.02f);
            easel.Leaves(centre, new(radius * 1.15f, radius * 0.9f), ramp, 1.7f + height * 0.014f, light.Side);
        }
    }

    public static void Cypress(this Easel easel, Daylight light, Vector2 foot, float height)
    {
        var dice = easel.Dice;
        var ramp = light.Ramp(0x2F6B35);
        easel.Fill(Shapes.Leaf(foot + new Vector2(0, height * 0.1f), foot - new Vector2(0, height), height * 0.22f), ramp[0]);
        for (var dab = 0; dab < height * 0.9f; dab++)
        {
            float up = dice.Between(0.05f, 0.9f), across = dice.Spread(1);
            // The dabs follow the tree's outline: widest at 0.45 of the height, about 0.11 of it
            // to either side, and narrowing towards the tip.
            var place = foot + new Vector2(across * 0.37f * (up + 0.1f) * (1 - up), -up) * height;
            var colour = Pigment.Along(ramp, 0.45f + across * light.Side * 0.4f + dice.Spread(0.15f));
            easel.Oval(place, 0.5f + height * 0.012f, 1 + height * 0.035f, colour);
        }
    }

    public static void Conifer(this Easel easel, Daylight light, Vector2 foot, float height, Season season)
    {
        var dice = easel.Dice;
        var ramp = light.Ramp(season.Needles.Varied(dice, 0.2f));
        // Snow drops the darkest tone of its ramp. Both choices must leave at least two colours,
        // since the small tree uses highlight[1].
        var highlight = season.IsSnowy ? light.Ramp(Season.Snow)[1..] : [ramp[1], ramp[2], light.On(NewNeedles, 0.9f)];
        var reach = height * dice.Between(0.19f, 0.25f);
        var tiers = Math.Clamp((int)(height / 5), 3, 9);
        if (height < 48)
        {
            easel.Fill(Spire(dice, foot, height, tiers, -reach, reach), ramp[0].Mix(ramp[1], 0.5f));
            // The second spire covers the sunlit flank and 0.15 of the reach beyond the trunk.
            // With the sun on the other side both factors change sign, which mirrors it.
            easel.Fill(Spire(dice, foot, height, tiers, reach * 0.15f * -light.Side, reach * light.Side), highlight[1]);
            return;
        }

        easel.Line(foot, foot - new Vector2(0, height * 0.3f), light.On(Bark, 0.2f), height * 0.028f);
        easel.Fill(
            Spire(dice, foot - new Vector2(0, height * 0.14f), height * 0.86f, 14, -reach * 0.42f, reach * 0.42f), ramp[0]);
        var boughs = (int)(14 + height * 0.24f);
        for (var bough = 0; bough < boughs; bough++)
        {
            // Down starts at 1 for the lowest bough and nears 0 at the tip, so higher boughs
            // overlap lower ones. The sine of a steadily turning angle scatters them to both
            // sides.
            float down = MathF.Pow(1 - bough / (float)boughs, 0.7f), across = MathF.Sin(bough * 2.4f + dice.Spread(0.4f));
            var root = foot - new Vector2(dice.Spread(down * reach * 0.2f), height * (0.98f - down * 0.82f));
            var span = new Vector2(across, 0.5f - 0.2f * MathF.Abs(across)) * reach * (down + 0.05f) * dice.Between(0.7f, 1.35f);
            var sun = 0.55f + across * light.Side * 0.35f + dice.Spread(0.3f);
            easel.Bough(root, span, 2.2f + height * 0.02f, Pigment.Along(ramp, sun * 0.55f), Pigment.Along(highlight, sun));
        }
    }

    public static void Palm(this Easel easel, Daylight light, Vector2 foot, float height)
    {
        var dice = easel.Dice;
        var ramp = light.Ramp(0x4A9636);
        var crown = foot + new Vector2(dice.Spread(0.25f), -0.8f) * height;
        var trunk = Shapes.Bow(foot, new(foot.X, (foot.Y + crown.Y) / 2), crown);
        easel.Fill(Shapes.Ribbon(trunk, share => height * (0.055f - share * 0.025f)), light.On(0x86603C, 0.4f));
        for (var frond = 0; frond < 13; frond++)
        {
            // Fronds fan out up to 1.8 radians either side of straight up, so some point below the
            // level of the crown.
            var reach = Shapes.Polar(-MathF.PI / 2 + MathF.Sin(frond * 2.4f) * 1.8f, height * dice.Between(0.26f, 0.36f));
            var colour = Pigment.Along(ramp, frond / 14f + 0.1f);
            // A negative sag lifts the middle, so the frond arches instead of hanging.
            easel.Bough(crown, reach + new Vector2(0, height * 0.08f), height * 0.07f, colour, colour, sag: -0.35f);
        }
    }

    private static void FarCrown(this Easel easel, Daylight light, Vector2 foot, float height, Pigment[] ramp)
    {
        var centre = foot - new Vector2(0, height * 0.45f);
        easel.Oval(foot - new Vector2(light.Side * height * 0.4f, 0), height * 0.65f, height * 0.14f, light.Shadow);
        easel.Disc(centre, height * 0.43f, ramp[0].Mix(ramp[1], 0.5f));
        // A height of 20 gives 14 dabs. Each is lighter, smaller and closer to the sunlit top than
        // the last; a height of 1 gives none, so nothing is divided by zero.
        var dabs = (int)(height * 0.7f);
        for (var dab = 0; dab < dabs; dab++)
        {
            var sun = (dab + 1f) / dabs;
            var offset = easel.Dice.InDisc(0.42f - sun * 0.22f) + new Vector2(light.Side, -1.2f) * sun * 0.16f;
            easel.Disc(
                centre + offset * height, 0.8f + height * 0.09f * (1.4f - sun * 0.7f), Pigment.Along(ramp, 0.25f + sun * 0.5f));
        }
    }

    private static Vector2[] Spire(Dice dice, Vector2 foot, float height, int tiers, float left, float right)
    {
        // The tip comes first, then the right side is filled downwards from the front and the left
        // side from the back, which closes the loop at the foot. Three tiers make 13 points: 1 to
        // 6 on the right and 12 to 7 on the left.
        var outline = new Vector2[tiers * 4 + 1];
        outline[0] = foot - new Vector2(0, height);
        for (var corner = 0; corner < tiers * 2; corner++)
        {
            var down = (corner / 2 + 1f) / tiers;
            // Each tier has a wide corner and then one at 0.45 of its width at nearly the same
            // level, which cuts the saw-tooth edge.
            float spread = down * (corner % 2 == 0 ? 1 : 0.45f), y = foot.Y - height * (1 - down);
            outline[1 + corner] = new(foot.X + right * spread * dice.Between(0.8f, 1.2f), y + dice.Spread(height * 0.02f));
            outline[^(1 + corner)] = new(foot.X + left * spread * dice.Between(0.8f, 1.2f), y + dice.Spread(height * 0.02f));
        }
        return outline;
    }

    private static void Bough(
        this Easel easel, Vector2 root, Vector2 span, float fringe, Pigment under, Pigment over, float sag = 0.14f)
    {
        var teeth = Math.Clamp((int)(span.Length() / 2.4f), 3, 22);
        var spine = Shapes.Bow(root, root + span / 2 + new Vector2(0, span.Length() * sag), root + span, teeth * 2);
        // The span must not have zero length, because the slant divides by it.
        var slant = new Vector2(span.X / span.Length() * 0.6f, 1);
        // Runs along the top edge and back along the fringe, where short and long teeth alternate.
        // Each call draws new teeth. The long ones reach at least 0.9 of the fringe below and at
        // most 0.84 above, so the under colour shows as a rim.
        Vector2[] Fringed(float depth) =>
        [
            .. spine.Select(point => point - new Vector2(0, fringe * 0.15f)),
            .. spine.Select((point, index) => point + slant * depth * (index % 2 == 0 ? 0.25f : easel.Dice.Between(0.6f, 1.2f)))
            .Reverse(),
        ];
        easel.Fill(Fringed(fringe * 1.5f), under);
        easel.Fill(Fringed(fringe * 0.7f), over);
    }
}
