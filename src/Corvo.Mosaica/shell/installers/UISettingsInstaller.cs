/*
 * Registers five ready-made records, each under its own declared type, which is how consumers ask
 * for them. ScreenNavigationManager takes the screens through its constructor, while factories in
 * GameSceneInstaller and PopupsInstaller resolve the tile, shop and row templates. All five must
 * be set when the module is created.
 */
using Autofac;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Screens;
using Corvo.Mosaica.ViewData;

namespace Corvo.Mosaica.Installers;

/// <summary>Binds the designer's records for screens, levels, tiles and rows.</summary>
public sealed class UISettingsInstaller : Module
{
    public required ScreenNavigationManager.Settings screens;
    public required StartPuzzleSettingsModel startPuzzleScreenSettings;
    public required PuzzleItemsSettings PuzzleItemsSettings;
    public required ShopUISettings shopScreenSettingsData;
    public required ListItemTemplates listItemTemplates;

    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterInstance(screens);
        builder.RegisterInstance(startPuzzleScreenSettings);
        builder.RegisterInstance(PuzzleItemsSettings);
        builder.RegisterInstance(shopScreenSettingsData);
        builder.RegisterInstance(listItemTemplates);
    }
}
