using System.Text;
using System.Text.Json.Nodes;

namespace Pinnaval.Tests.Drivers;

/// <summary>Reads the data folder of a game that runs in another process.</summary>
public sealed class PlayerFiles(TempFolder folder)
{
    public int Coins => (int)JsonNode.Parse(Read("preferences.json"))!["UserCoins"]!;

    public int ReminderCount => File.Exists(folder.PathOf("reminders.json")) ? Read("reminders.json").Split("Pinnaval").Length - 1 : 0;

    /// <summary>The game key of the one game in progress, if there is one.</summary>
    public string? SavedGame => Directory.EnumerateFiles(folder.PathOf("userData"), "*;*p.dat")
        .Select(path => Path.GetFileName(path)[..^"p.dat".Length])
        .SingleOrDefault();

    /// <summary>The cells of the saved game's pieces that wait in the deck, from the top.</summary>
    public List<Vector2> Deck =>
    [
        .. JsonNode.Parse(Entry(SavedGame!))!["PuzzlePieces"]!.AsArray()
            .Where(piece => (float)piece!["FieldPosition"]!["x"]! < 0)
            .Select(piece => new Vector2((float)piece!["RealPosition"]!["x"]!, (float)piece["RealPosition"]!["y"]!)),
    ];

    public string Entry(string key) => Encoding.UTF8.GetString(Convert.FromBase64String(Read($"userData/{key}.dat")));

    /// <summary>How many events so far mention all of these names or values.</summary>
    public int CountEvents(params string[] words) => Read("analytics/app-events.jsonl")
        .Split('\n')
        .Count(line => words.All(word => line.Contains($"\"{word}\"", StringComparison.Ordinal)));

    /// <summary>The parameters of each event of that name that the typed back end was given, as it stored them.</summary>
    public List<JsonObject> TypedEvents(string name) =>
    [
        .. Read("analytics/backend.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["name"] == name)
            .Select(line => line["parameters"]!.AsObject()),
    ];

    /// <summary>Does something, and waits for one more event that mentions the words.</summary>
    public void Expect(Action action, params string[] words)
    {
        var before = CountEvents(words);
        action();
        Patience.Until($"the game reports {string.Join(' ', words)}", () => CountEvents(words) > before);
    }

    private string Read(string name)
    {
        if (!File.Exists(folder.PathOf(name)))
            return "";

        using var reader = new StreamReader(File.Open(folder.PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
