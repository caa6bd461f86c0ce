/*
 * Checks when reminders fall due, with the host's clock fixed at midnight in a zone three and a
 * half hours behind universal time, so that seconds of delay equal the local time of day.
 */
using Corvo.Mosaica.Core.Notifications.Data;
using Corvo.Mosaica.Core.Notifications.Managers;

namespace Corvo.Mosaica.Tests.Services;

public sealed class NotificationTimesTests : IDisposable
{
    private readonly HeadlessHost host = new(new() { Now = new(2025, 3, 10, 0, 0, 0, TimeSpan.FromHours(-3.5)) });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// 09:00 and 22:59 are the edges that stay as they are; 03:10 and 23:40 move to the next nine
    /// o'clock hour, at a minute the test leaves open.
    /// </summary>
    [Theory]
    [InlineData(3, 10, @"10 09:\d\d")]
    [InlineData(9, 0, "10 09:00")]
    [InlineData(22, 59, "10 22:59")]
    [InlineData(23, 40, @"11 09:\d\d")]
    public void A_notification_due_at_night_waits_for_the_morning(int hour, int minute, string dayAndTime) => Assert.Matches(
        $"^2025-03-{dayAndTime}:00 GMT-03:30$", new NotificationsManager().GetSendSecondsTimeDiff(((hour * 60) + minute) * 60));

    [Fact]
    public void A_template_gives_its_delayed_time_in_universal_time()
    {
        var template = new NotificationTemplate(new Dictionary<string, object>()) { DelaySeconds = 60 };

        // 60 seconds of delay plus the 5 passed in give 00:01:05 local time, and 3:30 more gives
        // 03:31:05.
        Assert.Equal("Monday, 10 March 2025 03:31:05", template.GetSchelduledUniversalTime(5));
    }
}
