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
    private bool isRemoving;

    public void LoadGamePlayProgresses(string[] keys, Action<Dictionary<string, string>> callback, Action? onEmpty)
    {
        // The catalogue asks about every game there could be, and few of them were ever started.
        var stored = CorvoFileCacheModule.ListKeys();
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

    public void LoadGame(GameplayConfig settings, Action<GameSave?> callback) => callback(
        CorvoFileCacheModule.ReadOrKeepAside(
            settings.GetKey(), text => StoredJson.Parse(text, GameSaveJson.Read), settings.GetProgressKey()));

    public bool IsUnread(GameplayConfig settings) => CorvoFileCacheModule.IsUnread(settings.GetKey());

    public void KeepAside(GameplayConfig settings) =>
        CorvoFileCacheModule.KeepAside(settings.GetKey(), settings.GetProgressKey());

    /// <summary>Removes the save of a won game, once the win is on disk: until then the save is all that is left of it.</summary>
    public void RemoveSave(GameplayConfig settings)
    {
        if (removalsOwed.Count == 0)
        {
            App.Preferences.Saved += RemoveOwedSaves;
            CorvoFileCacheModule.Settled += RemoveOwedSaves;
        }

        removalsOwed.Add((settings.GetKey(), settings.GetProgressKey()));
        RemoveOwedSaves();
    }

    // The count is made again from the game at its next save: the game is saved once its own entry is.
    public WriteRefusal? UnsavedBecause(GameplayConfig settings) => CorvoFileCacheModule.RefusalOf(settings.GetKey());

    public bool SaveIsExist(string key) => CorvoFileCacheModule.SaveIsExist(key);

    public void Complete(string key)
    {
        LoadCompleted();
        AddCompleted(key);
        CorvoFileCacheModule.TrySave(CompletedListKey, string.Join(Separator, completedInOrder));
    }

    public bool CheckCompleted(string key)
    {
        LoadCompleted();
        return completed.Contains(key);
    }

    public bool CheckCompleted(GameplayConfig settings) => CheckCompleted(settings.GetKey());

    private static bool IsCount(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _);

    // Rubbish can happen to be valid Base64, but hardly of printable ASCII.
    private static string[]? ParseCompleted(string text) =>
        text.AsSpan().ContainsAnyExceptInRange(' ', '~') ? null : text.Split(Separator, StringSplitOptions.RemoveEmptyEntries);

    private void LoadCompleted()
    {
        var wasUnread = CorvoFileCacheModule.IsUnread(CompletedListKey);
        if (completed.Count > 0 && !wasUnread)
            return;

        var stored = CorvoFileCacheModule.ReadOrKeepAside(CompletedListKey, ParseCompleted);
        if (CorvoFileCacheModule.IsUnread(CompletedListKey))
            return;

        // Games completed while the list could not be read come after the stored ones, and the list owes them a save.
        var meanwhile = completedInOrder.ToArray();
        completed.Clear();
        completedInOrder.Clear();
        foreach (var key in stored ?? [])
            AddCompleted(key);
        foreach (var key in meanwhile)
            AddCompleted(key);

        if (wasUnread && meanwhile.Length > 0)
            CorvoFileCacheModule.TrySave(CompletedListKey, string.Join(Separator, completedInOrder));
    }

    private void RemoveOwedSaves()
    {
        if (isRemoving)
            return;

        isRemoving = true;
        try
        {
            // The reward is among the preferences, which the disk may not have taken yet.
            App.Preferences.Save();
            var isWinOnDisk = CorvoFileCacheModule.RefusalOf(CompletedListKey) is null && !CorvoFileCacheModule.HasRefusedWrites
                && !App.Preferences.HasUnsavedChanges;
            foreach (var save in isWinOnDisk ? removalsOwed.ToArray() : [])
            {
                if (CheckCompleted(save.Game) && CorvoFileCacheModule.TryRemove(save.Game)
                    && CorvoFileCacheModule.TryRemove(save.Progress))
                {
                    removalsOwed.Remove(save);
                }
            }
        }
        finally
        {
            isRemoving = false;
        }

        if (removalsOwed.Count > 0)
            return;

        App.Preferences.Saved -= RemoveOwedSaves;
        CorvoFileCacheModule.Settled -= RemoveOwedSaves;
    }

    private void AddCompleted(string key)
    {
        if (completed.Add(key))
            completedInOrder.Add(key);
    }
}
