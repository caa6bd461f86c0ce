using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Corvo.Mosaica.Content;

/// <summary>Reads gzip-compressed TAR archives without trusting them: a corrupt one is reported as invalid data.</summary>
public static class ArchiveReader
{
    public const int MaxUnpackedBytes = 256 * 1024 * 1024;

    private const int ReadSize = 4096;
    private const int BlockSize = 512;
    private const int NameLength = 100;
    private const int SizeOffset = 124;
    private const int SizeLength = 12;
    private const int TypeOffset = 156;
    private const int MagicOffset = 257;
    private const int PrefixOffset = 345;
    private const int PrefixLength = 155;
    private const int Octal = 8;
    private const string RootDirectory = "./";
    private const string MetadataMark = "._";

    // Older writers leave the type empty for a plain file.
    private const byte RegularFile = (byte)'0';
    private const byte OldRegularFile = 0;

    // Entries that say something about the entry after them, or about all that follow, and are no entries of their own.
    private const byte ExtendedHeader = (byte)'x';
    private const byte GlobalHeader = (byte)'g';
    private const byte LongName = (byte)'L';
    private const byte LongLinkName = (byte)'K';

    // Only a header of the standard kind keeps the front of a long name apart; older kinds use that room for other things.
    private static ReadOnlySpan<byte> StandardMagic => "ustar\0"u8;

    private static ReadOnlySpan<byte> PathKey => "path"u8;

    public static ReadOnlyMemory<byte> Unpack(Stream compressed, int maxBytes = MaxUnpackedBytes)
    {
        using var gzip = new GZipStream(compressed, CompressionMode.Decompress, leaveOpen: true);
        using var tar = new MemoryStream();
        Span<byte> chunk = stackalloc byte[ReadSize];
        while (gzip.Read(chunk) is > 0 and var count)
        {
            if (tar.Length + count > maxBytes)
                throw new InvalidDataException($"The archive unpacks to more than {maxBytes} bytes.");

            tar.Write(chunk[..count]);
        }

        return tar.GetBuffer().AsMemory(0, (int)tar.Length);
    }

    /// <summary>
    /// Gives the files one by one, under their whole names, so that those in front of a damaged place are still of use.
    /// Directories, links and the entries in which writers keep long names and other details about the next entry are
    /// passed over.
    /// </summary>
    public static IEnumerable<ArchiveEntry> Entries(ReadOnlyMemory<byte> tar)
    {
        string? longName = null;
        while (NameIn(tar.Span) is var headerName && !string.IsNullOrWhiteSpace(headerName))
        {
            if (tar.Length < BlockSize)
                throw new InvalidDataException("The archive ends inside a header.");

            var size = SizeIn(tar.Span);
            var type = tar.Span[TypeOffset];
            var isAboutOthers = type is ExtendedHeader or GlobalHeader or LongName or LongLinkName;
            var name = longName ?? headerName;
            tar = tar[BlockSize..];
            if (!isAboutOthers)
                longName = null;

            if (!isAboutOthers && name == RootDirectory)
                continue;

            if (size > tar.Length)
                throw new InvalidDataException("An entry runs past the end of the archive.");

            var data = tar[..(int)size];
            if (type == LongName)
                longName = NulTerminated(data.Span) is { Length: > 0 } whole ? whole : longName;
            else if (type == ExtendedHeader)
                longName = PathIn(data.Span) ?? longName;
            else if (type is RegularFile or OldRegularFile && !name.Contains(MetadataMark, StringComparison.Ordinal))
                yield return new ArchiveEntry(name, data);

            var paddedSize = (size + BlockSize - 1) / BlockSize * BlockSize;
            tar = tar[(int)Math.Min(paddedSize, tar.Length)..];
        }
    }

    /// <summary>The name in the header, with its front part when the header keeps that apart. A writer may put all of a
    /// folder's name in the front part.</summary>
    private static string NameIn(ReadOnlySpan<byte> header)
    {
        var name = Encoding.ASCII.GetString(header[..Math.Min(NameLength, header.Length)]).Trim('\0');
        if (header.Length < BlockSize || !header[MagicOffset..].StartsWith(StandardMagic))
            return name;

        var prefix = Encoding.ASCII.GetString(header.Slice(PrefixOffset, PrefixLength)).Trim('\0');
        return prefix.Length > 0 ? $"{prefix}/{name}" : name;
    }

    private static long SizeIn(ReadOnlySpan<byte> header)
    {
        var digits = Encoding.UTF8.GetString(header.Slice(SizeOffset, SizeLength)).Trim('\0').Trim();
        return digits.Length > 0 && digits.All(digit => digit is >= '0' and <= '7')
            ? Convert.ToInt64(digits, Octal)
            : throw new InvalidDataException("The size of an entry is not an octal number.");
    }

    private static string NulTerminated(ReadOnlySpan<byte> text) =>
        Encoding.UTF8.GetString(text.IndexOf((byte)0) is >= 0 and var end ? text[..end] : text);

    /// <summary>The name that records of the form "length key=value\n" give the next entry; null when they give none.</summary>
    private static string? PathIn(ReadOnlySpan<byte> records)
    {
        string? path = null;
        while (!records.IsEmpty)
        {
            var space = records.IndexOf((byte)' ');
            if (space <= 0
                || !int.TryParse(records[..space], NumberStyles.None, CultureInfo.InvariantCulture, out var length)
                || length <= space + 1 || length > records.Length || records[length - 1] != '\n')
            {
                throw new InvalidDataException("An extended header holds a damaged record.");
            }

            var record = records[(space + 1)..(length - 1)];
            var equals = record.IndexOf((byte)'=');
            if (equals < 0)
                throw new InvalidDataException("An extended header holds a record without a value.");

            // An empty value takes back a name given before, so the header's own name holds.
            if (record[..equals].SequenceEqual(PathKey))
                path = equals + 1 < record.Length ? Encoding.UTF8.GetString(record[(equals + 1)..]) : null;

            records = records[length..];
        }

        return path;
    }
}
