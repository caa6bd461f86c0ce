/*
 * Judges how pieces look by rendering whole games without a window and examining pixels and
 * rectangles. The puzzle picture is a generated card whose balance of red and blue can be computed
 * for any point, so AssertShowsCard can tell a shifted, covered or missing bit of picture without
 * a stored reference image. Puzzle builds a game for a given level, screen size and amount of
 * memory, and Boards combines these. Other tests cover the deck's layout, the shadow, and whether
 * a moved board leaves traces on the display.
 */
using Corvo.Mosaica.Gameplay.Data;
using Pinnaval.Testing;

namespace Corvo.Mosaica.Tests.Gameplay;

public sealed class PieceLookTests
{
    /// <summary>
    /// The two amounts differ by a single megabyte, to run the tests on both sides of a step at
    /// 1500.
    /// </summary>
    private const int LowMemory = 1499;
    private const int HighMemory = 1500;
    /// <summary>
    /// Counted in pixels of the picture. At the steepest shade change of 0.065 per pixel, the
    /// Tolerance of 0.04 allows a shift of about 0.6 pixels along one axis.
    /// </summary>
    private const float Wavelength = 24;

    /// <summary>Where the card is steepest, a shift by one pixel of the picture changes its shade by 0.065.</summary>
    private const float Tolerance = 0.04f;

    /// <summary>
    /// Painted once and shared by the games of this class, so a test must not change it.
    /// </summary>
    private static readonly Texture Card = PaintCard();

    public static MatrixTheoryData<DifficultyNames, string, int> Boards =>
        new(Enum.GetValues<DifficultyNames>(), ["1280x720", "1560x720", "1280x1024"], [LowMemory, HighMemory]);

    [Theory]
    [MemberData(nameof(Boards))]
    public void A_finished_board_shows_the_picture_in_line_and_nothing_of_the_table(
        DifficultyNames level, string screen, int memory)
    {
        // Without a predicate no cell stays open, so the whole board is covered by placed pieces.
        using var game = Puzzle(level, screen, memory).ContinueWith();

        AssertShowsCard(game, game.Screen.GameField.Rtransform.WorldRect);
    }

    [Theory]
    [InlineData(DifficultyNames.Hard, HighMemory)]
    [InlineData(DifficultyNames.Impossibru, LowMemory)]
    public void So_does_a_board_zoomed_all_the_way(DifficultyNames level, int memory)
    {
        // One open corner keeps the game from being won, which would undo the zoom. The zoom has
        // to push that corner out of the measured region, or the table would show there.
        using var game = Puzzle(level, "1280x720", memory).ContinueWith(cell => cell == Vector2.Zero);

        game.Host.Pointer.Wheel(new Vector2(77, 33), 30);

        AssertShowsCard(game, game.Screen.FieldAreaCanvas.WorldRect);
    }

