using System.Globalization;
using System.Text;

namespace Pinnaval.Startup;

/// <summary>The file error.log, which keeps the latest trouble and never outgrows its limit.</summary>
public sealed class ErrorLog(string directory, TimeProvider time) : ILog
{
    public const int MaxBytes = 256 * 1024;

    private const int MaxMessageLength = 16 * 1024;

    private readonly Lock gate = new();
    private string? lastMessage;

    public string FilePath { get; } = Path.Combine(directory, "error.log");

    public void Fault(Exception exception) => Error(exception.ToString());

    public void Error(string message)
    {
        lock (gate)
        {
            // A fault that recurs on every frame would otherwise push out whatever led to it.
            if (message == lastMessage)
                return;

            lastMessage = message;
            var shortened = message[..Math.Min(message.Length, MaxMessageLength)];
            var entry = $"{Timestamp()} {shortened}\n";
            try
            {
                Append(Encoding.UTF8.GetBytes(entry));
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                WriteToConsole(entry);
            }
        }
    }

    // This is the last resort of every fault, so nothing here may become a fault of its own.
    private static void WriteToConsole(string entry)
    {
        try
        {
            Console.Error.Write(entry);
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            // With neither the file nor the console there is nowhere left to tell.
        }
    }

    // A clock set beyond what a date can hold still leaves the entry readable, with the raw time in its place.
    private string Timestamp()
    {
        try
        {
            return time.GetUtcNow().ToString("u", CultureInfo.InvariantCulture);
        }
        catch (ArgumentOutOfRangeException)
        {
            return string.Create(CultureInfo.InvariantCulture, $"(time {time.GetTimestamp()})");
        }
    }

    private void Append(byte[] entry)
    {
        var file = new FileInfo(FilePath);
        if (file.Exists && file.Length + entry.Length > MaxBytes)
        {
            var newer = File.ReadAllBytes(FilePath).AsSpan()[^(MaxBytes / 2)..];
            AtomicFile.Write(FilePath, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        }

        File.AppendAllBytes(FilePath, entry);
    }
}
