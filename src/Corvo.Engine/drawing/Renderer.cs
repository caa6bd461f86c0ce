using SkiaSharp;

namespace Corvo.Engine;

/// <summary>Brings a display up to date with the scene, repainting as little as it can.</summary>
internal sealed class Renderer(DrawList drawList, ScreenSpace screen)
{
    /// <summary>How far a picture of the branch may be enlarged before it looks soft.</summary>
    private const float LargestEnlargement = 2;

    /// <summary>How much of the branch's solid part on the screen the picture must cover; the rest is drawn as ever.</summary>
    private const float LeastCover = 0.4f;

    // Below this a matrix has neither turned nor scaled.
    private const float Slack = 1e-4f;

    // The picture is solid where it is drawn, so a copy may replace what is there rather than be blended with it. A scaled one
    // is blended all the same, for Skia filters faster that way.
    private static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    private BranchPicture? picture;

    /// <summary>An older picture that holds more of the branch, which fills in round a picture that a zoom has shrunk.</summary>
    private BranchPicture? wider;

    private Snapshot? pictureOf;

    /// <summary>What the picture stood in for, which is drawn properly again once the branch is at rest.</summary>
    private Rect? stoodIn;

    public long FramesDrawn { get; private set; }

    public void Update(IDisplay display)
    {
        var damage = drawList.TakeDamage(out var branch);
        if (branch.HasChanged || branch.Snapshot != pictureOf || display.IsBlank)
            DropPicture();

        if (stoodIn is { } blurred && !branch.HasMoved)
            (damage, stoodIn) = (damage.Union(blurred).Union(branch.Bounds), null);

        if (damage.IsEmpty && !display.IsBlank)
            return;

        var whole = SKRectI.Create(display.Size);
        var toPixels = WorldToPixels(display.Size);
        var pixels = damage.Transform(toPixels);
        var changed = display.IsBlank
            ? whole
            : SKRectI.Intersect(whole, SKRectI.Ceiling(SKRect.Create(pixels.X, pixels.Y, pixels.Width, pixels.Height), outwards: true));
        if (branch.HasMoved && TryStandIn(display, branch, toPixels, changed))
            stoodIn = damage.Union(stoodIn ?? default);
        else
            Draw(display, branch, toPixels, changed);

        display.Present(changed);
        FramesDrawn++;
    }

    public void Draw(SKCanvas canvas, SKSizeI size, SKRectI region)
    {
        var toPixels = WorldToPixels(size);
        canvas.Save();
        canvas.ClipRect(region);
        canvas.Clear(SKColors.Black);
        ToWorld(canvas, toPixels);
        drawList.Draw(canvas, WorldOf(region, toPixels));
        canvas.Restore();
    }

    private static void ToWorld(SKCanvas canvas, in Matrix3x2 toPixels)
    {
        canvas.Translate(toPixels.M31, toPixels.M32);
        canvas.Scale(toPixels.M11, -toPixels.M22);
    }

    private static Rect WorldOf(SKRectI region, in Matrix3x2 toPixels)
    {
        Matrix3x2.Invert(toPixels, out var toWorld);
        return new Rect(region.Left, region.Top, region.Width, region.Height).Transform(toWorld);
    }

    /// <summary>The whole pixels that lie entirely within a rectangle of the world, less one at each edge for its soft rim.</summary>
    private static SKRectI Within(Rect world, in Matrix3x2 toPixels)
    {
        var pixels = world.Transform(toPixels).Inflate(-1);
        return Inside(pixels);
    }

    private static SKRectI Inside(Rect pixels)
    {
        var inside = new SKRectI(
            (int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y), (int)MathF.Floor(pixels.Max.X), (int)MathF.Floor(pixels.Max.Y));
        return inside.Width > 0 && inside.Height > 0 ? inside : SKRectI.Empty;
    }

    private static long AreaOf(SKRectI rect) => rect.IsEmpty ? 0 : (long)rect.Width * rect.Height;

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    // Draws as ever, and takes a picture of the branch when all of its solid part on the screen has just been drawn.
    private void Draw(IDisplay display, in DrawList.Branch branch, in Matrix3x2 toPixels, SKRectI region)
    {
        var canvas = display.Canvas;
        var solid = SKRectI.Intersect(Within(branch.Solid, toPixels), SKRectI.Create(display.Size));
        var mayTake = branch.IsWhole && !solid.IsEmpty && region.Contains(solid);
        var world = WorldOf(region, toPixels);
        canvas.Save();
        canvas.ClipRect(region);
        canvas.Clear(SKColors.Black);
        ToWorld(canvas, toPixels);
        drawList.Draw(canvas, world, to: mayTake ? branch.End : int.MaxValue);
        if (mayTake)
        {
            Keep(display, solid, branch.Snapshot, branch.Matrix * toPixels);
            drawList.Draw(canvas, world, from: branch.End);
        }

        canvas.Restore();
    }