    [Fact]
    public void A_board_at_rest_after_zooming_and_moving_it_looks_exactly_as_when_drawn_afresh()
    {
        using var game = Puzzle(DifficultyNames.Hard, "1280x720", HighMemory).ContinueWith(cell => cell == Vector2.Zero);
        using var display = new MemoryDisplay(App.Screen.Width, App.Screen.Height);
        // The display keeps what the runtime shows frame by frame, while Capture draws the scene
        // anew. A difference between the two means that something was not redrawn.
        game.Host.Runtime.Display = display;
        var (pointer, middle) = (game.Host.Pointer, game.Screen.ScalingArea.WorldPosition);
        game.Player.Settle();

        // The wheel ends two notches up in total, counting the last turn back below, so the board
        // is still zoomed at the comparison.
        foreach (var notches in new[] { 1, 1, 1, -1, 1 })
            pointer.Wheel(middle, notches);
        pointer.Press(middle);
        // The fractional distance takes the board through positions that are not whole units.
        pointer.Glide(middle, middle + new Vector2(93.3f, -41.7f), frames: 12);
        pointer.Release(middle + new Vector2(93.3f, -41.7f));
        pointer.Wheel(middle, -1);
        game.Player.Settle();

        // Guards the comparison: on a board back at its first scale it would prove much less.
        Assert.NotEqual(Vector2.One, game.Screen.ScalingArea.Scale);
        Assert.True(game.Host.Capture().GetPixels().SequenceEqual(display.Snapshot().GetPixels()));
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void Deck_pieces_turned_or_not_fill_the_deck_without_overlapping_or_being_cut_off(
        DifficultyNames level, string screen, int memory)
    {
        using var game = Puzzle(level, screen, memory, rotation: true).Open().Dealt();
        var view = game.Screen.ScrollView.Viewport.WorldRect;

        var pieces = game.Player.Deck.ConvertAll(piece => piece.PieceMeshRtransform.WorldRect);

        // The comparer looks at sizes only. Clipping the viewport to the root leaves its size
        // unchanged just when it lies fully inside.
        Assert.Equal(view, App.Root.Rect.Intersect(view), (a, b) => Vector2.Distance(a.Size, b.Size) < 0.01f);
        Assert.False(view.Overlaps(game.Screen.ScalingArea.WorldRect));
        Assert.All(pieces, piece => Assert.True(piece.X >= view.X && piece.Max.X <= view.Max.X));
        // The widest piece must use at least 85 percent of the deck, so pieces cannot pass by
        // being tiny.
        Assert.InRange(pieces.Max(piece => piece.Width), 0.85f * view.Width, view.Width);

        // Their rectangles end in transparent margins, which may touch.
        Assert.All(pieces.Zip(pieces.Skip(1)), pair => Assert.False(pair.First.Inflate(-1).Overlaps(pair.Second.Inflate(-1))));
    }

    [Fact]
    public void A_loose_piece_casts_its_shadow_downwards_however_it_is_turned_and_a_placed_one_casts_none()
    {
        using var game = TestPuzzle.Start(DifficultyNames.Newbie, rotation: true);
        var (player, piece) = (game.Player, game.Player[2, 1]);
        game.Screen.FieldBackground.Sprite = ShapeSprite.Solid;

        // Captures the scene with and without the shadow and takes the mean row of the difference,
        // weighted by how much each pixel was darkened. The result is relative to row 360, the
        // middle of the screen and the height of the piece, so a negative value lies below the
        // piece.
        float ShadowCentre()
        {
            var with = game.Host.Capture().GetPixels();
            piece.Shadow.Enabled = false;
            var darkened = game.Host.Capture().GetPixels()
                .Select((pixel, i) => (Y: i / App.Screen.Width, Shade: pixel.G - with[i].G)).ToList();
            piece.Shadow.Enabled = true;
            return darkened.Sum(pixel => (pixel.Y - 360f) * pixel.Shade) / darkened.Sum(pixel => pixel.Shade);
        }

        player.Drag(piece, new Vector2(200, 0));
        // The tap follows each measurement, so the four passes see four different rotations.
        for (var turn = 0; turn < 4; turn++, player.Tap(piece))
            Assert.InRange(ShadowCentre(), -100, -10);

        player.Place(piece);
        Assert.False(piece.Shadow.IsRunning);
    }

    private static TestPuzzle Puzzle(DifficultyNames level, string screen, int memory, bool rotation = false)
    {
        // Turns a text such as "1280x720" into width and height.
        var size = Array.ConvertAll(screen.Split('x'), int.Parse);
        var device = new DeviceInfo { ScreenWidth = size[0], ScreenHeight = size[1], MemoryMb = memory };
        return new TestPuzzle(new PuzzleSetup(level, rotation) { Device = device, Picture = () => Card });
    }

    /// <summary>
    /// Takes picture pixels and returns the share of red, from 0 to 1: at (6, 6) both sines are 1
    /// and the share is 1, at (18, 18) both are -1 and it is 0.
    /// </summary>
    private static float CardShade(float x, float y) =>
        0.5f + ((MathF.Sin(x * MathF.Tau / Wavelength) + MathF.Sin(y * MathF.Tau / Wavelength)) / 4);

    // Straight bands both ways, as the balance of red and blue, which the grey of a cut or a bevel does not disturb.
    private static Texture PaintCard()
    {
        // Red and blue add up to 255 and green is 0, so green found in a rendered pixel is
        // something laid over the picture or shining through it. AssertShowsCard relies on that.
        var card = new Texture(960, 640);
        card.SetPixels(
        [
            .. Enumerable.Range(0, 960 * 640)
                .Select(i => (byte)MathF.Round(255 * CardShade((i % 960) + 0.5f, (i / 960) + 0.5f)))
                .Select(red => new Color(red, 0, (byte)(255 - red))),
        ]);
        card.Apply();
        return card;
    }

    /// <summary>
    /// Draws the region over a black and a white table and compares each inner pixel with the card.
    /// The table's influence shows as a difference in green between the two captures, a misplaced
    /// picture as a wrong balance of red and blue.
    /// </summary>
    private static void AssertShowsCard(TestPuzzle game, Rect region)
    {
        Color[] Over(Color table)
        {
            (game.Screen.FieldBackground.Sprite, game.Screen.FieldBackground.Color) = (ShapeSprite.Solid, table);
            return game.Host.Capture().GetPixels();
        }

        // The scene must be at rest, or the two captures would differ by more than the table.
        game.Player.Settle();
        var (onBlack, onWhite) = (Over(Color.Black), Over(Color.White));
        var board = game.Screen.GameField.Rtransform.WorldRect;
        // Maps screen pixels back to the picture: origin is the board's lower left corner on
        // screen, and scale is picture pixels per screen pixel, for example 2 for a board 480
        // pixels wide.
        var (origin, scale) = (App.Screen.ToScreen(board.Min), Card.Width / (board.Width * App.Screen.PixelsPerUnit));
        // The outermost pixels may be only partly covered, so the region shrinks here and again in
        // the loop bounds.
        var (min, max) = (App.Screen.ToScreen(region.Min) + Vector2.One, App.Screen.ToScreen(region.Max) - Vector2.One);
        var width = App.Screen.Width;
        float leak = 0, error = 0, plain = 0;
        for (var y = (int)min.Y + 1; y < max.Y - 1; y++)
        {
            for (var x = (int)min.X + 1; x < max.X - 1; x++)
            {
                var pixel = onBlack[(y * width) + x];
                // Taking green away removes grey laid over the card, and the ratio below cancels
                // dimming: a pixel of (110, 10, 60) gives 100 and 50, a red share of 0.67.
                float red = pixel.R - pixel.G, blue = pixel.B - pixel.G;
                leak = MathF.Max(leak, (onWhite[(y * width) + x].G - pixel.G) / 255f);
                var expected = CardShade((x + 0.5f - origin.X) * scale, (y + 0.5f - origin.Y) * scale);
                error = MathF.Max(error, MathF.Abs((red / (red + blue)) - expected));
                // Counts pixels that show the card almost undimmed, as red and blue reach at most
                // 255 together.
                plain += red + blue > 240 ? 1 : 0;
            }
        }

        Assert.InRange(leak, 0, 0.06f);
        Assert.InRange(error, 0, Tolerance);
        // Bounded on both sides: most of the picture must be untouched, but at least 0.5 percent
        // must be altered, so a board without visible cuts fails.
        Assert.InRange(plain / ((max - min).X * (max - min).Y), 0.6f, 0.995f);
    }
}
