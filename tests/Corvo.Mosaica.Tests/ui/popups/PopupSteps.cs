/*
 * Extends TestApp with the steps and readings that the popup tests chain together. Most steps
 * return the app after it has settled, so the next call in a chain sees the finished screen.
 * Readings such as Showing and PopupTexts are worked out anew on each access from the topmost
 * popup.
 */
using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Popups;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.UI.Popups;

/// <summary>The steps that the stories about popups share.</summary>
internal static class PopupSteps
{
    extension(TestApp app)
    {
        public PopupTypes? Showing => app.Popup?.popupType;

        // Both names must match: an image called "Preloader" counts only when it sits directly
        // under "Main".
        public bool IsBlocked =>
            app.All<Image>().Exists(image => image.Node.Name == "Preloader" && image.Node.Parent?.Name == "Main");

        /// <summary>What can be read on the topmost popup.</summary>
        public List<string> PopupTexts =>
            [.. app.Popup!.Node.GetAllBelow<Label>().Where(label => label.Node.IsActiveInScene).Select(label => label.Text)];

        /// <summary>The interface elements reported so far, each as "screen,name".</summary>
        public List<string?> Elements => app.Sent("ui.element").ConvertAll(element => element["Screen.Name"]);

        public PuzzlesCategoryModel Pack(string bundle) =>
            app.Get<IPuzzlesManager>().GetCategories().Single(category => category.BundleName == bundle);

        // The set-up runs between AddPopup and Show, so a model or content state is in place
        // before the popup appears.
        public TestApp Open(PopupTypes kind, Action<IPopup>? setUp = null)
        {
            var popup = app.Get<IPopupsManager>().AddPopup(kind);
            setUp?.Invoke(popup);
            popup.Show();
            return app.Settle();
        }

        /// <summary>Opens a popup of any kind, about a picture or a pack if it needs one.</summary>
        public TestApp OpenSample(PopupTypes kind)
        {
            var pack = app.Pack("harbours");
            // Takes a picture ID, not a position in the list, despite the name.
            pack.puzzleChestSpinIndex = pack.Puzzles[0].ID;
            return kind switch
            {
                PopupTypes.StartPuzzlePopup => app.OpenStartPopup(),
                PopupTypes.BuyPremiumPopup or PopupTypes.RouletteAnimationPopup => app.Open(kind, popup => popup.SetModel(pack)),
                PopupTypes.WinMessagePopup2 => app.Open(kind, popup => popup.SetData(WinMessagePopup2.RegularRewardKey, 150)),
                _ => app.Open(kind, popup => popup.SetModel(pack.Puzzles[0])),
            };
        }

        public TestApp TapPicture(PuzzleItemModel picture) =>
            app.TapTile(app.Catalogue.PictureTiles.Single(tile => tile.Model == picture));

        // Taps 10 units in from the minimum corner of the screen, which the tests use to leave a
        // popup without its Close button.
        public TestApp TapCorner()
        {
            app.Host.Pointer.Tap(App.Root.WorldRect.Min + new Vector2(10));
            return app.Settle();
        }

        // Waits for the video to appear and then for it to go. Without the first wait the second
        // condition could hold at once, before the video had begun.
        public TestApp WatchVideo() => app.RunUntil(() => app.IsVideoPlaying).RunUntil(() => !app.IsVideoPlaying).Settle();

        // Closes the video while it is still playing, so it is not watched to the end.
        public TestApp LeaveVideo() => app.RunUntil(() => app.IsVideoPlaying).Tap(App.Root.Find(HouseAdTemplates.CloseButton)!);

        private bool IsVideoPlaying => app.All<HouseAdView>().Exists(ad => ad.Node.Name == "Video ad");
    }
}
