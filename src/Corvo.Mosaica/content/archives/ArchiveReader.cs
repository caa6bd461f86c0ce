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
    private const int Octal = 8;
    private const string RootDirectory = "./";
    private const string MetadataMark = "._";

    // Older writers leave the type empty for a plain file.
    private const byte RegularFile = (byte)'0';
    private const byte OldRegularFile = 0;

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
    /// Gives the files one by one, so that those in front of a damaged place are still of use. Directories, links and the
    /// entries in which writers keep long names and other details about the next entry are passed over.
    /// </summary>
    public static IEnumerable<ArchiveEntry> Entries(ReadOnlyMemory<byte> tar)
    {
        while (NameIn(tar.Span) is var name && !string.IsNullOrWhiteSpace(name))
        {
            if (tar.Length < BlockSize)
                throw new InvalidDataException("The archive ends inside a header.");

            var size = SizeIn(tar.Span);
            var isFile = tar.Span[TypeOffset] is RegularFile or OldRegularFile;
            tar = tar[BlockSize..];
            if (name == RootDirectory)
                continue;

            if (size > tar.Length)
                throw new InvalidDataException("An entry runs past the end of the archive.");

            if (isFile && !name.Contains(MetadataMark, StringComparison.Ordinal))
                yield return new ArchiveEntry(name, tar[..(int)size]);

            var paddedSize = (size + BlockSize - 1) / BlockSize * BlockSize;
            tar = tar[(int)Math.Min(paddedSize, tar.Length)..];
        }
    }

    private static string NameIn(ReadOnlySpan<byte> header) =>
        Encoding.ASCII.GetString(header[..Math.Min(NameLength, header.Length)]).Trim('\0');

    private static long SizeIn(ReadOnlySpan<byte> header)
    {
        var digits = Encoding.UTF8.GetString(header.Slice(SizeOffset, SizeLength)).Trim('\0').Trim();
        return digits.Length > 0 && digits.All(digit => digit is >= '0' and <= '7')
            ? Convert.ToInt64(digits, Octal)
            : throw new InvalidDataException("The size of an entry is not an octal number.");
    }
}
