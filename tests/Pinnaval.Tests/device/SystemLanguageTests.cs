/*
 * Checks which language a locale's two parts give: for Chinese, TW means traditional, while
 * Hans_HK or no region means simplified, and the locale "C" gives Unknown.
 */
using Pinnaval.Device;

namespace Pinnaval.Tests.Device;

public sealed class SystemLanguageTests
{
    [Theory]
    [InlineData("de", "AT", DeviceLanguage.German)]
    [InlineData("nb", null, DeviceLanguage.Norwegian)]
    [InlineData("zh", null, DeviceLanguage.ChineseSimplified)]
    [InlineData("zh", "TW", DeviceLanguage.ChineseTraditional)]
    [InlineData("zh", "Hans_HK", DeviceLanguage.ChineseSimplified)]
    [InlineData("C", null, DeviceLanguage.Unknown)]
    public void The_locale_gives_the_language(string language, string? region, DeviceLanguage expected) =>
        Assert.Equal(expected, SystemLanguage.FromLocale(language, region));
}
