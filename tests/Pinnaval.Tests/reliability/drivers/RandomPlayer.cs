/*
 * Plays one app through weighted random moves drawn from a single seed, and fails at the first
 * rule that is broken. The constructor launches the app, and Arrive ties the FickleWorld and the
 * Ledger to that run, which Restart has to repeat after each relaunch. Play calls MakeMove until
 * enough game time has passed, and Check has the books audited around the frames that follow each
 * move. The diary collects what was done, for the report of a failure.
 */
using Corvo.Mosaica.Data;
using Corvo.Mosaica.UI.Screens;
using Pinnaval.Testing;

namespace Pinnaval.Tests.Reliability;

/// <summary>Plays the whole app at random, in a world that misbehaves, with the books audited after every move.</summary>
internal sealed partial class RandomPlayer : IDisposable
{
    private const int MovesRemembered = 40;

    private static readonly (int Width, int Height)[] Screens = [(1280, 720), (1560, 720), (1280, 1024)];

    private readonly int seed;
    /// <summary>
    /// The moves, the pasts and the troubles all draw from this one source, so an added or
    /// reordered draw changes the course of a seed from there on.
    /// </summary>
    private readonly Random random;
    private readonly TestApp app;
    private readonly FickleWorld world;
    private readonly Ledger ledger;
    private readonly List<string> diary = [];
    private double secondsInEarlierRuns;

    public RandomPlayer(int seed)
    {
        (this.seed, random) = (seed, new Random(seed));
        // Seed 4 leaves 1 when divided by 3 and plays on 1560 by 720.
        var (width, height) = Screens[seed % Screens.Length];
        // Prepare draws from random, which therefore has to be set before the launch.
        var setup = new TestSetup { Prepare = _ => ChooseAPast() }.OnScreen(width, height);
        app = TestApp.FirstRun(setup with { Host = setup.Host with { Seed = seed } });
        world = new FickleWorld(app, setup.Launch.Pictures);
        ledger = new Ledger(app);
        Arrive();
    }

    private HeadlessHost Host => app.Host;

    /// <summary>
    /// The clock counts the current run only: 90 seconds before a restart and 30 since make 120.
    /// </summary>
    private double SecondsPlayed => secondsInEarlierRuns + App.Clock.Time;

    /// <returns>A line on what happened, by which a long run can be judged.</returns>
    public string Play(TimeSpan length)
    {
        try
        {
            while (SecondsPlayed < length.TotalSeconds)
                MakeMove();

            // The last audit is made at home because the ledger puts off its check for lost wins
            // while a game is on the screen.
            GoHome();
            ledger.Audit();
            Assert.Empty(Host.Platform.Errors);
        }
        catch (Exception failure)
        {
            var story = string.Join('\n', diary.TakeLast(MovesRemembered));
            // The seed and the latest diary lines go into the message, and the failure itself is
            // kept as the inner exception.
            throw new InvalidOperationException($"Seed {seed} went wrong after\n{story}\n", failure);
        }

        // Lines that begin with a space are details of a move and are not counted.
        return $"seed {seed}: moves {diary.Count(line => line[0] != ' ')} wins {ledger.Wins} "
            + $"starts {app.Sent("splash.loading.start").Count} pictures {Belongings.Of(app).Pictures.Count} "
            + $"videos {app.Sent("ad.video.start").Count}";
    }

    public void Dispose() => app.Dispose();

    // One in three is new to the game, and one in three can afford anything.
    private void ChooseAPast()
    {
        // 0 leaves the player new, 1 has the tutorial done, and 2 has the coins as well.
        var past = random.Next(3);
        if (past > 0)
            App.Preferences.SetInt(PreferenceKeys.IsTutorComplete, 1);
        if (past > 1)
            App.Preferences.SetInt(PreferenceKeys.UserCoins, 20_000);
    }

    private void Arrive()
    {
        world.Surround();
        ledger.Open();
    }

