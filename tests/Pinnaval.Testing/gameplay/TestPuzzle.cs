/*
 * Builds a headless host, loads the game's services into it and plays one board at a time. The
 * constructor only picks the level and settings; Open creates the table, cuts the picture and
 * starts the rules, and Dealt then runs the host until the pieces can be played. Leave closes the
 * board and chooses the settings again, so that Open may follow. Saves, sounds, events and the
 * count of wins belong to the puzzle and not to the board, so they carry over from one Open to the
 * next.
 */
using Autofac;
using Corvo.Mosaica.Assets.Pieces;
using Corvo.Mosaica.Assets.Settings;
using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Assets.Texts;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Gameplay;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Managers;
using Corvo.Mosaica.Managers;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;
using Corvo.Utils;
using Ostrel.Localization;

namespace Pinnaval.Testing;

/// <summary>One puzzle on the real table, without the app around it.</summary>
public sealed class TestPuzzle : IDisposable
{
    private readonly PuzzleSetup setup;
    private readonly StartPuzzleSettingsModel levels = ShippedLevels.Create();
    private readonly Injector injector;

    /// <summary>Chooses the game; <see cref="Open"/> then shows it.</summary>
    public TestPuzzle(PuzzleSetup? setup = null)
    {
        this.setup = setup ?? new PuzzleSetup();
        Host = new HeadlessHost(new HeadlessOptions { Device = this.setup.Device, Seed = this.setup.Seed });
        Player = new PuzzlePlayer(Host);
        OutlineSheets.AddTo(App.Resources);
        var localization = new LocalizationInstaller(TextTable.Load(), TextTable.Groups);
        // Services hands out this object's own fields and properties; their initialisers ran
        // before the constructor's body, so they are already there to register.
        injector = App.Load(new Node(), GameplayData.Settings(), GameplayData.Creation(), localization, new Services(this))
            .Resolve<Injector>();

        // Adds a 600-piece level to the shipped ones. This has to come before Choose, which works
        // out the grid from these levels, or a setup could not ask for this one.
        levels.LevelsData =
        [
            .. levels.LevelsData,
            new() { Difficulty = DifficultyNames.Impossibru, PreferedNumberOfPieces = 600, VerticalMinMaxRange = new(20) },
        ];
        levels.selectedCategory = new PuzzlesCategoryModel { ID = 3, SelectedPuzzle = new PuzzleItemModel { ID = 7 } };
        levels.selectedCategory.SetCategoryId(12);
        Choose();
    }

    public HeadlessHost Host { get; }

    public PuzzlePlayer Player { get; }

    public SaveManager Saves { get; } = new();

    public HeardSounds Sounds { get; } = new();

    public SentEvents Events { get; } = new();

    /// <summary>
    /// Read from the model at each call and not kept, because Leave runs Choose again and may
    /// change what the model holds.
    /// </summary>
    public GameplayConfig Config => levels.GmpSettings!;

    /// <summary>
    /// Null until Open has run, as is Rules; each Open replaces both, so a reference kept from
    /// before Leave points to the closed board.
    /// </summary>
    public GameplayInterface Screen { get; private set; } = null!;

    public StandardGameRules Rules { get; private set; } = null!;

    public int Wins { get; private set; }

    public GameSave? Save
    {
        get
        {
            // The save arrives through a callback, so this gives what the callback has received by
            // the time LoadGame returns, and null if that is nothing.
            GameSave? loaded = null;
            Saves.LoadGame(Config, save => loaded = save);
            return loaded;
        }
    }

    // As the gameplay screen does: the board's save goes once the win is recorded.
    private void RecordWin()
    {
        Wins++;
        Saves.Complete(Config.GetKey());
        Saves.RemoveSave(Config);
    }

    public static TestPuzzle Start(PuzzleSetup? setup = null) => new TestPuzzle(setup).Open().Dealt();

    public static TestPuzzle Start(DifficultyNames level, bool rotation = false) => Start(new PuzzleSetup(level, rotation));

