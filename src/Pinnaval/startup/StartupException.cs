namespace Pinnaval.Startup;

/// <summary>A reason not to start that the player can mend; the message is the one line they are shown.</summary>
public sealed class StartupException(string message) : Exception(message);
