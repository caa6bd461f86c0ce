using Pinnaval.Tests.Drivers;

namespace Pinnaval.Tests.Reliability;

/// <summary>
/// Makes a folder read-only under a running game, as a backup tool or a nearly full disk can, and makes sure that a write in
/// it is refused before the test goes on.
/// </summary>
/// <remarks>
/// Where the tests may mount, the folder is mounted over itself and the mount made read-only. Elsewhere its write permission
/// is taken away, which the system enforces for anyone but its administrator; for the administrator, the storage layer
/// refuses the writes there as a read-only file system would.
/// </remarks>
internal sealed class ReadOnlyFolder : IDisposable
{
    private readonly string path;
    private readonly Means means;
    private readonly IDisposable? refusal;

    public ReadOnlyFolder(string path)
    {
        this.path = path;
        var probe = Path.Combine(path, WriteProbe.FileName);
        if (Run("mount", "--bind", path, path) && (Run("mount", "-o", "remount,bind,ro", path) || !Run("umount", path)))
        {
            means = Means.ReadOnlyMount;
        }
        else if (Run("chmod", "a-w", path) && WriteProbe.Refusal(probe) is not null)
        {
            means = Means.NoPermission;
        }
        else
        {
            Run("chmod", "u+w", path);
            (means, refusal) = (Means.StorageRefusal, AtomicFile.Refuse(path, WriteRefusal.ReadOnly));
        }

        TestContext.Current.TestOutputHelper?.WriteLine($"The folder is read-only by {means}.");
        try
        {
            WriteProbe.AssertRefused(probe, WriteRefusal.ReadOnly, $"A read-only folder ({means})");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    private enum Means
    {
        ReadOnlyMount,
        NoPermission,
        StorageRefusal,
    }

    public void Dispose()
    {
        refusal?.Dispose();
        if (means == Means.ReadOnlyMount)
            Run("umount", path);
        else if (means == Means.NoPermission)
            Run("chmod", "u+w", path);
    }

    private static bool Run(string program, params string[] arguments)
    {
        using var process = new ChildProcess(program, arguments);
        return process.WaitForExitCode() == 0;
    }
}
