/*
 * Counts seconds on from a timestamp it is given, and turns spans of seconds into text. Tick does
 * nothing until SetTimestamp has been called; from then on it wears down _tick by the frame time,
 * and at zero moves Timestamp on and fires the signal. TimeLeftSeconds measures against that
 * running Timestamp, so its end times must be in the same seconds.
 */
using Corvo.Localization;
using Corvo.Mosaica.Signals;
using Ostrel.Localization;
using static System.FormattableString;

namespace Corvo.Mosaica.Core.Managers;

/// <summary>A one-second ticker that runs once it is given a timestamp, and the ways to write a span of time.</summary>
public sealed class TimerManager(TimerManager.TikTakSignal tikTakSignal, LocalizationManager localization) : ITickHook
{
    public const int SecondsInMinute = 60;
    public const int SecondsInHour = 3600;
    public const int SecondsInDay = 86400;

    private const int SecondsInWeek = 7 * SecondsInDay;
    /// <summary>
    /// One second short of four weeks, 2419199, so the week text is only asked for 1 to 3 weeks.
    /// </summary>
    private const int LongestWrittenSpan = (4 * SecondsInWeek) - 1;
    private const float TickSeconds = 1;

    private float _tick = TickSeconds;
    private bool _tickerStarted;

    public long Timestamp { get; private set; }

    public IListenerSignal OnTikTakSignal => tikTakSignal;

    /// <summary>The local time of a count of milliseconds since 1970.</summary>
    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddMilliseconds(unixTimeStamp), App.Clock.TimeZone);

    /// <summary>
    /// Hours are not wrapped at a day: 90000 gives 25:00. With hhmm, 3725 gives 01:02, otherwise
    /// 01:02:05.
    /// </summary>
    public static string ToShortGameTimeString(long seconds, bool hhmm)
    {
        var clock = Invariant($"{seconds / SecondsInHour:00}:{seconds % SecondsInHour / SecondsInMinute:00}");
        return hhmm ? clock : Invariant($"{clock}:{seconds % SecondsInMinute:00}");
    }

    public void SetTimestamp(long timestamp)
    {
        Timestamp = timestamp;
        _tickerStarted = true;
        Tick();
    }

    /// <summary>
    /// Counts at most one second a call, and starts each countdown from a full TickSeconds.
    /// Timestamp moves before the signal fires, so listeners read the new value.
    /// </summary>
    public void Tick()
    {
        if (!_tickerStarted)
            return;

        _tick -= App.Clock.DeltaTime;
        if (_tick > 0)
            return;

        _tick = TickSeconds;
        Timestamp++;
        tikTakSignal.Fire();
    }

    /// <summary>
    /// An end of zero or less counts as no end and gives 0. An end already passed gives a negative
    /// number.
    /// </summary>
    public long TimeLeftSeconds(long endTime) => endTime <= 0 ? 0 : endTime - Timestamp;

    /// <summary>
    /// The first arm that fits wins, and writes at most two neighbouring units, or three below a
    /// day. For 93784 the day arm writes 1 day, then 7384 seconds as 2 hours, and drops the rest.
    /// Four weeks or more give an empty text.
    /// </summary>
    public string ToLocalizedGameTimeString(long seconds) => seconds switch
    {
        < SecondsInMinute => Seconds(seconds),
        < SecondsInHour => MinutesAndSeconds(seconds),
        < SecondsInDay => $"{Hours(seconds)} {MinutesAndSeconds(seconds % SecondsInHour)}",
        < SecondsInWeek => $"{Days((int)(seconds / SecondsInDay))} {Hours(seconds % SecondsInDay)}",
        <= LongestWrittenSpan => localization.Find("game.common.1week").Variable(seconds / SecondsInWeek),
        _ => "",
    };

    /// <summary>
    /// The count picks one of three keys, since the word for days changes with the number in some
    /// languages.
    /// </summary>
    private string Days(int days) =>
        localization.Find(days.Numeral("game.common.1day", "game.common.2days", "game.common.5days")).Variable(days);

    private string Hours(long seconds) => Count(seconds / SecondsInHour, "game.common.hour");

    private string MinutesAndSeconds(long seconds)
    {
        var (minutes, rest) = Math.DivRem(seconds, SecondsInMinute);
        return $"{Count(minutes, "game.common.min")} {(rest == 0 ? "" : Seconds(rest))}";
    }

    private string Seconds(long seconds) => Count(seconds, "game.common.sec");

    private string Count(long count, string unitKey) => Invariant($"{count}{localization.Find(unitKey)}");

    /// <summary>Fired once for each second that the ticker counts.</summary>
    public sealed class TikTakSignal : Signal, IListenerSignal;
}
