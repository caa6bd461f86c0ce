/*
 * Checks how window positions become positions on the game's 1280 x 720 screen, and how mouse and
 * finger events become touches in App.Input. The touch tests feed Pointers directly and then step
 * a headless host, because the touches are read only after frames have run.
 */
using Pinnaval.Window;
using SDL;
using SkiaSharp;

namespace Pinnaval.Tests.Window;

public sealed class PointersTests
{
    /// <summary>
    /// The screen's y runs upwards from the bottom. A 1000 x 360 window scales by 0.5 and leaves
    /// bars of 180 at the sides, so (340, 270) becomes ((340 - 180) / 0.5, 720 - 270 / 0.5) = (320,
    /// 180). A point in a bar is not clamped: x = 0 gives -360.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 720, 0, 0)]
    [InlineData(1920, 1200, 1920, 60, 1280, 720)]
    [InlineData(1000, 360, 340, 270, 320, 180)]
    [InlineData(1000, 360, 0, 180, -360, 360)]
    public void A_point_of_a_resized_window_meets_what_is_drawn_there(
        int width, int height, int x, int y, int screenX, int screenY)
    {
        var letterbox = new Letterbox(new SKSizeI(1280, 720), new SKSizeI(width, height));

        Assert.Equal(new Vector2(screenX, screenY), letterbox.ToScreen(new Vector2(x, y)));
    }

    /// <summary>
    /// Only a press that is both 1 ms after the release and at the same place is dropped; 60 ms
    /// later, or 299 units away, it counts.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(60, 1, true)]
    [InlineData(1, 300, true)]
    public void The_echo_of_a_click_is_dropped_but_no_double_click_or_press_elsewhere(int msAfterRelease, float x, bool isPressedAgain)
    {
        using var host = new HeadlessHost();
        var pointers = new Pointers(App.Input);

        pointers.SetMouseButton(isDown: true, Vector2.One, TimeSpan.FromMilliseconds(1000));
        pointers.SetMouseButton(isDown: false, Vector2.One, TimeSpan.FromMilliseconds(1001));
        pointers.SetMouseButton(isDown: true, new Vector2(x, 1), TimeSpan.FromMilliseconds(1001 + msAfterRelease));
        host.Step(frames: 4);

        Assert.Equal(isPressedAgain, App.Input.Touches.Any());
    }

    [Fact]
    public void Fingers_and_the_mouse_never_share_a_touch()
    {
        using var host = new HeadlessHost();
        var pointers = new Pointers(App.Input);
        var (thumb, index) = ((SDL_FingerID)907, (SDL_FingerID)12);
        (int, float)[] Touches()
        {
            host.Step(frames: 3);
            return [.. App.Input.Touches.Select(touch => (touch.Id, touch.Position.X))];
        }

        pointers.PressFinger(thumb, new Vector2(10));
        pointers.PressFinger(index, new Vector2(20));
        pointers.MoveMouse(new Vector2(99));
        pointers.MoveFinger(index, new Vector2(25));
        Assert.Equal([(0, 10), (1, 25)], Touches());

        pointers.LiftFinger(thumb, new Vector2(10));
        pointers.SetMouseButton(isDown: true, new Vector2(30), TimeSpan.Zero);
        pointers.PressFinger(thumb, new Vector2(40));
        pointers.LoseMouse();
        // A new touch takes the lowest free number: the lifted thumb gives up 0 to the mouse and
        // returns as 2. LoseMouse leaves the pressed button's touch in place.
        Assert.Equal([(1, 25), (0, 30), (2, 40)], Touches());

        pointers.CancelAll();
        Assert.Empty(Touches());
    }
}
