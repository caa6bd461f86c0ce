namespace Corvo.Engine;

/// <summary>Writes files whole or not at all: beside the target, flushed, then renamed over it.</summary>
public static class AtomicFile
{
    private const string UnfinishedSuffix = ".tmp";
    private const string DamagedSuffix = ".damaged";

    // The system's error numbers, which the runtime hands on as the exception's result where it has no type for them.
    private const int NoSpaceLeft = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaExceeded = 122;

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var unfinished = path + UnfinishedSuffix;
        try
        {
            using (var file = new FileStream(unfinished, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(unfinished, path, overwrite: true);
        }
        catch when (File.Exists(unfinished))
        {
            File.Delete(unfinished);
            throw;
        }
    }

    /// <summary>Renames a file that cannot be read, so that nothing overwrites what might still be rescued.</summary>
    public static void KeepAside(string path)
    {
        var aside = path + DamagedSuffix;
        for (var number = 2; File.Exists(aside); number++)
            aside = path + DamagedSuffix + number;

        File.Move(path, aside);
    }

    /// <summary>Whether an exception tells of the disk (full, read-only, gone) rather than of a mistake in the code.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Why the disk refused a write, in the words a player would understand.</summary>
    public static WriteRefusal RefusalOf(Exception failure) => failure switch
    {
        IOException { HResult: NoSpaceLeft or QuotaExceeded } => WriteRefusal.DiskFull,
        UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem } => WriteRefusal.ReadOnly,
        _ => WriteRefusal.Other,
    };
}
