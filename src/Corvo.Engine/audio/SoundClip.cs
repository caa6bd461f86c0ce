namespace Corvo.Engine;

/// <summary>A named sound whose samples are made on a worker thread, the first time somebody wants to hear them.</summary>
/// <param name="render">Makes interleaved stereo samples at <see cref="Mixer.SampleRate"/>.</param>
public sealed class SoundClip(string name, Func<short[]> render)
{
    private readonly Task<short[]> rendering = new(render);
    private int requested;

    public string Name { get; } = name;

    public Task<short[]> LoadAsync()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0)
            rendering.Start(TaskScheduler.Default);
        return rendering;
    }

    /// <summary>Null while the samples are still being made: the audio device can neither wait nor take an exception.</summary>
    internal short[]? SamplesIfReady() => LoadAsync().Status switch
    {
        TaskStatus.RanToCompletion => rendering.Result,
        TaskStatus.Faulted => [],
        _ => null,
    };
}
