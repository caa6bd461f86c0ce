namespace Corvo.Engine;

/// <summary>What has become of a touch in this frame.</summary>
public enum TouchPhase
{
    Began,
    Held,
    Ended,
    Cancelled,
}
