/*
 * Checks how the inventory model keeps owned pictures and boosters in its cache entry, and how it
 * merges or replaces them when that entry can't be read or written. The tests use CacheFiles to
 * prepare, block or inspect the entry, and drive the model through AddItem, Load and Save. Most of
 * them then judge the outcome through a second inventory from PlayerData.Load, so that only what
 * reached the disk counts and not what the first model still holds in memory.
 */
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;
using static Corvo.Mosaica.Tests.Data.PlayerData;

namespace Corvo.Mosaica.Tests.Data.Inventory;

public sealed class InventoryModelTests : IDisposable
{
    /// <summary>
    /// Has to equal the key the model saves under; otherwise the tests would prepare and block an
    /// entry that the model never touches.
    /// </summary>
    private const string Key = "InventoryData";

    /// <summary>
    /// Field initialisers run in textual order before the constructor body, so the host is up
    /// before the model is built. xUnit creates a new instance of the class for each test, so no
    /// state passes between tests in these fields.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly InventoryModel.InventoryLoadedSignal loaded = new();
    private readonly InventoryModel inventory;

    /// <summary>
    /// Assigned here because a field initialiser may not refer to another instance field, and the
    /// model needs the same signal object that the tests listen to.
    /// </summary>
    public InventoryModelTests() => inventory = new(loaded);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_picture_is_stored_under_its_categorys_catalogue_id()
    {
        inventory.AddItem(Picture(12, 7));
        inventory.Save();

        // The comparison is on text, so the type tags and the order of the fields count as well as
        // the values. Picture takes the category first: Picture(12, 7) gives category 12 and id 7.
        Assert.Equal(
            """
            {
              "$type": "System.Collections.Generic.Dictionary",
              "inventory": {
                "$type": "System.Collections.Generic.List",
                "$values": [
                  {
                    "$type": "System.Collections.Generic.Dictionary",
                    "id": 7,
                    "type": 1,
                    "category": 12,
                    "collectedId": 0
                  }
                ]
              }
            }
            """,
            CacheFiles.Read(Key));
    }

    [Fact]
    public void A_stored_inventory_gives_its_whole_entries_and_a_booster_does_not_hide_the_picture_of_its_id()
    {
        // The type names are nonsense on purpose, as loading must not depend on them. Id 7 appears
        // as a booster and as two records of one picture. Picture 8 lacks its collectedId and
        // entry 9 its type, so both are dropped.
        CacheFiles.Write(Key, """
            { "$type": "Anything, At.All", "inventory": { "$type": "x", "$values": [
                { "id": 7, "type": 2, "quantity": 4 },
                { "$type": "y", "id": 7, "type": 1, "category": 12, "collectedId": 3 },
                { "id": 7, "type": 1, "category": 12, "collectedId": 9 },
                { "id": 8, "type": 1, "category": 12 },
                { "id": 9, "category": 12, "collectedId": 0 } ] } }
            """);
        // Registered before Load, so that a signal raised while reading from disk fails the test.
        loaded.Listen(() => Assert.Fail("Only a list from outside is announced."));

        inventory.Load();

        // Of the two records for picture 7 the first one answers, giving 3 and not 9.
        Assert.Equal(3, inventory.GetItem<InventoryPuzzleItem>(Picture(12, 7))?.CollectedCount);
        Assert.Equal(4, inventory.GetItem<InventoryBoosterItem>(new BoosterItemModel { ID = 7 })?.Quantity);
        // The two are both records of picture 7; the duplicate is kept in the list, while the
        // incomplete picture 8 is not.
        Assert.Equal(2, inventory.GetItemsByType(BaseItemType.Puzzle).Count);
        // Picture(13, 7) shares its id with an owned picture but not its category, so a lookup by
        // id alone would fail here.
        Assert.DoesNotContain([Picture(13, 7), Picture(12, 8), Picture(12, 9)], inventory.HasItem);
    }

    [Fact]
    public void An_inventory_that_the_disk_will_not_give_is_left_as_it_is_and_loses_nothing_at_the_next_saves()
    {
        inventory.AddItem(Picture(12, 7));
        inventory.Save();
        var stored = File.ReadAllText(CacheFiles.PathOf(Key));

        // While reads are refused, the model can't know what is stored. A Save in this state must
        // write nothing, or picture 8 alone would replace the stored picture 7.
        using (CacheFiles.RefuseReads(Key))
        {
            inventory.Load();
            inventory.AddItem(Picture(12, 8));
            inventory.Save();
        }

        Assert.Equal(stored, File.ReadAllText(CacheFiles.PathOf(Key)));
        // A refused read is not damage, so no copy may be set aside.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(CacheFiles.PathOf(Key))!, "*.damaged*"));

        var announced = 0;
        loaded.Listen(() => announced++);
        // This Save can read the entry again, so it joins the stored picture 7 with the picture 8
        // added meanwhile. The signal is counted only after the host has stepped, which leaves
        // room for a deferred announcement.
        inventory.Save();
        host.Step(2);

        var reloaded = Load().Inventory;
        Assert.All([Picture(12, 7), Picture(12, 8)], picture => Assert.True(reloaded.HasItem(picture)));
        Assert.Equal(1, announced);
    }