    /// <summary>Draws the branch from its picture if it has only moved or scaled a little since it was taken.</summary>
    private bool TryStandIn(IDisplay display, in DrawList.Branch branch, in Matrix3x2 toPixels, SKRectI region)
    {
        if (picture is null || !branch.IsWhole || !TryMove(picture, branch.Matrix * toPixels, out var move))
            return false;

        var scale = move.M11;
        if (scale > LargestEnlargement)
            return false;

        // A picture that has only slid is copied to whole pixels, and the rest of the branch follows it there.
        var nudge = Vector2.Zero;
        if (MathF.Abs(scale - 1) < Slack)
        {
            var shift = move.Translation;
            nudge = Vector2.Round(shift) - shift;
            move = Matrix3x2.CreateTranslation(Vector2.Round(shift));

            // After a zoom the picture's matrix inverts with a rounding error, which would keep the scale a hair off 1 for good.
            scale = 1;
        }

        // While it zooms, what the picture lacks comes from the wider one, softer but only for as long as the zoom goes on.
        var cover = CoverOf(picture, move, region);
        var wide = SKRectI.Empty;
        var wideMove = Matrix3x2.Identity;
        if (scale != 1 && wider is not null && TryMove(wider, branch.Matrix * toPixels, out wideMove))
            wide = CoverOf(wider, wideMove, region);

        var solid = SKRectI.Intersect(Within(branch.Solid, toPixels), SKRectI.Create(display.Size));
        var covered = AreaOf(SKRectI.Intersect(cover, solid)) + AreaOf(SKRectI.Intersect(wide, solid))
            - AreaOf(SKRectI.Intersect(SKRectI.Intersect(cover, wide), solid));
        if (covered < LeastCover * AreaOf(solid))
            return false;

        var canvas = display.Canvas;
        var world = WorldOf(region, toPixels).Inflate(1);
        var hidden = WorldOf(AreaOf(wide) > AreaOf(cover) ? wide : cover, toPixels);
        canvas.Save();
        canvas.ClipRect(region);
        canvas.Clear(SKColors.Black);

        // What lies beneath the solid part cannot be seen, and the picture has the branch's own graphics there.
        canvas.Save();
        canvas.ClipRect(cover, SKClipOperation.Difference);
        canvas.ClipRect(wide, SKClipOperation.Difference);
        canvas.Save();
        ToWorld(canvas, toPixels);
        drawList.Draw(canvas, world, to: branch.First, hidden: hidden);
        canvas.Restore();
        canvas.Translate(nudge.X, nudge.Y);
        ToWorld(canvas, toPixels);
        drawList.Draw(canvas, world, from: branch.First, to: branch.End, hidden: hidden);
        canvas.Restore();

        if (!wide.IsEmpty)
        {
            canvas.Save();
            canvas.ClipRect(wide);
            canvas.ClipRect(cover, SKClipOperation.Difference);
            canvas.Concat(ToSkia(wideMove));
            canvas.DrawImage(wider!.Image, wider.Area.Left, wider.Area.Top, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.Restore();
        }

        canvas.Save();
        canvas.ClipRect(cover);
        canvas.Concat(ToSkia(move));
        var sampling = scale == 1 ? new SKSamplingOptions(SKFilterMode.Nearest) : new SKSamplingOptions(SKFilterMode.Linear);
        canvas.DrawImage(picture.Image, picture.Area.Left, picture.Area.Top, sampling, scale == 1 ? Copying : null);
        canvas.Restore();

        // After a slide the screen holds the branch whole and unblurred again, and the picture is taken anew where it is.
        if (scale == 1 && region.Contains(solid))
            Keep(display, solid, branch.Snapshot, picture.Matrix * move);

        ToWorld(canvas, toPixels);
        drawList.Draw(canvas, world, from: branch.End);
        canvas.Restore();
        return true;
    }

    private static bool TryMove(BranchPicture taken, in Matrix3x2 now, out Matrix3x2 move)
    {
        Matrix3x2.Invert(taken.Matrix, out var fromPicture);
        move = fromPicture * now;
        return MathF.Abs(move.M12) < Slack && MathF.Abs(move.M21) < Slack && MathF.Abs(move.M22 - move.M11) < Slack;
    }

    private static SKRectI CoverOf(BranchPicture taken, in Matrix3x2 move, SKRectI region) =>
        SKRectI.Intersect(region, Inside(new Rect(taken.Area.Left, taken.Area.Top, taken.Area.Width, taken.Area.Height).Transform(move)));

    // The new picture replaces the last, which stays on as the wider one if it holds more of the branch than that does.
    private void Keep(IDisplay display, SKRectI area, Snapshot? of, in Matrix3x2 matrix)
    {
        if (display.Copy(area) is not { } image)
            return;

        var taken = new BranchPicture(image, area, matrix);
        if (picture is not null && picture.Reach > taken.Reach && picture.Reach > (wider?.Reach ?? 0))
        {
            wider?.Dispose();
            wider = picture;
        }
        else
        {
            picture?.Dispose();
        }

        if (wider is not null && wider.Reach <= taken.Reach)
        {
            wider.Dispose();
            wider = null;
        }

        (picture, pictureOf) = (taken, of);
    }

    private void DropPicture()
    {
        picture?.Dispose();
        wider?.Dispose();
        (picture, wider, pictureOf) = (null, null, null);
    }

    private Matrix3x2 WorldToPixels(SKSizeI size) =>
        Matrix3x2.CreateScale(size.Width / screen.CanvasSize.X, -size.Height / screen.CanvasSize.Y)
        * Matrix3x2.CreateTranslation(size.Width / 2f, size.Height / 2f);
}
