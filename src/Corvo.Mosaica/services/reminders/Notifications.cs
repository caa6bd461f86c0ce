/*
 * Books a fixed series of reminders with the service held in Service, which must be set before any
 * method here is called. ScheduleNotifications registers the channel, clears the old reminders and
 * books one for each entry of DelaysInDays. Main calls it when the app is paused, and calls
 * CancelNotifications at start.
 */
namespace Tindra.Notifications;

/// <summary>Schedules the reminders that invite a player back, and takes them back when the player returns.</summary>
public static class Notifications
{
    private const string Title = "Pinnaval";
    private const string Invitation = "New puzzles waiting for you! Try to solve them.";
    private const int HighImportance = 4;

    private static readonly int[] DelaysInDays = [2, 3, 7, 14, 28, 42, 56];
    private static readonly AppLocal<IReminderService?> CurrentService = new(() => null);

    private static readonly ReminderChannel Channel =
        new("default_jigsaw_channel_id", "Jigsaw Channel", "Generic notifications", HighImportance);

    /// <summary>Set by the composition root before the app starts.</summary>
    public static IReminderService Service
    {
        get => CurrentService.Value ?? throw new InvalidOperationException("No reminder service has been set.");
        set => CurrentService.Value = value;
    }

    public static void ScheduleNotifications()
    {
        Service.RegisterChannel(Channel);
        // Without this, each pause would add seven more reminders to those still waiting.
        CancelNotifications();

        // Read once, so all reminders share one time of day: after a pause at 18:30 on the 1st,
        // the first is due at 18:30 on the 3rd.
        var now = App.Clock.LocalNow;
        foreach (var days in DelaysInDays)
            ScheduleNotification(Invitation, now.AddDays(days));
    }

    public static void ScheduleNotification(string text, DateTime fireDate) =>
        Service.Schedule(new Reminder(Title, text, fireDate, Channel.Id));

    public static void CancelNotifications() => Service.CancelAll();
}
