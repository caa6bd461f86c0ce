using Corvo.Mosaica.Data;
using Corvo.Mosaica.UI.Components;

namespace Corvo.Mosaica.Assets.Templates;

public static partial class Kit
{
    /// <summary>A puzzle's picture with round corners, and a soft placeholder until it has come.</summary>
    public static PuzzlePreviewSetter FramedPicture(float height) => Surface(Theme.Inset)
        .Named(nameof(FramedPicture))
        .Size(height * PuzzleItemsSettings.DefaultAspect, height)
        .Holding(
            Icon(Icons.Picture, Theme.CreamLine, height / 4).As(out var placeholder),
            Surface(null).Fill().Do(image => image.CornerRadius = Theme.Corner).As(out var picture))
        .Node.Add(new PuzzlePreviewSetter { preview = picture, loadingInProcessIconObject = placeholder.Node });
}
