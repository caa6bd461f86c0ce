namespace Corvo.Engine;

/// <summary>Where trouble is written down. Safe on any thread.</summary>
public interface ILog
{
    /// <summary>Something went wrong that the app is prepared for.</summary>
    void Error(string message);

    /// <summary>An exception came out of a callback: a mistake in the code.</summary>
    void Fault(Exception exception);
}
