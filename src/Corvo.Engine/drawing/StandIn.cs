using SkiaSharp;
using static Corvo.Engine.Renderer;

namespace Corvo.Engine;

/// <summary>Pictures of a snapshot branch as the display showed it, which stand in for its graphics while it only moves.</summary>
internal sealed class StandIn(DrawList drawList)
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

    /// <summary>The branch that the pictures are of.</summary>
    public Snapshot? Of { get; private set; }

    /// <summary>The whole pixels of the screen that the branch's solid part covers, which is what a picture of it holds.</summary>
    public static SKRectI SolidPixels(in DrawList.Branch branch, in Matrix3x2 toPixels, SKSizeI size) =>
        SKRectI.Intersect(Within(branch.Solid, toPixels), SKRectI.Create(size));

    /// <summary>Draws the region from the picture if the branch has only moved or scaled a little since it was taken.</summary>
    public bool TryDraw(IDisplay display, in DrawList.Branch branch, in Matrix3x2 toPixels, SKRectI region)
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

        var solid = SolidPixels(branch, toPixels, display.Size);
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

    /// <summary>Takes a picture of the branch from what the display shows in the area, given the branch's matrix to it.</summary>
    public void Keep(IDisplay display, SKRectI area, Snapshot? of, in Matrix3x2 matrix)
    {
        if (display.Copy(area) is not { } image)
            return;

        // The new picture replaces the last, which stays on as the wider one if it holds more of the branch than that does.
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

        (picture, Of) = (taken, of);
    }

    public void Drop()
    {
        picture?.Dispose();
        wider?.Dispose();
        (picture, wider, Of) = (null, null, null);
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

    private static bool TryMove(BranchPicture taken, in Matrix3x2 now, out Matrix3x2 move)
    {
        Matrix3x2.Invert(taken.Matrix, out var fromPicture);
        move = fromPicture * now;
        return MathF.Abs(move.M12) < Slack && MathF.Abs(move.M21) < Slack && MathF.Abs(move.M22 - move.M11) < Slack;
    }

    private static SKRectI CoverOf(BranchPicture taken, in Matrix3x2 move, SKRectI region) =>
        SKRectI.Intersect(region, Inside(new Rect(taken.Area.Left, taken.Area.Top, taken.Area.Width, taken.Area.Height).Transform(move)));
}
