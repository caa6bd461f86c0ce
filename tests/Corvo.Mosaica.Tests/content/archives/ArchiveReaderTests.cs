/*
 * Checks the tar reader with archives from installed tar programs, with archives from the
 * platform's TarWriter, and with headers put together byte by byte for damage that tools would not
 * produce. Unpack turns gzip into tar bytes in memory; Entries then walks them lazily, giving out
 * files and throwing InvalidDataException where the data stop making sense. Test files are filled
 * by Pattern, so that content can be matched to its name after the trip.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Text;
using Corvo.Mosaica.Content;

namespace Corvo.Mosaica.Tests.Content;

public sealed class ArchiveReaderTests
{
    /// <summary>
    /// A tar header keeps the kind of entry in this byte; the name starts at 0 and the size at 124.
    /// </summary>
    private const int TypeOffset = 156;
    /// <summary>
    /// More than the 100 bytes that a header's name field holds.
    /// </summary>
    private const int LongNameLength = 150;
    private const string ShortName = "cats1_480.jpg";

    private static readonly string LongName = new string('n', LongNameLength - ".jpg".Length) + ".jpg";

    // Long enough that the folder's own entry needs a long name too, which must not pass to the file after it.
    private static readonly string LongFolder = new('f', 98);

    /// <summary>
    /// With ./ in front this is 165 characters, which ustar can still hold by splitting at the
    /// folder: 100 before the slash and 64 after it.
    /// </summary>
    private static readonly string InLongFolder = $"{LongFolder}/{new string('p', 60)}.jpg";

    [Theory]
    [InlineData("gnu")]
    [InlineData("ustar")]
    public void An_archive_made_by_the_tar_command_gives_its_files_without_the_root_and_the_metadata(string format)
    {
        var folder = Directory.CreateTempSubdirectory();
        // The ._ file stands for desktop metadata and must not come out. 1000 bytes need padding
        // to a whole 512-byte block, 4096 need none.
        var files = new Dictionary<string, int> { ["._cats1_480.jpg"] = 7, ["cats1_480.jpg"] = 1000, ["cats2_480.jpg"] = 4096 };
        foreach (var (name, size) in files)
            File.WriteAllBytes(Path.Combine(folder.FullName, name), Pattern(size));

        string[] arguments = ["-cz", $"--format={format}", "--sort=name", "-C", folder.FullName, "."];
        using var tar = Process.Start(new ProcessStartInfo("tar", arguments) { RedirectStandardOutput = true })!;
        // Unpack reads the pipe to its end, so tar is done with the folder before it is deleted.
        var entries = ArchiveReader.Entries(ArchiveReader.Unpack(tar.StandardOutput.BaseStream)).ToList();
        folder.Delete(recursive: true);

        Assert.Equal(["./cats1_480.jpg", "./cats2_480.jpg"], entries.Select(entry => entry.Name));
        Assert.Equal([Pattern(1000), Pattern(4096)], entries.Select(entry => entry.Data.ToArray()));
    }

    [Theory]
    [InlineData("tar", "--format=gnu")]
    [InlineData("tar", "--format=pax")]
    [InlineData("bsdtar", "--format=pax")]
    [InlineData(nameof(TarWriter), nameof(TarEntryFormat.Gnu))]
    [InlineData(nameof(TarWriter), nameof(TarEntryFormat.Pax))]
    [InlineData(nameof(TarWriter), nameof(TarEntryFormat.Ustar))]
    public void Files_come_under_their_whole_names_however_long_and_folders_stay_out(string program, string format)
    {
        var files = new Dictionary<string, int> { [InLongFolder] = 700, [ShortName] = 4096 };

        // The oldest kind of header can split a name only where a folder ends.
        if (format != nameof(TarEntryFormat.Ustar))
            files[LongName] = 1000;

        var archive = program == nameof(TarWriter) ? Write(Enum.Parse<TarEntryFormat>(format), files) : Pack(program, format, files);
        var entries = ArchiveReader.Entries(ArchiveReader.Unpack(new MemoryStream(archive))).ToList();

        Assert.Equal(files.Keys.Select(name => "./" + name).Order(), entries.Select(entry => entry.Name).Order());
        // Cutting off the ./ gives the key under which the file's size was noted.
        Assert.All(entries, entry => Assert.Equal(Pattern(files[entry.Name[2..]]), entry.Data.ToArray()));
    }

    /// <summary>
    /// The cases in order: a body one byte short of its 1000, a size of 8 GiB less one byte, a
    /// digit that is not octal, a minus sign, an empty field, and a rest too short for a header.
    /// </summary>
    [Theory]
    [InlineData("00000001750", 512 + 999)]
    [InlineData("77777777777", 2048)]
    [InlineData("00000000009", 2048)]
    [InlineData("-0000000001", 2048)]
    [InlineData("", 2048)]
    [InlineData("00000000001", 300)]
    public void A_damaged_entry_is_never_given_out_but_those_before_it_are(string sizeField, int bytesLeft)
    {
        // Octal 1750 is 512 + 448 + 40 = 1000, padded to 1024; the spaces around the number are
        // accepted.
        byte[] tar = [.. Entry("whole", "    1750 ", 512 + 1024), .. Entry("damaged", sizeField, bytesLeft)];
        // Stepping by hand shows that the first entry comes out before the second throws; ToList
        // would lose it.
        using var entries = ArchiveReader.Entries(tar).GetEnumerator();

        Assert.True(entries.MoveNext());
        Assert.Equal(("whole", 1000), (entries.Current.Name, entries.Current.Data.Length));
        Assert.Throws<InvalidDataException>(() => entries.MoveNext());
    }

    /// <summary>
    /// The leading number counts the whole record, itself and the line end included: 2 + 1 + 9 + 1
    /// = 13 for path=long. One less, one more, no number, no equals sign or a zero is refused.
    /// </summary>
    [Theory]
    [InlineData("13 path=long\n", "long")]
    [InlineData("12 path=long\n", null)]
    [InlineData("14 path=long\n", null)]
    [InlineData("path=long\n", null)]
    [InlineData("12 pathlong\n", null)]
    [InlineData("0 \n", null)]
    public void A_record_that_names_the_next_file_is_read_exactly_or_the_archive_is_corrupt(string records, string? name)
    {
        var data = Encoding.ASCII.GetBytes(records);
        var header = Entry("PaxHeader/next", Convert.ToString(data.Length, 8), 512);
        // Type x marks a block of records that describe the next entry.
        header[TypeOffset] = (byte)'x';
        byte[] tar = [.. header, .. data, .. new byte[512 - data.Length], .. Entry("next", "0", 512), .. new byte[1024]];

        if (name is null)
            Assert.Throws<InvalidDataException>(() => ArchiveReader.Entries(tar).ToList());
        else
            Assert.Equal(name, Assert.Single(ArchiveReader.Entries(tar)).Name);
    }

    [Fact]
    public void What_is_not_gzip_or_unpacks_beyond_the_limit_is_corrupt()
    {
        var zeros = new MemoryStream();
        using (var gzip = new GZipStream(zeros, CompressionLevel.Fastest))
            gzip.Write(new byte[8192]);

        // The limit itself is allowed: 8192 bytes pass at 8192 and fail at 8191.
        Assert.Equal(8192, ArchiveReader.Unpack(new MemoryStream(zeros.ToArray()), maxBytes: 8192).Length);
        Assert.Throws<InvalidDataException>(() => ArchiveReader.Unpack(new MemoryStream(zeros.ToArray()), maxBytes: 8191));
        Assert.Throws<InvalidDataException>(() => ArchiveReader.Unpack(new MemoryStream("<html>Sign in</html>"u8.ToArray())));
    }

    private static byte[] Pack(string program, string format, Dictionary<string, int> files)
    {
        var folder = Directory.CreateTempSubdirectory();
        foreach (var (name, size) in files)
        {
            var path = Path.Join(folder.FullName, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, Pattern(size));
        }

        var archive = ArchiveMaker.Pack(program, format, folder.FullName);
        folder.Delete(recursive: true);
        return archive;
    }

    /// <summary>Writes the files as a program of the platform would, with a note for all entries that renames none.</summary>
    private static byte[] Write(TarEntryFormat format, Dictionary<string, int> files)
    {
        var tar = new MemoryStream();
        using (var writer = new TarWriter(new GZipStream(tar, CompressionLevel.Fastest), format))
        {
            // The short name first, so that the folder's long name would show if it passed on.
            writer.WriteEntry(Entry(format, TarEntryType.Directory, $"./{LongFolder}/"));
            foreach (var (name, size) in files.OrderBy(file => file.Key.Length))
            {
                var kind = format;
                if (format == TarEntryFormat.Pax && name == ShortName)
                {
                    // Before a file with no record of its own, where a rename would show.
                    writer.WriteEntry(new PaxGlobalExtendedAttributesTarEntry(new Dictionary<string, string> { ["path"] = "elsewhere.jpg" }));
                    // WriteEntry keeps an entry's own format, so this one goes into the pax
                    // archive as plain ustar.
                    kind = TarEntryFormat.Ustar;
                }

                writer.WriteEntry(Entry(kind, TarEntryType.RegularFile, "./" + name, Pattern(size)));
            }
        }

        // Disposing the writer has also closed the gzip stream, which writes its last bytes only
        // then; a closed MemoryStream still gives its array.
        return tar.ToArray();
    }

    private static TarEntry Entry(TarEntryFormat format, TarEntryType type, string name, byte[]? data = null)
    {
        TarEntry entry = format switch
        {
            TarEntryFormat.Gnu => new GnuTarEntry(type, name),
            TarEntryFormat.Pax => new PaxTarEntry(type, name),
            _ => new UstarTarEntry(type, name),
        };
        if (data is not null)
            entry.DataStream = new MemoryStream(data);

        return entry;
    }

    /// <summary>
    /// The size shifts the start and the cast keeps the low eight bits: size 1000 starts with 232,
    /// 239, 246.
    /// </summary>
    private static byte[] Pattern(int size) => [.. Enumerable.Range(0, size).Select(index => (byte)(index * 7 + size))];

    /// <summary>
    /// The length covers the 512-byte header and the body together. Only name and size are filled
    /// in; the type and the checksum stay zero.
    /// </summary>
    private static byte[] Entry(string name, string sizeField, int length)
    {
        var bytes = new byte[length];
        Encoding.ASCII.GetBytes(name, bytes);
        Encoding.ASCII.GetBytes(sizeField, bytes.AsSpan(124));
        return bytes;
    }
}
