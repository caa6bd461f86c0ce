namespace Corvo.Mosaica.Core.Notifications.Impl;

/// <summary>The game's notification service, as screens and the shop hold it.</summary>
public interface INotifications;