    private void MakeMove()
    {
        (int Weight, Action Move)[] moves =
        [
            (30, TapSomething), (6, TapAnywhere), (5, TapTwice), (6, TapWhatAppears), (8, TapTwoAtOnce),
            (6, Drag), (2, Pinch), (4, TurnWheel), (4, PressOrLetGo),
            (25, GetOn), (3, Wait), (2, Watch), (1, GoHome),
            (2, Minimise), (1, Restart), (1, ChangeDate), (2, ChangeWorld),
        ];
        // Each move is repeated as often as its weight says. The weights add up to 108, so
        // TapSomething comes up 30 times in 108.
        var move = Pick([.. moves.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))]);
        // Written before the move is made, so that a move that throws is the last one in the
        // story.
        diary.Add($"{SecondsPlayed:0.00} s, {app.Screen} {app.Popup?.Node.Name}, {world.Current}: {move.Method.Name}");
        move();
        Check();
        // One time in three no frame passes, and the next move meets the app just as this one left
        // it.
        Host.Step(OneIn(3) ? 0 : random.Next(20));
        Check();
    }

    private void Check()
    {
        ledger.Audit();
        if (app.Screen == MainScreensStates.LoadingScreenState)
            Assert.True(app.Popup is null, $"{app.Popup?.Node.Name} has outlived its screen.");

        var videos = App.Root.Children.SelectMany(layer => layer.Children).Count(ad => ad is { Name: "Video ad", Active: true });
        Assert.True(videos <= 1, "Two videos are playing at once.");
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private bool OneIn(int chances) => random.Next(chances) == 0;

    private void Wait() => Host.Run(random.NextDouble() * 6);

    private void GoHome()
    {
        // A finger still resting on the screen could get in the way of the taps that lead home.
        LetGo();
        app.GoHome();
    }

    private void Watch()
    {
        const int Shrink = 4;
        // Drawing goes to memory at a quarter of the width and height, 320 by 180 for a screen of
        // 1280 by 720, and only for these few frames.
        using var display = new MemoryDisplay(App.Screen.Width / Shrink, App.Screen.Height / Shrink);
        Host.Runtime.Display = display;
        TapSomething();
        Host.Step(3);
        Host.Runtime.Display = null;
    }

    private void Minimise()
    {
        // The touch is cancelled rather than released, so it does not end as a tap.
        if (resting is not null)
            App.Input.EnqueueCancel(RestingFinger);

        resting = null;
        Host.Pause();
        // One time in five the app does not come back from the pause but is restarted from it.
        if (OneIn(5))
        {
            Restart();
            return;
        }

        LetTimePass();
        Host.Resume();
    }

    private void Restart()
    {
        var crash = OneIn(2);
        diary.Add(crash ? "  killed" : "  closed");
        if (!crash)
            Host.Pause();

        // The ledger compares the next run with its last audit, so it must see the final state of
        // this one. The seconds played are also read before the relaunch, which starts the clock
        // anew.
        ledger.Audit();
        (secondsInEarlierRuns, resting) = (SecondsPlayed, null);
        app.Relaunch(crash, LetTimePass);
        Arrive();
    }

    /// <summary>
    /// From no time at all to 26 hours, which is sure to reach another day.
    /// </summary>
    private void LetTimePass() => Host.Time.Advance(TimeSpan.FromMinutes(Pick([0, 1, 30, 5 * 60, 26 * 60])));

    /// <summary>
    /// Three of the nine entries are one day ahead, and three go back in time.
    /// </summary>
    private void ChangeDate() => Host.Time.Adjustment += TimeSpan.FromDays(Pick([1, 1, 1, 21, 30, 300, -1, -30, -400]));

    private void ChangeWorld()
    {
        // A trouble is ended before another can begin, so each one is followed by a spell without
        // any.
        if (world.Current == FickleWorld.Trouble.None)
            world.Change(random);
        else
            world.Change(FickleWorld.Trouble.None);
    }
}
