/*
 * Tests file writes that go through a temporary neighbour, and the switch that makes a folder
 * refuse them. Refuse returns a disposable, and the refusal lasts until that is disposed. The
 * second test compares a simulated full disk with a real error from the operating system, so it
 * needs a system that has /dev/full.
 */
namespace Corvo.Engine.Tests;

public sealed class AtomicFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("atomic-file-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(WriteRefusal.DiskFull, false)]
    [InlineData(WriteRefusal.ReadOnly, true)]
    public void A_refused_folder_refuses_what_its_disk_would_and_no_other_folder_does(WriteRefusal refusal, bool refusesRemovals)
    {
        // A folder whose name begins with the other's is no part of it.
        var (refused, beside) = (folder.CreateSubdirectory("saves").FullName, folder.CreateSubdirectory("saves-old").FullName);
        var (damaged, kept) = (Path.Combine(refused, "damaged"), Path.Combine(refused, "kept"));
        // Plain File calls set up the files before the refusal begins.
        File.WriteAllText(damaged, "x");
        File.WriteAllText(kept, "x");

        using (AtomicFile.Refuse(refused, refusal))
        {
            var failure = Assert.Throws<IOException>(() => AtomicFile.Write(kept, [1, 2]));
            Assert.Equal(refusal, AtomicFile.RefusalOf(failure));
            // A refused write leaves the previous content whole.
            Assert.Equal("x", File.ReadAllText(kept));

            AtomicFile.Write(Path.Combine(beside, "kept"), [1, 2]);
            // A full disk still allows renaming and deleting, a read-only one does not.
            // Record.Exception returns null on success, which makes the type test false.
            Assert.Equal(refusesRemovals, Record.Exception(() => AtomicFile.KeepAside(damaged)) is IOException);
            Assert.Equal(refusesRemovals, Record.Exception(() => AtomicFile.Delete(kept)) is IOException);
        }

        // The refusal has been disposed, so the same folder accepts writes again.
        AtomicFile.Write(Path.Combine(refused, "new"), [1, 2]);
        Assert.Equal([1, 2], File.ReadAllBytes(Path.Combine(refused, "new")));
    }

    [Fact]
    public void A_refusal_reads_as_the_runtime_reports_the_system_s_own()
    {
        var file = Path.Combine(folder.FullName, "saved");

        // The one disk that is full on every machine.
        var real = Assert.Throws<IOException>(() =>
        {
            // Without a buffer the byte goes to the system at once, so the error comes from Write
            // and not from a later flush.
            using var full = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            full.Write([1]);
        });

        using (AtomicFile.Refuse(folder.FullName, WriteRefusal.DiskFull))
        {
            var made = Assert.Throws<IOException>(() => AtomicFile.Write(file, [1]));
            // The write fails on the .tmp neighbour, so its path is the one in the message. The
            // rest of the text and the HResult must match the real error.
            var expected = real.Message.Replace("/dev/full", file + ".tmp", StringComparison.Ordinal);
            Assert.Equal((real.HResult, expected), (made.HResult, made.Message));
        }
    }
}
