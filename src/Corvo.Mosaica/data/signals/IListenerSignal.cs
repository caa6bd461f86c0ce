using R3;

namespace Corvo.Mosaica.Signals;

/// <summary>The listening side of a signal: whoever holds it can hear the signal but not fire it.</summary>
public interface IListenerSignal
{
    int NumListeners { get; }

    Observable<Unit> AsObservable();
    void Listen(Action listener);
    void Unlisten(Action listener);
}
