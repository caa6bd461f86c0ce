using Corvo.Mosaica.Core.Tutorial;
using Corvo.Mosaica.Managers.Impl;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Screens;
using Pinnaval.Testing;

namespace Pinnaval.Tests.Reliability;

/// <summary>Keeps its own books on the player over all runs of the app, and fails when the game's disagree.</summary>
internal sealed class Ledger(TestApp app)
{
    private readonly HashSet<string> won = [];
    private readonly Dictionary<string, int> payments = [];
    private Belongings before = Belongings.Of(app);
    private int coins;
    private int videosAtLastPayment;
    private int eventsRead;

    public int Wins => won.Count;

    private int VideosWatched => app.Sent("ad.video.finish").Count;

    /// <summary>Follows a run that has just been launched.</summary>
    public void Open()
    {
        coins = app.User.Coins;
        app.User.AddChangedEvent(NoteIncome);
        Assert.Equal(before.Balances, Belongings.Of(app).Balances);

        // The welcome pictures are stored with the tutorial's win, and given anew until then.
        if (!app.Get<ITutorialManager>().IsPastFirstPuzzle)
            before.Pictures.Clear();

        Audit();
    }

    public void Audit()
    {
        var now = Belongings.Of(app);
        Assert.True(now.Balances.Min() >= 0, $"A balance is below zero: {now}");
        Assert.Empty(before.Pictures.Except(now.Pictures));
        Assert.Distinct(now.Pictures);

        var hasPaid = now.Coins < before.Coins || now.Pieces < before.Pieces || now.Spins < before.Spins;
        var hasReceived = now.Pictures.Count > before.Pictures.Count || now.Pieces > before.Pieces;
        Assert.True(hasReceived || !hasPaid, $"The player paid for nothing: {before} became {now}");

        before = now;
        AuditWins();
        if (app.Screen == MainScreensStates.GameplayScreenState)
            Assert.True(IsOwned(app.Game), $"The player is playing {app.Game.GetKey()} without owning it.");
    }

    private bool IsOwned(GameplayConfig game) =>
        app.Get<IPuzzlesManager>().GetCategory(game.CategoryID)!.Puzzles
            .Exists(picture => picture.ID == game.PuzzleID && picture.IsPurchased);

    private void AuditWins()
    {
        var news = app.Events.Skip(eventsRead);
        foreach (var win in news.Where(sent => sent.Is("game.puzzle.complete") || sent.Is("tutorial.puzzle.finish")))
            won.Add($"{win["category.id"]};{win["puzzle.id"]};{win["Difficulty"]};{win["Rotate"]}");

        eventsRead = app.Events.Count;
        if (app.Screen == MainScreensStates.GameplayScreenState)
            return;

        // A win that was cut short before its reward is won again from its save.
        var saves = app.Get<ISaveManager>();
        foreach (var game in won)
            Assert.True(saves.CheckCompleted(game) || saves.SaveIsExist(game), $"The win of {game} is lost.");
    }

    // Wins are the only source of coins: once for each game, and once more for a video.
    private void NoteIncome()
    {
        var income = app.User.Coins - coins;
        coins += income;
        if (income <= 0)
            return;

        var game = app.Game.GetKey();
        var times = payments[game] = payments.GetValueOrDefault(game) + 1;
        Assert.True(times == 1 || (times == 2 && VideosWatched > videosAtLastPayment), $"{game} was paid for {times} times.");
        Assert.Equal(RewardFor(app.Game), income);
        videosAtLastPayment = VideosWatched;
    }

    private int RewardFor(GameplayConfig game)
    {
        var levels = app.Get<StartPuzzleSettingsModel>();
        return levels.LevelsData
            .Where(level => level.Difficulty <= game.Difficulty)
            .Sum(level => levels.GetRewardForLevel(level.Difficulty, game.IsRotationAvailable).rewardValue);
    }
}
