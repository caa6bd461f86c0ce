using Corvo.Mosaica.Content;

namespace Corvo.Mosaica.UI.Components;

/// <summary>Shows the picture that stands for a category.</summary>
public sealed class CategoryPreviewSetter : CataloguePictureSetter
{
    /// <summary>Takes the category's model id as a decimal text; the second text is ignored.</summary>
    public override void SetImage(string categoryID, string text, Action? OnSet = null) => SetImage(ParseId(categoryID), OnSet);

    public void SetImage(int categoryID, Action? OnSet = null) =>
        Load(categoryID, category => new("category", UrlGenerator.GetCategoryPreviewUrl(category), categoryID), OnSet);
}
