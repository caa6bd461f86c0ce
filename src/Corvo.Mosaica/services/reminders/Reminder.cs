namespace Tindra.Notifications;

/// <summary>A notification to be shown at a local time.</summary>
public sealed record Reminder(string Title, string Text, DateTime FireTime, string ChannelId);
