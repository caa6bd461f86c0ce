/*
 * Damages the files of a well-used data folder and checks what the game still knows afterwards.
 * The first test goes through the files in turn on the headless host, with a fresh copy for each,
 * and compares the contents outside the expected loss. The second ruins them all at once and
 * starts the real game.
 */
using Pinnaval.Testing;
using Pinnaval.Tests.Drivers;

namespace Pinnaval.Tests.Reliability;

public sealed class DamagedFileTests(WellUsedFolder used) : IClassFixture<WellUsedFolder>
{
    public enum Damage
    {
        Emptied,
        CutShort,
        Rubbish,
    }

    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.Rubbish)]
    public void A_damaged_file_costs_at_most_its_own_content_and_a_saved_games_progress(Damage damage)
    {
        // The many cached pictures are all read by the same code, and take their turn together.
        var turns = used.Files.GroupBy(file => file.StartsWith("images_cache", StringComparison.Ordinal) ? "images_cache" : file);

        // Assert.All tries each turn even after a failure, so one run names all the files that
        // fail.
        Assert.All(turns, files =>
        {
            using var data = new TempFolder();
            used.CopyTo(data.FullPath);
            foreach (var file in files)
                Inflict(damage, data.PathOf(file));

            using var app = TestApp.FirstRun(WellUsedFolder.SetupFor(data.FullPath)).GoHome();

            var lost = used.ContentsLostWith(files.Key);
            Assert.Equal(
                used.Contents.Where(content => !lost.Contains(content.Key)),
                used.ContentsSeenBy(app).Where(content => !lost.Contains(content.Key)));
            // Progress may be lost, so the count itself is not fixed; what matters is that one
            // more piece is saved and found again.
            var placed = used.Continue(app).Board.PlacedCount;
            Assert.Equal(placed + 1, used.Continue(app.Place(1).GoHome()).Board.PlacedCount);
        });
    }

    [Fact]
    public void With_rubbish_in_every_file_the_real_game_starts_afresh()
    {
        using var data = new TempFolder();
        using var desktop = new VirtualDesktop();
        used.CopyTo(data.FullPath);
        // These three are added by name to the fixture's list; Inflict creates any that the copy
        // lacks.
        foreach (var file in used.Files.Concat(["device.id", "error.log", "instance.lock"]))
            Inflict(Damage.Rubbish, data.PathOf(file));

        using var game = new GameWindow(desktop, data.FullPath);

        Patience.Until("the tutorial is dealt", () => new PlayerFiles(data).CountEvents("tutorial_puzzle_onscreen") == 1);
        Assert.Equal(0, game.Close());
        Assert.DoesNotContain("Exception", File.ReadAllText(data.PathOf("error.log")), StringComparison.Ordinal);
    }

    private static void Inflict(Damage damage, string path)
    {
        // Cut between two groups of four, a Base64 file still decodes, and its reader meets half a text.
        const int Base64Group = 4;
        // The length also serves as the seed, so each run writes the same bytes.
        var rubbish = new byte[300];
        new Random(rubbish.Length).NextBytes(rubbish);
        // Half the length is rounded down to a multiple of four: 50 bytes give 25, then 24. Only
        // this case reads the file, which must therefore exist; the "is var" pattern matches
        // whatever is read and merely names it.
        File.WriteAllBytes(path, damage switch
        {
            Damage.Emptied => [],
            Damage.CutShort when File.ReadAllBytes(path) is var whole => whole[..(whole.Length / 2 / Base64Group * Base64Group)],
            _ => rubbish,
        });
    }
}
