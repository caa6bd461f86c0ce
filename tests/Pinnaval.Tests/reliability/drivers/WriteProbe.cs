namespace Pinnaval.Tests.Reliability;

/// <summary>Tries a write through the writer of the player's files, so that a test knows how the disk takes one.</summary>
internal static class WriteProbe
{
    public const string FileName = ".write-probe";

    /// <summary>Why the disk refused to write the file, or null when it took it; the file is then removed again.</summary>
    public static WriteRefusal? Refusal(string path)
    {
        try
        {
            AtomicFile.Write(path, [1]);
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            return AtomicFile.RefusalOf(failure);
        }

        File.Delete(path);
        return null;
    }

    /// <summary>Fails the test at once unless the disk refuses to write the file for the expected reason.</summary>
    /// <param name="condition">What was to be made, in the words of the failure.</param>
    public static void AssertRefused(string path, WriteRefusal expected, string condition)
    {
        var refusal = Refusal(path);
        var outcome = refusal is null ? "taken" : $"refused as {refusal}";
        Assert.True(refusal == expected, $"{condition} was not made: a write was {outcome}, not refused as {expected}.");
    }
}
