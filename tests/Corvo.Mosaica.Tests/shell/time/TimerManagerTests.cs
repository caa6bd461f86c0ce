/*
 * Checks how a timer counts seconds and how it writes spans of time, both in localized words and
 * as a clock. The constructor gives the timer a localization manager loaded with a few English
 * texts, and the expected strings are made from those texts. Run supplies the frames for the
 * counting test.
 */
using Autofac;
using Corvo.Mosaica.Core.Managers;
using Ostrel.Localization;
using Ostrel.Localization.Enums;

namespace Corvo.Mosaica.Tests.Shell;

public sealed class TimerManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TimerManager timer;

    public TimerManagerTests()
    {
        Key[] keys =
        [
            Text("sec", "s"), Text("min", "m"), Text("hour", "h"),
            Text("1day", "{0} one"), Text("2days", "{0} few"), Text("5days", "{0} many"), Text("1week", "{0} weeks"),
        ];
        var scope = App.Load(new Node(), new LocalizationInstaller(new([Language.English], keys), new LanguageGroups()));
        timer = new TimerManager(new TimerManager.TikTakSignal(), scope.Resolve<LocalizationManager>());

        static Key Text(string name, string text) => new($"game.common.{name}", name, new Value(Language.English, text));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_ticker_counts_seconds_only_once_it_has_a_timestamp()
    {
        var ticks = 0;
        timer.OnTikTakSignal.Listen(() => ticks++);
        Run(seconds: 2);
        Assert.Equal(0, ticks);

        timer.SetTimestamp(100);
        Run(seconds: 3.5);

        Assert.Equal((3, 103), (ticks, timer.Timestamp));
        // With the timestamp at 103, the target 110 is 7 seconds ahead and 100 is 3 behind, while
        // a target of 0 gives 0 rather than -103.
        Assert.Equal([7, -3, 0], new long[] { 110, 100, 0 }.Select(timer.TimeLeftSeconds));
    }

    /// <summary>
    /// The cases sit on the edges between units: 604,799 is one second short of 7 days and reads as
    /// 6 days 23 hours, and 2,419,200 is 4 whole weeks, where the text becomes empty.
    /// </summary>
    [Theory]
    [InlineData(59, "59s")]
    [InlineData(60, "1m ")]
    [InlineData(3599, "59m 59s")]
    [InlineData(3600, "1h 0m ")]
    [InlineData(3725, "1h 2m 5s")]
    [InlineData(90_061, "1 one 1h")]
    [InlineData(172_800, "2 few 0h")]
    [InlineData(604_799, "6 many 23h")]
    [InlineData(2_419_199, "3 weeks")]
    [InlineData(2_419_200, "")]
    public void A_span_is_written_in_its_largest_units(long seconds, string text) =>
        Assert.Equal(text, timer.ToLocalizedGameTimeString(seconds));

    [Theory]
    [InlineData(3725, false, "01:02:05")]
    [InlineData(3725, true, "01:02")]
    [InlineData(360_059, false, "100:00:59")]
    public void A_span_is_written_like_a_clock(long seconds, bool hhmm, string text) =>
        Assert.Equal(text, TimerManager.ToShortGameTimeString(seconds, hhmm));

    /// <summary>
    /// 86,400,000 ms after the Unix epoch is midnight in UTC, so the expected 01:00 rests on a
    /// local offset of one hour.
    /// </summary>
    [Fact]
    public void A_timestamp_counts_milliseconds_and_is_shown_in_local_time() =>
        Assert.Equal(new DateTime(1970, 1, 2, 1, 0, 0), TimerManager.UnixTimeStampToDateTime(86_400_000));

    /// <summary>
    /// The timer is ticked by hand after each host step, and a fraction of a frame counts as a
    /// whole one.
    /// </summary>
    private void Run(double seconds)
    {
        for (var frame = 0; frame < seconds * HeadlessHost.FrameRate; frame++)
        {
            host.Step();
            timer.Tick();
        }
    }
}
