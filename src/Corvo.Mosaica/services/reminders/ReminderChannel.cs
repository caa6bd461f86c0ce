namespace Tindra.Notifications;

/// <summary>A named kind of reminder, which the system lets the player mute as a whole.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, int Importance);
