/*
 * Checks the count of videos still to be watched before a picture is unlocked, and how those
 * counts survive restarts, damage and refused reads. Each test loads the counter from its cache
 * entry, changes it through the add and decrement calls, and compares the returned numbers or the
 * stored JSON.
 */
using Corvo.Mosaica.Core.Managers.Ads;
using static Corvo.Mosaica.Tests.Data.PlayerData;

namespace Corvo.Mosaica.Tests.Data.Shop;

public sealed class PuzzlesAdsCounterModelTests : IDisposable
{
    private const string Key = "PuzzlesAdsCounterModel_CacheList";

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Videos_watched_for_a_picture_are_remembered_on_quitting_and_start_over_once_all_are_seen()
    {
        var picture = Picture(12, 7);
        var counter = PuzzlesAdsCounterModel.LoadOrCreate();
        counter.AddAdsCounterForPuzzle(picture, 3);
        counter.DecrementAdsCount(picture);

        // No explicit save comes before this, so the count of 2 reaches the entry through the
        // restart.
        host.Restart();
        counter = PuzzlesAdsCounterModel.LoadOrCreate();

        Assert.Equal("""{"adsCounters":[{"category":12,"id":7,"count":2}]}""", CacheFiles.Read(Key));
        // Adding a picture that still has videos left returns the stored 2 and ignores the 3
        // passed in. A picture without an entry counts as 0.
        Assert.Equal((2, 0), (counter.AddAdsCounterForPuzzle(picture, 3), counter.GetCount(Picture(13, 7))));
        // The count stops at zero instead of going negative, and from zero the next add starts
        // again at 3.
        Assert.Equal([1, 0, 0], Enumerable.Range(0, 3).Select(_ => counter.DecrementAdsCount(picture)).ToList());
        Assert.Equal(3, counter.AddAdsCounterForPuzzle(picture, 3));
    }

    [Theory]
    [MemberData(nameof(CacheFiles.Damage), MemberType = typeof(CacheFiles))]
    public void A_damaged_entry_starts_the_counts_afresh(string content)
    {
        CacheFiles.WriteRaw(Key, content);

        Assert.Equal(3, PuzzlesAdsCounterModel.LoadOrCreate().AddAdsCounterForPuzzle(Picture(1, 1), 3));
    }

    [Fact]
    public void Videos_watched_while_the_counts_could_not_be_read_are_taken_off_the_stored_counts()
    {
        CacheFiles.Write(Key, """{"adsCounters":[{"category":12,"id":7,"count":2},{"category":12,"id":8,"count":3}]}""");
        using (CacheFiles.RefuseReads(Key))
        {
            var counter = PuzzlesAdsCounterModel.LoadOrCreate();
            // The stored 2 is out of reach here, so the counter begins at 5. One video is then
            // watched, and what has to survive is that difference of one: the entry ends at 2 - 1
            // = 1, not at 4, and the count for picture 8 stays as it was.
            counter.AddAdsCounterForPuzzle(Picture(12, 7), 5);
            counter.DecrementAdsCount(Picture(12, 7));
            counter.Save();
        }

        host.Restart();

        Assert.Equal("""{"adsCounters":[{"category":12,"id":7,"count":1},{"category":12,"id":8,"count":3}]}""", CacheFiles.Read(Key));
    }
}
