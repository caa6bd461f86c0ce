using Corvo.Mosaica.Core.Managers.Impl;

namespace Advertise;

/// <summary>Reports what happens to ads, adding the name of the network.</summary>
public sealed class AdAnalytics(AdAnalytics.Settings settings, IAnalyticsManager analyticsManager)
{
    public void Send(string fact, string kind, string reason = "")
    {
        var parameters = new Dictionary<string, string> { ["type"] = kind, ["network"] = settings.Provider };
        if (!string.IsNullOrEmpty(reason))
            parameters["placement"] = reason;

        analyticsManager.SendEvent(fact, parameters);
    }

    public IAnalyticsManager GetManager() => analyticsManager;

    /// <summary>The name under which the network is reported.</summary>
    public sealed record Settings(string Provider = "admob");
}
