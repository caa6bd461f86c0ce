namespace Corvo.Engine;

/// <summary>
/// So much real time in each frame for work that can as well be done in the next. On the headless host no time passes
/// within a frame, so nothing is ever put off there.
/// </summary>
public sealed class FrameAllowance(TimeSpan perFrame)
{
    private readonly AppLocal<(long Frame, double Seconds)> spent = new(() => default);

    /// <summary>Does the work unless this frame's time is used up, and tells whether it did.</summary>
    public bool TrySpend<T>(T state, Action<T> work)
    {
        var clock = App.Clock;
        var soFar = spent.Value.Frame == clock.Frame ? spent.Value.Seconds : 0;
        if (soFar >= perFrame.TotalSeconds)
            return false;

        var start = clock.RealTime;
        work(state);
        spent.Value = (clock.Frame, soFar + clock.RealTime - start);
        return true;
    }
}
