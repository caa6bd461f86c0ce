using System.Text.Json;

namespace Corvo.Mosaica.Offline.Remote;

/// <summary>Remote parameters as one JSON object of texts at a web address. With no address the object is empty.</summary>
public sealed class WebParameters(Uri? address) : IRemoteParameters
{
    private const float TimeoutSeconds = 8;

    private IReadOnlyList<KeyValuePair<string, string>> fetched = [];

    public void CheckDependencies(Action<bool> answered) => App.Scheduler.Post(() => answered(true));

    public void Fetch(bool developerMode, Action<FetchStatus> ended)
    {
        if (address is null)
            App.Scheduler.Post(() => ended(FetchStatus.Success));
        else
            HttpCall.Get(address.AbsoluteUri, TimeoutSeconds).Then(call => ended(Read(call)));
    }

    public IReadOnlyList<KeyValuePair<string, string>> Activate() => fetched;

    // A number or an object where a text should be is taken as its own JSON, which is what its author meant.
    private static string AsText(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Null => "",
        _ => value.GetRawText(),
    };

    private FetchStatus Read(HttpCall call)
    {
        if (call.Error is not null)
            return call.Status == System.Net.HttpStatusCode.TooManyRequests ? FetchStatus.Throttled : FetchStatus.Error;

        try
        {
            using var reply = JsonDocument.Parse(call.Text);
            fetched = [.. reply.RootElement.EnumerateObject().Select(entry => KeyValuePair.Create(entry.Name, AsText(entry.Value)))];
            return FetchStatus.Success;
        }
        catch (Exception rubbish) when (rubbish is JsonException or InvalidOperationException)
        {
            return FetchStatus.Invalid;
        }
    }
}
