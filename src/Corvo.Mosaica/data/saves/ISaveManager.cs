using Corvo.Mosaica.Models;

namespace Corvo.Mosaica.Managers.Impl;

/// <summary>Keeps games in progress and the list of completed games. Callbacks run before the call returns.</summary>
public interface ISaveManager
{
    /// <summary>Gives the placed-piece count, as decimal text, of each progress key that has one.</summary>
    void LoadGamePlayProgresses(string[] keys, Action<Dictionary<string, string>> callback, Action? onEmpty);

    void SaveGame(GameplayConfig settings, List<PuzzlePieceModel> pieces, int progress);

    /// <summary>Gives the saved game, or null when there is none or it is damaged; a damaged one is kept aside.</summary>
    void LoadGame(GameplayConfig settings, Action<GameSave?> callback);

    /// <summary>
    /// Whether the last read of the saved game failed on the disk or in another program's hands. Such a save is kept as it
    /// is, and no game is played over it, until it reads.
    /// </summary>
    bool IsUnread(GameplayConfig settings);

    /// <summary>Moves a saved game that its game cannot use, with its progress entry, out of the way of the next save.</summary>
    void KeepAside(GameplayConfig settings);

    /// <summary>Removes the save of a won game, as soon as the win is on disk: the completed list, and what else it names.</summary>
    /// <param name="after">What else holds the win, such as the write of its reward (see the shop's exchange).</param>
    void RemoveSave(GameplayConfig settings, IReadOnlyCollection<string>? after = null);

    /// <summary>Why the pieces of the game's last save have not reached the disk, or null when they have.</summary>
    WriteRefusal? UnsavedBecause(GameplayConfig settings);

    bool SaveIsExist(string key);
    void Complete(string key);
    bool CheckCompleted(string key);
    bool CheckCompleted(GameplayConfig settings);
}
