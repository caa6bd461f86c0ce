using System.Text;

namespace Corvo.Engine;

/// <summary>Reads the player's files, telling a file that is not there from one that the disk would not give.</summary>
/// <remarks>
/// A read that fails is no sign of damage: another program (a backup, a sync tool) may hold the file locked for a moment,
/// so a patient read tries again for a short while before it gives up.
/// </remarks>
public static class PlayerFile
{
    private static readonly TimeSpan[] PatientRetries =
        [TimeSpan.FromMilliseconds(50), TimeSpan.FromMilliseconds(100), TimeSpan.FromMilliseconds(200), TimeSpan.FromMilliseconds(400)];

    /// <summary>The whole file, or null when there is none.</summary>
    /// <param name="patient">Whether to try again a few times, within a second, before the last failure is thrown.</param>
    /// <exception cref="IOException">The disk or another program refused the read (see <see cref="AtomicFile.IsDiskFailure"/>).</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[]? Read(string path, bool patient = true)
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return File.ReadAllBytes(path);
            }
            catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
            catch (Exception failure) when (patient && attempt < PatientRetries.Length && AtomicFile.IsDiskFailure(failure))
            {
                Thread.Sleep(PatientRetries[attempt]);
            }
        }
    }

    /// <summary>The bytes without the UTF-8 byte-order mark that some editors put before a text.</summary>
    public static ReadOnlySpan<byte> WithoutByteOrderMark(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;

    /// <summary>The text without a leading byte-order mark.</summary>
    public static string WithoutByteOrderMark(string text) => text.StartsWith('\uFEFF') ? text[1..] : text;
}
