/*
 * Writes analytics events to files in a temporary host's data folder and reads the lines back. The
 * tests cover the two back ends and the EventFile class directly: the JSON format, prompt writing,
 * the size bound and a disk that fails. Disposal is the point by which events must be on disk, so
 * most tests read only after it.
 */
using System.Text.Json.Nodes;
using Corvo.Mosaica.Offline.Analytics;

namespace Corvo.Mosaica.Offline.Tests.Analytics;

public sealed class EventFileTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private string Folder => Path.Combine(host.DataDirectory, "analytics");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_back_end_leaves_a_line_an_event_by_the_time_it_is_disposed()
    {
        using (var appEvents = new FileAppEventLog())
        using (var backend = new FileAnalyticsBackend())
        {
            appEvents.LogAppEvent("won", valueToSum: null, new Dictionary<string, object> { ["pieces"] = "54" });
            // The three values check that a number stays a number and that a line break is
            // escaped, so an event never takes more than one line.
            backend.LogEvent("won", [new("pieces", 54L), new("share", 0.5), new("note", "two\nlines")]);
            backend.CollectionEnabled = false;
            backend.LogEvent("unwanted", []);
        }

        Assert.Equal(["""{"name":"won","parameters":{"pieces":"54"}}"""], Lines("app-events.jsonl"));
        Assert.Equal(["""{"name":"won","parameters":{"pieces":54,"share":0.5,"note":"two\nlines"}}"""], Lines("backend.jsonl"));
    }

    [Fact]
    public void Events_reach_the_disk_while_the_game_runs_and_start_a_new_line_after_one_cut_short()
    {
        Directory.CreateDirectory(Folder);
        // The leftover has no line break at its end, so an event simply appended would merge with
        // it and be unreadable.
        File.WriteAllText(Path.Combine(Folder, "events"), """{"name":"cut""");
        using var file = EventFile.In(host.DataDirectory, "events");

        foreach (var name in new[] { "first", "second" })
        {
            file.Append(name, []);
            var line = $$$"""{"name":"{{{name}}}","parameters":{}}""";
            // The file is still open here, so the line must arrive without the help of Dispose.
            // Waiting for it inside the loop means that the second event cannot be what pushes out
            // the first.
            Assert.True(SpinWait.SpinUntil(() => Lines("events").Contains(line), TimeSpan.FromSeconds(20)));
        }
    }

    [Fact]
    public void A_file_that_outgrows_its_bound_keeps_its_newest_whole_lines()
    {
        const int MaxBytes = 1000;
        var path = Path.Combine(Folder, "events");
        // Reopening the file for each event also tests that the bound holds across restarts. A
        // line takes about 44 bytes, so 80 of them would need some 3500.
        for (var number = 0; number < 80; number++)
        {
            using (var file = new EventFile(path, TimeProvider.System, MaxBytes))
                file.Append("event", [new("number", (long)number)]);
            Assert.InRange(new FileInfo(path).Length, 1, MaxBytes);
        }

        var numbers = Lines("events").Select(line => (int)JsonNode.Parse(line)!["parameters"]!["number"]!).ToList();
        // About 22 lines fit into 1000 bytes. The lower limit catches trimming that throws away
        // nearly everything.
        Assert.InRange(numbers.Count, 10, 30);
        // The numbers must run without a gap up to 79, the last one written.
        Assert.Equal(Enumerable.Range(80 - numbers.Count, numbers.Count), numbers);
    }

    [Fact]
    public void A_disk_that_refuses_events_does_not_stop_the_game()
    {
        // A file under the folder's name makes it impossible to create the folder.
        File.WriteAllText(Folder, "a file where the folder should be");
        var file = EventFile.In(host.DataDirectory, "events");
        file.Append("event", []);

        Assert.Null(Record.Exception(file.Dispose));
    }

    private string[] Lines(string name) => File.ReadAllLines(Path.Combine(Folder, name));
}
