/*
 * Checks the popup from which a puzzle is started: which level and rotation it suggests, what it
 * shows for them, and what game its choices turn into. The suggestion comes from stored data, so
 * tests first write progress entries, record wins or play and leave a game, and only then open the
 * popup. Keys have the form category;picture;pieces;rotation, and the same key with a p at the end
 * holds the number of placed pieces. The picture used is number 1 of category 19.
 */
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Managers.Impl;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.Tests.Data;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Screens;
using Corvo.Mosaica.UI.Widgets;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Screens;

public sealed class StartPuzzlePopupTests
{
    [Fact]
    public void The_level_and_rotation_chosen_become_the_game_and_only_the_players_choices_are_reported()
    {
        using var app = TestApp.AfterTutorial().OpenStartPopup();
        var popup = Assert.IsType<StartPuzzlePopup>(app.Popup);
        var accepted = 0;
        popup.SetAcceptCallback(() => accepted++);

        app.Tap(app.Level(96)).Tap("Rotation");
        Assert.Equal("<sprite name=coin> 45", popup.rewardLabel.Text);
        app.Tap("Start");

        var game = app.Game;
        // The grid must multiply out to the level: 12 columns by 8 rows are 96 pieces.
        Assert.Equal((DifficultyNames.Soft, 12, 8, 96, true),
            (game.Difficulty, game.Columns, game.Rows, game.PieceCount, game.IsRotationAvailable));
        Assert.Equal((1, MainScreensStates.LoadingScreenState, null), (accepted, app.Screen, app.Popup));
        // Opening the popup selects a level by itself. That selection must not appear among the
        // reports, so just the three taps are expected, in their order.
        Assert.Equal(
            [
                "RadioButton Difficulty_2 StartPuzzlePopup,Difficulty",
                "ToggleButton ChangeRotation StartPuzzlePopup,ChangeRotation",
                "Button Start StartPuzzlePopup,Start",
            ],
            app.Sent("ui.element").Where(sent => sent["Screen"] == "StartPuzzlePopup")
                .Select(sent => $"{sent["Type"]} {sent["Name"]} {sent["Screen.Name"]}"));
        var preview = Assert.Single(app.Sent("image.screen.preview"));
        Assert.Equal(("1", "19"), (preview["puzzle.id"], preview["category.id"]));
    }

    [Theory]
    [InlineData("54;0=12 96;0=13", 96, false, "13%")]
    [InlineData("54;0=12 96;0=12", 54, false, "22%")]
    [InlineData("96;0=12 54;1=12", 96, false, "12%")]
    [InlineData("96;0=12 24;1=16", 24, true, "66%")]
    [InlineData("96;0=lots 54;0=3", 54, false, "5%")]
    [InlineData("96;0=lots", 24, false, null)]
    [InlineData("54;0=2000000000", 54, false, "100%")]
    public void The_game_that_has_come_furthest_is_suggested(string stored, int pieces, bool rotated, string? percent)
    {
        using var app = TestApp.AfterTutorial();
        foreach (var entry in stored.Split(' ').Select(entry => entry.Split('=')))
            CacheFiles.Write($"19;1;{entry[0]}p", entry[1]);

        var shown = app.OpenStartPopup().Level(pieces).TextProgress;

        Assert.Equal((pieces, rotated), (app.Game.PieceCount, app.Game.IsRotationAvailable));
        Assert.Equal(rotated, ((StartPuzzlePopup)app.Popup!).RotationOnImage.Node.Active);
        // A hidden label may still hold text, so it is read as null unless it is active.
        Assert.Equal(percent, shown.Node.Active ? shown.Text : null);
    }

    [Theory]
    [InlineData(new[] { 24, 54, 150 }, 96)]
    [InlineData(new[] { 24, 54, 96, 150, 294 }, 24)]
    public void Without_a_save_the_first_level_still_to_be_won_is_suggested(int[] won, int pieces)
    {
        using var app = TestApp.AfterTutorial();
        foreach (var count in won)
            app.Get<ISaveManager>().Complete(GameplayConfig.KeyOf(19, 1, count, rotated: false));

        Assert.Equal(pieces, app.OpenStartPopup().Game.PieceCount);
    }

