/*
 * Checks that game settings are written to the preferences only when marked as changed, that they
 * come back after a crash, and that missing or broken data leaves usable defaults. The models come
 * from ShippedGameSettings, and LoadChanges has to be called before stored values show up.
 */
using Corvo.Mosaica.Assets.Settings;
using Ostrel.Localization.Enums;

namespace Corvo.Mosaica.Tests.Data.Settings;

public sealed class GameSettingsModelTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Settings_are_saved_once_marked_dirty_and_come_back_at_the_next_start()
    {
        var model = ShippedGameSettings.Create();
        (model.Settings.musicOnOff, model.Settings.Language) = (true, Language.German);
        // Changing a setting does not mark the model by itself, so this call writes nothing.
        model.SaveChanges();
        Assert.False(App.Preferences.Has("GameSettingsData"));

        model.isDirty = true;
        model.SaveChanges();
        host.Restart(crash: true);
        model = ShippedGameSettings.Create();
        model.LoadChanges();

        // The language is stored as the number 12, so renumbering the enum would change the
        // language of existing players.
        Assert.Equal("""{"musicOnOff":true,"sfxOnOff":false,"_language":12}""", App.Preferences.GetString("GameSettingsData"));
        Assert.Equal("soundsOn:False,musicOn:True,language:German", model.ToString());
        Assert.Equal("Deutsch", model.GetLanguageLocaleName());
    }

    /// <summary>
    /// An empty string and JSON that breaks off midway must both leave the two flags false without
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"musicOnOff":tr""")]
    public void Without_readable_settings_the_game_is_audible(string stored)
    {
        App.Preferences.SetString("GameSettingsData", stored);
        var model = ShippedGameSettings.Create();

        model.LoadChanges();

        Assert.Equal((false, false), (model.Settings.musicOnOff, model.Settings.sfxOnOff));
    }
}
