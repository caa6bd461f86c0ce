using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>A colour to mix and paint with, channels from 0 to 1. A number such as 0xF2A03D converts to one.</summary>
public readonly record struct Pigment(float R, float G, float B, float A = 1)
{
    public static readonly Pigment White = 0xFFFFFF, Black = 0x000000, Clear = new(0, 0, 0, 0);

    // Light is warm and shade is cool: mixing with plain white and black makes a picture chalky and muddy.
    private static readonly Pigment Sunlight = 0xFFF9E3, Shade = 0x0E0F2B;

    public float Brightness => 0.3f * R + 0.59f * G + 0.11f * B;

    public static implicit operator Pigment(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static implicit operator SKColor(Pigment colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    /// <summary>One colour seen in the light of another.</summary>
    public static Pigment operator *(Pigment a, Pigment b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Pigment operator *(Pigment colour, float gain) => new(colour.R * gain, colour.G * gain, colour.B * gain, colour.A);

    /// <summary>Two lights falling on one spot.</summary>
    public static Pigment operator +(Pigment a, Pigment b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A);

    /// <summary>Hue in degrees; saturation and lightness from 0 to 1.</summary>
    public static Pigment FromHsl(float hue, float saturation, float lightness)
    {
        var colour = SKColorF.FromHsl((hue % 360 + 360) % 360, Blend.Clamp(saturation) * 100, Blend.Clamp(lightness) * 100);
        return new(colour.Red, colour.Green, colour.Blue);
    }

    /// <summary>The colour at a share of the way along evenly spaced stops.</summary>
    public static Pigment Along(ReadOnlySpan<Pigment> stops, float share)
    {
        var place = Blend.Clamp(share) * (stops.Length - 1);
        var index = (int)place;
        return stops[index].Mix(stops[Math.Min(index + 1, stops.Length - 1)], place - index);
    }

    public Pigment Mix(Pigment other, float share) =>
        new(R + (other.R - R) * share, G + (other.G - G) * share, B + (other.B - B) * share, A + (other.A - A) * share);

    public Pigment Alpha(float opacity) => new(R, G, B, opacity);

    public Pigment Lighter(float share) => Mix(Sunlight.Alpha(A), share);

    public Pigment Darker(float share) => Mix(Shade.Alpha(A), share);

    /// <summary>Lighter above zero, darker below.</summary>
    public Pigment Tone(float amount) => amount >= 0 ? Lighter(amount) : Darker(-amount);

    /// <summary>A slightly different batch of the same paint.</summary>
    public Pigment Varied(Dice dice, float reach)
    {
        var gain = 1 + dice.Spread(reach);
        var drift = reach * 0.4f;
        return new(R * (gain + dice.Spread(drift)), G * (gain + dice.Spread(drift)), B * (gain + dice.Spread(drift)), A);
    }

    private static byte Byte(float channel) => (byte)(Blend.Clamp(channel) * 255 + 0.5f);
}