    [Fact]
    public void A_level_won_with_rotation_still_pays_without_it_and_the_choice_is_kept_for_the_next_picture()
    {
        using var app = TestApp.AfterTutorial();
        // The last 1 in the key records the win as one with rotation, so the same level without it
        // is still open.
        app.Get<ISaveManager>().Complete("19;1;24;1");
        var popup = (StartPuzzlePopup)app.OpenStartPopup().Popup!;
        var star = Assert.Single(app.Level(24)._stars, star => star.Image.Node.Active);
        (bool, bool, Sprite?) Shown() => (popup.rewardLabel.Node.Active, popup.rewardCheck.Node.Active, star.Image.Sprite);

        Assert.Equal((true, false, star.Disabled), Shown());
        app.Tap("Rotation");
        Assert.Equal((false, true, star.Enabled), Shown());

        app.Tap("Close").OpenStartPopup();
        // Rotation stays on, and since 24 is already won with it, the next level, 54, is
        // suggested.
        Assert.Equal((true, 54), (app.Game.IsRotationAvailable, app.Game.PieceCount));
    }

    [Theory]
    [InlineData(1499, 4)]
    [InlineData(1500, 5)]
    public void A_device_with_little_memory_is_spared_the_hardest_level(int megabytes, int levels)
    {
        using var app = TestApp.AfterTutorial(new() { Host = new() { Device = new() { MemoryMb = megabytes } } })
            .OpenStartPopup();

        Assert.Equal(levels, app.All<DifficultyToggle>().Count);
    }

    [Theory]
    [InlineData(24, false)]
    [InlineData(96, true)]
    [InlineData(294, true)]
    public void A_game_left_at_any_level_is_offered_again_and_continues_where_it_stopped(int pieces, bool rotated)
    {
        using var app = TestApp.AfterTutorial();
        app.StartPuzzle(pieces, rotated).Place(5).Exit();

        var row = app.OpenStartPopup().Level(pieces);
        Assert.Equal((pieces, rotated), (app.Game.PieceCount, app.Game.IsRotationAvailable));
        Assert.Equal(("Continue", true), (app.Popup!.textField!.Text, row.TextProgress.Node.Active));
        app.ContinuePuzzle();

        Assert.Equal(5, app.Board.PlacedCount);
        // A file with this ending would mean that a sound save had been rejected on the way back
        // in.
        Assert.Empty(Directory.GetFiles(app.Host.DataDirectory, "*.damaged", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_saved_game_that_its_level_cannot_use_is_kept_aside_and_no_longer_offered()
    {
        using var app = TestApp.AfterTutorial();
        app.StartPuzzle(pieces: 54).Place(10).Exit();
        const string key = "19;1;54;0";
        // The level of 54 has 9 columns, so a save that claims 8 is still valid JSON but no longer
        // fits its level.
        CacheFiles.Write(key, CacheFiles.Read(key).Replace("\"Columns\":9", "\"Columns\":8", StringComparison.Ordinal));

        var level = app.OpenStartPopup().Tap(app.Level(54)).Level(54);

        Assert.False(level.TextProgress.Node.Active);
        Assert.Equal("START", app.Popup!.textField!.Text.ToUpperInvariant());
        // Both the game and its placed count are set aside under a new ending, so neither is
        // offered again and nothing is deleted.
        Assert.All([key, key + "p"], entry => Assert.True(File.Exists(CacheFiles.PathOf(entry) + ".damaged")));
        Assert.Contains(app.Host.Platform.Errors, error => error.Contains(key, StringComparison.Ordinal));
    }

    [Fact]
    public void Offline_only_a_picture_that_was_fetched_before_can_be_started()
    {
        using var app = TestApp.AfterTutorial().OpenStartPopup();
        List<string> actions = [];
        app.Popup!.SetCustomActionCallback(actions.Add);
        app.Host.Platform.IsNetworkReachable = false;

        app.Tap("Start");
        Assert.Equal(PopupTypes.BadConnectionPopup, app.Popup.popupType);
        app.Tap("game.common.ok");
        // The owner of the popup is told about the refusal through its custom action, and the
        // start popup is still there once the message is closed.
        Assert.Equal(["no connection"], actions);
        Assert.IsType<StartPuzzlePopup>(app.Popup);

        app.Host.Platform.IsNetworkReachable = true;
        // Playing once online stores the picture, which is what lets the same game continue after
        // a restart without a network.
        app.StartPuzzle().Exit();
        app.Host.Platform.IsNetworkReachable = false;
        Assert.Equal(24, app.Restart().ContinuePuzzle().Board.Pieces.Count);
    }
}
