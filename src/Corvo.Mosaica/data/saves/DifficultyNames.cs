namespace Corvo.Mosaica.Gameplay.Data;

/// <summary>The levels of a game, easiest first. The numbers are stored.</summary>
public enum DifficultyNames
{
    Newbie = 0,
    Easy = 1,
    Soft = 2,
    Normal = 3,
    Hard = 4,
    Impossibru = 5,
}
