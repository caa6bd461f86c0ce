using System.Runtime.InteropServices;

namespace Corvo.Engine;

/// <summary>Writes files whole or not at all: beside the target, flushed, then renamed over it.</summary>
/// <remarks>A host can have the changes under a folder refused here as a full or read-only disk would refuse them.</remarks>
public static class AtomicFile
{
    private const string UnfinishedSuffix = ".tmp";
    private const string DamagedSuffix = ".damaged";

    // The system's error numbers, which the runtime hands on as the exception's result where it has no type for them.
    private const int NoSpaceLeft = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaExceeded = 122;

    private static readonly Lock ChangingRefusals = new();

    // Replaced whole on each change, so that a write reads it without the lock; empty unless a host has refused a folder.
    private static volatile RefusedFolder[] refusedFolders = [];

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var unfinished = path + UnfinishedSuffix;
        ThrowIfRefused(unfinished, takesRoom: !bytes.IsEmpty);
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

        ThrowIfRefused(aside, takesRoom: false);
        File.Move(path, aside);
    }

    /// <summary>Removes a file; one that is not there, or whose folder is not, is no error.</summary>
    /// <remarks>Asked often of files that are long gone, and then allocates nothing.</remarks>
    public static void Delete(string path)
    {
        if (refusedFolders.Length > 0 && File.Exists(path))
            ThrowIfRefused(path, takesRoom: false);

        try
        {
            File.Delete(path);
        }
        catch (DirectoryNotFoundException)
        {
            // Nothing to remove.
        }
    }

    /// <summary>
    /// Has the changes under a folder refused as a full or read-only file system refuses them, until the result is
    /// disposed: for a host that must show the game such a disk where the machine will not make one for it.
    /// </summary>
    /// <remarks>
    /// The failure is the one the system's refusal raises: an <see cref="IOException"/> with the system's error number and
    /// message, about the file that would have changed. A full disk refuses only what takes room, and still renames and
    /// removes files; a read-only one refuses every change.
    /// </remarks>
    /// <param name="refusal"><see cref="WriteRefusal.DiskFull"/> or <see cref="WriteRefusal.ReadOnly"/>.</param>
    public static IDisposable Refuse(string folder, WriteRefusal refusal)
    {
        var error = refusal switch
        {
            WriteRefusal.DiskFull => NoSpaceLeft,
            WriteRefusal.ReadOnly => ReadOnlyFileSystem,
            _ => throw new ArgumentOutOfRangeException(nameof(refusal), refusal, "A refusal needs the system's reason."),
        };

        var folderPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var refusedFolder = new RefusedFolder(folderPath, error);
        lock (ChangingRefusals)
            refusedFolders = [.. refusedFolders, refusedFolder];

        return refusedFolder;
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

    private static void ThrowIfRefused(string path, bool takesRoom)
    {
        var folders = refusedFolders;
        if (folders.Length == 0)
            return;

        // Worded as the runtime words a failure that the system reports: the system's message, then the path.
        var fullPath = Path.GetFullPath(path);
        foreach (var folder in folders)
        {
            if ((takesRoom || folder.Error == ReadOnlyFileSystem) && fullPath.StartsWith(folder.Path, StringComparison.Ordinal))
                throw new IOException($"{Marshal.GetPInvokeErrorMessage(folder.Error)} : '{fullPath}'", folder.Error);
        }
    }

    private sealed class RefusedFolder(string path, int error) : IDisposable
    {
        /// <summary>The folder's full path, with the separator after it, which every path under it begins with.</summary>
        public string Path { get; } = path;

        public int Error { get; } = error;

        public void Dispose()
        {
            lock (ChangingRefusals)
                refusedFolders = Array.FindAll(refusedFolders, folder => folder != this);
        }
    }
}
