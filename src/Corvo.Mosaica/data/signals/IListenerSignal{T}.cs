using R3;

namespace Corvo.Mosaica.Signals;

/// <summary>The listening side of a signal that carries a value.</summary>
public interface IListenerSignal<T>
{
    int NumListeners { get; }

    Observable<T> AsObservable();
    void Listen(Action<T> listener);
    void Unlisten(Action<T> listener);
}
