using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Cosmos;

/// <summary>One planet, moon or asteroid, shaded point by point.</summary>
/// <param name="sun">Where the light comes from; z points at the viewer.</param>
/// <param name="tilt">The turn of its equator, and of its rings.</param>
internal sealed class Globe(Easel easel, World world, Vector2 centre, float radius, Vector3 sun, float tilt = 0)
{
    private const float RingSquash = 0.28f, InnerRing = 1.28f, OuterRing = 2.25f;

    private static readonly Pigment Starlight = 0x24285C, Sunlight = new(1.12f, 1.06f, 0.98f);

    private readonly Noise noise = easel.Dice.Noise();
    private readonly Matrix3x2 level = Matrix3x2.CreateRotation(-tilt);
    private readonly Vector3 light = Vector3.Normalize(Vector3.Transform(sun, Matrix4x4.CreateRotationZ(-tilt)));
    private readonly int layers = radius > 120 ? 6 : radius > 40 ? 5 : 3;

    public bool Ringed { get; init; }

    /// <summary>How far from round it is: 0 for a planet, about 0.3 for an asteroid.</summary>
    public float Lumpiness { get; init; }

    public void Paint()
    {
        if (Ringed)
            Cover(OuterRing, place => Rings(place, near: false));
        if (Lumpiness == 0)
            easel.Disc(centre + new Vector2(sun.X, sun.Y) * 3, radius + 1, Ink.Soft(world.Air.Alpha(0.75f), 2 + radius * 0.03f).Blended(SKBlendMode.Screen));
        Cover(1.02f + Lumpiness, Face);
        if (Ringed)
            Cover(OuterRing, place => Rings(place, near: true));
    }

    private void Cover(float radii, Func<Vector2, Pigment> colourAt)
    {
        var box = SKRect.Inflate(SKRect.Create(centre.X, centre.Y, 0, 0), radius * radii, radius * radii);
        easel.Wash(SKRect.Intersect(box, Easel.Whole), radius > 200 ? 1.2f : 1, (x, y) => colourAt(Vector2.Transform((new Vector2(x, y) - centre) / radius, level)));
    }

    private Pigment Face(Vector2 place)
    {
        if (Lumpiness > 0)
            place *= new Vector2(0.9f, 1.15f) * (1 + Lumpiness * noise.Fractal(place.X * 0.9f + 5, place.Y * 0.9f, layers: 3));
        var coverage = Blend.Clamp((1 - place.Length()) * radius + 0.5f);
        if (coverage == 0)
            return world.Air.Alpha(0);

        var normal = new Vector3(place, MathF.Sqrt(MathF.Max(0, 1 - place.LengthSquared())));
        var map = place * 2 / (1 + normal.Z);
        var (colour, relief) = world.Crust switch
        {
            Crust.Banded => (Bands(normal, map), 0),
            Crust.Cratered => Rock(map),
            Crust.Living => Seas(map),
            _ => (Cracks(map), 0),
        };
        var facing = Vector3.Dot(normal, light);
        var day = Blend.Smooth(-0.3f, 0.8f, facing + relief * Blend.Smooth(-0.5f, 0, facing)) * (Ringed ? RingShadow(normal) : 1);
        var haze = MathF.Pow(1 - normal.Z, 3) * (0.2f + 0.8f * Blend.Smooth(-0.4f, 0.4f, facing));
        var shine = world == World.Lava ? Blend.Smooth(0.3f, 0.7f, colour.R) : 0;
        return (colour * (Starlight * 1.3f).Mix(Sunlight, MathF.Max(day, shine)) + world.Air * haze * 0.75f).Alpha(coverage);
    }

    private Pigment Bands(Vector3 normal, Vector2 map)
    {
        var storm = (map - new Vector2(0.22f, 0.36f)) * new Vector2(4.2f, 7);
        var eye = MathF.Exp(-storm.LengthSquared());
        var stirred = map + (Vector2.Transform(storm, Matrix3x2.CreateRotation(eye * 5)) - storm) / new Vector2(4.2f, 7);
        var curl = noise.At(stirred.X * 7, stirred.Y * 9);
        var eddies = noise.Fractal(stirred.X * 4 + curl * 0.5f, stirred.Y * 11 + curl * 0.6f, layers - 1, roughness: 0.55f);
        var latitude = normal.Y * 0.96f - normal.Z * RingSquash + stirred.Y - map.Y + eddies * (Ringed ? 0.028f : 0.06f);
        var colour = Pigment.Along(world.Colours, 0.5f + 0.85f * noise.Fractal(latitude * 3.6f, layers: 4, roughness: 0.6f));
        return colour.Mix(world.Colours[1], eye * 0.6f) * (1 + eddies * 0.16f);
    }

