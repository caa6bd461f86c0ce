/*
 * Colours a ball point by point, with optional rings, by working out for each place on the easel
 * which way the surface faces and how much light falls there. Painting goes from back to front:
 * the whole ring, a halo of air, then the face, which mixes the near half of the ring back over
 * itself. Everything after the wash works in a levelled frame, measured in radii with the tilt
 * undone, and the light is turned to match. The face functions supply only colour and relief;
 * daylight, haze and the soft edge are added in one place.
 */
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Cosmos;

/// <summary>One planet, moon or asteroid, shaded point by point.</summary>
/// <param name="sun">Where the light comes from; z points at the viewer.</param>
/// <param name="tilt">The turn of its equator, and of its rings.</param>
internal sealed class Globe(Easel easel, World world, Vector2 centre, float radius, Vector3 sun, float tilt = 0)
{
    // The north pole is tipped towards the viewer, which is what opens the rings and curves the bands.
    private const float TipSine = 0.28f, TipCosine = 0.96f;
    /// <summary>
    /// Distances from the centre in radii, measured in the plane of the rings; the gap is the
    /// middle of a thin empty line.
    /// </summary>
    private const float InnerRing = 1.28f, RingGap = 1.9f, OuterRing = 2.25f;

    private static readonly Pigment Starlight = 0x24285C, Sunlight = new(1.12f, 1.06f, 0.98f);
    private static readonly Pigment[] Ocean = [0x2CC0CC, 0x1470C0, 0x125CB8, 0x0E48A0];

    /// <summary>
    /// One field serves the face, lumps and rings; the constant offsets in the lookups keep their
    /// patterns from matching.
    /// </summary>
    private readonly Noise noise = easel.Dice.Noise();
    private readonly Matrix3x2 level = Matrix3x2.CreateRotation(-tilt);
    /// <summary>
    /// The light takes the same turn as the places do, otherwise tilting the globe would also move
    /// its day side. The sun must not be zero, as it could not be normalised.
    /// </summary>
    private readonly Vector3 light = Vector3.Normalize(Vector3.Transform(sun, Matrix4x4.CreateRotationZ(-tilt)));
    /// <summary>
    /// A small globe gets fewer layers of noise, since detail finer than its size would cost time
    /// and hardly show.
    /// </summary>
    private readonly int layers = radius > 120 ? 6 : radius > 40 ? 5 : 3;

    public bool Ringed { get; init; }

    /// <summary>How far from round it is: 0 for a planet, about 0.3 for an asteroid.</summary>
    public float Lumpiness { get; init; }

    public void Paint()
    {
        var air = Ink.Soft(world.Air.Alpha(0.75f), 2 + radius * 0.03f).Blended(SKBlendMode.Screen);
        if (Ringed)
            Cover(OuterRing, Rings);
        // A lumpy globe gets no halo, because a round disc would not follow its outline.
        if (Lumpiness == 0)
            easel.Disc(centre + new Vector2(sun.X, sun.Y) * 3, radius + 1, air);
        Cover(1.02f + Lumpiness, Ringed ? FaceBehindRings : Face);
    }

    /// <summary>Colours a square about the globe, whose places are given in radii with the equator level.</summary>
    private void Cover(float radii, Func<Vector2, Pigment> colourAt)
    {
        var box = SKRect.Inflate(SKRect.Create(centre.X, centre.Y, 0, 0), radius * radii, radius * radii);
        box.Intersect(Easel.Whole);
        var step = radius > 200 ? 1.2f : 1;
        easel.Wash(box, step, (x, y) => colourAt(Vector2.Transform(new Vector2(x, y) - centre, level) / radius));
    }

    private Pigment FaceBehindRings(Vector2 place)
    {
        var (face, ring) = (Face(place), Rings(place));
        // The pole tips towards the viewer, so the lower half of the ring passes in front. Keeping
        // the face's alpha confines this to the disc; beyond it the ring painted earlier shows.
        return place.Y > 0 ? face.Mix(ring, ring.A).Alpha(face.A) : face;
    }

