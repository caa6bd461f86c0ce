namespace Corvo.Mosaica.Gameplay.Data;

/// <summary>How far a game has come.</summary>
public enum GameState
{
    Prepare,
    InProcess,
    Win,
    Lose,
}
