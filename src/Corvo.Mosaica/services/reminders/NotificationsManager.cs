using System.Globalization;
using Corvo.Mosaica.Core.Notifications.Impl;

namespace Corvo.Mosaica.Core.Notifications.Managers;

/// <summary>Knows the quiet hours, in which no notification should be sent.</summary>
public sealed class NotificationsManager : INotifications
{
    private const int QuietFromHour = 23;
    private const int QuietUntilHour = 9;
    private const int SpreadMinutes = 60;

    /// <summary>The local time after that many seconds, put off to a random minute of the morning if it falls at night.</summary>
    public string GetSendSecondsTimeDiff(long seconds)
    {
        var time = App.Clock.LocalNow.AddSeconds(seconds);
        if (time.Hour is < QuietUntilHour or >= QuietFromHour)
        {
            var day = time.Hour >= QuietFromHour ? time.Date.AddDays(1) : time.Date;
            time = day.AddHours(QuietUntilHour).AddMinutes(App.Random.Next(SpreadMinutes));
        }

        time = DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
        return new DateTimeOffset(time, App.Clock.TimeZone.GetUtcOffset(time))
            .ToString("yyyy-MM-dd HH:mm:ss \"GMT\"zzz", CultureInfo.InvariantCulture);
    }
}
