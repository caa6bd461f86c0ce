/*
 * Runs a spin from the loading view to the rolling reel. SetModel must come before showing, since
 * everything here reads the category. InternalShow picks the pictures and starts LoadAndRoll,
 * which gets the files onto the device and loads them in turn; Init then gathers the sprites and
 * starts the reel, whose stop signal leads on to the prize. Requests and the cancel timer are held
 * in pending, which OnDisable clears.
 */
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Models;
using Corvo.Utils;
using Ostrel.Localization;
using R3;
using Sound.Impl;

namespace Corvo.Mosaica.UI.Popups;

/// <summary>A spin of the chest: fetches some pictures of a category, rolls them past, and presents the prize.</summary>
public sealed partial class RouletteAnimationPopup : BasePopup
{
    public const string DuplicateRewardKey = "duplicateReward";

    private const int MaxPictures = 10;
    private const float SecondsUntilCancel = 10;

    public required Node roulletteLoaderPanel;
    public required Image loader;
    public required Node CancelButton;
    public required Node RouletteHolder;
    public required RouletteFakeScroll scrollView;

    private readonly List<int> puzzlesToRoll = [];
    private readonly List<(int Id, Sprite Sprite)> images = [];
    private readonly CompositeDisposable pending = [];
    [Inject] private LocalizationManager _localization = null!;
    private PuzzlesCategoryModel category = null!;
    private IDisposable? cancelPreloadDelay;

    /// <summary>
    /// A picture's id, despite the name of the field: it is compared with the ids in
    /// category.Puzzles and goes into picture addresses.
    /// </summary>
    private int PrizeId => category.puzzleChestSpinIndex;

    /// <summary>
    /// Find gives a default pair when nothing matches, so this is null until the prize's sprite has
    /// been added.
    /// </summary>
    private Sprite? PrizeSprite => images.Find(image => image.Id == PrizeId).Sprite;

    public override IPopup SetModel<T>(T model)
    {
        category = model as PuzzlesCategoryModel ?? throw new ArgumentException("A spin needs a category.", nameof(model));
        return this;
    }

    protected override void InternalShow()
    {
        popupsManager.HideGamePreloader();
        roulletteLoaderPanel.Active = true;
        RouletteHolder.Active = PrizeHolder.Active = CancelButton.Active = false;
        loader.FillAmount = 0;
        rewardTitleLabel.Text = _localization.Find("game.common.reward");

        // Sprites left from an earlier spin could pass for this one's prize and end the wait in
        // Init too soon.
        images.Clear();
        ChoosePictures();
        pending.Add(cancelPreloadDelay = App.Scheduler.After(SecondsUntilCancel, () => CancelButton.Active = true));
        StartRoutine(LoadAndRoll());
    }

    protected override void InternalClose() => ReportStep("chest.steps.close");

    protected override void OnDisable()
    {
        // Clear disposes what is held but leaves the collection usable for the next showing, which
        // Dispose would not.
        pending.Clear();
        scrollView.OnStopped.Unlisten(OnScrollStoppedHandler);
    }

    private void ChoosePictures()
    {
        // The prize is left out here because it is put in by hand below, and would otherwise roll
        // twice.
        var others = category.Puzzles.Select(picture => picture.ID).Where(id => id != PrizeId).Distinct().ToArray();
        App.Random.Shuffle(others);
        puzzlesToRoll.Clear();
        // The prize comes first and so is loaded first. With 30 others, Min(30, 10) - 1 = 9 of
        // them join it, which makes ten.
        puzzlesToRoll.AddRange([PrizeId, .. others.Take(Math.Min(others.Length, MaxPictures) - 1)]);
    }

    // Wherever this gives up, the loading view stays and its cancel button comes in due course.
    private IEnumerable<Wait> LoadAndRoll()
    {
        // One missing quarter-size file is enough to fetch the archive of the whole category.
        if (!puzzlesToRoll.TrueForAll(id => IsOnDevice(id, PictureQualities.Quarter)))
        {
            var archive = new CategoryArchive(category)
            {
                OnDownloadProgress = progress => loader.FillAmount = progress,
                OnFileStored = stored => loader.FillAmount = stored / (float)category.Puzzles.Count,
            };
            yield return Wait.For(archive.Download());
            if (archive.IsCorrupt)
                yield break;
        }

        foreach (var (index, id) in puzzlesToRoll.Index())
        {
            // Null means no answer yet, false a failed load, true a picture in hand.
            bool? hasCome = null;
            Request(id, PictureQualities.Quarter, texture => hasCome = texture is not null);
            // The callback may run inside Request itself, in which case there is nothing to wait
            // for.
            if (hasCome is null)
                yield return Wait.Until(() => hasCome is not null);

            if (hasCome is false)
                yield break;

            // The bar starts over for this stage: after the third of ten pictures it stands at (2
            // + 1) / 10 = 0.3.
            loader.FillAmount = (index + 1f) / puzzlesToRoll.Count;
        }

        yield return Wait.For(Init());
    }

    private IEnumerable<Wait> Init()
    {
        ReportStep("chest.steps.start");
        // The pictures are asked for again, this time to keep them. They join images in the order
        // in which they arrive.
        foreach (var id in puzzlesToRoll)
            Request(id, PictureQualities.Quarter, texture => AddImage(id, texture));

        // The memory cache may have let a picture go since it was loaded. The reel can do without any but the prize.
        if (PrizeSprite is null)
            yield return Wait.Until(() => PrizeSprite is not null);

        // The timer is stopped only after the wait for the prize, so a wait that drags on still
        // brings up the cancel button.
        cancelPreloadDelay?.Dispose();
        (roulletteLoaderPanel.Active, RouletteHolder.Active) = (false, true);
        (scrollView.Images, scrollView.WinnerID) = ([.. images], PrizeId);
        // Listening comes before the start so that the stop cannot be missed. The reel has its own
        // copy of the list by now, and sprites that arrive later do not reach it.
        scrollView.OnStopped.Listen(OnScrollStoppedHandler);
        scrollView.StartRolling();
        soundManager.PlaySFX(SoundNames.Roulette);
        // The result is ignored: this fetches the sharper prize picture during the roll, so that
        // PresentPrize can find it on the device.
        Request(PrizeId, PictureQualities.Half, _ => { });
    }

    private void AddImage(int id, Texture? texture)
    {
        if (texture is not null)
            images.Add((id, new TextureSprite(texture)));
    }

    private bool IsOnDevice(int id, PictureQualities quality) =>
        ImageLoader.instance.IsLoaded(UrlGenerator.GetImageUrl(category, id, quality));

    private void Request(int id, PictureQualities quality, Action<Texture?> onLoaded)
    {
        var url = UrlGenerator.GetImageUrl(category, id, quality);
        // Holding the request in pending lets OnDisable drop it when the popup goes away.
        pending.Add(new PictureRequest("puzzle_roulette", url, category.CategoryId, id).Send(analyticsManager, onLoaded));
    }

    private void ReportStep(string step) =>
        analyticsManager.SendEvent(step, new() { ["category.id"] = category.CategoryId.ToText() });
}
