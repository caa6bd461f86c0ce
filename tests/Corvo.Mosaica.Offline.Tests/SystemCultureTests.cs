using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Offline.Tests;

public sealed class SystemCultureTests(SystemCultureTests.Evening anywhere) : IClassFixture<SystemCultureTests.Evening>
{
    [Theory]
    [InlineData("de-DE", "tr-TR")]
    [InlineData("tr-TR", "de-DE")]
    public void Under_a_German_or_Turkish_system_the_players_files_are_written_and_read_back_as_anywhere_else(
        string firstCulture, string laterCulture)
    {
        var files = anywhere.Play(firstCulture, laterCulture);

        Assert.Equal("4.5", Evening.DeviceReport(files)["UTC"]!.ToJsonString());
        Assert.Equal(anywhere.Files.Keys.Order(), files.Keys.Order());
        Assert.All(anywhere.Files, file => Assert.Equal(file.Value, files[file.Key]));
    }

    /// <summary>
    /// A tutorial, a glance at the daily pictures, a game left halfway, a pause, and the game finished after a restart,
    /// with remote parameters and in a time zone half an hour off a whole one. The files are played once on the invariant
    /// culture, to compare with.
    /// </summary>
    public sealed class Evening : IDisposable
    {
        private const int PiecesLeftBehind = 10;

        private static readonly TimeSpan KabulTime = TimeSpan.FromHours(4.5);

        private readonly LoopbackServer server = new(_ => LoopbackReply.Text("""
            {
              "PuzzlePrice": "45",
              "BoxPrice": "30",
              "PuzzleRewards": "{\"difficulties\": [{\"strict_reward\": 21, \"rotated_reward\": 31}]}"
            }
            """));

        public Evening() => Files = Play("", "");

        /// <summary>The lines of every file by its path in the data folder; a picture is given by its hash.</summary>
        public Dictionary<string, string[]> Files { get; }

        /// <summary>What the typed back end was told about the device.</summary>
        public static JsonNode DeviceReport(Dictionary<string, string[]> files) =>
            files[Path.Combine("analytics", "backend.jsonl")]
                .Select(line => JsonNode.Parse(line)!)
                .Single(line => (string)line["name"]! == "data_info")["parameters"]!;

        public Dictionary<string, string[]> Play(string firstCulture, string laterCulture)
        {
            var folder = Directory.CreateTempSubdirectory("pinnaval-").FullName;
            try
            {
                var setup = new TestSetup
                {
                    Host = new() { DataDirectory = folder, Now = new(2025, 3, 10, 18, 0, 0, KabulTime) },
                    Launch = new TestSetup().Launch with { ConfigUrl = new Uri(server.Address) },
                };
                using (new SystemCulture(firstCulture))
                using (var app = TestApp.FirstRun(setup).PlayTutorial())
                {
                    app.OpenTab("daily").OpenTab("catalogue");
                    app.StartPuzzle(pieces: 54, rotation: true).Place(PiecesLeftBehind).Exit();
                    app.Host.Pause();
                    app.Host.Time.Advance(TimeSpan.FromHours(30));
                    app.Host.Resume();

                    using (new SystemCulture(laterCulture))
                    {
                        app.Restart().OpenStartPopup().ContinuePuzzle();
                        Assert.Equal(PiecesLeftBehind, app.Board.PlacedCount);
                        app.Win().TakeReward();
                    }
                }

                return Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                    .ToDictionary(path => Path.GetRelativePath(folder, path), Readable);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        public void Dispose() => server.Dispose();

        // Pictures arrive in no fixed order, and so do the events that report them.
        private static string[] Readable(string path) => Path.GetExtension(path) switch
        {
            ".jsonl" => [.. File.ReadAllLines(path).Order(StringComparer.Ordinal)],
            ".json" => File.ReadAllLines(path),
            ".dat" => Encoding.UTF8.GetString(Convert.FromBase64String(File.ReadAllText(path))).Split('\n'),
            _ => [Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))],
        };
    }
}
