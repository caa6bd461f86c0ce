using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Components;
using Corvo.UIHelpers;
using Sound.Impl;

namespace Corvo.Mosaica.UI.Popups;

/// <summary>
/// Shows a picture that was just finished, or just unlocked: the texture it was given last, or else that of its model.
/// It is titled as a finished picture unless it is told that the picture is new.
/// </summary>
public sealed class PuzzlePicturePopup : BasePopup
{
    public const string ImageKey = "image";

    /// <summary>With true, the picture was unlocked rather than finished, and the title says so.</summary>
    public const string UnlockedKey = "unlocked";

    public const string FinishedTitleKey = "popup.picture.title";
    public const string NewTitleKey = "popup.picture.new.title";

    public required PuzzlePreviewSetter puzzleLoader;
    public required TextLocalizator title;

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
        switch (key)
        {
            case ImageKey:
                tutorialWinLocalTextureRef = data as Texture;
                break;
            case UnlockedKey:
                title.SetLocaleKeys(upperCase: false, data is true ? NewTitleKey : FinishedTitleKey);
                break;
        }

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
