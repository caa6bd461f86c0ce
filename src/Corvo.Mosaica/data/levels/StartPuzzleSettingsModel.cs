using Corvo.Mosaica.Data;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Managers;
using Corvo.Mosaica.UI.Widgets;
using Corvo.Utils;

namespace Corvo.Mosaica.Models;

/// <summary>Where the catalogue and the gameplay screen meet: the next game's configuration, the levels and rewards.</summary>
public sealed class StartPuzzleSettingsModel
{
    public const string AssemplyCounterPrefKey = PreferenceKeys.AssemblyCounter;
    public const string RewardShortCodeBase = "PUZZLE_COMPLETE_REWARD_DIFF_";

    /// <summary>A wrong piece count matters half as much as a wrong shape.</summary>
    private const float CountWeight = 0.5f;

    /// <summary>The category of the next game, with its selected picture.</summary>
    public PuzzlesCategoryModel? selectedCategory;

    /// <summary>The template of a level's row in the start popup.</summary>
    public Template<DifficultyToggle>? DifficultyToggle;

    /// <summary>The level table, easiest first.</summary>
    public PuzzleLevelData[] LevelsData { get; set; } = [];

    public GameplayConfig? GmpSettings { get; private set; }

    /// <summary>The saved game that the next game continues, as the start popup read it on the way to the board.</summary>
    public GameSave? SaveToContinue { get; set; }

    /// <summary>Makes the next game: one of the selected picture, at no level yet.</summary>
    public GameplayConfig CreateGamePlaySettings(bool rotation)
    {
        SaveToContinue = null;
        return GmpSettings = GameOf(default, default, rotation);
    }

    /// <summary>Gives <see cref="SaveToContinue"/> to the game that it was read for, once.</summary>
    public GameSave? TakeSaveToContinue(GameplayConfig game)
    {
        var save = SaveToContinue;
        SaveToContinue = null;
        return save is not null && SaveCheck.Fits(save, game) ? save : null;
    }

    public void SetGamePlaySettings(DifficultyNames difficulty, int cols, int rows, bool isTutorial = false)
    {
        if (GmpSettings is { } settings)
            SetLevel(settings, difficulty, cols, rows, isTutorial);
    }

    /// <summary>A game of the selected picture at a level, which does not become the next game.</summary>
    /// <remarks>The next game is made here too, so that a saved game found fit for one of these is fit for the game.</remarks>
    public GameplayConfig GameOf(DifficultyNames difficulty, PuzzleAspectInfo grid, bool rotation)
    {
        var category = selectedCategory ?? throw new InvalidOperationException("PuzzleCategoryModel no setted!");
        var picture = category.SelectedPuzzle ?? throw new InvalidOperationException("The category has no selected picture.");
        var game = new GameplayConfig
        {
            IsRotationAvailable = rotation,
            CategoryOrigID = category.CategoryId,
            CategoryID = category.ID,
            PuzzleID = picture.ID,
        };
        SetLevel(game, difficulty, grid.Width, grid.Height, isTutorial: false);
        return game;
    }

    public PuzzleAspectInfo CalculateNumberOfPieces(int levelIndex, float puzzleAspect) =>
        levelIndex >= 0 && levelIndex < LevelsData.Length
            ? CalculateNumberOfPieces(LevelsData[levelIndex], puzzleAspect)
            : throw new IndexOutOfRangeException("Wrong difficulty levelIndex! Must be 0-4");

    /// <summary>The grid that suits a level on a picture of the given aspect, or 0 by 0 when the level allows none.</summary>
    /// <remarks>
    /// The search stops at the first decline. A more thorough one could choose another piece count, and the piece count is
    /// part of every saved game's key.
    /// </remarks>
    public PuzzleAspectInfo CalculateNumberOfPieces(PuzzleLevelData itemData, float puzzleAspect)
    {
        var (rows, columns) = (itemData.VerticalMinMaxRange, itemData.HorizontalMinMaxRange);
        var leastColumns = columns.X != 0 ? columns.X : MathF.Floor(rows.X * puzzleAspect);
        var mostColumns = columns.Y != 0 ? columns.Y : MathF.Ceiling(rows.Y * puzzleAspect);

        return FirstPeak((int)rows.X, rows.Y, height => FirstPeak((int)leastColumns, mostColumns, width => Grid(width, height)));

        PuzzleAspectInfo Grid(int width, int height) => new(
            width, height, CalculateRatio(width * height, itemData.PreferedNumberOfPieces, (float)width / height, puzzleAspect));
    }

    /// <summary>The score of a grid: 1 when both its count and its shape are as wanted, less the further they are off.</summary>
    public float CalculateRatio(int number, int prefNumber, float aspect, float resAspect)
    {
        var countFit = (Math.Abs(number - prefNumber) * CountWeight + prefNumber) / prefNumber;
        return 1 / (countFit * (MathF.Abs(aspect - resAspect) + resAspect) / resAspect);
    }

    public MoneyRewardData GetRewardForLevel(DifficultyNames difficulty, bool isRotationAvailable)
    {
        var level = LevelsData.First(entry => entry.Difficulty == difficulty);
        var reward = isRotationAvailable ? level.RotatedReward : level.StrictReward;
        var remoteRewards = CorvoFileCacheModule.ReadJson(RemoteCacheKeys.PuzzleRewards, PuzzleRewards.Read);

        return remoteRewards?.Difficulties.ElementAtOrDefault((int)difficulty)?.For(isRotationAvailable) is { } remote
            ? reward with { rewardValue = remote }
            : reward;
    }

    public string GetShortCode(DifficultyNames difficulty, bool isRotationAvailable) =>
        $"{RewardShortCodeBase}{(isRotationAvailable ? 'R' : 'S')}{difficulty:D}";

    /// <summary>How many first wins the player has had.</summary>
    public int GetPuzzlesAssemblyCounter() => App.Preferences.GetInt(AssemplyCounterPrefKey, 0);

    /// <summary>Counts one more first win and gives the new total.</summary>
    public int SetAssemblyCount()
    {
        var count = GetPuzzlesAssemblyCounter() + 1;
        App.Preferences.SetInt(AssemplyCounterPrefKey, count);
        App.Preferences.Save();
        return count;
    }

    /// <summary>Replaces the rewards without rotation by those of a list indexed by difficulty.</summary>
    public void LocalDataParse(IReadOnlyDictionary<string, object> data)
    {
        if (data.GetValueOrDefault("puzzleLevelAwards") is not IEnumerable<object> awards)
            return;

        foreach (ref var level in LevelsData.AsSpan())
        {
            if (awards.ElementAtOrDefault((int)level.Difficulty) is IReadOnlyDictionary<string, object> award
                && award.Int("currency") is { } currency
                && award.Int("award") is { } value)
            {
                level.StrictReward = new((GameCurrencyType)currency, value);
            }
        }
    }

    private static void SetLevel(GameplayConfig game, DifficultyNames difficulty, int cols, int rows, bool isTutorial)
    {
        game.Difficulty = difficulty;
        game.PieceCount = cols * rows;
        game.Columns = cols;
        game.Rows = rows;
        game.IsTutorial = isTutorial;
    }

    /// <summary>Climbs from first to last and gives the grid before the first decline; of equal grids the later wins.</summary>
    private static PuzzleAspectInfo FirstPeak(int first, float last, Func<int, PuzzleAspectInfo> gridAt)
    {
        PuzzleAspectInfo best = default;
        for (var size = first; size <= last; size++)
        {
            var grid = gridAt(size);
            if (grid.Ratio < best.Ratio)
                break;
            best = grid;
        }

        return best;
    }
}
