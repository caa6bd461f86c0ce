using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Models;

namespace Corvo.Mosaica.Assets.Settings;

/// <summary>The five levels, one for each star of a picture.</summary>
/// <remarks>
/// A first win also pays the rewards of all easier levels. With a picture at 50 coins, a player who watches no video earns
/// one with every fourth puzzle of the easiest level, and with each puzzle from the third level on.
/// </remarks>
public static class ShippedLevels
{
    public static StartPuzzleSettingsModel Create() => new()
    {
        DifficultyToggle = StartPuzzleTemplate.LevelRow,
        LevelsData =
        [
            Level(DifficultyNames.Newbie, columns: 6, rows: 4, coins: 15, rotatedCoins: 20),
            Level(DifficultyNames.Easy, columns: 9, rows: 6, coins: 20, rotatedCoins: 30),
            Level(DifficultyNames.Soft, columns: 12, rows: 8, coins: 30, rotatedCoins: 45),
            Level(DifficultyNames.Normal, columns: 15, rows: 10, coins: 45, rotatedCoins: 70),
            Level(DifficultyNames.Hard, columns: 21, rows: 14, coins: 70, rotatedCoins: 105),
        ],
    };

    private static PuzzleLevelData Level(DifficultyNames difficulty, int columns, int rows, int coins, int rotatedCoins) => new()
    {
        Difficulty = difficulty,
        PreferedNumberOfPieces = columns * rows,
        VerticalMinMaxRange = new(rows - 1, rows + 1),
        StrictReward = new(GameCurrencyType.Coins, coins),
        RotatedReward = new(GameCurrencyType.Coins, rotatedCoins),
    };
}
