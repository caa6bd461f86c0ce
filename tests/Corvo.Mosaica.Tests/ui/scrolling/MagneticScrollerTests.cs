namespace Corvo.Mosaica.Tests.UI;

public sealed class MagneticScrollerTests : IDisposable
{
    private const float Column = 200;

    private readonly List<int> selected = [];
    private HeadlessHost host = null!;
    private MagneticScroller strip = null!;

    private float Scrolled => -strip.content.AnchoredPosition.X;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Active_tiles_stand_in_columns_of_two()
    {
        Open(tiles: 7);
        strip.content.Children[1].Active = false;

        strip.Restart();

        Assert.Equal(
            [new(80, 300), new(80, 100), new(280, 300), new(280, 100), new(480, 300), new(480, 100)],
            strip.content.Children.Where(tile => tile.Active).Select(tile => tile.AnchoredPosition));
    }

    [Theory]
    [InlineData("Desktop", 0, -150, 0, 6, 2)]
    [InlineData("Desktop", 0, -450, 0, 6, 6)]
    [InlineData("Desktop", 6, 250, 0, 6, 2)]
    [InlineData("Desktop", 2, 450, 0, 6, 0)]
    [InlineData("Desktop", 0, -90, 90, 6, 2)]
    [InlineData("Desktop", 0, 0, 150, 6, 0)]
    [InlineData("Desktop", 0, -150, 0, 72, 0)]
    [InlineData("iPad", 6, -150, 0, 6, 8)]
    [InlineData("iPad", 8, -150, 0, 6, 8)]
    public void A_swipe_moves_by_whole_columns(string model, int from, float dx, float dy, int frames, int to)
    {
        Open(tiles: 10, model: model);
        strip.JumpToElement(from);
        selected.Clear();

        host.Pointer.Drag(Vector2.Zero, new Vector2(dx, dy), frames);
        host.Run(0.5);

        Assert.Equal([to], selected);
        Assert.Equal(to / 2 * Column, Scrolled);
    }

    [Theory]
    [InlineData(MagneticScroller.SnapMode.Swipe, 50, 0)]
    [InlineData(MagneticScroller.SnapMode.SnapToClosest, 100, 400)]
    [InlineData(MagneticScroller.SnapMode.Free, 100, 100)]
    public void A_slow_drag_follows_and_ends_as_the_mode_has_it(MagneticScroller.SnapMode mode, float followed, float ended)
    {
        Open(tiles: 10);
        strip.snapMode = mode;
        host.Pointer.Press(Vector2.Zero);
        host.Pointer.Move(new Vector2(-10, 0));
        host.Pointer.Move(new Vector2(-110, 0));
        Assert.Equal(followed, Scrolled, tolerance: 0.01);

        host.Run(2);
        host.Pointer.Release(new Vector2(-110, 0));
        host.Run(0.5);

        Assert.Equal(ended, Scrolled, tolerance: 0.01);
    }

    [Theory]
    [InlineData(9, 400)]
    [InlineData(10, 250)]
    [InlineData(3, 250)]
    public void The_wheel_brings_the_last_tile_wholly_into_a_narrow_view(int tiles, float width)
    {
        Open(tiles, width);

        for (var notch = 0; notch < tiles; notch++)
            host.Pointer.Wheel(Vector2.Zero, -1);
        host.Run(0.5);

        Assert.InRange(strip.content.Children[^1].WorldRect.Max.X, 100 - (width / 2), width / 2);
    }

    [Fact]
    public void A_jump_holds_against_a_movement_under_way_and_one_outside_the_tiles_moves_nothing()
    {
        Open(tiles: 10);
        host.Pointer.Wheel(Vector2.Zero, -1);
        host.Step(3);

        strip.JumpToElement(4);
        strip.JumpToElement(20);
        host.Run(0.5);

        Assert.Equal((2 * Column, 20), (Scrolled, strip.TargetElement));
        Assert.Equal([0, 4], selected);
    }

    [Fact]
    public void A_strip_hidden_while_it_settles_can_be_swiped_when_it_is_back()
    {
        Open(tiles: 10);
        host.Pointer.Wheel(Vector2.Zero, -1);
        host.Step(3);
        strip.Node.Active = false;
        strip.Node.Active = true;

        strip.ScrollForward(new Vector2(-150, 0));
        host.Run(0.5);

        Assert.Equal(2 * Column, Scrolled);
    }

    private void Open(int tiles, float width = 800, string model = "Desktop")
    {
        host = new HeadlessHost(new HeadlessOptions { Device = new DeviceInfo { Model = model } });
        var content = new Node("Content").Holding(Enumerable.Range(0, tiles).Select(_ => new Node("Tile")));
        var viewport = new Node("Strip").With(new Image()).Size(width, 400).Holding(content);
        strip = host.Show(viewport.Add(new MagneticScroller { content = content, viewport = viewport, fitToViewport = false }));
        strip.SwipeDetect.swipeEvents =
            [new(Swipe.Left, strip.ScrollForward), new(Swipe.Up, strip.ScrollForward), new(Swipe.Right, strip.ScrollBack)];
        strip.OnSelectElement.Listen(selected.Add);
        strip.Restart();
    }
}
