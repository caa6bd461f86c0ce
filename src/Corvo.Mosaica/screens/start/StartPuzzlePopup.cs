/*
 * Builds a row for each offered level on the first show, then keeps the gameplay configuration in
 * step with the chosen row and the rotation toggle. SetDataSettings asks the save manager for
 * stored progress, and its callbacks preselect either the furthest game or the first level not yet
 * completed. Both toggles end in UpdateSettings, which writes the level into the settings model
 * and refreshes the button text and the reward. Starting a game checks the picture first, then the
 * save, and only then leaves for the loading screen.
 */
using System.Globalization;
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Managers;
using Corvo.Mosaica.Managers.Impl;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Components;
using Corvo.Mosaica.UI.Screens;
using Corvo.Mosaica.UI.Widgets;
using Corvo.Utils;
using Ostrel.Localization;
using Sound.Impl;

namespace Corvo.Mosaica.UI.Popups;

/// <summary>Turns the selected picture, a level and the choice of rotation into the next game's configuration.</summary>
public sealed class StartPuzzlePopup : BasePopup
{
    /// <summary>The custom action sent when the player has been told that the picture cannot be fetched.</summary>
    public const string NoConnectionAction = "no connection";

    private const string UnreadTitleKey = "popup.unread.title";
    private const string UnreadGameKey = "popup.unread.game";

    public required PuzzlePreviewSetter previewImage;
    public required Toggle rotationToggle;
    public required Image RotationOnImage;
    public required Image RotationOffImage;
    public required ToggleGroup levelsBoxGroup;
    public required Image rewardCheck;
    public required Label rewardLabel;

    private readonly List<Level> levels = [];

    [Inject] private StartPuzzleSettingsModel settingsModel = null!;
    [Inject] private ISaveManager saveManager = null!;
    [Inject] private IGameManager gameManager = null!;
    [Inject] private PuzzleItemsSettings puzzleItemsSettings = null!;
    [Inject] private LocalizationManager _localization = null!;

    private PuzzlesCategoryModel selectedCategory = null!;
    private GameplayConfig config = null!;
    private GameReporter reporter = null!;
    private Dictionary<string, string> _cachedProgress = [];

    /// <summary>
    /// Throws when no row is on, so Select has to switch one on before anything reaches
    /// UpdateSettings.
    /// </summary>
    private Level SelectedLevel => levels.First(level => level.Row.Toggle.IsOn);

    /// <summary>
    /// Without a connection the game can still start if the half-quality picture is already loaded.
    /// </summary>
    private bool CanGetPicture => gameManager.IsConnectionExist()
        || ImageLoader.instance.IsLoaded(UrlGenerator.GetImageUrl(selectedCategory, config.PuzzleID, PictureQualities.Half));

    public void OnLevelToggleClicked() => soundManager.PlaySFX(SoundNames.Click);

    public void OnChangeRotateSettings()
    {
        soundManager.PlaySFX(SoundNames.Click);
        Report(UIElementTypes.ToggleButton, "ChangeRotation");
        UpdateRotation();
    }

    public void OnStartPlayGame()
    {
        if (!CanGetPicture)
        {
            // The action is sent when the player accepts the popup, not when it appears.
            popupsManager.AddPopup(PopupTypes.BadConnectionPopup)
                .SetAcceptCallback(() => CustomAction(NoConnectionAction)).Show();
            return;
        }

        // This check also stores the save to continue in the settings model, so it has to run
        // before the loading screen opens.
        if (!IsSaveRead())
        {
            TellSaveUnread();
            return;
        }

        AcceptAndClose();
        screenNavigationManager.Goto(MainScreensStates.LoadingScreenState, "button");
        soundManager.PlaySFX(SoundNames.Click);
        Report(UIElementTypes.Button, "Start");
    }

    protected override void InternalShow()
    {
        // Rows, configuration and cached progress are made once; showing the same popup again
        // keeps them and only listens anew.
        if (levels.Count == 0)
            SetDataSettings();

        // Only now, so that the level chosen for the player is not reported as the player's choice.
        levelsBoxGroup.OnChange.Listen(OnToggleGroupChanged);
    }

    protected override void OnDisable() => levelsBoxGroup.OnChange.Unlisten(OnToggleGroupChanged);

    private void SetDataSettings()
    {
        // The rotation choice carries over from the previous settings, and is off when there are
        // none.
        config = settingsModel.CreateGamePlaySettings(settingsModel.GmpSettings?.IsRotationAvailable ?? false);
        selectedCategory = settingsModel.selectedCategory!;
        reporter = new GameReporter(config, settingsModel, puzzleItemsSettings, analyticsManager);
        previewImage.SetImage(config.CategoryID, config.PuzzleID);
        BuildLevels();
        PutAsideSavesThatDoNotFit();

        // Both rotations of each level are asked for at once, so three levels give six keys and a
        // later switch of rotation needs no new load.
        var keys = levels.SelectMany(level => new[] { ProgressKey(level, rotated: false), ProgressKey(level, rotated: true) });
        saveManager.LoadGamePlayProgresses([.. keys], SelectMaxProgressToContinue, SelectFirstLevelToWin);
        reporter.ReportPreview();
    }

