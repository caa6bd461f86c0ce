/*
 * Builds small scenes in a headless host and checks which pixels are seen, which node the pointer
 * hits, how often things are drawn and how textures are coded and decoded. The host's runtime
 * draws on a MemoryDisplay that keeps its picture from frame to frame, and several tests compare
 * that picture with what the host captures. A scene changes first, then Step or Run lets the
 * runtime draw it. The screen is 180 pixels wide and stands for 720 layout units, so one pixel is
 * 4 units.
 */
namespace Corvo.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    private const int Side = 180;

    private static readonly Color Red = new(255, 0, 0);
    private static readonly Color Green = new(0, 255, 0);
    private static readonly Color Blue = new(0, 0, 255);

    private readonly HeadlessHost host = new(new HeadlessOptions { Device = new DeviceInfo { ScreenWidth = Side, ScreenHeight = Side } });
    private readonly MemoryDisplay display = new(Side, Side);

    public DrawingTests() => host.Runtime.Display = display;

    public void Dispose()
    {
        // The runtime holds the display, so the host goes first.
        host.Dispose();
        display.Dispose();
    }

    [Fact]
    public void Layers_and_orders_count_within_their_area_and_the_pointer_hits_what_is_seen()
    {
        // The clip reaches 100 units from the centre, so 60 lies within it and 150 outside, though
        // both squares are larger than that. Red covers green at first because both are on "board"
        // and 5 beats -5.
        host.Show(Build.On("Area", new SortingArea { Layers = ["board", "hand"], UnclippedLayer = "hand" }).Holding(
            Build.On("Window", new Clip()).Size(200).Holding(
                Square(Red, 400).With(new SortOrder { Layer = "board", Order = 5 }).As(out var red),
                Square(Green, 600).With(new SortOrder { Layer = "board", Order = -5 }.As(out var greenOrder)).As(out var green))));
        var popup = host.Show(Square(Blue, 40));
        AssertSeenAndHit(0, popup);
        AssertSeenAndHit(60, red);
        AssertSeenAndHit(150, null);

        // "hand" comes after "board", so green now covers red in spite of its lower order, and as
        // the unclipped layer it also shows at 150. The popup, shown after the area and outside
        // it, stays on top.
        greenOrder.Layer = "hand";

        AssertSeenAndHit(0, popup);
        AssertSeenAndHit(60, green);
        AssertSeenAndHit(150, green);
    }

    [Fact]
    public void A_frame_in_which_nothing_visible_changed_is_not_drawn()
    {
        var square = host.Show(Square(Red, 100));
        var unseen = host.Show(Square(Green, 100).At(Anchor.Center, x: 2000));
        host.Step();

        // Setting the same colour again and moving a square far beyond the screen's edge, 360
        // units from the centre, must both leave the count alone.
        square.Color = Red;
        unseen.Node.MoveTo(new Vector2(3000, 0), 1);
        host.Run(1);
        Assert.Equal(1, host.Runtime.FramesDrawn);

        square.Color = Blue;
        host.Run(1);
        Assert.Equal(2, host.Runtime.FramesDrawn);
    }

    [Fact]
    public void Repainting_only_what_changed_always_gives_the_same_picture_as_painting_everything()
    {
        // The fixed seed makes a failing frame come back on the next run. Each call draws from the
        // same sequence, so an added or reordered call changes all later frames.
        var random = new Random(3);
        var window = Build.On("Window", new Clip()).Size(500).With(new Fader().As(out var fader));
        // The list is needed: a lazy query would build new squares each time it was read, and the
        // changes would reach squares that are not in the scene.
        var squares = Enumerable.Range(0, 12).Select(_ => Square(AnyColor(), 240).With(new SortOrder { Layer = "board" })).ToList();
        host.Show(Build.On("Area", new SortingArea { Layers = ["board"] }).Holding(window.Holding(squares)));
        // Each change takes a square, though the last two ignore it and alter the window or its
        // fader instead. Squares move in steps of 4 units and grow in steps of 8, one and two
        // pixels, so that their half sizes are whole pixels too.
        Action<Image>[] changes =
        [
            square => square.Node.AnchoredPosition = new Vector2(random.Next(-80, 80), random.Next(-80, 80)) * 4,
            square => square.Node.Rotation += 90,
            square => square.Node.Active ^= true,
            square => square.Enabled ^= true,
            square => square.Color = AnyColor(),
            square => square.Node.SiblingIndex = random.Next(squares.Count),
            square => square.Node.Get<SortOrder>()!.Order = random.Next(3),
            square => square.Node.SizeDelta = new Vector2(random.Next(10, 40) * 8, 240),
            _ => window.Node.SizeDelta = new Vector2(random.Next(40, 80) * 8),
            _ => fader.Alpha = random.Next(2) == 0 ? 1 : 0.5f,
        ];

        for (var frame = 0; frame < 400; frame++)
        {
            changes[random.Next(changes.Length)](squares[random.Next(squares.Count)]);
            host.Step();
            // Comparing after each single change names the first frame that goes wrong, before
            // later repainting can cover the traces.
            Assert.True(host.Capture().GetPixels().SequenceEqual(display.Snapshot().GetPixels()), $"Frame {frame} differs.");
        }

        Color AnyColor() => Color.FromRgb((uint)random.Next(1 << 24));
    }

    [Fact]
    public void A_branch_that_slides_or_scales_is_drawn_from_its_picture_and_afresh_once_it_rests()
    {
        var mark = new CountedSprite();
        var solid = Square(Red, 120);
        var branch = host.Show(Build.On("Branch", new Snapshot { Solid = solid.Node }).Size(120).Holding(
            solid, Square(Blue, 30).At(Anchor.Center, x: 20), Build.On("Mark", new Image { Sprite = mark }).Size(10).As(out var marker)));
        host.Show(Square(Green, 20).At(Anchor.TopRight));
        host.Step();
        var drawn = mark.Draws;

        // The slides add up while the scale is set outright, so the first two steps only move the
        // branch, by fractions of a pixel, and the third also enlarges it.
        foreach (var (slide, scale) in new[] { (new Vector2(3.4f, -2.2f), 1f), (new Vector2(-1.5f, 6), 1f), (Vector2.One, 1.3f) })
        {
            branch.Node.LocalPosition += slide;
            branch.Node.Scale = new Vector2(scale);
            host.Step();
        }

        Assert.Equal(drawn, mark.Draws);
        host.Step();
        // This step changes nothing, so the branch is at rest and its content is drawn once more,
        // sharp at the new place and scale.
        Assert.Equal(drawn + 1, mark.Draws);
        Assert.True(host.Capture().GetPixels().SequenceEqual(display.Snapshot().GetPixels()));

        // Once anything within it changes, the picture is of no use.
        drawn = mark.Draws;
        branch.Node.LocalPosition += Vector2.One;
        // The branch slides as before, but the new colour makes the mark be drawn in the same
        // frame.
        marker.Color = Green;
        host.Step();
        Assert.Equal(drawn + 1, mark.Draws);
    }

    [Fact]
    public void A_branch_panned_after_a_zoom_is_copied_from_a_picture_taken_anew_and_looks_as_when_drawn_afresh()
    {
        const float Pixel = 720f / Side;
        const int FramesUntilAPictureHoldsTheMark = 8;
        var mark = new CountedSprite();
        var solid = Square(Red, 120);
        // The branch is centred on the left edge of the screen, at -360. Zoomed by 1.75, the mark
        // spans -444 to -388, out of sight. Each slide adds 12 units, so it first shows after the
        // third and is wholly on the screen after the seventh, -444 + 84 = -360.
        var branch = host.Show(Build.On("Branch", new Snapshot { Solid = solid.Node }).Size(120).At(Anchor.Center, x: -360).Holding(
            solid,
            Square(Blue, 30).At(Anchor.Center, x: 20),
            Build.On("Mark", new Image { Sprite = mark }).Size(32).At(Anchor.Center, x: -32)));

        // At this zoom the matrix of the picture taken at rest inverts with a rounding error, so a slide after it scales by a hair.
        branch.Node.Scale = new Vector2(1.75f);
        host.Step();
        // The second step finds the branch at rest, so that the slides begin from a picture taken
        // at this zoom.
        host.Step();

        // The mark comes in from beyond the screen's edge, on whole pixels, and once a picture holds it that picture alone shows it.
        for (var frame = 0; frame < 2 * FramesUntilAPictureHoldsTheMark; frame++)
        {
            // The count is read anew in each round, so whatever Capture draws at the end of the
            // last one is left out.
            var drawn = mark.Draws;
            branch.Node.LocalPosition += new Vector2(3, -2) * Pixel;
            host.Step();

            Assert.True(frame < FramesUntilAPictureHoldsTheMark || mark.Draws == drawn, $"The mark is drawn again in frame {frame}.");
            Assert.True(host.Capture().GetPixels().SequenceEqual(display.Snapshot().GetPixels()), $"Frame {frame} differs.");
        }
    }

    [Fact]
    public void Layout_drawing_and_hit_testing_allocate_nothing_in_a_steady_frame()
    {
        var picture = new TextureSprite(Texture.Paint(8, 8, canvas => canvas.Clear(Red)));
        var shape = new ShapeSprite { FillBottom = Blue, CornerRadius = 8, Shadow = Green, ShadowBlur = 2, OutlineWidth = 1 };
        var row = host.Show(Build.On("Row", new StackLayout()).Size(600).With(new Clip()).With(new SortingArea { Layers = [] }).Holding(
            Build.On("Picture", new Image { Sprite = picture, CornerRadius = 4, Color = Green }).Size(100),
            Build.On("Shape", new Image { Sprite = shape }).Size(100),
            Build.On("Text", new Label { Text = "Steady" })));
        host.Pointer.Press(Vector2.Zero);
        // The first frames may allocate while caches and buffers fill; only those after them are
        // measured.
        Play(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without this the test would also pass if the frames were skipped and nothing was drawn.
        Assert.True(host.Runtime.FramesDrawn > 30);

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // A new spacing in each frame forces layout and drawing to do real work.
                row.Spacing++;
                Layout.MarkDirty(row.Node);
                App.Input.EnqueueMove(0, new Vector2(frame));
                App.Input.HitTest(new Vector2(Side / 2));
                host.Step();
            }
        }
    }

    [Fact]
    public void Row_zero_of_a_texture_is_its_bottom_on_screen_in_a_crop_and_in_a_file()
    {
        var texture = new Texture(2, 2);
        texture.SetPixels([Red, Red, Green, Blue]);
        texture.Apply();
        host.Show(Build.On("Picture", new Image { Sprite = new TextureSprite(texture) }).Fill());

        // The first two pixels given are the bottom row, so red is at the lower left and blue at
        // the upper right. Captured pixels are counted from the lower left as well.
        Assert.Equal((Red, Blue), (host.Capture().GetPixel(1, 1), host.Capture().GetPixel(Side - 2, Side - 2)));
        Assert.Equal([Green, Blue], texture.Crop(0, 1, 2, 1).GetPixels());
        Assert.Equal(texture.GetPixels(), Texture.Decode(texture.EncodePng())!.GetPixels());
    }

    [Fact]
    public void A_file_that_is_no_whole_picture_or_too_large_does_not_decode()
    {
        var jpeg = Texture.Paint(200, 200, canvas => canvas.DrawCircle(100, 100, 90, Paints.Fill(Red))).EncodeJpeg(75);

        Assert.NotNull(Texture.Decode(jpeg));
        Assert.Null(Texture.Decode(jpeg.AsSpan(0, jpeg.Length / 2)));
        Assert.Null(Texture.Decode("rubbish"u8));
        // The picture has 200 * 200 = 40,000 pixels, one more than the limit allows.
        Assert.Null(Texture.Decode(jpeg, maxPixels: 39_999));
    }

    [Theory]
    [InlineData(1, 40, 20, "top left")]
    [InlineData(3, 40, 20, "bottom right")]
    [InlineData(6, 20, 40, "top right")]
    [InlineData(8, 20, 40, "bottom left")]
    public void A_photograph_is_decoded_upright_as_its_orientation_tag_says(int orientation, int width, int height, string corner)
    {
        // As a camera would store it: the red quarter is the sensor's first rows and columns.
        var stored = Texture.Paint(40, 20, canvas =>
        {
            canvas.Clear(Blue);
            canvas.DrawRect(0, 0, 20, 10, Paints.Fill(Red));
        }, opaque: true).EncodeJpeg(95);

        // Orientation 6 turns the stored 40 by 20 into 20 by 40 with red at the top right. The
        // point looked at is then x = 20 * 3 / 4 = 15 and y = 40 * 3 / 4 = 30, counted from the
        // bottom.
        var upright = Texture.Decode(WithOrientation(stored, orientation))!;

        var x = corner.EndsWith("left", StringComparison.Ordinal) ? width / 4 : width * 3 / 4;
        var y = corner.StartsWith("top", StringComparison.Ordinal) ? height * 3 / 4 : height / 4;
        Assert.Equal((width, height), (upright.Width, upright.Height));
        // JPEG loses some colour, so red is judged by thresholds. The opposite corner must be
        // blue, which rules out a picture that is red all over.
        Assert.True(upright.GetPixel(x, y).R > 200 && upright.GetPixel(width - 1 - x, height - 1 - y).R < 60);
    }

    [Fact]
    public void The_size_of_a_picture_is_read_from_the_start_of_its_file()
    {
        var jpeg = Texture.Paint(960, 640, canvas => canvas.DrawCircle(480, 320, 300, Paints.Fill(Red))).EncodeJpeg(75);
        var png = Texture.Paint(300, 200, canvas => canvas.DrawCircle(150, 100, 90, Paints.Fill(Red))).EncodePng();

        Assert.Equal((960, 640), Texture.ReadSize(jpeg.AsSpan(0, jpeg.Length / 2)));
        Assert.Equal((300, 200), Texture.ReadSize(png.AsSpan(0, png.Length / 2)));
        // Half a file is enough for the size, though not for Decode, but the first 20 bytes of
        // this one end before the size is given.
        Assert.Null(Texture.ReadSize(jpeg.AsSpan(0, 20)));
    }

    [Fact]
    public void A_nine_slice_keeps_its_border_and_a_fill_uncovers_from_the_left()
    {
        var framed = Texture.Paint(60, 60, canvas =>
        {
            canvas.Clear(Red);
            canvas.DrawRect(20, 20, 20, 20, Paints.Fill(Green));
        });
        host.Show(Build.On("Frame", new Image { Sprite = new TextureSprite(framed) { Border = 20 }, FillAmount = 0.5f }).Fill());

        var seen = host.Capture();

        // The border of 20 units takes 5 pixels, so pixel 15 is already green; plain stretching
        // would make the border 60 pixels wide and leave it red. Half the fill ends at pixel 90,
        // so 95 shows the black background.
        Assert.Equal([Red, Green, Color.Black], [seen.GetPixel(2, 90), seen.GetPixel(15, 90), seen.GetPixel(95, 90)]);
    }

    /// <summary>The JPEG file with an orientation tag, in a segment of its own right after the file's first marker.</summary>
    private static byte[] WithOrientation(byte[] jpeg, int orientation)
    {
        byte[] tag =
        [
            0xFF, 0xE1, 0, 34, .. "Exif\0\0"u8, .. "MM"u8, 0, 42, 0, 0, 0, 8,
            0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, (byte)orientation, 0, 0,
            0, 0, 0, 0,
        ];
        return [.. jpeg[..2], .. tag, .. jpeg[2..]];
    }

    private static Image Square(Color color, float side) =>
        Build.On("Square", new Image { Sprite = ShapeSprite.Solid, Color = color }).Size(side);

    private void AssertSeenAndHit(float x, Image? expected)
    {
        // The same point serves for the colour and the hit. Where nothing is expected, the black
        // background must show and the hit test must return null.
        var point = App.Screen.ToScreen(new Vector2(x, 0));
        Assert.Equal(expected?.Color ?? Color.Black, host.Capture().GetPixel((int)point.X, (int)point.Y));
        Assert.Equal(expected?.Node, App.Input.HitTest(point));
    }
}
