namespace Corvo.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private string FilePath => Path.Combine(host.DataDirectory, "preferences.json");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Integers_and_texts_are_one_flat_object_that_outlasts_the_run()
    {
        host.Restart(whileClosed: () => File.WriteAllText(FilePath, """{"coins": 12, "name": "Åsa", "old": 1}"""));
        App.Preferences.SetInt("coins", App.Preferences.GetInt("coins") + 1);
        App.Preferences.Remove("old");

        host.Restart();

        var read = App.Preferences;
        Assert.Equal((13, "Åsa", false, 7), (read.GetInt("coins"), read.GetString("name"), read.Has("old"), read.GetInt("name", 7)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"coins": 12, "na""")]
    [InlineData("[12]")]
    [InlineData("""{"coins": 12, "ratio": 0.5}""")]
    public void An_unreadable_file_is_kept_aside_and_the_app_starts_with_defaults(string content)
    {
        host.Restart(whileClosed: () => File.WriteAllText(FilePath, content));

        Assert.False(App.Preferences.Has("coins"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
    }

    [Fact]
    public void A_file_that_will_not_open_is_kept_aside_too()
    {
        // Permissions would not stop the root user; a lock stops everyone.
        using var locked = new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.None);

        host.Restart();

        Assert.True(File.Exists(FilePath + ".damaged"));
        Assert.Single(host.Platform.Errors);
    }

    [Fact]
    public void A_save_that_the_disk_refuses_leaves_the_old_file_and_is_made_up_for_later()
    {
        App.Preferences.SetInt("coins", 1);
        App.Preferences.Save();
        var old = File.ReadAllText(FilePath);
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        App.Preferences.SetInt("coins", 2);
        App.Preferences.Save();
        Assert.Equal(old, File.ReadAllText(FilePath));
        Assert.Single(host.Platform.Errors);

        obstacle.Delete();
        host.Restart();
        Assert.Equal(2, App.Preferences.GetInt("coins"));
    }
}
