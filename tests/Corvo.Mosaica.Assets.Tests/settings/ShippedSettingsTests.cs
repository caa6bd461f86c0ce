/*
 * Checks the levels, shop, languages and catalogue that ship with the game against the constants
 * and enums of the code that uses them. Most tests only create a settings object and compare its
 * values. The catalogue test also needs a headless host, the catalogue's resources and a
 * constructed GameManager before PuzzlesManager can load the categories.
 */
using Corvo.Mosaica.Assets.Catalogue;
using Corvo.Mosaica.Assets.Settings;
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Managers.Puzzles;
using Ostrel.Localization.Enums;

namespace Corvo.Mosaica.Assets.Tests.Settings;

public sealed class ShippedSettingsTests
{
    [Fact]
    public void The_five_levels_cut_a_picture_into_square_pieces_and_the_last_sets_the_least_picture_accepted()
    {
        var levels = ShippedLevels.Create();

        var grids = levels.LevelsData.Select(level => levels.CalculateNumberOfPieces(level, PuzzleItemsSettings.DefaultAspect))
            .Select(grid => (grid.Width, grid.Height));

        // Each grid has the ratio 3:2, as in 6 / 4 and 21 / 14, which is what makes the pieces
        // square. They run from 24 to 294 pieces.
        Assert.Equal([(6, 4), (9, 6), (12, 8), (15, 10), (21, 14)], grids);
        // Changing the last level means changing the PictureFile constants with it.
        Assert.Equal((PictureFile.LargestGridColumns, PictureFile.LargestGridRows), grids.Last());
    }

    [Fact]
    public void Four_of_the_easiest_puzzles_earn_a_picture_and_bigger_heaps_of_pieces_are_cheaper_for_coins_alone()
    {
        // Sorted by quantity, so that the price per piece can be checked to fall along the list.
        var products = ShippedShop.Create().productList.OrderBy(product => product.Quantity).ToList();
        var coinsPerPiece = products.ConvertAll(product => product.Price / product.Quantity);
        var easiestReward = ShippedLevels.Create().LevelsData[0].StrictReward.rewardValue;

        Assert.True(4 * easiestReward >= GamePriceListSettings.DefaultPuzzlePrice);
        // A sequence equal to its own descending sort never rises, though neighbours with the same
        // price per piece pass.
        Assert.Equal(coinsPerPiece.OrderDescending(), coinsPerPiece);
        Assert.DoesNotContain(products, product => product.IsInAppProduct);
    }

    [Fact]
    public void Every_language_is_on_offer() =>
        Assert.Equal(Enum.GetValues<Language>(), ShippedGameSettings.Create().AvailableLanguages.Select(entry => entry.Locale));

    [Fact]
    public void The_packaged_catalogue_begins_free_mixes_its_rarities_and_has_a_price_for_every_picture()
    {
        using var host = new HeadlessHost();
        // The resources have to be in place before LoadCategories is called below.
        CatalogueResources.AddTo(App.Resources);
        var game = new GameManager();
        game.Construct(ShippedAchievements.Create(), new InventoryModel(new()));
        var catalogue = new PuzzlesManager(game, new(), ShippedLevels.Create());
        var prices = ShippedShop.Create().GamesPriceListSettings;

        catalogue.LoadCategories();

        var categories = catalogue.GetCategories();
        var pictures = categories.SelectMany(category => category.Puzzles).ToList();
        Assert.Equal((1, 19, true), (categories[0].ID, categories[0].CategoryId, categories[0].IsFree));
        Assert.Equal((2, 2), (categories.Count(each => each.IsFree), categories.Count(each => each.IsPremium)));
        Assert.Equal(4, categories.Count(each => each is { IsFree: false, IsPremium: false }));
        // Sorting the distinct rarities and comparing them with the whole enum demands at least
        // one picture of each.
        Assert.Equal(Enum.GetValues<RarityPictureType>(), pictures.Select(picture => picture.RarityType).Distinct().Order());
        Assert.All(pictures, picture => Assert.NotNull(prices.GetAndCachePriceInfo<PuzzlePrice>(picture)));
    }
}
