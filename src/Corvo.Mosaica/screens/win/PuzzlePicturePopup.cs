using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Components;
using Sound.Impl;

namespace Corvo.Mosaica.UI.Popups;

/// <summary>Shows a finished picture: the texture it was given last, or else that of its model.</summary>
public sealed class PuzzlePicturePopup : BasePopup
{
    public const string ImageKey = "image";

    public required PuzzlePreviewSetter puzzleLoader;

    private PuzzleItemModel? puzzle;
    private Texture? tutorialWinLocalTextureRef;

    public override IPopup SetModel<T>(T model)
    {
        puzzle = model as PuzzleItemModel ?? puzzle;
        tutorialWinLocalTextureRef = null;
        return base.SetModel(model);
    }

    public override IPopup SetData(string key, object? data)
    {
        tutorialWinLocalTextureRef = data as Texture;
        return this;
    }

    protected override void InternalShow()
    {
        if (tutorialWinLocalTextureRef is not null)
            puzzleLoader.SetLocalTexture(tutorialWinLocalTextureRef);
        else if (puzzle is not null)
            puzzleLoader.SetImage(puzzle.category, puzzle.ID);

        soundManager.PlaySFX(SoundNames.OpenBuyPuzzle);
    }
}
