using System.Runtime.CompilerServices;
using System.Text.Json;
using Autofac.Core;
using Corvo.Mosaica.Assets;
using Corvo.Mosaica.Assets.Catalogue;
using Corvo.Mosaica.Assets.Pieces;
using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Assets.Texts;
using Corvo.Mosaica.Offline.Content;
using Corvo.Mosaica.Offline.Reminders;
using Ostrel.Localization;
using Tindra.Notifications;

namespace Corvo.Mosaica.Offline;

/// <summary>Puts the game together in the running app. Every host starts it this way.</summary>
public static class PinnavalApp
{
    private const string SettingsFile = "appsettings.json";

    /// <summary>Loads and compiles the slowest code of a launch. A host can do it on a worker while its window opens.</summary>
    public static void WarmUp()
    {
        AppSettings.Parse("{}");
        TextTable.Load();
        Runtime.WarmUp();

        // The scene is made of these, and making them parses every icon; none of them needs the app.
        RuntimeHelpers.RunClassConstructor(typeof(Theme).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(Icons).TypeHandle);
    }

    /// <summary>Shows the splash's felt and mark until the launch puts up the splash itself. The felt is best prepared by then.</summary>
    public static void RaiseCurtain() => LoadingTemplates.Curtain().Node.SetParent(App.Root);

    /// <param name="options">The outside services to use.</param>
    /// <param name="overrides">Bindings that take the place of the game's own.</param>
    public static void Launch(LaunchOptions options, params IModule[] overrides)
    {
        LoadingTemplates.PrepareSplash(App.Screen.CanvasSize);
        App.Root.Find(LoadingTemplates.CurtainName)?.DestroyNow();

        // They hold the balances: a game begun without them would start the player from nothing.
        if (App.Preferences.IsUnreadable)
        {
            ShowUnreadable();
            return;
        }

        // Without any user name and password, since picture addresses end up in the analytics files.
        var contentUrl = options.ContentUrl?.GetComponents(UriComponents.HttpRequestUrl, UriFormat.UriEscaped);
        AppSettings.Current = ReadSettings() with { ContentBaseUrl = contentUrl ?? BuiltInContentHandler.BaseUrl };
        App.Platform.Http = new HttpClient(new BuiltInContentHandler(options.Pictures, WebHandler.Create()));
        Notifications.Service = new ReminderFile();
        CatalogueResources.AddTo(App.Resources);
        OutlineSheets.AddTo(App.Resources);
        PopupTemplates.AddTo(App.Resources);

        var scene = MainScene.Create();
        App.Load(scene.Root, [new OfflineInstaller(options), .. scene.Installers, .. overrides]);
    }

    /// <summary>Says in the player's language, in place of the game, that their data could not be read.</summary>
    private static void ShowUnreadable()
    {
        var texts = TextTable.Load();
        var language = TextTable.Groups.FindSubstitution(texts.Languages, LanguageGroups.Convert(App.Device.Language));
        LoadingTemplates.Unreadable(key => texts.Get(key).Get(language)).Node.SetParent(App.Root);
    }

    private static AppSettings ReadSettings()
    {
        try
        {
            return AppSettings.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, SettingsFile)));
        }
        catch (Exception failure) when (failure is JsonException || AtomicFile.IsDiskFailure(failure))
        {
            App.Log.Error($"{SettingsFile} could not be read, so the placeholders are used: {failure.Message}");
            return new AppSettings();
        }
    }
}
