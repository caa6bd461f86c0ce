using R3;

namespace Corvo.Engine;

/// <summary>Delivers a message at once to everyone who receives its type.</summary>
public sealed class Broker
{
    private readonly Dictionary<Type, object> channels = [];

    public void Publish<T>(T message) => Channel<T>().OnNext(message);

    public Observable<T> Receive<T>() => Channel<T>();

    private Subject<T> Channel<T>()
    {
        if (!channels.TryGetValue(typeof(T), out var channel))
            channels[typeof(T)] = channel = new Subject<T>();

        return (Subject<T>)channel;
    }
}