    private void BuildLevels()
    {
        var rowTemplate = settingsModel.DifficultyToggle
            ?? throw new InvalidOperationException("The levels have no row template.");
        // A low-memory device gets no row for the last level: five levels give the indexes 0 to 3.
        // The later steps work on the rows made here, not on the level data.
        foreach (var (index, data) in settingsModel.LevelsData.SkipLast(CorvoUtils.IsLowMemoryDevice() ? 1 : 0).Index())
        {
            // The piece count of this grid is both the row's maximum and a part of the level's
            // save and progress keys, so they must all come from the same grid.
            var grid = settingsModel.CalculateNumberOfPieces(data, puzzleItemsSettings.PuzzleAspect);
            var row = TemplateUtils.CreateFromTemplate(rowTemplate, levelsBoxGroup.Node);
            row.Set(index, grid.PieceCount, levelsBoxGroup);
            row.Listen(OnLevelToggleClicked);
            levels.Add(new Level(data.Difficulty, grid, row));
        }

        // Done after the loop because the last row need not belong to the last level of the data.
        // At least one row must exist, or the index throws.
        levels[^1].Row.Last();
    }

    // What the popup promises to continue must be what the game will continue.
    private void PutAsideSavesThatDoNotFit()
    {
        foreach (var level in levels)
        {
            // A level has a separate save for each rotation, so both are checked whichever is
            // selected.
            foreach (var rotated in (bool[])[false, true])
            {
                var game = settingsModel.GameOf(level.Difficulty, level.Grid, rotated);
                if (saveManager.SaveIsExist(game.GetKey()))
                    SaveCheck.LoadFitting(saveManager, game);
            }
        }
    }

    // A save that cannot be read now would open as an empty board, whose moves could never be saved over it. The game
    // continues the save as it is read here.
    private bool IsSaveRead()
    {
        settingsModel.SaveToContinue = SaveCheck.LoadFitting(saveManager, config);
        // Asked after the attempt to load, and this answer alone decides whether the game may
        // start.
        return !saveManager.IsUnread(config);
    }

    private void TellSaveUnread() => popupsManager.AddPopup(PopupTypes.AlertPopup)
        .SetTitle(_localization.Find(UnreadTitleKey))
        .SetTextField(_localization.Find(UnreadGameKey))
        .Show();

    private void SelectMaxProgressToContinue(Dictionary<string, string> progress)
    {
        // Stored before the choice is made, since PlacedIn reads it here and again at each switch
        // of rotation.
        _cachedProgress = progress;

        // Of equal games the first wins, so a tie goes to the one without rotation and then to the easier one.
        var games = from rotated in new[] { false, true } from level in levels select (Level: level, Rotated: rotated);
        // Compares pieces, not percentages: 40 placed of 400 beats 30 of 36. A game without
        // progress counts as 0.
        var furthest = games.MaxBy(game => PlacedIn(game.Level, game.Rotated) ?? 0);
        Select(furthest.Level, furthest.Rotated);
    }

    /// <summary>
    /// Keeps the current rotation and takes the first level in row order not completed with it, or
    /// the first row when all are completed.
    /// </summary>
    private void SelectFirstLevelToWin() =>
        Select(levels.Find(level => !IsCompleted(level)) ?? levels[0], config.IsRotationAvailable);

    private void Select(Level level, bool rotated)
    {
        // The row goes on first, because UpdateRotation ends in UpdateSettings, which reads
        // SelectedLevel. The rotation toggle is set silently, so its effect has to be applied by
        // the explicit call.
        level.Row.Toggle.IsOn = true;
        rotationToggle.SetSilently(rotated);
        UpdateRotation();
    }

    private void OnToggleGroupChanged(bool isOn)
    {
        // The D format gives the number of the difficulty, so a value of 2 is reported as
        // Difficulty_2.
        Report(UIElementTypes.RadioButton, "Difficulty", $"_{SelectedLevel.Difficulty:D}");
        UpdateSettings();
    }

    private void UpdateRotation()
    {
        // The configuration must change before UpdateProgress runs, because IsCompleted takes the
        // rotation from it.
        var rotated = config.IsRotationAvailable = rotationToggle.IsOn;
        (RotationOnImage.Node.Active, RotationOffImage.Node.Active) = (rotated, !rotated);
        UpdateProgress(rotated);
    }

    private void UpdateProgress(bool rotated)
    {
        foreach (var level in levels)
        {
            level.Row.ShowPlaced(PlacedIn(level, rotated));
            level.Row.UpdateProgress(IsCompleted(level));
        }

        UpdateSettings();
    }

    private void UpdateSettings()
    {
        var level = SelectedLevel;
        settingsModel.SetGamePlaySettings(level.Difficulty, level.Grid.Width, level.Grid.Height);
        SetTextField(_localization.Find(saveManager.SaveIsExist(config.GetKey()) ? "game.common.continue" : "game.common.start"));

        var reward = settingsModel.GetRewardForLevel(level.Difficulty, config.IsRotationAvailable);
        rewardLabel.Text = SpriteTagUtils.GetIconString("coin", reward.rewardValue.ToText());
        // Exactly one of the two shows: the check for a completed game, the coins for any other.
        rewardCheck.Node.Active = IsCompleted(level);
        rewardLabel.Node.Active = !rewardCheck.Node.Active;
    }

    private bool IsCompleted(Level level) =>
        saveManager.CheckCompleted(config.GetKey(level.Grid.PieceCount, config.IsRotationAvailable));

    private string ProgressKey(Level level, bool rotated) => config.GetProgressKey(level.Grid.PieceCount, rotated);

    /// <summary>
    /// Gives null both for a missing key and for text that is not a whole number. A stored 0 stays
    /// 0, which the row shows as 0%, while null hides the percentage.
    /// </summary>
    private int? PlacedIn(Level level, bool rotated) =>
        int.TryParse(_cachedProgress.GetValueOrDefault(ProgressKey(level, rotated)), CultureInfo.InvariantCulture, out var placed)
            ? placed
            : null;

    private void Report(UIElementTypes type, string name, string detail = "") =>
        reporter.ReportElement(type, nameof(StartPuzzlePopup), name + detail, name, name);

    private sealed record Level(DifficultyNames Difficulty, PuzzleAspectInfo Grid, DifficultyToggle Row);
}