    private Pigment Face(Vector2 place)
    {
        // Stretching the place shrinks the surface: on its own the factor 0.9 widens the outline
        // to 1.11 radii, and 1.15 flattens it to 0.87.
        if (Lumpiness > 0)
            place *= new Vector2(0.9f, 1.15f) * (1 + Lumpiness * noise.Fractal(place.X * 0.9f + 5, place.Y * 0.9f, layers: 3));
        // This is the depth inside the rim in easel units plus a half, so the edge softens over
        // one unit: 0.5 on the rim, 0 half a unit outside it.
        var coverage = Blend.Clamp((1 - place.Length()) * radius + 0.5f);
        if (coverage == 0)
            return world.Air.Alpha(0);

        // The soft edge includes points just past the rim, where the root would be NaN without the
        // floor of zero.
        var normal = new Vector3(place, MathF.Sqrt(MathF.Max(0, 1 - place.LengthSquared())));
        // The map is stretched from 1 at the centre to 2 at the rim, which narrows the features
        // there as on a ball.
        var map = place * 2 / (1 + normal.Z);
        var (colour, relief) = world.Crust switch
        {
            Crust.Banded => (Bands(normal, map), 0),
            Crust.Cratered => Rock(map),
            Crust.Living => Seas(map),
            _ => (Cracks(map), 0),
        };
        var facing = Vector3.Dot(normal, light);
        // Relief fades out as the surface turns away from the light, so that slopes deep in the
        // night side are not lit.
        var day = Blend.Smooth(-0.3f, 0.8f, facing + relief * Blend.Smooth(-0.5f, 0, facing)) * (Ringed ? RingShadow(normal) : 1);
        var haze = MathF.Pow(1 - normal.Z, 3) * (0.2f + 0.8f * Blend.Smooth(-0.4f, 0.4f, facing));
        // On lava, strongly red places count as sunlit even at night, through the maximum below.
        var shine = world == World.Lava ? Blend.Smooth(0.3f, 0.7f, colour.R) : 0;
        return (colour * (Starlight * 1.3f).Mix(Sunlight, MathF.Max(day, shine)) + world.Air * haze * 0.75f).Alpha(coverage);
    }

    private Pigment Bands(Vector3 normal, Vector2 map)
    {
        var stormShape = new Vector2(4.2f, 7);
        var storm = (map - new Vector2(0.22f, 0.36f)) * stormShape;
        var eye = MathF.Exp(-storm.LengthSquared());
        // The storm twists places by up to 5 radians at its eye and hardly at all outside it.
        // Dividing by its shape turns the shift back into map units.
        var stirred = map + (Vector2.Transform(storm, Matrix3x2.CreateRotation(eye * 5)) - storm) / stormShape;
        var curl = noise.At(stirred.X * 7, stirred.Y * 9);
        var eddies = noise.Fractal(stirred.X * 4 + curl * 0.5f, stirred.Y * 11 + curl * 0.6f, layers - 1, roughness: 0.55f);
        // Adding the storm's vertical shift makes the bands bend round it, instead of running
        // straight through.
        var latitude = Latitude(normal) + stirred.Y - map.Y + eddies * (Ringed ? 0.028f : 0.06f);
        var band = noise.Fractal(latitude * (3.6f + radius / 200), layers: 4, roughness: 0.6f);
        return Pigment.Along(world.Colours, 0.5f + 0.85f * band).Mix(world.Colours[1], eye * 0.6f) * (1 + eddies * 0.16f);
    }

    private (Pigment Colour, float Relief) Rock(Vector2 map)
    {
        const float Nudge = 0.012f;
        var height = Height(map);
        // The ground a small step towards the light is compared with the ground here; a positive
        // slope falls towards the light and is therefore brighter.
        var slope = (height - Height(map + new Vector2(light.X, light.Y) * Nudge)) / Nudge;
        var plains = noise.Fractal(map.X * 1.5f + 4, map.Y * 1.5f, layers, roughness: 0.62f);
        return (Pigment.Along(world.Colours, 0.58f + 0.7f * plains + height), slope * 0.42f);

        float Height(Vector2 at) =>
            0.55f * noise.Pitted(at.X * 1.6f, at.Y * 1.6f, Math.Max(2, layers - 2)) + 0.05f * noise.Fractal(at * 5, layers: 3);
    }

