using Pinnaval.Tests.Drivers;

namespace Pinnaval.Tests.Reliability;

/// <summary>
/// Makes a folder read-only under a running game, as a backup tool or a nearly full disk can: the folder is mounted over
/// itself and the mount made read-only, so that the system refuses every write in it. Where mounting is not allowed, the
/// folder's write permission is taken away, which the system enforces for anyone but its administrator.
/// </summary>
internal sealed class ReadOnlyFolder : IDisposable
{
    private readonly string path;
    private readonly bool isMounted;

    public ReadOnlyFolder(string path)
    {
        this.path = path;
        isMounted = Run("mount", "--bind", path, path) && (Run("mount", "-o", "remount,bind,ro", path) || !Run("umount", path));
        if (!isMounted)
            Assert.True(Run("chmod", "a-w", path), "The folder could not be made read-only.");
    }

    public void Dispose()
    {
        if (isMounted)
            Run("umount", path);
        else
            Run("chmod", "u+w", path);
    }

    private static bool Run(string program, params string[] arguments)
    {
        using var process = new ChildProcess(program, arguments);
        return process.WaitForExitCode() == 0;
    }
}
