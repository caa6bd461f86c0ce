namespace Corvo.Engine;

/// <summary>The sans-serif families to try, on any desktop system, for scripts that a Latin font lacks.</summary>
internal static class FallbackFamilies
{
    private static readonly string[] Thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    private static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"];
    private static readonly string[] Traditional = ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"];

    public static IEnumerable<string> For(string language) => [.. Thai, .. Ideographic(language), .. Japanese, .. Korean];

    // The same ideograph is drawn differently in each of these languages, and readers notice.
    private static string[] Ideographic(string language) => language switch
    {
        "ja" => Japanese,
        "ko" => Korean,
        "zh-Hant" => Traditional,
        _ => Simplified,
    };
}
