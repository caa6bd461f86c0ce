using Pinnaval.Tests.Drivers;

namespace Pinnaval.Tests.Reliability;

/// <summary>A folder on a small file system of its own, which can be filled up.</summary>
/// <remarks>
/// Where the tests may mount, the folder is a small file system, and once filled it has no room left. Elsewhere the storage
/// layer refuses the writes there as a full disk would, for a game in this process. A game in another process gets the
/// small file system in a namespace of its own, where the machine allows one, and otherwise a folder in the way of each
/// file's next version. Either way a write is tried before the test goes on.
/// </remarks>
internal sealed class SmallDisk : IDisposable
{
    private const string Size = "8m";
    private const string Unfinished = ".tmp";

    private readonly TempFolder folder = new();
    private readonly Means means;

    /// <summary>Keeps the namespace in which the file system is mounted, which this process reaches through its root.</summary>
    private readonly ChildProcess? holder;

    private IDisposable? refusal;

    /// <param name="isForAnotherProcess">Whether the game that the disk is for runs in a process of its own.</param>
    public SmallDisk(bool isForAnotherProcess = false)
    {
        FullPath = folder.FullPath;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", FullPath))
            means = Means.SmallFileSystem;
        else if (!isForAnotherProcess)
            means = Means.StorageRefusal;
        else if (HoldFileSystemApart() is { } held)
            (means, holder, FullPath) = (Means.SmallFileSystemApart, held, $"/proc/{held.Id}/root{folder.FullPath}");
        else
            means = Means.Obstacles;
    }

    private enum Means
    {
        SmallFileSystem,
        SmallFileSystemApart,
        StorageRefusal,
        Obstacles,
    }

    public string FullPath { get; }

    private string Ballast => Path.Combine(FullPath, "ballast");

    private string Probe => Path.Combine(FullPath, WriteProbe.FileName);

    public void Fill()
    {
        TestContext.Current.TestOutputHelper?.WriteLine($"The disk is full by {means}.");
        switch (means)
        {
            case Means.SmallFileSystem or Means.SmallFileSystemApart:
                Run("dd", "if=/dev/zero", $"of={Ballast}", "bs=4k");
                break;
            case Means.StorageRefusal:
                refusal ??= AtomicFile.Refuse(FullPath, WriteRefusal.DiskFull);
                break;
            default:
                // Nothing else stops a write by another process here, and the game in it is refused as access denied.
                Block();
                return;
        }

        WriteProbe.AssertRefused(Probe, WriteRefusal.DiskFull, $"A full disk ({means})");
    }

    /// <summary>
    /// Puts a folder in the way of each file's next version, which the system then refuses as access denied, whoever asks.
    /// </summary>
    public void Block()
    {
        TestContext.Current.TestOutputHelper?.WriteLine($"Each file is blocked by {Means.Obstacles}.");
        File.WriteAllBytes(Probe, []);
        foreach (var file in Directory.GetFiles(FullPath, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(file + Unfinished);

        WriteProbe.AssertRefused(Probe, WriteRefusal.ReadOnly, "A folder in the way of each file");
        Directory.Delete(Probe + Unfinished);
        File.Delete(Probe);
    }

    public void MakeRoom()
    {
        refusal?.Dispose();
        refusal = null;
        File.Delete(Ballast);
        Array.ForEach(Directory.GetDirectories(FullPath, "*" + Unfinished, SearchOption.AllDirectories), Directory.Delete);
    }

    public void Dispose()
    {
        refusal?.Dispose();
        if (means == Means.SmallFileSystem)
            Run("umount", "--lazy", FullPath);

        // The namespace, and the file system in it, end with the process that holds them.
        holder?.Dispose();
        folder.Dispose();
    }

    private static bool Run(string program, params string[] arguments)
    {
        if (!ChildProcess.IsInstalled(program))
            return false;

        using var process = new ChildProcess(program, arguments);
        return process.WaitForExitCode() == 0;
    }

    /// <returns>The process that holds the file system, once it is mounted, or null when the machine will not have it.</returns>
    private ChildProcess? HoldFileSystemApart()
    {
        if (!ChildProcess.IsInstalled("unshare"))
            return null;

        const string MountAndWait = "mount -t tmpfs -o size=\"$1\" tmpfs \"$2\" && echo mounted && exec sleep infinity";
        var holding = new ChildProcess(
            "unshare", ["--user", "--map-root-user", "--mount", "sh", "-c", MountAndWait, "sh", Size, folder.FullPath]);
        Patience.Until("the small file system is mounted or refused", () => holding.Output.Count > 0 || holding.HasExited);
        if (holding.Output is ["mounted"] && Directory.Exists($"/proc/{holding.Id}/root{folder.FullPath}"))
            return holding;

        holding.Dispose();
        return null;
    }
}
