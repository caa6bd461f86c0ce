/*
 * Pairs each of three screen states with the template that draws it, as settings that MainScene
 * passes to UISettingsInstaller; a new state needs its own row here.
 */
using Corvo.Mosaica.UI.Screens;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>Which template serves which screen state.</summary>
public static class ScreenTemplates
{
    public static ScreenNavigationManager.Settings Create() => new()
    {
        screenTemplates =
        [
            new(CatalogueTemplate.Screen, MainScreensStates.MainScreenState),
            new(LoadingTemplates.Screen, MainScreensStates.LoadingScreenState),
            new(GameplayTemplate.Screen, MainScreensStates.GameplayScreenState),
        ],
    };
}
