using Corvo.Mosaica.Content;
using Corvo.Mosaica.Models;
using Corvo.UIHelpers;

namespace Corvo.Mosaica.UI.Components;

/// <summary>Shows the small version of a puzzle's picture, on a tile or in a popup.</summary>
public sealed class PuzzlePreviewSetter : CataloguePictureSetter
{
    private const int FramesToFit = 2;

    public MatchOnAspect? matcher;
    public Node? loadingInProcessIconObject;
    public Node? loadingInProcessTextObject;

    /// <summary>Takes the category's model id and the picture's id, as decimal texts.</summary>
    public override void SetImage(string categoryID, string puzzleId, Action? OnSet = null) =>
        SetImage(ParseId(categoryID), ParseId(puzzleId), OnSet);

    public void SetImage(int categoryID, int puzzleId, Action? OnSet = null)
    {
        FitTo(PreviewAspect);
        Load(categoryID, RequestFrom, OnSet);

        PictureRequest RequestFrom(PuzzlesCategoryModel category) =>
            new("puzzle_list", UrlGenerator.GetImageUrl(category, puzzleId), categoryID, puzzleId);
    }

    public void SetLocalTexture(Texture texture) => ShowLocal(texture);

    /// <summary>Empties the image and frees its cropped copy at once, so that a reused tile keeps nothing of it.</summary>
    public void Reset()
    {
        Forget();
        preview.Color = default;
        (preview.Sprite as TextureSprite)?.Texture.Destroy();
        preview.Sprite = null;
    }

    protected override void OnLoading() => ShowLoadingSigns(true);

    protected override void OnShown(Texture picture)
    {
        ShowLoadingSigns(false);
        FitTo(picture.Width / (float)picture.Height);
    }

    private void ShowLoadingSigns(bool show)
    {
        loadingInProcessIconObject?.Active = show;
        loadingInProcessTextObject?.Active = show;
    }

    private void FitTo(float aspect)
    {
        if (matcher is not null)
            (matcher.Aspect, matcher.ForFrames, matcher.Count, matcher.Enabled) = (aspect, true, FramesToFit, true);
    }
}
