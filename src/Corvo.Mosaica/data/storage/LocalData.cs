namespace Corvo.Utils;

/// <summary>Typed access to the loosely typed maps that models exchange.</summary>
internal static class LocalData
{
    public static int? Int(this IReadOnlyDictionary<string, object> map, string key) => map.GetValueOrDefault(key) switch
    {
        int value => value,
        long value and >= int.MinValue and <= int.MaxValue => (int)value,
        _ => null,
    };
}
