using SkiaSharp;

namespace Corvo.Engine;

/// <summary>A picture of a snapshot branch as the display showed it: its pixels, and the branch's matrix to them then.</summary>
internal sealed record BranchPicture(SKImage Image, SKRectI Area, Matrix3x2 Matrix) : IDisposable
{
    /// <summary>How much of the branch the picture holds, in the branch's own units.</summary>
    public float Reach => (float)Area.Width * Area.Height / (Matrix.M11 * Matrix.M11);

    public void Dispose() => Image.Dispose();
}
