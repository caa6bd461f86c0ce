using R3;

namespace Corvo.Engine;

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public class Signal<T>
{
    private Action<T>? bound;
    private Action<T>? listeners;

    public int NumListeners => listeners?.GetInvocationList().Length ?? 0;

    /// <summary>Adds a listener for good, as a template does; <see cref="UnlistenAll"/> leaves it.</summary>
    public void Bind(Action<T> listener) => bound += listener;

    public void Listen(Action<T> listener) => listeners += listener;

    public void Unlisten(Action<T> listener) => listeners -= listener;

    public void UnlistenAll() => listeners = null;

    public void Fire(T value)
    {
        var present = listeners;
        bound?.Invoke(value);
        present?.Invoke(value);
    }

    public Observable<T> AsObservable() => Observable.FromEvent<T>(Listen, Unlisten);
}
