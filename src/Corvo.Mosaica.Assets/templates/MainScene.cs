/*
 * Builds the node tree of the whole app and the list of Autofac modules that are to work with it.
 * Create first assembles the tree, catching the elements that others need in out variables, and
 * then passes those same instances to the installers along with the shipped settings and
 * templates. It registers nothing itself: the caller receives the root and the modules together.
 * The two belong to one call, since the modules hold references into that very tree.
 */
using Autofac.Core;
using Corvo.Mosaica.Assets.Settings;
using Corvo.Mosaica.Assets.Sounds;
using Corvo.Mosaica.Assets.Texts;
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Core.Tutorial;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Installers;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Screens;
using Corvo.Mosaica.ViewData;
using Ostrel.Localization;
using Sound.Installers;
using static Corvo.Mosaica.Assets.Templates.Kit;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The app's one scene, layer by layer from the table up, and the installers that serve it.</summary>
public sealed record MainScene(Node Root, IModule[] Installers)
{
    public static MainScene Create()
    {
        // The order of the children is the order of the layers, so popups lie over the top bar and
        // the loader over both. The With calls run after the children have been built, which is
        // why they can already use topBar, screens and debugVideo.
        var root = Group(
                "Main",
                Surface(Theme.Table).Named("Table").Fill(),
                Group("Screens").Fill().As(out var screens),
                TopBarTemplate.Create(out var coinIcon, out var pieceIcon).As(out var topBar),
                Group("Popups", Dimmer().As(out var dimmer)).Fill().As(out var popups),
                Group("Tutors").Fill().As(out var tutors),
                LoadingTemplates.Preloader().As(out var loader),
                LoadingTemplates.Splash(),
                Text("", Theme.Mist, Theme.SmallText).At(Anchor.BottomLeft).Snug().As(out var debugVideo))
            .Fill()
            .With(new InterfaceScaler { TopPanel = topBar.Node, ScreenHolder = screens })
            .With(new ImageLoader())
            .With(new GameManager().As(out var gameManager))
            .With(new Main { topUiPanel = topBar, debugVideo = debugVideo }.As(out var main));

        // One GameManager goes to both ProjectInstaller and GameManagerInstaller, and it is the
        // one attached to the root; making a second here would split the game's state from the
        // scene. The same holds for main, screens, popups, dimmer and tutors. The flying coin and
        // piece are lambdas, so each call builds a fresh element.
        return new MainScene(root,
        [
            new LocalizationInstaller(TextTable.Load(), TextTable.Groups),
            new ProjectInstaller(gameManager),
            new ProjectSettingsInstaller(ShippedGameSettings.Create(), ShippedAchievements.Create()),
            new SoundSettingsInstaller(SoundLibrary.Create()),
            new SoundInstaller(),
            new UISettingsInstaller
            {
                screens = ScreenTemplates.Create(),
                startPuzzleScreenSettings = ShippedLevels.Create(),
                PuzzleItemsSettings = new PuzzleItemsSettings
                {
                    PuzzleListItemTemplate = TileTemplates.Picture,
                    PuzzleListCategoryItemTemplate = TileTemplates.Category,
                    BoxPuzzleItemList = RouletteTemplate.Box,
                    FlyingCoin = () => ShopTemplates.Flying(Icons.Coin),
                    FlyingPiece = () => ShopTemplates.Flying(Icons.Piece),
                },
                shopScreenSettingsData = ShopTemplates.Settings(),
                listItemTemplates = new ListItemTemplates { giftListItemTemplate = SocialTemplates.GiftRow },
            },
            new GameConfigInstaller(ShippedShop.Create()),
            new GameManagerInstaller { gameManager = gameManager },
            new GameSceneInstaller(new PuzzleLightnessMatcher(Theme.Glow)),
            new NavigationInstaller(screens),
            new PopupsInstaller
            {
                popupsHolder = popups,
                popupBackImage = dimmer,
                loader = loader.Node,
                coinIcon = coinIcon,
                pieceIcon = pieceIcon,
            },
            GameplayData.Settings(),
            GameplayData.Creation(),
            new TutorInstaller(TutorTemplates.Create(), tutors),
            ShippedAds.Create(AppSettings.Current),
            new Advertise.AdvertiseInstaller(),
            new MainInstaller(main),
        ]);
    }

    /// <summary>
    /// Starts hidden as the first child of Popups, and is also handed to PopupsInstaller as
    /// popupBackImage.
    /// </summary>
    private static Image Dimmer() => Surface(ShapeSprite.Solid, Theme.Dimmer).Named("Dimmer").Fill().Hidden().With(new PopupBackground());
}
