/*
 * Checks that a purchase is kept whole or not at all when the folder of saved entries refuses
 * writes. Each case notes the player's belongings, gets pictures while that folder is read-only,
 * sees them counted in memory, kills the app and launches it again. The balances and the number of
 * pictures must then be those noted at the start.
 */
using Pinnaval.Testing;
using Pinnaval.Tests.Drivers;

namespace Pinnaval.Tests.Reliability;

public sealed class ReadOnlyFolderTests(WellUsedFolder used) : IClassFixture<WellUsedFolder>
{
    public static TheoryData<string> Exchanges => ["a pack for pieces", "the free chest"];

    [Theory]
    [MemberData(nameof(Exchanges))]
    public void What_is_bought_while_the_saved_entries_are_read_only_is_not_paid_for_unless_it_reaches_the_disk(string exchange)
    {
        using var data = new TempFolder();
        used.CopyTo(data.FullPath);
        using var app = TestApp.FirstRun(WellUsedFolder.SetupFor(data.FullPath)).GoHome();
        (app.User.Parts, app.User.BoxSpinsCount) = (150, 1);
        var before = Belongings.Of(app);

        // The preferences stay writable beside the saved entries.
        using (new ReadOnlyFolder(data.PathOf("userData")))
        {
            if (exchange == "a pack for pieces")
                app.OpenCategory("glass").Tap("catalogue.premium.buy").Tap("Buy");
            else
                app.OpenCategory("harbours").Tap("Chest").RunUntil(() => Sight.FirstInReach("popup.win.take") is not null).GoHome();

            var meanwhile = Belongings.Of(app);
            Assert.True(meanwhile.Pictures.Count > before.Pictures.Count);
            Assert.NotEqual(before.Balances, meanwhile.Balances);
            // Killing the app inside the block leaves it no chance to write the purchase once the
            // folder accepts writes again.
            app.Restart(crash: true).GoHome();
        }

        var after = Belongings.Of(app);
        Assert.Equal(before.Balances, after.Balances);
        Assert.Equal(before.Pictures.Count, after.Pictures.Count);
    }
}
