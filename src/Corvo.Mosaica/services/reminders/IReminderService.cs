namespace Tindra.Notifications;

/// <summary>The outside service that holds reminders while the game is not running.</summary>
public interface IReminderService
{
    /// <summary>The reminder through which the player opened the game, if any.</summary>
    Reminder? OpenedApp { get; }

    void RegisterChannel(ReminderChannel channel);

    void Schedule(Reminder reminder);

    /// <summary>Takes back every reminder, whether it is still waiting or already on display.</summary>
    void CancelAll();
}
