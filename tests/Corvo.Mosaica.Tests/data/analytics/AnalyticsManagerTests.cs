/*
 * Checks what the analytics manager passes on to its two back ends, one fed with a dictionary and
 * one with a typed list. Two `Sink` objects stand in for them and write each event as one line of
 * text, its parameters in the order received. The host supplies the clock and the stored
 * preferences, from which the manager works out the `days_in_game` that ends each line.
 */
using Corvo.Mosaica.Core.Managers.Analytics;
using Corvo.Mosaica.Data;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Data.Analytics;

public sealed class AnalyticsManagerTests : IDisposable
{
    /// <summary>Noon UTC on 1 January 2025.</summary>
    private const string NewYearsDay = "-8584658740854775808";

    /// <summary>
    /// 14:00 at two hours ahead of UTC is noon UTC, the moment that `NewYearsDay` stands for.
    /// </summary>
    private readonly HeadlessHost host = new(new() { Now = new(2025, 1, 1, 14, 0, 0, TimeSpan.FromHours(2)) });
    private readonly Sink appEvents = new();
    private readonly Sink backend = new();
    private readonly AnalyticsManager analytics;

    public AnalyticsManagerTests() => analytics = new(appEvents, backend);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_toggle_reaches_both_back_ends_without_dots_in_its_names()
    {
        analytics.SendUIElementEvent(UIElementTypes.ToggleButton, "Music", "Main.Settings");

        static string Expected(string screen) => "ui_element Type=ToggleButton Name=Music Name2=Music "
            + $"Screen={screen} Screen_Name={screen},Music Screen_Name2={screen},Music days_in_game=0";
        Assert.Equal([Expected("Main.Settings")], appEvents.Lines);
        // Only this back end has the dots in values replaced as well; the other gets the screen as
        // it was sent.
        Assert.Equal([Expected("Main_Settings")], backend.Lines);
    }

    [Theory]
    [InlineData("-12", -12L)]
    [InlineData("0.5", 0.5)]
    [InlineData("4.5", 4.5)]
    [InlineData("4,5", "4,5")]
    [InlineData("1,000", "1,000")]
    [InlineData("NaN", "NaN")]
    [InlineData(" 1.2.3 ", "1_2_3")]
    public void Only_the_typed_back_end_gets_numbers_as_numbers_whatever_the_systems_culture(string text, object typed)
    {
        // German and Turkish write the decimal sign as a comma, so parsing by the system's culture
        // would read "4,5" as a number and "4.5" as 45. Boxed values are equal only if their types
        // match, so -12 must arrive as a `long` and 0.5 as a `double`.
        Assert.All(["", "de-DE", "tr-TR"], culture =>
        {
            using var system = new SystemCulture(culture);

            analytics.SendEvent("event", new() { ["value"] = text });

            Assert.Equal((text, typed), (appEvents.LastParameters[0].Value, backend.LastParameters[0].Value));
        });
    }

    [Theory]
    [InlineData(null)]
    [InlineData("yesterday")]
    [InlineData("-1")]
    public void Days_count_from_the_first_event_when_no_readable_first_start_is_stored(string? stored)
    {
        if (stored is not null)
            App.Preferences.SetString("Regage", stored);

        AnalyticsEvent.CreateReportEvent("before.start").Report();
        host.Time.Advance(TimeSpan.FromHours(47));
        analytics.Initialize();
        analytics.SendEvent("later");
        host.Restart(crash: true);

        // 47 hours are one whole day and a part that does not count.
        Assert.Equal(["before_start days_in_game=0", "later days_in_game=1"], backend.Lines);
        // The start stored is that of the first event, not of `Initialize` two days later, and it
        // has outlived a crash. The text is the `DateTime.ToBinary` form of a local time: UTC
        // ticks, 638713296000000000, with the top bit set, hence negative.
        Assert.Equal(NewYearsDay, App.Preferences.GetString("Regage"));
    }

    [Fact]
    public void Days_in_the_game_never_count_below_zero_after_the_clock_is_set_back()
    {
        analytics.Initialize();
        host.Time.Adjustment = -TimeSpan.FromDays(3);
        analytics.SendEvent("set.back");
        host.Time.Adjustment = TimeSpan.Zero;
        host.Time.Advance(TimeSpan.FromHours(25));
        analytics.SendEvent("set.right");

        // The first start must stay as stored while the clock is wrong. Had it moved back three
        // days with the clock, the second event would count four days.
        Assert.Equal(["set_back days_in_game=0", "set_right days_in_game=1"], backend.Lines);
    }

    [Fact]
    public void One_back_end_failing_or_switched_off_does_not_touch_the_other()
    {
        analytics.SendEvent("clash", new() { ["a.b"] = "1", ["a_b"] = "2" });
        Main.FIREBASE_INITIALIZED = false;
        analytics.SendEvent("quiet");

        // Both names become "a_b". The list can hold the pair, but a dictionary cannot, so "clash"
        // is missing from the other back end.
        Assert.Equal(["clash a_b=1 a_b=2 days_in_game=0"], backend.Lines);
        Assert.Equal(["quiet days_in_game=0"], appEvents.Lines);
    }

    [Fact]
    public void A_reported_event_is_used_again_without_its_earlier_parameters()
    {
        App.Preferences.SetInt("LastScreenState", 8);
        var first = AnalyticsEvent.CreateReportEvent("first").Add("place", AnalyticsManager.GetState());
        first.Report();
        var second = AnalyticsEvent.CreateReportEvent("second").Add("count", 2);
        second.Report();

        // The same object comes back once it has been reported, so callers must not hold on to an
        // event after `Report`.
        Assert.Same(first, second);
        Assert.Equal(["first place=category days_in_game=0", "second count=2 days_in_game=0"], appEvents.Lines);
    }

    private sealed class Sink : IAppEventLog, IAnalyticsBackend
    {
        public List<string> Lines { get; } = [];
        /// <summary>
        /// Keeps the values with their types, which `Lines` loses: there the number 2 and the text
        /// "2" look alike.
        /// </summary>
        public IReadOnlyList<AnalyticsParameter> LastParameters { get; private set; } = [];
        public bool CollectionEnabled { get; set; }
        public string? UserId { get; set; }

        public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters) =>
            LogEvent(name, [.. parameters.Select(pair => new AnalyticsParameter(pair.Key, pair.Value))]);

        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
        {
            LastParameters = parameters;
            Lines.Add(name + string.Concat(parameters.Select(parameter => $" {parameter.Name}={parameter.Value}")));
        }
    }
}
