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
        CorvoFileCacheModule.SaveToLocalCache("12;7", "something much longer");
        CorvoFileCacheModule.SaveToLocalCache("12;7", text);
        CorvoFileCacheModule.LoadFromLocalCache("12;7", out var loaded);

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

    [Fact]
    public void A_key_cannot_reach_outside_the_folder() =>
        Assert.Throws<ArgumentException>(() => CorvoFileCacheModule.SaveToLocalCache("../preferences", "text"));
}
