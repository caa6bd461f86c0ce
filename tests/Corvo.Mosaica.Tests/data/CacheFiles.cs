using System.Text;

namespace Corvo.Mosaica.Tests.Data;

/// <summary>Reaches the file cache's files from outside, so that tests do not judge the writer by its own reader.</summary>
internal static class CacheFiles
{
    /// <summary>Contents that are no entry of any feature: not Base64, cut short, binary, and JSON of another shape.</summary>
    public static TheoryData<string> Damage => ["%% rubbish \u0001", "eyJpbnZlbn", "AAH/gH8A\n", "WzEsCjJd\n"];

    public static string PathOf(string key) => Path.Combine(App.DataDirectory, "userData", key + ".dat");

    public static string Read(string key) => Encoding.UTF8.GetString(Convert.FromBase64String(File.ReadAllText(PathOf(key))));

    public static void Write(string key, string text) => WriteRaw(key, Convert.ToBase64String(Encoding.UTF8.GetBytes(text)));

    public static void WriteRaw(string key, string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(key))!);
        File.WriteAllText(PathOf(key), content);
    }

    /// <summary>Makes every read of a key fail, as a failing disk would, until the lock that this gives is disposed.</summary>
    public static FileStream RefuseReads(string key) => new(PathOf(key), FileMode.Open, FileAccess.ReadWrite, FileShare.None);

    /// <summary>Makes the disk refuse writes of a key until the folder that this gives is deleted.</summary>
    public static DirectoryInfo RefuseWrites(string key) => Directory.CreateDirectory(PathOf(key) + ".tmp");
}
