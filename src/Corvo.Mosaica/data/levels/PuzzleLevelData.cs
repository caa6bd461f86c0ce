using Corvo.Mosaica.Data;
using Corvo.Mosaica.Gameplay.Data;

namespace Corvo.Mosaica.Models;

/// <summary>One level of the level table: the grids it allows and what it pays.</summary>
public struct PuzzleLevelData
{
    public int PreferedNumberOfPieces;
    public DifficultyNames Difficulty;

    /// <summary>The least (X) and most (Y) rows.</summary>
    public Vector2 VerticalMinMaxRange;

    /// <summary>The least (X) and most (Y) columns; 0 stands for what the rows and the picture's aspect make it.</summary>
    public Vector2 HorizontalMinMaxRange;
    public MoneyRewardData StrictReward;
    public MoneyRewardData RotatedReward;
}
