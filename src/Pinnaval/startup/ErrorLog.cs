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
            var entry = string.Create(CultureInfo.InvariantCulture, $"{time.GetUtcNow():u} {shortened}\n");
            try
            {
                Append(Encoding.UTF8.GetBytes(entry));
            }
            catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
            {
                Console.Error.Write(entry);
            }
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
