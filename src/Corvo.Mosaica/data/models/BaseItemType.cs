namespace Corvo.Mosaica.Data;

/// <summary>The kinds of thing a player can own. The numbers are stored.</summary>
public enum BaseItemType
{
    None = 0,
    Puzzle = 1,
    Booster = 2,
}
