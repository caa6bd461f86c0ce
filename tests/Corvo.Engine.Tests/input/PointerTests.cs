/*
 * Drives simulated pointers at a listener and compares the callbacks it logs with an expected
 * story. The constructor builds a 200-unit node that carries the listener and holds a hit box on a
 * child, so an event has to climb from the box to its parent.
 */
namespace Corvo.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> story = [];

    public PointerTests() => host.Show(new Node().Size(200).With(new Listener(story)).Holding(Build.On("Face", new HitBox()).Fill()));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The node reaches 100 units from its centre. A release at 7 or 9 is still on it and clicks,
    /// while one at 300 has left it and does not.
    /// </summary>
    [Theory]
    [InlineData(7, "down, up, click")]
    [InlineData(9, "down, begin, drag, up, click after a drag, end")]
    [InlineData(300, "down, begin, drag, up, end")]
    public void Events_reach_the_nearest_ancestor_that_handles_them_in_order(float distance, string expected)
    {
        host.Pointer.Drag(Vector2.Zero, new Vector2(distance, 0), frames: 1);

        Assert.Equal(expected, string.Join(", ", story));
    }

    [Fact]
    public void Input_switched_off_lets_a_press_end_but_starts_nothing_new()
    {
        host.Pointer.Press(Vector2.Zero);
        // The press is already down here, so its release still reports "up"; the later tap adds
        // nothing.
        App.Input.Enabled = false;
        host.Pointer.Release(Vector2.Zero);
        host.Pointer.Tap(Vector2.Zero);

        Assert.Equal(["down", "up"], story);
    }

    [Fact]
    public void Every_phase_of_a_touch_is_seen_even_when_it_comes_and_goes_within_one_frame()
    {
        host.Pointer.Press(Vector2.Zero);
        App.Input.EnqueuePress(1, Vector2.One);
        App.Input.EnqueueRelease(1, Vector2.One);

        // The query is lazy: the three steps run at ToList, after both events were queued. Began
        // and Ended still get a frame each.
        var frames = Enumerable.Range(0, 3).Select(_ =>
        {
            host.Step();
            return string.Join(' ', App.Input.Touches.Select(touch => touch.Phase));
        });

        Assert.Equal(["Held Began", "Held Ended", "Held"], frames.ToList());
    }

    private sealed class Listener(List<string> story) : Component, IPressHandler, IClickHandler, IDragHandler
    {
        public void OnPointerDown(PointerEvent pointer) => story.Add("down");

        public void OnPointerUp(PointerEvent pointer) => story.Add("up");

        public void OnPointerClick(PointerEvent pointer) => story.Add(pointer.IsDragging ? "click after a drag" : "click");

        public void OnBeginDrag(PointerEvent pointer) => story.Add("begin");

        public void OnDrag(PointerEvent pointer) => story.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => story.Add("end");
    }
}
