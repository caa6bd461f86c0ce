namespace Corvo.Utils;

/// <summary>Reads colours from hexadecimal notation.</summary>
public static class ColorUtils
{
    /// <summary>RRGGBB or RRGGBBAA, with or without "#" or "0x".</summary>
    public static Color ConvertHexToColor(string hex)
    {
        var channels = Convert.FromHexString(hex.Replace("0x", "", StringComparison.Ordinal).Replace("#", "", StringComparison.Ordinal));
        return new Color(channels[0], channels[1], channels[2], channels.Length == 4 ? channels[3] : byte.MaxValue);
    }

    /// <summary>0xAARRGGBB.</summary>
    public static Color ConvertUintToColor(uint value) => Color.FromRgb(value) with { A = (byte)(value >> 24) };
}
