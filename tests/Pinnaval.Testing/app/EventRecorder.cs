using Autofac;
using Corvo.Mosaica.Core.Managers.Analytics;

namespace Pinnaval.Testing;

/// <summary>Listens in on the app-event log, which still gets every event.</summary>
internal sealed class EventRecorder(List<RecordedEvent> events) : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.RegisterDecorator<IAppEventLog>((_, _, log) => new Tap(log, events));

    private sealed class Tap(IAppEventLog log, List<RecordedEvent> events) : IAppEventLog
    {
        public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters)
        {
            events.Add(new RecordedEvent(name, parameters));
            log.LogAppEvent(name, valueToSum, parameters);
        }
    }
}
