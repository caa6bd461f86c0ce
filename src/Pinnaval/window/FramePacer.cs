namespace Pinnaval.Window;

/// <summary>Keeps frames to a steady beat, and measures the time that each stands for.</summary>
public sealed class FramePacer(TimeProvider time)
{
    /// <summary>After a longer stall the game goes on from where it was rather than leaping ahead.</summary>
    public const float LongestFrame = 0.1f;

    private long? lastFrame;
    private TimeSpan behind;

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var now = time.GetTimestamp();
        var elapsed = time.GetElapsedTime(lastFrame ?? now, now);
        lastFrame = now;
        behind += elapsed;
        return Math.Min((float)elapsed.TotalSeconds, LongestFrame);
    }

    /// <summary>How long to sleep before the next frame. Oversleeping is made up for; a slow frame is not.</summary>
    public TimeSpan EndFrame(int framesPerSecond)
    {
        var beat = TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        var work = time.GetElapsedTime(lastFrame ?? time.GetTimestamp());
        behind -= beat;
        if (behind + work > TimeSpan.Zero)
            behind = -work;

        return -(behind + work);
    }
}
