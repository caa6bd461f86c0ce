using System.Diagnostics;

namespace Corvo.Mosaica.Tests.Content;

/// <summary>Packs a folder as a web server's owner would, with a program of this machine.</summary>
internal static class ArchiveMaker
{
    /// <summary>The folder's content as a gzip-compressed archive; the test is skipped when the program is missing.</summary>
    public static byte[] Pack(string program, string format, string folder)
    {
        var isInstalled = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(directory => File.Exists(Path.Join(directory, program)));
        if (!isInstalled)
            Assert.Skip($"{program} is not installed; ./test.sh installs it.");

        string[] arguments = ["-cz", format, "-f", "-", "-C", folder, "."];
        using var tar = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var archive = new MemoryStream();
        tar.StandardOutput.BaseStream.CopyTo(archive);
        tar.WaitForExit();
        Assert.Equal(0, tar.ExitCode);
        return archive.ToArray();
    }
}
