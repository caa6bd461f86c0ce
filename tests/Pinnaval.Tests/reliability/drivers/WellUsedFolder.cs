using System.Drawing;
using Corvo.Mosaica;
using Corvo.Mosaica.Core.Managers.Ads;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Managers.Impl;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Utils;
using Pinnaval.Testing;
using Pinnaval.Tests.Drivers;
using Pinnaval.Tests.Play;

namespace Pinnaval.Tests.Reliability;

/// <summary>The data after a won tutorial, a bought picture, a video watched for another, and a game left halfway.</summary>
public sealed class WellUsedFolder : IDisposable
{
    public const int Placed = 5;

    private const string PaidCategory = "harbours";
    private const int Savings = 100_000;

    private readonly TempFolder folder = new();

    public WellUsedFolder()
    {
        using (var app = TestApp.FirstRun(SetupFor(folder.FullPath)).PlayTutorial())
        {
            app.User.Coins = Savings;
            app.OpenCategory(PaidCategory).TapTile(app.Catalogue.PictureTiles[1]).Tap("Watch").Run(6).Tap("Close");
            WatchedFor = app.Catalogue.PictureTiles[1].Model.ID;
            app.TapTile(app.Catalogue.PictureTiles[0]).Tap("Buy").StartPuzzle().Place(Placed).Exit();
            Game = app.Game;
            CorvoFileCacheModule.SaveToLocalCache(RemoteCacheKeys.PuzzleRewards, """{"difficulties": []}""");

            app.Restart().Refreshed();
            WayToShop = Rehearsal.Tap(app, app.All<Main>()[0].topUiPanel.coinsButton.Node);
            var product = app.All<ShopProductListItem>()[0];
            (Price, BuyButton) = ((int)product.Model.Price, Rehearsal.Tap(app, product.Node.Find("Buy")!));
            WayToGame = [Rehearsal.Tap(app, app.Tap("Close").PicturesInView[0].Node), Rehearsal.Tap(app, app.Find("Start"))];
            app.WaitUntilDealt().Exit().Host.Pause();
            Contents = ContentsSeenBy(app);
        }

        Files = [.. Directory.EnumerateFiles(folder.FullPath, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder.FullPath, path))];
    }

    public IReadOnlyList<string> Files { get; }

    /// <summary>The game in progress.</summary>
    public GameplayConfig Game { get; }

    public Dictionary<string, string> Contents { get; }

    /// <summary>Where to click in the real window, from the catalogue as it first opens.</summary>
    public Point WayToShop { get; }

    public Point[] WayToGame { get; }

    public Point BuyButton { get; }

    /// <summary>What each click on <see cref="BuyButton"/> costs.</summary>
    public int Price { get; }

    private int WatchedFor { get; }

    public static TestSetup SetupFor(string dataDirectory) => new() { Host = new() { DataDirectory = dataDirectory } };

    public void CopyTo(string directory)
    {
        foreach (var file in Files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(directory, file))!);
            File.Copy(folder.PathOf(file), Path.Combine(directory, file));
        }
    }

    /// <summary>What a running app knows of the player, by the file that it comes from.</summary>
    public Dictionary<string, string> ContentsSeenBy(TestApp app)
    {
        var (saves, belongings) = (app.Get<ISaveManager>(), Belongings.Of(app));
        var pictures = app.Get<IPuzzlesManager>().GetCategories().Single(category => category.BundleName == PaidCategory).Puzzles;
        var videosLeft = app.Get<PuzzlesAdsCounterModel>().GetCount(pictures.Single(picture => picture.ID == WatchedFor));
        GameSave? save = null;
        saves.LoadGame(Game, loaded => save = loaded);
        return new()
        {
            [Preferences.FileName] = string.Join(' ', belongings.Balances),
            [Entry("InventoryData")] = string.Join(' ', belongings.Pictures.Order()),
            [Entry("stars_progresses")] = $"{saves.CheckCompleted("19;8;24;0")}",
            [Entry(PuzzlesAdsCounterModel.PuzzleAdsCountersKey)] = $"{videosLeft}",
            [Entry(Game.GetKey())] = $"{save?.PuzzlePieces.Count(piece => piece.FieldPosition == piece.RealPosition)}",
            [Entry(Game.GetProgressKey())] = $"{CorvoFileCacheModule.ReadText(Game.GetProgressKey())}",
        };
    }

    /// <summary>The contents that damage to a file may cost: its own, and a saved game's progress, which goes with it.</summary>
    public string[] ContentsLostWith(string file) =>
        file == Entry(Game.GetKey()) ? [file, Entry(Game.GetProgressKey())] : [file];

    /// <summary>Opens the game in progress and waits until it is dealt.</summary>
    public TestApp Continue(TestApp app) => OpenStartPopup(app).ContinuePuzzle().CloseAnyAd();

    /// <summary>Opens the start popup of the game in progress's picture.</summary>
    public TestApp OpenStartPopup(TestApp app)
    {
        var category = app.Get<IPuzzlesManager>().GetCategory(Game.CategoryID)!;
        return app.OpenStartPopup(category.Puzzles.Single(picture => picture.ID == Game.PuzzleID));
    }

    public void Dispose() => folder.Dispose();

    private static string Entry(string key) => Path.Combine("userData", key + ".dat");
}
