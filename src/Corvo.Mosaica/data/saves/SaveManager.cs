using System.Globalization;
using Corvo.Mosaica.Managers.Impl;
using Corvo.Mosaica.Models;
using Corvo.Utils;

namespace Corvo.Mosaica.Managers;

/// <summary>Keeps games in progress and the list of completed games in the file cache.</summary>
public sealed class SaveManager : ISaveManager
{
    public const string CompletedListKey = "stars_progresses";
    private const char Separator = ':';

    private readonly List<string> completedInOrder = [];
    private readonly HashSet<string> completed = [];
    private readonly HashSet<(string Game, string Progress)> removalsOwed = [];
    private bool isCompletedLoaded;

    public void LoadGamePlayProgresses(string[] keys, Action<Dictionary<string, string>> callback, Action? onEmpty)
    {
        // The catalogue asks about every game there could be, and few of them were ever started.
        var stored = CorvoFileCacheModule.ListKeys();
        stored.ExceptWith(removalsOwed.Where(save => IsWonAndGone(save.Game)).Select(save => save.Progress));
        Dictionary<string, string> progresses = [];
        foreach (var key in keys.Where(stored.Contains))
        {
            if (CorvoFileCacheModule.ReadText(key) is { } text && IsCount(text))
                progresses[key] = text;
        }

        if (progresses.Count > 0)
            callback(progresses);
        else
            onEmpty?.Invoke();
    }

    public void SaveGame(GameplayConfig settings, List<PuzzlePieceModel> pieces, int progress)
    {
        // A game begun while its save could not be read would replace that save, and its count would belie it.
        if (CorvoFileCacheModule.IsUnread(settings.GetKey()))
            return;

        // A won game played again is a new game, which the removal of the won one must not take with it.
        removalsOwed.Remove((settings.GetKey(), settings.GetProgressKey()));

        // The count is made again from the game, so it only needs to be readable before it is replaced.
        if (CorvoFileCacheModule.IsUnread(settings.GetProgressKey()))
            CorvoFileCacheModule.ReadText(settings.GetProgressKey());
        CorvoFileCacheModule.TrySave(settings.GetProgressKey(), progress.ToText());
        CorvoFileCacheModule.TrySave(settings.GetKey(), GameSaveJson.Write(new() { Settings = settings, PuzzlePieces = pieces }));
    }

    public void LoadGame(GameplayConfig settings, Action<GameSave?> callback) => callback(IsWonAndGone(settings.GetKey())
        ? null
        : CorvoFileCacheModule.ReadOrKeepAside(
            settings.GetKey(), text => StoredJson.Parse(text, GameSaveJson.Read), settings.GetProgressKey()));

    public bool IsUnread(GameplayConfig settings) => CorvoFileCacheModule.IsUnread(settings.GetKey());

    public void KeepAside(GameplayConfig settings) =>
        CorvoFileCacheModule.KeepAside(settings.GetKey(), settings.GetProgressKey());

    /// <summary>Removes the save of a won game, once the win is on disk: until then the save is all that is left of it.</summary>
    public void RemoveSave(GameplayConfig settings, IReadOnlyCollection<string>? after = null)
    {
        var (game, progress) = (settings.GetKey(), settings.GetProgressKey());
        if (!CheckCompleted(game))
            return;

        removalsOwed.RemoveWhere(save => CorvoFileCacheModule.IsOnDisk(save.Game) && CorvoFileCacheModule.IsOnDisk(save.Progress));
        removalsOwed.Add((game, progress));

        // The count goes after the save, which it would misreport without it.
        string[] win = [CompletedListKey, .. after ?? []];
        CorvoFileCacheModule.TryRemove(game, after: win);
        CorvoFileCacheModule.TryRemove(progress, after: [.. win, game]);
    }

    // The count is made again from the game at its next save: the game is saved once its own entry is.
    public WriteRefusal? UnsavedBecause(GameplayConfig settings) => CorvoFileCacheModule.RefusalOf(settings.GetKey());

    public bool SaveIsExist(string key) => !IsWonAndGone(key) && CorvoFileCacheModule.SaveIsExist(key);

    public void Complete(string key)
    {
        LoadCompleted(eagerly: true);
        AddCompleted(key);
        SaveCompleted();
    }

    public bool CheckCompleted(string key)
    {
        // Asked for every game that a list shows: a list that could not be read is not read again for each.
        LoadCompleted(eagerly: false);
        return completed.Contains(key);
    }

    public bool CheckCompleted(GameplayConfig settings) => CheckCompleted(settings.GetKey());

    private static bool IsCount(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _);

    // Rubbish can happen to be valid Base64, but hardly of printable ASCII.
    private static string[]? ParseCompleted(string text) =>
        text.AsSpan().ContainsAnyExceptInRange(' ', '~') ? null : text.Split(Separator, StringSplitOptions.RemoveEmptyEntries);

    private static string[]? ReadCompleted() => CorvoFileCacheModule.ReadOrKeepAside(CompletedListKey, ParseCompleted);

    private void LoadCompleted(bool eagerly)
    {
        if (isCompletedLoaded)
        {
            CorvoFileCacheModule.IsRead(CompletedListKey, ReadCompleted, TakeInCompleted, eagerly);
            return;
        }

        isCompletedLoaded = true;
        foreach (var key in ReadCompleted() ?? [])
            AddCompleted(key);
    }

    // Games completed while the list could not be read come after the stored ones, and the list owes them a save.
    private void TakeInCompleted(string[]? stored)
    {
        var meanwhile = completedInOrder.ToArray();
        completed.Clear();
        completedInOrder.Clear();
        foreach (var key in (stored ?? []).Concat(meanwhile))
            AddCompleted(key);

        if (meanwhile.Length > 0)
            SaveCompleted();
    }

    // While the list cannot be read, the win is kept here and owed to it, and its reward waits for it (see the shop).
    private void SaveCompleted()
    {
        if (CorvoFileCacheModule.IsUnread(CompletedListKey))
            CorvoFileCacheModule.Owe(CompletedListKey, () => LoadCompleted(eagerly: true));
        else
            CorvoFileCacheModule.TrySave(CompletedListKey, string.Join(Separator, completedInOrder));
    }

    // The save of a won game that waits for its win to reach the disk is gone as far as the player can tell.
    private bool IsWonAndGone(string game) => removalsOwed.Any(save => save.Game == game) && CheckCompleted(game);

    private void AddCompleted(string key)
    {
        if (completed.Add(key))
            completedInOrder.Add(key);
    }
}
