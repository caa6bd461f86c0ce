/*
 * Opens each PopupTypes value in turn on three screen sizes, steps through the languages while it
 * is open, and then closes it. OpenSample gives each kind the data it needs. One app serves the
 * whole loop, so each round must end with no popup showing before the next kind is opened.
 */
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UIHelpers;
using Ostrel.Localization;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.UI.Popups;

public sealed class EveryPopupTests
{
    private const float LeastTapSize = 44;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1560, 720)]
    [InlineData(1280, 1024)]
    public void Every_kind_opens_on_the_screen_in_every_language_with_buttons_that_can_be_hit_and_closes(int width, int height)
    {
        using var app = TestApp.AfterTutorial(new TestSetup().OnScreen(width, height));
        var kinds = Enum.GetValues<PopupTypes>();
        // Pins the number of kinds, so a change to the enum has to be acknowledged here.
        Assert.Equal(28, kinds.Length);

        foreach (var kind in kinds)
        {
            app.OpenSample(kind);
            Assert.Equal(kind, app.Showing);
            var popup = app.Popup!;
            foreach (var _ in app.Get<LocalizationData>().Languages)
            {
                app.Get<LocalizationManager>().Next();
                Layout.Update();
                // Both corners must lie inside the screen, with one unit of slack on each side.
                Assert.True(App.Root.WorldRect.Inflate(1).Contains(popup.Node.WorldRect.Min), $"{kind} leaves the screen.");
                Assert.True(App.Root.WorldRect.Inflate(1).Contains(popup.Node.WorldRect.Max), $"{kind} leaves the screen.");
            }

            Assert.DoesNotContain(
                popup.Node.GetAllBelow<CustomButton>(),
                button => button.Node.IsActiveInScene
                    && Math.Min(button.Node.Rect.Width, button.Node.Rect.Height) < LeastTapSize);

            // The roulette is left by tapping the corner, and only after its prize holder has
            // become active.
            if (popup is RouletteAnimationPopup roulette)
                app.RunUntil(() => roulette.PrizeHolder.Active).TapCorner();
            else
                app.Tap("Close");

            Assert.Null(app.Showing);
        }
    }
}
