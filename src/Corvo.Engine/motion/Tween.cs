namespace Corvo.Engine;

/// <summary>A value that runs from 0 to 1 over time, eased out unless told otherwise. It ends silently with its target.</summary>
public sealed class Tween
{
    private readonly TweenStepper stepper = App.Runtime.Tweens;
    private readonly float duration;
    private readonly Action<float> apply;
    private Func<float, float> ease = Easing.Out;
    private Action? onComplete;
    private float elapsed;
    private bool isBackwards;

    internal Tween(IElement target, float duration, Action<float> apply)
    {
        (Target, this.duration, this.apply) = (target, duration, apply);
        Play(backwards: false);
    }

    public bool IsPlaying { get; private set; }

    internal IElement Target { get; }

    public Tween Eased(Func<float, float> easing)
    {
        ease = easing;
        return this;
    }

    /// <summary>Adds what to do on reaching the end; a tween that is stopped or played back to its start does not.</summary>
    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    public void Restart()
    {
        elapsed = 0;
        PlayForwards();
    }

    public void PlayForwards() => Play(backwards: false);

    public void PlayBackwards() => Play(backwards: true);

    /// <summary>Leaves the value where it is. The tween can be played again.</summary>
    public void Stop()
    {
        IsPlaying = false;
        stepper.Forget(this);
    }

    internal void Step()
    {
        if (Target.IsDestroyed)
        {
            Stop();
            return;
        }

        elapsed = Math.Clamp(elapsed + (isBackwards ? -App.Clock.DeltaTime : App.Clock.DeltaTime), 0, duration);
        var hasArrived = isBackwards ? elapsed <= 0 : elapsed >= duration - Clock.Tolerance;
        if (hasArrived)
            Stop();

        apply(!hasArrived ? ease(elapsed / duration) : isBackwards ? 0 : 1);
        if (hasArrived && !isBackwards)
            onComplete?.Invoke();
    }

    private void Play(bool backwards)
    {
        isBackwards = backwards;
        if (!IsPlaying)
            stepper.Add(this);

        IsPlaying = true;
    }
}
