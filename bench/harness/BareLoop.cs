using SkiaSharp;

namespace Pinnaval.Bench;

/// <summary>The baseline of a frame: one background and a board of ready-made sprites, on the game's own display.</summary>
internal sealed class BareLoop
{
    private const int FramesPerRound = 40;

    /// <summary>A piece with its tabs, in cells.</summary>
    private const float SpriteSide = 1.5f;

    private static readonly SKSizeI Board = new(900, 600);
    private static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    private readonly WindowedGame game;
    private readonly SKImage background;
    private readonly SKImage sprite;
    private readonly SKPoint[] places;

    public BareLoop(WindowedGame game, int pieces)
    {
        this.game = game;
        var (width, height) = (WindowedGame.Size.Width, WindowedGame.Size.Height);
        background = Texture.Paint(width, height, canvas => canvas.Clear(SKColors.DarkGreen), opaque: true).Image!;

        var cell = MathF.Sqrt(Board.Width * Board.Height / (float)pieces);
        var columns = (int)MathF.Round(Board.Width / cell);
        places = [.. Enumerable.Range(0, pieces).Select(PlaceOf)];

        // One texture for all, which is the fastest way to draw them and so the strictest baseline.
        sprite = Disc((int)(cell * SpriteSide));

        // Like pieces, the sprites lie between pixels; whether a cell happens to be a whole number of them must not matter.
        SKPoint PlaceOf(int index) => new((index % columns * cell) + 0.25f, (index / columns * cell) + 0.25f);
    }

    public Samples Milliseconds { get; } = new();

    /// <summary>Times a few frames. Callers alternate these with their own, so that a busy machine slows both alike.</summary>
    public void RunRound()
    {
        for (var frame = 0; frame < FramesPerRound; frame++)
            Milliseconds.Time(Draw);

        // The game repaints only what changes, so it needs its picture back.
        var picture = game.Runtime.Capture(game.Display.Size.Width, game.Display.Size.Height);
        game.Display.Canvas.DrawImage(picture.Image, 0, 0, Bilinear);
        Present();
        picture.Destroy();
    }

    private static SKImage Disc(int side) =>
        Texture.Paint(side, side, canvas => canvas.DrawCircle(side / 2f, side / 2f, side / 2f, Paints.Fill(Color.White))).Image!;

    private void Draw()
    {
        game.Display.Canvas.DrawImage(background, 0, 0, Bilinear);
        foreach (var place in places)
            game.Display.Canvas.DrawImage(sprite, place, Bilinear);

        Present();
    }

    private void Present() => game.Display.Present(SKRectI.Create(game.Display.Size));
}
