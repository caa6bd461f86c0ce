using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Impl;
using Corvo.Mosaica.Gameplay.Support.Impl;
using Corvo.Mosaica.Models;

namespace Corvo.Mosaica.Gameplay.Support;

/// <summary>A slicer that draws its cuts into the picture itself, all in one call, and needs no sheet of masks.</summary>
public sealed class CropPuzzleSlicer(
    GameplayConfig config,
    TextureWizard texWizard,
    IPuzzleMeshGenerator meshGen,
    PuzzlePiece.Factory puzzlePieceFactory,
    Material material) : IPuzzleSlicer
{
    private const float Overlap = 0.5f;
    private const int SideCombinations = 81;

    /// <summary>Never raised, since <see cref="Slice"/> returns its pieces.</summary>
    public event Action<List<PuzzlePiece>>? OnSliceFinish
    {
        add { }
        remove { }
    }

    /// <summary>Gives the material the mapped texture, and returns the pieces column by column, ready for the deck.</summary>
    public List<PuzzlePiece> Slice()
    {
        D.Log("CROP");
        texWizard.LoadTexture(config.Image ?? throw new InvalidOperationException("The game has no picture."), "");
        texWizard.Reset();
        texWizard.StartTexturePreparation(Overlap, seed: 0);
        while (!texWizard.IncrementalPreparation())
            continue;

        material.MainTexture = texWizard.mappedTexture;
        return Generate(new Random(config.Seed));
    }

    public (int PieceSize, Texture? Texture) CreateAtlases() => (texWizard.PieceSize, texWizard.mappedTexture);

    /// <summary>This slicer has no window onto the picture, so it passes an empty one.</summary>
    public void SetUv() => meshGen.Uv(0, 0, 0, 0);

    public void StartSlicing(Action<float> setProgress) => throw new NotImplementedException();

    public void Release() => throw new NotImplementedException();

    private List<PuzzlePiece> Generate(Random rand)
    {
        List<PuzzlePiece> pieces = [];
        while (pieces.Count < config.Columns * config.Rows)
        {
            var info = new PuzzlePieceInfo(new Vector2(pieces.Count / config.Rows, pieces.Count % config.Rows));
            info.SetSideTypes(rand.Next() % SideCombinations);
            info.Interlock(pieces, config, rand);

            var piece = puzzlePieceFactory(info);
            piece.State = PuzzlePieceLocations.UIScroller;
            piece.ToDeck();
            pieces.Add(piece);
        }

        if (config.IsRotationAvailable)
            pieces.ForEach(piece => piece.Turn((Sides)App.Random.Next(PuzzlePieceInfo.SIDES_COUNT), null));
        return pieces;
    }
}
