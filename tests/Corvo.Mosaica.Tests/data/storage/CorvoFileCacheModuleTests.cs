/*
 * Checks the local cache, which keeps each entry as a line of base64 in a file of its own, and
 * above all what it does when the disk refuses. A refused save waits in a queue and is tried again
 * at the next save of any entry or through RetryRefusedSaves. Entries whose reads were refused are
 * guarded differently: nothing is written over them until they have been read. The tests create
 * obstacles with CacheFiles, lift them one at a time and compare the files, the return values and
 * the logged errors.
 */
using Corvo.Utils;

namespace Corvo.Mosaica.Tests.Data.Storage;

public sealed class CorvoFileCacheModuleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("", "\n")]
    [InlineData("Grüße", "R3LDvMOfZQ==\n")]
    public void An_entry_is_one_line_of_base64(string text, string content)
    {
        // The longer text goes in first, so bytes left over from it would show up in the exact
        // comparison below.
        CorvoFileCacheModule.SaveToLocalCache("12;7", "something much longer");
        CorvoFileCacheModule.SaveToLocalCache("12;7", text);
        CorvoFileCacheModule.LoadFromLocalCache("12;7", out var loaded);

        // The expected content is plain ASCII, so each letter stands for one byte, and a byte
        // order mark in the file would fail the comparison.
        Assert.Equal(content.Select(letter => (byte)letter), File.ReadAllBytes(CacheFiles.PathOf("12;7")));
        Assert.Equal(text, loaded);
    }

    [Fact]
    public void An_entry_never_written_is_absent_and_removing_it_is_no_error()
    {
        CorvoFileCacheModule.RemoveData("key");
        CorvoFileCacheModule.LoadFromLocalCache("key", out var text);

        Assert.Null(text);
        Assert.False(CorvoFileCacheModule.SaveIsExist("key"));
        Assert.True(Directory.Exists(Path.Combine(host.DataDirectory, "userData")));
    }

    [Fact]
    public void A_damaged_entry_raises_for_the_plain_load_and_is_absent_for_features()
    {
        CacheFiles.WriteRaw("key", "not base64!");

        // The plain load passes the decoding error on to its caller, while ReadText turns the same
        // damage into null, as if nothing had been stored.
        Assert.Throws<FormatException>(() => CorvoFileCacheModule.LoadFromLocalCache("key", out _));
        Assert.Null(CorvoFileCacheModule.ReadText("key"));
    }

    [Fact]
    public void A_write_that_the_disk_refuses_is_logged_and_leaves_the_earlier_entry()
    {
        CorvoFileCacheModule.SaveToLocalCache("key", "earlier");
        CacheFiles.RefuseWrites("key");

        Assert.False(CorvoFileCacheModule.TrySave("key", "later"));
        Assert.Equal("earlier", CacheFiles.Read("key"));
        Assert.Contains("\"key\"", Assert.Single(host.Platform.Errors), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("\uFEFF{\"a\": 1}")]
    [InlineData("{\r\n  \"a\": 1\r\n}\r\n")]
    public void A_text_that_another_tool_wrote_with_a_byte_order_mark_or_crlf_reads_as_written(string text)
    {
        // The mark and the line ending surround the base64, and the decoded text has a mark or
        // CRLF of its own, so both layers have to cope with them.
        CacheFiles.WriteRaw("key", "\uFEFF" + Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(text)) + "\r\n");

        Assert.Equal(1, CorvoFileCacheModule.ReadJson("key", json => new { A = json.Int("a") })?.A);
    }

    [Fact]
    public void An_entry_that_will_not_read_is_neither_saved_over_nor_removed_until_its_owner_reads_it()
    {
        CacheFiles.Write("key", "stored");
        using (CacheFiles.RefuseReads("key"))
        {
            Assert.Null(CorvoFileCacheModule.ReadText("key"));
            // The text was made without knowledge of what is stored, so the save is refused and is
            // not queued either. Queuing it would replace the stored entry as soon as reads work
            // again.
            Assert.False(CorvoFileCacheModule.TrySave("key", "made without it"));
            Assert.False(CorvoFileCacheModule.TryRemove("key"));
            Assert.Equal(WriteRefusal.Other, CorvoFileCacheModule.RefusalOf("key"));
        }

        // Neither a later save of another entry nor the lock's end writes the refused text.
        Assert.True(CorvoFileCacheModule.TrySave("other", "text"));
        Assert.Equal("stored", CacheFiles.Read("key"));
        Assert.Equal("stored", CorvoFileCacheModule.ReadText("key"));
        Assert.True(CorvoFileCacheModule.TrySave("key", "read first"));
        // A refused read is not damage, so the entry must not have been set aside under a damaged
        // name.
        Assert.Empty(Directory.EnumerateFiles(Path.GetDirectoryName(CacheFiles.PathOf("key"))!, "*.damaged*"));
    }

    [Fact]
    public void A_refused_save_is_made_up_for_at_the_next_save_of_any_entry_in_the_order_asked()
    {
        CacheFiles.Write("removed", "stored");
        var obstacles = new[] { "first", "removed", "second", "third" }.ToDictionary(key => key, CacheFiles.RefuseWrites);
        Assert.False(CorvoFileCacheModule.TrySave("first", "1"));
        Assert.False(CorvoFileCacheModule.TrySave("removed", "changed"));
        Assert.False(CorvoFileCacheModule.TrySave("second", "2"));
        // This replaces the waiting text "1" but keeps its place, so "first" is still tried ahead
        // of "second".
        Assert.False(CorvoFileCacheModule.TrySave("first", "1 again"));
        // The removal succeeds although writes to this entry are refused, and it cancels the
        // waiting "changed". Otherwise a later retry would bring the entry back.
        Assert.True(CorvoFileCacheModule.TryRemove("removed"));
        Assert.False(CorvoFileCacheModule.TrySave("third", "3"));

        // A later save of an entry waits in the place of its first, and a removal that reached the disk ends the wait.
        Assert.Equal(["first", "second", "third"], RefusedAgain());

        obstacles["second"].Delete();
        Assert.Equal(["first", "third"], RefusedAgain());
        Assert.Equal("2", CacheFiles.Read("second"));

        foreach (var obstacle in obstacles.Values.Where(obstacle => obstacle.Exists))
            obstacle.Delete();
        // Saving an unrelated entry is enough to flush what still waits, now that the obstacles
        // are gone.
        Assert.True(CorvoFileCacheModule.TrySave("fourth", "4"));

        Assert.Equal(["1 again", "2", "3", "4"], new[] { "first", "second", "third", "fourth" }.Select(CacheFiles.Read));
        Assert.False(File.Exists(CacheFiles.PathOf("removed")));
        Assert.False(CorvoFileCacheModule.HasWaitingWrites);
    }

    [Fact]
    public void A_write_that_names_others_follows_them_to_the_disk_even_from_the_place_of_an_earlier_one()
    {
        var obstacles = new[] { "calendar", "InventoryData" }.ToDictionary(key => key, CacheFiles.RefuseWrites);
        Assert.False(CorvoFileCacheModule.TrySave("calendar", "a calendar"));
        // Nothing blocks the file of "counts" itself. The save is refused because "calendar",
        // which it must follow, is not on the disk yet.
        Assert.False(CorvoFileCacheModule.TrySave("counts", "1 left", after: ["calendar"]));
        Assert.False(CorvoFileCacheModule.TrySave("InventoryData", "the picture"));

        // The later count waits in the place of the first, which is before the picture it pays for.
        Assert.False(CorvoFileCacheModule.TrySave("counts", "0 left", after: ["InventoryData"]));
        var payments = 0;
        // WriteAfter queues an action instead of a text and returns a key that other writes can
        // name in turn. The action reports success by returning true, and the counter shows how
        // often it ran.
        var payment = CorvoFileCacheModule.WriteAfter(["InventoryData"], () => ++payments > 0);
        Assert.False(CorvoFileCacheModule.TrySave("after the payment", "paid", after: [payment]));

        obstacles["calendar"].Delete();
        Assert.False(CorvoFileCacheModule.RetryRefusedSaves());
        Assert.Equal("a calendar", CacheFiles.Read("calendar"));
        // With the calendar written, "counts" is still held back by its later condition on
        // InventoryData, and so is the payment.
        Assert.Equal((false, false, 0), (File.Exists(CacheFiles.PathOf("counts")), CorvoFileCacheModule.IsOnDisk(payment), payments));

        obstacles["InventoryData"].Delete();
        // One save releases the whole chain: the picture, then the count and the payment that
        // follow it, then the entry that waits for the payment. The payment has run exactly once.
        Assert.True(CorvoFileCacheModule.TrySave("other", "any later save"));
        Assert.Equal(["the picture", "0 left", "paid"], new[] { "InventoryData", "counts", "after the payment" }.Select(CacheFiles.Read));
        Assert.Equal((true, 1), (CorvoFileCacheModule.IsOnDisk(payment), payments));
        Assert.False(CorvoFileCacheModule.HasWaitingWrites);
    }

    [Fact]
    public void A_key_cannot_reach_outside_the_folder() =>
        Assert.Throws<ArgumentException>(() => CorvoFileCacheModule.SaveToLocalCache("../preferences", "text"));

    // The entries that a retry tries and the disk refuses again, in the order they are tried.
    private string[] RefusedAgain()
    {
        // Errors from earlier saves are cleared first, so those read afterwards come from this
        // retry. Each message has the key between its first pair of quotes, which is what the
        // split picks out.
        host.Platform.Errors.Clear();
        Assert.False(CorvoFileCacheModule.RetryRefusedSaves());
        return [.. host.Platform.Errors.Select(error => error.Split('"')[1])];
    }
}
