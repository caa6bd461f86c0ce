using Spreadsheets;

namespace Ostrel.Spreadsheets;

/// <summary>Signs forms with a spreadsheet's id and password, and posts them to its service.</summary>
public sealed class SpreadsheetConnection(SpreadsheetSettings settings)
{
    private const string HiddenPassword = "***";

    /// <summary>Where replies and failures are told: the debug log, unless someone else wants them.</summary>
    public Action<string> Logger { get; init; } = text => D.Log(text);

    /// <summary>Steps that send the form and hand over the reply. A failure or a time-out is only logged.</summary>
    public IEnumerable<Wait> Create(IDictionary<string, string> form, Action<string> callback)
    {
        // The password goes into a copy, since the form may be a map that its owner goes on to store or print.
        var signed = new OrderedDictionary<string, string>(form)
        {
            { "ssid", settings.Spreadsheet },
            { "pass", settings.Password },
        };
        var request = HttpCall.PostForm(settings.Url, signed);
        var startedAt = App.Clock.RealTime;
        double Elapsed() => App.Clock.RealTime - startedAt;

        while (!request.IsDone)
        {
            if (Elapsed() >= settings.Timeout)
            {
                Log(FormattableString.Invariant($"Time out: {Elapsed():0.###}"));
                yield break;
            }

            yield return Wait.NextFrame;
        }

        if (request.Error is null)
            callback(request.Text);
        else
            Log(FormattableString.Invariant($"Connection error after {Elapsed():0.###} seconds: {request.Error}"));
    }

    // A service may well quote the request in its reply, as it was sent or decoded.
    internal void Log(string text)
    {
        var asSent = Uri.EscapeDataString(settings.Password).Replace("%20", "+", StringComparison.Ordinal);
        Logger(asSent == ""
            ? text
            : text.Replace(asSent, HiddenPassword, StringComparison.Ordinal)
                .Replace(settings.Password, HiddenPassword, StringComparison.Ordinal));
    }
}
