namespace Corvo.Mosaica.Core.Managers.Analytics;

/// <summary>An event being put together. It must not be touched once it has been reported.</summary>
public interface IAnalyticEvent
{
    IAnalyticEvent Add(string key, string value);

    IAnalyticEvent Add(string key, long value) => Add(key, value.ToText());

    void Report();
}
