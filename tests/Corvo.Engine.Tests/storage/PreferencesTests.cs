/*
 * Tests the preferences store by looking at both its values and its JSON file. Restart closes the
 * app and starts it again on the same data directory; its whileClosed callback runs in between,
 * when a test can plant a file that the next start will read. Closing also saves pending changes,
 * so some tests restart without calling Save.
 */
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
        // "name" holds text, so reading it as an integer yields the supplied default, 7.
        Assert.Equal((13, "Åsa", false, 7), (read.GetInt("coins"), read.GetString("name"), read.Has("old"), read.GetInt("name", 7)));
    }

    /// <summary>
    /// Three kinds of damage: no content, JSON cut off in the middle, and valid JSON whose root is
    /// not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"coins": 12, "na""")]
    [InlineData("[12]")]
    public void A_damaged_file_is_kept_aside_and_the_app_starts_with_defaults(string content)
    {
        host.Restart(whileClosed: () => File.WriteAllText(FilePath, content));

        Assert.False(App.Preferences.Has("coins"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
    }

    /// <summary>
    /// A byte order mark, other line ends and 1234.0 are all accepted. 2147483648 is one more than
    /// an int can hold and 0.5 is no whole number, so these read as the default -1, while the name
    /// beside them survives.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{\r\n  \"coins\": 1234,\r\n  \"name\": \"Åsa\"\r\n}\r\n", 1234)]
    [InlineData("""{"coins": 1234.0, "name": "Åsa"}""", 1234)]
    [InlineData("""{"coins": 2147483648, "name": "Åsa"}""", -1)]
    [InlineData("""{"coins": 0.5, "name": "Åsa"}""", -1)]
    [InlineData("""{"coins": true, "name": "Åsa"}""", -1)]
    [InlineData("""{"coins": {"a": 1}, "name": "Åsa"}""", -1)]
    public void A_file_written_by_another_tool_costs_at_most_the_value_that_makes_no_sense(string content, int coins)
    {
        host.Restart(whileClosed: () => File.WriteAllText(FilePath, content));

        Assert.Equal((coins, "Åsa"), (App.Preferences.GetInt("coins", -1), App.Preferences.GetString("name")));
        // A single unusable value is not damage to the file: nothing is set aside and no error is
        // reported.
        Assert.False(File.Exists(FilePath + ".damaged"));
        Assert.Empty(host.Platform.Errors);
    }

    [Fact]
    public void A_file_that_will_not_open_is_left_alone_and_nothing_is_written_over_it()
    {
        host.Restart(whileClosed: () => File.WriteAllText(FilePath, """{"coins": 1234}"""));

        // Permissions would not stop the root user; a lock stops everyone.
        using (new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            // The first restart meets the lock while loading. The explicit Save and the close in
            // the second restart are then two chances to overwrite the file, and neither may do
            // so.
            host.Restart();
            App.Preferences.SetInt("coins", 250);
            App.Preferences.Save();
            host.Restart();

            Assert.True(App.Preferences.IsUnreadable);
            Assert.False(File.Exists(FilePath + ".damaged"));
            Assert.NotEmpty(host.Platform.Errors);
        }

        // The 250 was never written; once the lock is gone, the old value loads as usual.
        Assert.Equal("""{"coins": 1234}""", File.ReadAllText(FilePath));
        host.Restart();
        Assert.Equal(1234, App.Preferences.GetInt("coins"));
    }

    [Fact]
    public void A_save_that_the_disk_refuses_leaves_the_old_file_and_is_made_up_for_later()
    {
        App.Preferences.SetInt("coins", 1);
        App.Preferences.Save();
        var old = File.ReadAllText(FilePath);
        // A directory where the temporary file should go makes the write fail, whatever rights the
        // user has.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        App.Preferences.SetInt("coins", 2);
        App.Preferences.Save();
        Assert.Equal(old, File.ReadAllText(FilePath));
        Assert.Single(host.Platform.Errors);

        obstacle.Delete();
        // No Save is called here: closing has to write the change that failed before.
        host.Restart();
        Assert.Equal(2, App.Preferences.GetInt("coins"));
    }

    [Fact]
    public void A_withheld_change_keeps_the_file_as_it_was_for_that_change_alone_until_it_is_released()
    {
        var preferences = App.Preferences;
        preferences.SetInt("coins", 50);
        preferences.SetString("wait", "100");
        preferences.Save();

        // Track returns the changes made inside the callback; Withhold then keeps them out of the
        // file until its returned action is called.
        var changes = preferences.Track(() =>
        {
            preferences.SetInt("coins", 65);
            preferences.SetString("wait", "200");
            preferences.SetInt("new", 3);
        });
        var release = preferences.Withhold(changes);
        // The changes come ordered by key, not in the order they were made.
        Assert.Equal(["coins", "new", "wait"], changes.Select(change => change.Key));

        // A later change of a withheld key reaches the file; the withheld part of it does not.
        preferences.SetInt("coins", 25);
        preferences.Save();
        // Withheld changes do not count as unsaved, although the file differs from memory.
        Assert.True(preferences.IsSaved);
        Assert.Equal((25, "200"), (preferences.GetInt("coins"), preferences.GetString("wait")));
        // The withheld step from 50 to 65 is worth 15, so the file gets 25 - 15 = 10. A text has
        // no difference to subtract and keeps its old value, and the new key is left out.
        Assert.Equal("""{"coins":10,"wait":"100"}""", Flat(File.ReadAllText(FilePath)));

        release();
        // Releasing writes nothing by itself; it makes the changes unsaved, and the next Save
        // writes them.
        Assert.False(preferences.IsSaved);
        preferences.Save();
        Assert.Equal("""{"coins":25,"new":3,"wait":"200"}""", Flat(File.ReadAllText(FilePath)));
    }

    /// <summary>
    /// Removes all white space, even inside strings, so it suits only expected values that contain
    /// none.
    /// </summary>
    private static string Flat(string json) => string.Concat(json.Where(letter => !char.IsWhiteSpace(letter)));
}
