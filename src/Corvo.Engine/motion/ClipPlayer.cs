namespace Corvo.Engine;

/// <summary>Plays an animation on its node over and over, for as long as it runs.</summary>
/// <param name="length">The seconds of one round.</param>
/// <param name="pose">Arranges the node for a point of the round, from 0 to 1.</param>
public sealed class ClipPlayer(float length, Action<Node, float> pose) : Component
{
    public float Length => length;

    /// <summary>The seconds into the round.</summary>
    public float Time { get; set; }

    protected internal override void OnFrame()
    {
        Time = (Time + App.Clock.DeltaTime) % length;
        pose(Node, Time / length);
    }
}