    [Fact]
    public void A_picture_put_together_meanwhile_from_more_pieces_than_its_stored_record_keeps_that_count()
    {
        // Per picture id: the stored record, the one reached while the list could not be read, and the one kept.
        (int Id, int Stored, int Meanwhile, int Kept)[] cases =
        [
            (1, 16, 36, 36),
            (2, 16, -36, -36),
            (3, -36, 25, -36),
            (4, 36, -36, 36),
        ];
        // The count with the larger absolute value wins and keeps its sign: 16 against -36 gives
        // -36, and -36 against 25 stays -36. On a tie the stored one stands, so 36 against -36
        // stays 36.
        CacheFiles.Write(Key, $$"""
            { "inventory": { "$values": [ {{string.Join(", ", cases.Select(@case =>
                $$"""{ "id": {{@case.Id}}, "type": 1, "category": 12, "collectedId": {{@case.Stored}} }"""))}} ] } }
            """);

        using (CacheFiles.RefuseReads(Key))
        {
            inventory.Load();
            foreach (var @case in cases)
                inventory.AddItem(new Dictionary<string, object> { ["id"] = @case.Id, ["type"] = 1, ["category"] = 12, ["collectedId"] = @case.Meanwhile });
            inventory.Save();
        }

        inventory.Save();

        var reloaded = Load().Inventory;
        Assert.Equal(
            cases.Select(@case => (@case.Id, @case.Kept)),
            cases.Select(@case => (@case.Id, reloaded.GetItem<InventoryPuzzleItem>(Picture(12, @case.Id))!.CollectedCount)));
        // One record per picture shows that the merge updates records and does not append a second
        // one.
        Assert.Equal(cases.Length, reloaded.GetItemsByType(BaseItemType.Puzzle).Count);
    }

    [Fact]
    public void A_list_from_outside_replaces_the_inventory_for_good_and_is_announced()
    {
        var announced = 0;
        loaded.Listen(() => announced++);
        inventory.AddItem(Picture(1, 1));
        inventory.Save();

        // No Save follows, so this overload has to write the list itself. The id is a long while
        // the other numbers are ints, so both must be accepted.
        inventory.Load([new Dictionary<string, object> { ["id"] = 2L, ["type"] = 1, ["category"] = 1, ["collectedId"] = 0 }]);

        var stored = Load().Inventory;
        Assert.Equal((false, true, 1), (stored.HasItem(Picture(1, 1)), stored.HasItem(Picture(1, 2)), announced));
    }

    [Fact]
    public void A_list_given_while_the_stored_one_cannot_be_read_still_replaces_it_once_it_can()
    {
        inventory.AddItem(Picture(1, 1));
        inventory.Save();

        using (CacheFiles.RefuseReads(Key))
        {
            // The order matters: the failed read comes first, then the list is given. IsRead stays
            // false, because receiving a list is not the same as having read the stored one.
            inventory.Load();
            inventory.Load([new Dictionary<string, object> { ["id"] = 2L, ["type"] = 1, ["category"] = 1, ["collectedId"] = 0 }]);
            Assert.False(inventory.IsRead());
        }

        // Unlike items added during a refused read, a given list is not merged with the stored
        // one: picture 1 has to be gone afterwards.
        inventory.Save();

        var stored = Load().Inventory;
        Assert.Equal((false, true), (stored.HasItem(Picture(1, 1)), stored.HasItem(Picture(1, 2))));
    }

    [Theory]
    [MemberData(nameof(CacheFiles.Damage), MemberType = typeof(CacheFiles))]
    public void A_damaged_inventory_is_kept_aside_before_the_next_save(string content)
    {
        CacheFiles.WriteRaw(Key, content);

        inventory.Load();
        inventory.AddItem(Picture(1, 1));
        inventory.Save();

        // The unreadable content is preserved character for character beside the entry, while the
        // entry itself starts anew with the one added picture.
        Assert.Equal(content, File.ReadAllText(CacheFiles.PathOf(Key) + ".damaged"));
        Assert.Single(Load().Inventory.GetItemsByType(BaseItemType.Puzzle));
    }

    [Fact]
    public void A_purchase_made_on_a_full_disk_is_written_by_the_next_save()
    {
        var obstacle = CacheFiles.RefuseWrites(Key);
        inventory.AddItem(Picture(1, 1));
        inventory.Save();

        obstacle.Delete();
        // Nothing changes between the two saves, so the failed one must leave the inventory marked
        // as still to be written.
        inventory.Save();

        Assert.True(Load().Inventory.HasItem(Picture(1, 1)));
    }
}
