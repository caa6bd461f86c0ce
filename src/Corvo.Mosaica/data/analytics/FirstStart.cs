using System.Globalization;
using Corvo.Mosaica.Data;

namespace Corvo.Mosaica.Core.Managers.Analytics;

/// <summary>The moment the game was first started, stored as UTC ticks with the top bit set to mark a local time.</summary>
internal static class FirstStart
{
    private const long LocalMark = long.MinValue;

    /// <summary>Whole days on the local clock; none while the clock stands before the first start, as after it was set back.</summary>
    public static int DaysAgo => Math.Max(0, (ToLocal(App.Clock.UtcNow.Ticks) - ToLocal(ReadOrRecord())).Days);

    /// <summary>The moment in UTC ticks. When none is stored, or it cannot be read, it becomes now.</summary>
    public static long ReadOrRecord()
    {
        var text = App.Preferences.GetString(PreferenceKeys.Regage, "");
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var stored) && stored <= (DateTime.MaxValue.Ticks | LocalMark))
            return stored & ~LocalMark;

        var now = App.Clock.UtcNow.Ticks;
        App.Preferences.SetString(PreferenceKeys.Regage, (now | LocalMark).ToText());
        App.Preferences.Save();
        return now;
    }

    private static DateTime ToLocal(long utcTicks) => TimeZoneInfo.ConvertTimeFromUtc(new DateTime(utcTicks), App.Clock.TimeZone);
}
