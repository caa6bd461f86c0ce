using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>A colour to mix and paint with, channels from 0 to 1. A number such as 0xF2A03D converts to one.</summary>
public readonly record struct Pigment(float R, float G, float B, float A = 1)
{
    public static readonly Pigment White = 0xFFFFFF, Black = 0x000000, Clear = new(0, 0, 0, 0);

    // Light is warm and shade is cool: mixing with plain white and black makes a picture chalky and muddy.
    private static readonly Pigment Sunlight = 0xFFF9E3, Shade = 0x0E0F2B;

    public float Brightness => 0.3f * R + 0.59f * G + 0.11f * B;

    private Vector4 Channels => Unsafe.BitCast<Pigment, Vector4>(this);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Pigment(int rgb) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator SKColor(Pigment colour)
    {
        var held = Vector4.ClampNative(colour.Channels, Vector4.Zero, Vector4.One);
        var bytes = Vector128.ConvertToInt32Native((held * byte.MaxValue + new Vector4(0.5f)).AsVector128());
        return new((byte)bytes[0], (byte)bytes[1], (byte)bytes[2], (byte)bytes[3]);
    }

    /// <summary>One colour seen in the light of another.</summary>
    public static Pigment operator *(Pigment a, Pigment b) => Of(a.Channels * b.Channels);

    public static Pigment operator *(Pigment colour, float gain) => Of(colour.Channels * new Vector4(gain, gain, gain, 1));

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

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Pigment Mix(Pigment other, float share) => Of(Channels + (other.Channels - Channels) * share);

    public Pigment Alpha(float opacity) => Of(Channels.WithElement(3, opacity));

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

    private static Pigment Of(Vector4 channels) => Unsafe.BitCast<Vector4, Pigment>(channels);
}