    private (Pigment Colour, float Relief) Rock(Vector2 map)
    {
        const float Nudge = 0.012f;
        var height = Height(map);
        var slope = (height - Height(map + new Vector2(light.X, light.Y) * Nudge)) / Nudge;
        return (Pigment.Along(world.Colours, 0.58f + 0.7f * noise.Fractal(map.X * 1.5f + 4, map.Y * 1.5f, layers, 0.62f) + height), slope * 0.42f);

        float Height(Vector2 at) => 0.55f * noise.Pitted(at.X * 1.6f, at.Y * 1.6f, layers - 2) + 0.05f * noise.Fractal(at.X * 5, at.Y * 5, layers: 3);
    }

    private (Pigment Colour, float Relief) Seas(Vector2 map)
    {
        map *= 1.5f + radius / 330;
        var land = noise.Fractal(map.X, map.Y, layers, roughness: 0.58f) - 0.04f;
        var hills = land < 0 ? 0 : noise.Fractal(map.X * 9, map.Y * 9, layers: 3, roughness: 0.7f);
        var ground = land < 0 ? Pigment.Along([0x2CC0CC, 0x1470C0, 0x0E4CA0, 0x0A3484], -land * 4) : Pigment.Along(world.Colours, MathF.Sqrt(land) * 1.25f + hills * 0.2f);
        var wind = new Vector2(noise.At(map.X * 1.4f + 8, map.Y * 1.4f), noise.At(map.X * 1.4f, map.Y * 1.4f + 8)) * 0.7f + map * new Vector2(1.5f, 2.6f);
        var cloud = noise.Fractal(wind.X + 20, wind.Y, layers, roughness: 0.66f);
        return ((ground * (1 - 0.3f * Blend.Smooth(-0.05f, 0.15f, cloud))).Mix(Pigment.White, Blend.Smooth(0.03f, 0.5f, cloud)), hills * 0.3f);
    }

    private Pigment Cracks(Vector2 map)
    {
        var mottle = noise.Fractal(map.X * 4, map.Y * 4, layers, roughness: 0.6f);
        var crack = MathF.Min(MathF.Abs(noise.At(map.X * 2.2f + 7, map.Y * 2.2f) + mottle * 0.2f), 0.03f + MathF.Abs(noise.At(map.X * 5, map.Y * 5 + 3) + mottle * 0.3f));
        return Pigment.Along(world.Colours, 0.22f + mottle * 0.35f + 0.8f * MathF.Exp(-crack * 16));
    }

    private float RingShadow(Vector3 normal) => 1 - 0.55f * Blend.Smooth(0.09f, 0.03f, MathF.Abs(normal.Y * 0.96f - normal.Z * RingSquash - 0.17f));

    private Pigment Rings(Vector2 place, bool near)
    {
        var reach = new Vector2(place.X, place.Y / RingSquash).Length();
        if (reach is < InnerRing or > OuterRing || (near ? place.Y < 0 : place.Y > 0.02f))
            return world.Air.Alpha(0);

        var grooves = noise.Fractal(reach * 9, 3.3f, layers: 4, roughness: 0.7f);
        var point = new Vector3(place, place.Y / RingSquash * 0.96f);
        var behind = Vector3.Dot(point, light);
        var shadow = behind < 0 ? Blend.Smooth(1.05f, 0.92f, (point - light * behind).Length()) : 0;
        var opacity = Blend.Smooth(InnerRing, InnerRing + 0.16f, reach) * Blend.Smooth(OuterRing, OuterRing - 0.03f, reach) * Blend.Smooth(0.015f, 0.04f, MathF.Abs(reach - 1.9f));
        var colour = Pigment.Along(world.Colours, 0.55f + grooves * 0.7f).Lighter(0.2f) * (0.95f + 0.12f * noise.At(place.X * radius / 3, place.Y * radius / 2));
        return colour.Darker(shadow * 0.8f).Alpha(opacity * Blend.Clamp(0.88f + grooves * 0.6f));
    }
}