    private (Pigment Colour, float Relief) Seas(Vector2 map)
    {
        map *= 1.05f + radius / 600;
        // Below zero is sea, with depth given by how far below; the 0.06 floods the lowest land.
        var land = noise.Fractal(map, layers, roughness: 0.55f) - 0.06f;
        var hills = land < 0 ? 0 : noise.Fractal(map * 9, layers: 3, roughness: 0.7f);
        var ground = land < 0
            ? Pigment.Along(Ocean, -land * 4)
            : Pigment.Along(world.Colours, MathF.Sqrt(land) * 1.25f + hills * 0.2f);
        var wind = map * new Vector2(1.9f, 3) + noise.Swirl(map * 1.4f, layers: 1) * 0.45f;
        var cloud = noise.Fractal(wind.X + 20, wind.Y, layers, roughness: 0.72f);
        // The shade begins at -0.05, before any white appears at 0, so a dark fringe surrounds the
        // clouds.
        var underCloud = ground * (1 - 0.3f * Blend.Smooth(-0.05f, 0.15f, cloud));
        return (underCloud.Mix(Pigment.White, Blend.Smooth(0, 0.65f, cloud)), hills * 0.3f);
    }

    private Pigment Cracks(Vector2 map)
    {
        var mottle = noise.Fractal(map * 4, layers, roughness: 0.6f);
        var toRift = MathF.Abs(noise.At(map.X * 2.2f + 7, map.Y * 2.2f) + mottle * 0.2f);
        var toCraze = 0.03f + MathF.Abs(noise.At(map * 5) + mottle * 0.3f);
        // Cracks run where the noise crosses zero: a distance of 0 adds 0.8 and one of 0.1 only
        // 0.16. The fine ones start at 0.03, so they add at most about 0.5.
        return Pigment.Along(world.Colours, 0.22f + mottle * 0.35f + 0.8f * MathF.Exp(-16 * MathF.Min(toRift, toCraze)));
    }

    private Pigment Rings(Vector2 place)
    {
        // Dividing by the sine undoes the foreshortening, so the rings are circles here although
        // they look 0.28 times as high as wide.
        var reach = new Vector2(place.X, place.Y / TipSine).Length();
        if (reach is < InnerRing or > OuterRing)
            return world.Air.Alpha(0);

        var grooves = noise.Fractal(reach * 9, 3.3f, layers: radius > 100 ? 3 : 2, roughness: 0.7f);
        var grit = 0.95f + 0.07f * noise.At(place * radius / 2.5f);
        var point = new Vector3(place, place.Y / TipSine * TipCosine);
        var sunwards = Vector3.Dot(point, light);
        // A point is shaded when it lies on the far side from the sun and within about one radius
        // of the line of light through the centre.
        var shadow = sunwards < 0 ? Blend.Smooth(1.05f, 0.92f, (point - light * sunwards).Length()) : 0;
        var opacity = Blend.Smooth(InnerRing, InnerRing + 0.16f, reach)
            * Blend.Smooth(OuterRing, OuterRing - 0.03f, reach)
            * Blend.Smooth(0.015f, 0.04f, MathF.Abs(reach - RingGap));
        var colour = Pigment.Along(world.Colours, 0.55f + grooves * 0.7f).Lighter(0.2f) * grit;
        return colour.Darker(shadow * 0.8f).Alpha(opacity * Blend.Clamp(0.88f + grooves * 0.6f));
    }

    /// <summary>
    /// The equator gives 0 and lies below the middle of the disc: at y 0.28 and z 0.96 the two
    /// terms cancel. Positive values are further down.
    /// </summary>
    private static float Latitude(Vector3 normal) => normal.Y * TipCosine - normal.Z * TipSine;

    private static float RingShadow(Vector3 normal) =>
        1 - 0.55f * Blend.Smooth(0.09f, 0.03f, MathF.Abs(Latitude(normal) - 0.17f));
}