    /// <summary>The saved form of a board with every piece in its place, but for those still in the deck.</summary>
    public List<PuzzlePieceModel> Layout(Func<Vector2, bool>? isInDeck = null) =>
    [
        .. Enumerable.Range(0, Config.PieceCount)
            .Select(i => new Vector2(i % Config.Columns, i / Config.Columns))
            .Select(cell => new PuzzlePieceModel(
                PuzzlePieceModel.Nowhere, cell, isInDeck?.Invoke(cell) == true ? PuzzlePieceModel.Nowhere : cell, Rotation: 0)),
    ];

    /// <summary>Opens the game from a save of that <see cref="Layout"/>.</summary>
    public TestPuzzle ContinueWith(Func<Vector2, bool>? isInDeck = null)
    {
        // Written before Open, so that the save is already there when the game starts.
        Saves.SaveGame(Config, Layout(isInDeck), progress: 0);
        return Open().Dealt();
    }

    /// <summary>Shows the table and starts the game, as the gameplay screen does once it has the picture.</summary>
    public TestPuzzle Open()
    {
        Screen = injector.Instantiate(GameplayTemplate.Table);
        var services = Screen.Node.Get<ScopeInstaller>()!.Injector;
        var layout = services.Resolve<BoardLayout>();
        layout.FitToDevice();
        // The cast keeps the fraction of the grid's aspect: 3 columns by 2 rows give 1.5, where
        // whole-number division would give 1.
        Config.Image = new StandardPictureCutter().CutThePicture(setup.Picture(), Config.Columns / (float)Config.Rows);
        Screen.PicturePreview.Sprite = Screen.PictureMask.Sprite = new TextureSprite(Config.Image);
        layout.MakePuzzlesSquares(bannerHeight: 0);
        layout.SetPieceScales();

        Rules = services.Resolve<StandardGameRules>();
        // Both handlers are attached before StartGame, so nothing raised during the start is
        // missed. Hiding the preloader matters to Dealt, as the player waits for it to go.
        Rules.OnGameStarted += Screen.Preloader.Deactivate;
        Rules.OnWin += RecordWin;
        Rules.UpdateHintsCount(hintPictureCount: 3, hintPuzzlesCount: 3, pictureUsed: false);
        Rules.StartGame();
        return this;
    }

    public TestPuzzle Dealt()
    {
        Player.WaitUntilDealt();
        Host.Step();
        return this;
    }

    /// <summary>Saves and closes the game, as the exit button does.</summary>
    public TestPuzzle Leave()
    {
        // Saving comes first, while the rules and the table still exist. Choose comes last and
        // readies the settings for the next Open.
        Rules.SaveGame();
        SpriteBundle.UnloadAll();
        Rules.Release();
        Screen.Node.Destroy();
        Host.Step();
        Choose();
        return this;
    }

    public TestPuzzle LeaveAndContinue() => Leave().Open().Dealt();

    public void Dispose() => Host.Dispose();

    private void Choose()
    {
        // The grid follows from the level and the default aspect, not from the setup's picture;
        // Open cuts the picture to suit the grid instead.
        var grid = levels.CalculateNumberOfPieces((int)setup.Level, PuzzleItemsSettings.DefaultAspect);
        levels.CreateGamePlaySettings(setup.Rotation);
        levels.SetGamePlaySettings(setup.Level, grid.Width, grid.Height, setup.IsTutorial);
    }

    private sealed class Services(TestPuzzle puzzle) : Module
    {
        protected override void Load(ContainerBuilder builder)
        {
            // The game gets the very objects that the test reads, so what it saves, plays or sends
            // shows up in the properties above.
            builder.Instance(puzzle.levels);
            builder.Instance(puzzle.Saves);
            builder.Instance(puzzle.Sounds);
            builder.Instance(puzzle.Events);
            builder.Instance(new PuzzleItemsSettings());
            builder.SingleOnNewNode<RoutineRunner>(nameof(RoutineRunner));
        }
    }
}
