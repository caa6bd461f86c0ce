/*
 * Rolls the prize reel one frame at a time and checks where it stops, that it covers its whole
 * width and how its pointer moves. Reel prepares the scroll inside its popup, Pictures supplies
 * the images, and a test must set both Images and WinnerID before StartRolling.
 */
using Corvo.Mosaica.UI.Components;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UIHelpers;
using Corvo.Utils;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.UI.Roulette;

public sealed class ReelTests
{
    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(2560, 720)]
    public void Roll_after_roll_the_reel_stops_once_on_the_prize_and_never_shows_a_gap(int width, int height)
    {
        using var app = TestApp.AfterTutorial(new TestSetup().OnScreen(width, height));
        var reel = Reel(app);
        var stops = 0;
        reel.OnStopped.Listen(() => stops++);

        // The prize is the middle picture: 11 pictures give winner 5, 5 give 2, 1 gives 0 and 7
        // give 3. The same reel is reused, so pictures left from a longer roll would be noticed.
        foreach (var (roll, pictures) in new[] { 11, 5, 1, 7 }.Index())
        {
            (reel.Images, reel.WinnerID) = (Pictures(pictures), pictures / 2);
            var prize = reel.Images[reel.WinnerID].Sprite;
            reel.StartRolling();
            app.Run(1);
            // A second start in the middle of a roll must not lead to a second stop.
            reel.StartRolling();
            // stops equals the roll's index until the reel halts, so coverage is checked on each
            // step of the remaining roll.
            for (; stops == roll; app.Host.Step())
                AssertCovered(reel);

            // Runs on after the stop, so a late extra one would be counted.
            app.Run(1);
            // The pointer stands at x = 0. Just one box may span from -1.9 to 1.9, which puts the
            // prize clearly under it and not at an edge.
            var underPointer = Boxes(reel).Single(box => box.Node.WorldRect is { Min.X: <= -1.9f, Max.X: >= 1.9f });
            Assert.Equal((prize, roll + 1), (underPointer.Image.Sprite, stops));
        }
    }

    [Fact]
    public void The_pointer_is_flicked_while_the_reel_rolls_and_settles_afterwards()
    {
        using var app = TestApp.AfterTutorial();
        var reel = Reel(app);
        var pointer = app.All<RoulettePointerArrow>().Single().Node;
        reel.Images = Pictures(3);

        // The IDs run from 0 to 2, so no picture matches 99: no boxes are made and the pointer
        // stays still.
        reel.WinnerID = 99;
        reel.StartRolling();
        Assert.Equal((0, 0), (app.Run(1).All<BoxPuzzlePreviewSetter>().Count, pointer.Rotation));

        reel.WinnerID = 1;
        reel.StartRolling();
        app.Run(1);
        Assert.InRange(pointer.Rotation, -55, -10);

        app.Run(14);
        Assert.Equal(0, pointer.Rotation, tolerance: 0.1f);
    }

    private static RouletteFakeScroll Reel(TestApp app)
    {
        // The popup is added but not shown; its nodes are activated by hand so that the reel runs
        // without the rest of the popup.
        var popup = (RouletteAnimationPopup)app.Get<IPopupsManager>().AddPopup(PopupTypes.RouletteAnimationPopup);
        popup.Node.Active = popup.RouletteHolder.Active = true;
        return popup.scrollView;
    }

    /// <summary>
    /// Each ID equals its position, so WinnerID can also serve as an index into the list.
    /// </summary>
    private static List<(int, Sprite)> Pictures(int count) =>
        [.. Enumerable.Range(0, count).Select(id => (id, (Sprite)new TextureSprite(new Texture(3, 2))))];

    private static IEnumerable<BoxPuzzlePreviewSetter> Boxes(RouletteFakeScroll reel) =>
        reel.Content.GetAllBelow<BoxPuzzlePreviewSetter>();

    /// <summary>
    /// Sweeps the boxes from left to right. Each may start at most Spacing plus 0.1 after the
    /// previous right edge, or after the reel's left edge for the first; overlaps are accepted. The
    /// last box must reach the reel's right edge.
    /// </summary>
    private static void AssertCovered(RouletteFakeScroll reel)
    {
        var covered = reel.Node.WorldRect.Min.X;
        foreach (var box in Boxes(reel).Select(box => box.Node.WorldRect).OrderBy(box => box.Min.X))
        {
            Assert.InRange(box.Min.X - covered, float.MinValue, reel.Spacing + 0.1f);
            covered = box.Max.X;
        }

        Assert.True(covered >= reel.Node.WorldRect.Max.X);
    }
}
