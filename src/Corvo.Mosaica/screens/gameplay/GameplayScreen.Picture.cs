/*
 * Gets the picture of a game and builds the board from it. RequestPicture either uses the
 * tutorial's own texture at once or sends a request, and the results of a request or of the
 * tutorial's deadline meet in OnPictureLoaded. From there a texture goes to LoadTexture, which
 * cuts it, lays out the board and starts the rules, or the player is left with a message and a
 * back button. The pending request and deadline are kept in two fields, which DropPictureRequest
 * ends together.
 */
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Managers.Puzzles.Impl;
using Corvo.Mosaica.UI.Popups;
using Corvo.UIHelpers;
using Corvo.Utils;
using Ostrel.Localization;

namespace Corvo.Mosaica.UI.Screens;

// Fetching the picture and making the board of it.
public sealed partial class GameplayScreen
{
    private const int CachedPictureTimeout = 3;
    /// <summary>
    /// Seconds that the tutorial waits for its remote picture before it falls back on its own
    /// texture.
    /// </summary>
    private const float TutorialPictureDeadline = 10;

    /// <summary>How long a server that turns the picture away is given before the player is told so.</summary>
    private const float PicturePatience = 10;
    private const string LoadingText = "game.common.splash.loading";
    private const string DownloadingText = "game.common.splash.downloading";
    private const string OfflineText = "popup.offline.title";
    private const string FailedText = "gameplay.picture.failed";

    [Inject] private IPictureCutter pictureCutter = null!;
    [Inject] private LocalizationManager _localization = null!;

    private IDisposable? pictureRequest;
    private Routine? pictureDeadline;

    /// <summary>
    /// Category and puzzle are both needed to name a picture, so one key without the other counts
    /// as no remote picture.
    /// </summary>
    private static bool HasRemoteTutorialPicture =>
        App.Preferences.Has(PreferenceKeys.TutorialImageCategory) && App.Preferences.Has(PreferenceKeys.TutorialImagePuzzle);

    private void RequestPicture()
    {
        if (config.IsTutorial)
        {
            analyticsManager.SendEvent("tutorial.puzzle.image.loading.start",
                new() { ["remote"] = HasRemoteTutorialPicture ? "1" : "0" });
        }

        if (config.IsTutorial && !HasRemoteTutorialPicture)
        {
            LoadTexture(iface.TutorialTexture());
            return;
        }

        // Only the tutorial gets a deadline, since only it has another texture to go on with.
        if (config.IsTutorial)
            pictureDeadline = StartRoutine(GiveUpOnPicture());

        // A category must be selected by now; the tutorial with its own texture has already
        // returned above.
        var url = UrlGenerator.GetImageUrl(settingsModel.selectedCategory!, config.PuzzleID, PictureQualities.Half);
        var request = new PictureRequest("gameplay", url, config.CategoryOrigID, config.PuzzleID) { Patience = PicturePatience };
        var isCached = ImageLoader.instance.IsLoaded(url);
        ShowStatus(isCached ? LoadingText : DownloadingText);
        // Only a real download shows its progress and, when it ends, takes away the bad-connection
        // popup.
        pictureRequest = isCached
            ? (request with { Timeout = CachedPictureTimeout }).Send(analyticsManager, OnPictureLoaded)
            : (request with { Timeout = 0, HighPriority = true, OnProgress = ShowDownloaded })
                .Send(analyticsManager, OnPictureDownloaded);
    }

    // The loader keeps trying a server that fails, and the tutorial has no exit button.
    private IEnumerable<Wait> GiveUpOnPicture()
    {
        yield return Wait.Seconds(TutorialPictureDeadline);
        // Cleared first, because OnPictureLoaded drops the pending work and would otherwise stop
        // the very routine that is calling it.
        pictureDeadline = null;
        OnPictureLoaded(null);
    }

    /// <summary>
    /// The fields keep their values, so HideScreen disposes and stops again what OnPictureLoaded
    /// has already ended. Both calls have to bear that.
    /// </summary>
    private void DropPictureRequest()
    {
        pictureRequest?.Dispose();
        pictureDeadline?.Stop();
    }

    private void ShowDownloaded(float progress) => iface.PreloaderFill.FillAmount = progress;

    private void OnPictureDownloaded(Texture? picture)
    {
        if (popupsManager.Peek() is { popupType: PopupTypes.BadConnectionPopup })
            popupsManager.RemovePopup(PopupTypes.BadConnectionPopup);

        OnPictureLoaded(picture);
    }

    private void OnPictureLoaded(Texture? picture)
    {
        // Ends the rival source first: a deadline must not fire after the picture has come, nor a
        // late picture start the game again after the deadline.
        DropPictureRequest();
        if (picture is null)
        {
            analyticsManager.SendEvent(
                config.IsTutorial ? "tutorial.puzzle.image.loading.failed" : "game.puzzle.image.loading.failed");
        }

        if (picture is not null || config.IsTutorial)
        {
            LoadTexture(picture ?? iface.TutorialTexture());
            return;
        }

        ShowStatus(NetUtils.InternetExist() ? FailedText : OfflineText);
        iface.Preloader.GiveUp();
        iface.BtnBackFromLoading.Node.Active = true;
    }

    private void LoadTexture(Texture picture)
    {
        ShowStatus(LoadingText);
        // The cut follows the shape of the grid: 6 columns by 4 rows ask for a ratio of 1.5. The
        // cast keeps the fraction that whole-number division would lose.
        config.Image = pictureCutter.CutThePicture(picture, config.Columns / (float)config.Rows);
        iface.PicturePreview.Sprite = iface.PictureMask.Sprite = new TextureSprite(config.Image);
        layout.MakePuzzlesSquares(bannerManager.GetSize().Y);
        layout.SetPieceScales();
        rules.StartGame();
    }

    // Through the label's localizator, so that the text follows a change of language made in the side menu.
    private void ShowStatus(string key)
    {
        iface.PreloaderLabel.Node.Get<TextLocalizator>()!.SetLocaleKeys(upperCase: false, key);
        iface.BadConnectionIcon.Node.Active = key == OfflineText;
    }
}
