using Corvo.Mosaica.Gameplay.Data;

namespace Corvo.Mosaica.Gameplay.Support;

/// <summary>The home of <see cref="Tile"/>.</summary>
public static class TileAtlas
{
    /// <summary>A piece with the sprite that was made of it.</summary>
    public sealed record Tile(PuzzlePieceInfo Info, Sprite Sprite);
}
