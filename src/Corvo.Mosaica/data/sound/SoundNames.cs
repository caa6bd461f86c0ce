namespace Sound.Impl;

/// <summary>The names of the sounds that the game plays and that the library must therefore hold.</summary>
public static class SoundNames
{
    public const string Click = "click";
    public const string PopupOpen = "popup_open";
    public const string PopupClose = "popup_close";
    public const string OpenBuyPuzzle = "openbuy_puzzle";
    public const string Roulette = "roulette";
    public const string PuzzlePickup = "puzzle_pickup";
    public const string PuzzleDrop = "puzzle_drop";
    public const string PuzzleConnected = "puzzle_connected";
    public const string MainTheme = "main_theme";
    public const string GameTheme = "game_theme";
}
