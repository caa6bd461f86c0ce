/*
 * Registers the services of the game scene: shared helpers first, then the catalogue and the shop.
 * The factories are lambdas that take an injector and build a tile or row from a template. Those
 * templates come from records that UISettingsInstaller registers, so the container must have that
 * module's registrations too. Services marked AutoActivate are created when the container is
 * built, even if nothing asks for them.
 */
using Autofac;
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Core.Managers.Shares;
using Corvo.Mosaica.Core.Social.Managers;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Managers;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Signals;
using Corvo.Mosaica.UI.Components;
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UI.ListItems;
using Corvo.Mosaica.UI.Screens;
using Corvo.Mosaica.UI.Widgets;
using Corvo.Mosaica.ViewData;
using Corvo.Utils;

namespace Corvo.Mosaica.Installers;

/// <summary>Binds the catalogue, the saves, the shop and the social services, with the factories of their tiles and rows.</summary>
public sealed class GameSceneInstaller(PuzzleLightnessMatcher lightnessSwitcher) : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterInstance(lightnessSwitcher);
        builder.SingleOnNewNode<RoutineRunner>("RoutineRunner");
        builder.Single<AskForPartsSignal>();
        BindCatalogue(builder);
        BindShop(builder);
        builder.Single<GiftsManager>().AutoActivate();
        builder.Single<FacebookManager>();
    }

    private static void BindCatalogue(ContainerBuilder builder)
    {
        builder.Single<PuzzlesManager.PuzzlesCategoriesLoadedSignal>();
        builder.Single<PuzzlesManager>();
        builder.Single<SaveManager>();
        builder.Single<StandardPictureCutter>();
        // The settings are resolved in the inner lambda, so on each call and not when the factory
        // is made. No holder is given, and the category is passed along to the new item.
        builder.Factory<PuzzleCategoryListItem.Factory>(injector => category =>
            injector.Instantiate(injector.Resolve<PuzzleItemsSettings>().PuzzleListCategoryItemTemplate, null, category));
        builder.Factory(injector =>
            new PuzzleSelectorListItem.Pool(injector, injector.Resolve<PuzzleItemsSettings>().PuzzleListItemTemplate));
        builder.Single<MainScreenController>().AutoActivate();
    }

    private static void BindShop(ContainerBuilder builder)
    {
        builder.Single<GameShopManager>();
        builder.Factory<ShopProductListItem.Factory>(injector =>
            product => injector.Instantiate(injector.Resolve<ShopUISettings>().innappProductItemTemplate, null, product));
        builder.Factory<BoxPuzzlePreviewSetter.Factory>(injector =>
            () => injector.Instantiate(injector.Resolve<PuzzleItemsSettings>().BoxPuzzleItemList));
        // Here the settings are resolved once, when the factory is made, and the returned delegate
        // keeps them. GameCurrencyType.Pieces picks the flying piece, and any other value picks
        // the coin.
        builder.Factory<FlyingCurrencyFactory.Factory>(injector =>
        {
            var items = injector.Resolve<PuzzleItemsSettings>();
            return currency => injector.Instantiate(currency == GameCurrencyType.Pieces ? items.FlyingPiece : items.FlyingCoin);
        });
        builder.Single<SharesManager.SharesOfferAvailableSignal>();
        builder.Single<SharesManager>().AutoActivate();
    }
}
