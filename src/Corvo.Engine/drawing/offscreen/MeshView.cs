/*
 * Expands an indexed mesh into a flat list of triangle corners at each draw and hands them to
 * Skia, with the tint on every corner and the texture, if any, as a shader.
 */
using SkiaSharp;

namespace Corvo.Engine;

/// <summary>Draws a mesh about its node's pivot, covered with the material's main texture or else in the plain colour.</summary>
public sealed class MeshView : Graphic
{
    public MeshView() => CatchesPointer = false;

    public Mesh? Mesh { get; set => Change(ref field, value); }

    public Material? Material { get; set => Change(ref field, value); }

    protected internal override Rect Extent => Mesh?.Bounds ?? default;

    /// <summary>
    /// The rectangle goes unused, so the node's size does not stretch the mesh.
    /// </summary>
    protected internal override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        if (Mesh is not { Triangles.Count: > 0 } mesh)
            return;

        var image = Material?.MainTexture?.Image;
        // Corners are repeated per index, so two triangles sharing an edge give six; y is negated
        // because Skia's grows downwards.
        SKPoint[] corners = [.. mesh.Triangles.Select(i => new SKPoint(mesh.Vertices[i].X, -mesh.Vertices[i].Y))];
        var texturePoints = image is null ? null : mesh.Triangles.Select(i => InPixels(mesh.TexturePoints[i], image)).ToArray();
        SKColor[] tints = [.. corners.Select(_ => tint)];
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, texturePoints, tints);
        using var texture = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Paints.Smooth);

        // White leaves the product of texture and tint unchanged.
        var paint = Paints.Fill(Color.White);
        (paint.Shader, paint.ColorFilter) = (texture, Material?.Filter);
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
    }

    /// <summary>
    /// Image rows count from the top, hence 1 - y: (0.25, 0.25) on 200 x 100 pixels gives (50, 75).
    /// </summary>
    private static SKPoint InPixels(Vector2 texturePoint, SKImage image) =>
        new(texturePoint.X * image.Width, (1 - texturePoint.Y) * image.Height);
}
