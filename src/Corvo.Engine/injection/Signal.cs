using R3;

namespace Corvo.Engine;

/// <summary>An announcement to any number of listeners. Those who come or go while it fires count from the next time.</summary>
public class Signal
{
    private Action? bound;
    private Action? listeners;

    public int NumListeners => listeners?.GetInvocationList().Length ?? 0;

    /// <summary>Adds a listener for good, as a template does; <see cref="UnlistenAll"/> leaves it.</summary>
    public void Bind(Action listener) => bound += listener;

    public void Listen(Action listener) => listeners += listener;

    public void Unlisten(Action listener) => listeners -= listener;

    public void UnlistenAll() => listeners = null;

    public void Fire()
    {
        var present = listeners;
        bound?.Invoke();
        present?.Invoke();
    }

    public Observable<Unit> AsObservable() => Observable.FromEvent(Listen, Unlisten);
}
