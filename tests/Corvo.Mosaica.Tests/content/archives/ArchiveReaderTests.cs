using System.Diagnostics;
using System.IO.Compression;
using System.Text;
using Corvo.Mosaica.Content;

namespace Corvo.Mosaica.Tests.Content;

public sealed class ArchiveReaderTests
{
    [Theory]
    [InlineData("gnu")]
    [InlineData("ustar")]
    public void An_archive_made_by_the_tar_command_gives_its_files_without_the_root_and_the_metadata(string format)
    {
        var folder = Directory.CreateTempSubdirectory();
        var files = new Dictionary<string, int> { ["._cats1_480.jpg"] = 7, ["cats1_480.jpg"] = 1000, ["cats2_480.jpg"] = 4096 };
        foreach (var (name, size) in files)
            File.WriteAllBytes(Path.Combine(folder.FullName, name), Pattern(size));

        string[] arguments = ["-cz", $"--format={format}", "--sort=name", "-C", folder.FullName, "."];
        using var tar = Process.Start(new ProcessStartInfo("tar", arguments) { RedirectStandardOutput = true })!;
        var entries = ArchiveReader.Entries(ArchiveReader.Unpack(tar.StandardOutput.BaseStream)).ToList();
        folder.Delete(recursive: true);

        Assert.Equal(["./cats1_480.jpg", "./cats2_480.jpg"], entries.Select(entry => entry.Name));
        Assert.Equal([Pattern(1000), Pattern(4096)], entries.Select(entry => entry.Data.ToArray()));
    }

    [Theory]
    [InlineData("00000001750", 512 + 999)]
    [InlineData("77777777777", 2048)]
    [InlineData("00000000009", 2048)]
    [InlineData("-0000000001", 2048)]
    [InlineData("", 2048)]
    [InlineData("00000000001", 300)]
    public void A_damaged_entry_is_never_given_out_but_those_before_it_are(string sizeField, int bytesLeft)
    {
        byte[] tar = [.. Entry("whole", "    1750 ", 512 + 1024), .. Entry("damaged", sizeField, bytesLeft)];
        using var entries = ArchiveReader.Entries(tar).GetEnumerator();

        Assert.True(entries.MoveNext());
        Assert.Equal(("whole", 1000), (entries.Current.Name, entries.Current.Data.Length));
        Assert.Throws<InvalidDataException>(() => entries.MoveNext());
    }

    [Fact]
    public void What_is_not_gzip_or_unpacks_beyond_the_limit_is_corrupt()
    {
        var zeros = new MemoryStream();
        using (var gzip = new GZipStream(zeros, CompressionLevel.Fastest))
            gzip.Write(new byte[8192]);

        Assert.Equal(8192, ArchiveReader.Unpack(new MemoryStream(zeros.ToArray()), maxBytes: 8192).Length);
        Assert.Throws<InvalidDataException>(() => ArchiveReader.Unpack(new MemoryStream(zeros.ToArray()), maxBytes: 8191));
        Assert.Throws<InvalidDataException>(() => ArchiveReader.Unpack(new MemoryStream("<html>Sign in</html>"u8.ToArray())));
    }

    private static byte[] Pattern(int size) => [.. Enumerable.Range(0, size).Select(index => (byte)(index * 7 + size))];

    private static byte[] Entry(string name, string sizeField, int length)
    {
        var bytes = new byte[length];
        Encoding.ASCII.GetBytes(name, bytes);
        Encoding.ASCII.GetBytes(sizeField, bytes.AsSpan(124));
        return bytes;
    }
}
