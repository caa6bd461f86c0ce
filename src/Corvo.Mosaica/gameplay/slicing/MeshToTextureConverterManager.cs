/*
 * Wraps the converter's view for one game. Initialize finds the row of the game's difficulty and
 * derives the view's scales and atlas size from it; the slicer calls it before it asks for pixels
 * per unit. The calls in between go straight to the view, and Release also destroys the view's
 * node.
 */
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Models;

namespace Mosaica.Gameplay.Support;

/// <summary>Sets the converter up for a game's difficulty and ends it with the game.</summary>
public sealed class MeshToTextureConverterManager(MeshToTextureConverter view, MeshToTextureConverterManager.Settings settings)
{
    private const float ReferenceCellSize = 146;

    private static readonly Vector2 OutOfSight = new(10000);

    public void Initialize(GameplayConfig config)
    {
        view.Node.WorldPosition = OutOfSight;
        // Single throws when a difficulty has no row or more than one, so the settings need
        // exactly one for each difficulty played.
        var row = settings.Difficulties.Single(row => row.Kind == config.Difficulty);
        // A field scale of 73 gives 73 * 2 / 146 = 1, which leaves the row's own scale unchanged.
        var scale = row.Scale * (config.FieldPieceScale.X * 2 / ReferenceCellSize);
        view.Initialize(scale, row.Scale * 2, config.Image, (int)row.Width, (int)row.Height);
    }

    public float GetPixelsPerUnit() => view.GetPixelsPerUnit();

    public bool Add(PuzzlePieceInfo pieceInfo, Mesh mesh) => view.Add(pieceInfo, mesh);

    public void Flush() => view.Flush();

    public Dictionary<Vector2, TextureSprite> GetSprites() => view.GetSprites();

    public void Release()
    {
        view.Release();
        view.Node.Destroy();
        App.Memory.RequestUnload();
    }

    /// <summary>The atlas size and the scale of each difficulty.</summary>
    public sealed class Settings
    {
        public required Difficulty[] Difficulties;

        public sealed record Difficulty(DifficultyNames Kind, AtlasSize Width, AtlasSize Height, float Scale);
    }
}
