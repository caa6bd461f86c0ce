using System.Text.Json;
using Corvo.Mosaica.Models;
using Corvo.Utils;

namespace Corvo.Mosaica.Core.Managers.Ads;

/// <summary>The player's progress in unlocking pictures by watching rewarded videos.</summary>
public sealed class PuzzlesAdsCounterModel
{
    public const string PuzzleAdsCountersKey = "PuzzlesAdsCounterModel_CacheList";
    private const string ListKey = "adsCounters";

    private List<PuzzleAdsCounterData> adsCounters = [];
    private bool isDirty;

    /// <summary>The stored model, or an empty one; either saves itself when the app quits.</summary>
    public static PuzzlesAdsCounterModel LoadOrCreate()
    {
        var model = CorvoFileCacheModule.ReadJson(PuzzleAdsCountersKey, Read) ?? new();
        App.Quitting += () => model.Save();
        return model;
    }

    /// <summary>Starts a count for the picture unless it has one; gives the videos still needed.</summary>
    public int AddAdsCounterForPuzzle(PuzzleItemModel puzzle, int maxCount)
    {
        if (Find(puzzle) is { } counter)
            return counter.Count;

        adsCounters.Add(new(puzzle.categoryOrig, puzzle.ID) { Count = maxCount });
        isDirty = true;
        return maxCount;
    }

    /// <summary>Counts one watched video; gives the videos still needed.</summary>
    public int DecrementAdsCount(PuzzleItemModel puzzle)
    {
        if (Find(puzzle) is not { } counter)
            return 0;

        counter.Watched++;
        if (--counter.Count <= 0)
            adsCounters.Remove(counter);
        isDirty = true;
        return counter.Count;
    }

    public int GetCount(PuzzleItemModel puzzle) => Find(puzzle)?.Count ?? 0;

    /// <summary>Saves the counts.</summary>
    /// <param name="after">What the counts pay for, when they do: they reach the disk after it.</param>
    public void Save(IReadOnlyCollection<string>? after = null)
    {
        if (!isDirty)
            return;

        if (IsRead())
            isDirty = !CorvoFileCacheModule.TrySave(PuzzleAdsCountersKey, StoredJson.Write(Write), after);
        else
            CorvoFileCacheModule.Owe(PuzzleAdsCountersKey, () => Save(after));
    }

    private bool IsRead() =>
        CorvoFileCacheModule.IsRead(PuzzleAdsCountersKey, () => CorvoFileCacheModule.ReadJson(PuzzleAdsCountersKey, Read), TakeIn);

    // Counts made while the stored ones could not be read began from nothing: the videos watched since are taken off the
    // stored counts.
    private void TakeIn(PuzzlesAdsCounterModel? stored)
    {
        var meanwhile = adsCounters;
        adsCounters = stored?.adsCounters ?? [];
        foreach (var counter in meanwhile)
        {
            if (adsCounters.Find(counter.IsFor) is not { } kept)
                adsCounters.Add(counter);
            else if ((kept.Count -= counter.Watched) <= 0)
                adsCounters.Remove(kept);
        }
    }

    private static PuzzlesAdsCounterModel Read(JsonElement json) => new() { adsCounters = json.List(ListKey, ReadCounter) };

    private static PuzzleAdsCounterData ReadCounter(JsonElement json) =>
        new(json.Int("category"), json.Int("id")) { Count = json.Int("count") };

    private PuzzleAdsCounterData? Find(PuzzleItemModel puzzle) =>
        adsCounters.Find(counter => counter.Id == puzzle.ID && counter.Category == puzzle.categoryOrig);

    private void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteList(ListKey, adsCounters, counter =>
        {
            writer.WriteStartObject();
            writer.WriteNumber("category", counter.Category);
            writer.WriteNumber("id", counter.Id);
            writer.WriteNumber("count", counter.Count);
            writer.WriteEndObject();
        });
        writer.WriteEndObject();
    }
}
