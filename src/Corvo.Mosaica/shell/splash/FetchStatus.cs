namespace Corvo.Mosaica;

/// <summary>How a fetch of the remote parameters has ended.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Invalid,
    Throttled,
    Error,
}
