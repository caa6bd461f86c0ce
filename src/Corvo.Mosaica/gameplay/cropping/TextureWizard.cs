using Corvo.Mosaica.Models;
using Corvo.Utils;

namespace Corvo.Mosaica.Gameplay.Support;

/// <summary>Prepares, a cut at a time, one texture in which every piece of the picture stands free with its tabs.</summary>
public sealed partial class TextureWizard(GameplayConfig config, TextureMappingHelper helper) : IDisposable
{
    private const int CutsPerPiece = 2;

    private Texture? _blankTexture;
    private Color[] _pixels = [];
    private string? _path;
    private int _xPieces;
    private int _yPieces;
    private int _seed;
    private int stepsDone = 1;
    private int stepsTotal = 1;
    private bool finished;

    public Texture? originalTexture { get; private set; }

    /// <summary>The result, with half a piece of empty space all round.</summary>
    public Texture? mappedTexture { get; private set; }

    public float PreparationProgress => stepsDone / (float)stepsTotal;

    public int PieceSize => helper.rawPieceSize;

    public void LoadTexture(Texture victimTexture, string victimTexturePath) =>
        (_path, originalTexture) = (victimTexturePath, victimTexture.Crop(config.Columns, config.Rows));

    public void Reset() => (finished, stepsDone, stepsTotal) = (false, 0, 1);

    /// <summary>The seed only names the preparation; the shapes of the tabs never repeat.</summary>
    public void StartTexturePreparation(float overlap, int seed)
    {
        var picture = originalTexture ?? throw new InvalidOperationException("No picture is loaded.");
        (_xPieces, _yPieces, _seed) = (config.Columns, config.Rows, seed);
        helper.Init(_xPieces, _yPieces, overlap);
        (stepsDone, stepsTotal) = (0, CutsPerPiece * _xPieces * _yPieces);
        _pixels = helper.ExtractPixels(picture);
    }

    /// <summary>Takes one step, and tells whether it was the one that finished the texture.</summary>
    public bool IncrementalPreparation()
    {
        if (finished)
            return false;

        if (stepsDone < stepsTotal)
            IncrementalCut();
        else
            FinalizePreparation();
        return finished;
    }

    /// <summary>Whether this is the grid, seed and picture of the last preparation.</summary>
    public bool PreparationRequired(float overlap, int seed, string victimTexturePath) =>
        (_xPieces, _yPieces, _seed, _path) == (config.Columns, config.Rows, seed, victimTexturePath);

    public int GetSegmentIndex(int pieceId) => helper.GetSegmentIndex(pieceId);

    public Texture? getSegmentTexture(int pieceId) => mappedTexture;

    public Texture GetBlankTexture() => _blankTexture ??= new Texture(0, 0);

    public void Dispose()
    {
        _pixels = [];
        originalTexture?.Destroy();
        mappedTexture?.Destroy();
    }

    private void FinalizePreparation()
    {
        finished = true;
        ClearGaps();
        var segment = helper.InjectPixels(_pixels);
        _pixels = [];

        var padding = helper.pieceSize;
        mappedTexture = new Texture(segment.Width + padding, segment.Height + padding);
        mappedTexture.SetPixels(padding / 2, padding / 2, segment.Width, segment.Height, segment.GetPixels());
        mappedTexture.Apply();
        segment.Destroy();
    }

    // The gaps of a grid run into one another at its crossings; a single row or column has none, so each is cleared by itself.
    private void ClearGaps()
    {
        var gaps = _xPieces > 1 && _yPieces > 1 ? 1 : (_xPieces * _yPieces) - 1;
        for (var gap = 1; gap <= gaps; gap++)
        {
            var middle = (gap * helper.rawPieceSize) - helper.extraSize;
            var (x, y) = (_xPieces > 1 ? middle : 0, _yPieces > 1 ? middle : 0);
            TextureManipulation.PuzzleFloodFillTexture(_pixels, helper.width, helper.height, x, y, treshold: 1);
        }
    }
}
