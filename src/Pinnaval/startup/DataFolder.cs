namespace Pinnaval.Startup;

/// <summary>The folder of the player's files, held so that no second instance writes to it.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "instance.lock";

    // The system lets go of the lock when the process ends, however it ends, so a crash never locks the player out.
    private readonly FileStream instanceLock;

    private DataFolder(string fullPath, FileStream instanceLock) => (FullPath, this.instanceLock) = (fullPath, instanceLock);

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pinnaval");

    public string FullPath { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            ProveWritable(folder);
            return new DataFolder(folder, Lock(folder));
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            throw new StartupException($"Cannot write to the data folder '{path}': {failure.Message}");
        }
    }

    public void Dispose() => instanceLock.Dispose();

    private static void ProveWritable(string folder) =>
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();

    private static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, LockName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"The game is already running with the data folder '{folder}'.");
        }
    }
}
