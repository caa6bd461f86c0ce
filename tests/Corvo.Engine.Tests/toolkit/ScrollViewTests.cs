/*
 * Scrolls a list by drag, wheel and code in a headless host and checks where its content comes to
 * rest. The constructor shows a fresh view for each test, with content 2300 high in a viewport of
 * 300, so the scroll range is 0 to 2000. Scrolled reads the offset from the content node itself,
 * and host.Run lets the motion play out before the asserts.
 */
namespace Corvo.Engine.Tests;

public sealed class ScrollViewTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Node content = new Node("Content").Along(Anchor.Top, 2300);
    private readonly ScrollView view;

    public ScrollViewTests() =>
        view = host.Show(Build.On("List", new ScrollView { Content = content }).With(new Image()).Size(300).Holding(content));

    private float Scrolled => content.AnchoredPosition.Y;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_flick_swings_on_and_comes_fully_to_rest()
    {
        host.Pointer.Drag(new Vector2(0, -100), new Vector2(0, 0), frames: 10);
        var atRelease = Scrolled;

        host.Run(5);
        var atRest = Scrolled;
        // One more frame shows that the content has really stopped and is not just creeping.
        host.Step();

        Assert.InRange(atRest, atRelease + 50, 2000);
        Assert.Equal((atRest, Vector2.Zero), (Scrolled, view.Velocity));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_elastic_content_can_be_pulled_past_its_end_and_it_springs_back(bool elastic)
    {
        view.IsElastic = elastic;
        host.Pointer.Press(Vector2.Zero);
        host.Pointer.Glide(Vector2.Zero, new Vector2(0, -200));
        // Pulling down at the start would make the offset negative, which only elastic content
        // allows.
        Assert.Equal(elastic, Scrolled < 0);

        host.Pointer.Release(new Vector2(0, -200));
        host.Run(1);

        Assert.Equal(0, Scrolled);
    }

    [Fact]
    public void The_wheel_adds_its_notches_up_and_stops_at_the_end()
    {
        host.Pointer.Wheel(Vector2.Zero, -1);
        host.Pointer.Wheel(Vector2.Zero, -1);
        host.Run(1);
        Assert.Equal(2 * view.WheelStep, Scrolled);

        host.Pointer.Wheel(Vector2.Zero, -100);
        host.Run(1);
        // The normalized position runs against the offset: it is 0 at the far end, where the
        // offset is 2300 - 300 = 2000.
        Assert.Equal((2000, 0), (Scrolled, view.NormalizedPosition));
    }

    [Fact]
    public void Content_that_has_become_shorter_than_the_viewport_returns_to_its_start()
    {
        view.NormalizedPosition = 0.5f;
        Assert.Equal(1000, Scrolled);

        // Content of 100 in a viewport of 300 leaves nothing to scroll, so the offset of 1000 is
        // now out of range.
        content.SetSize(Axis.Vertical, 100);
        host.Run(1);

        Assert.Equal(0, Scrolled);
    }
}
