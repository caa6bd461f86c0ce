using Pinnaval.Tests.Drivers;

namespace Pinnaval.Tests.Reliability;

/// <summary>A folder on a small file system of its own, which can be filled up.</summary>
internal sealed class SmallDisk : IDisposable
{
    private const string Size = "8m";
    private const string Unfinished = ".tmp";

    private readonly TempFolder folder = new();
    private readonly bool isMounted;

    public SmallDisk() => isMounted = Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", FullPath);

    public string FullPath => folder.FullPath;

    private string Ballast => folder.PathOf("ballast");

    public void Fill()
    {
        if (isMounted)
        {
            Run("dd", "if=/dev/zero", $"of={Ballast}", "bs=4k");
            return;
        }

        Block();
    }

    /// <summary>Puts a folder in the way of each file's next version, which the system then refuses as access denied.</summary>
    public void Block()
    {
        foreach (var file in Directory.GetFiles(FullPath, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(file + Unfinished);
    }

    public void MakeRoom()
    {
        File.Delete(Ballast);
        Array.ForEach(Directory.GetDirectories(FullPath, "*" + Unfinished, SearchOption.AllDirectories), Directory.Delete);
    }

    public void Dispose()
    {
        if (isMounted)
            Run("umount", "--lazy", FullPath);

        folder.Dispose();
    }

    private static bool Run(string program, params string[] arguments)
    {
        if (!ChildProcess.IsInstalled(program))
            return false;

        using var process = new ChildProcess(program, arguments);
        return process.WaitForExitCode() == 0;
    }
}
