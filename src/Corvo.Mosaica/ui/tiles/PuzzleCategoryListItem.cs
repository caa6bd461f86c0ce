using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Components;
using Corvo.UIHelpers;

namespace Corvo.Mosaica.UI.ListItemRenderers;

/// <summary>The tile of one category, with its name, its stars and whether it is free or premium.</summary>
public sealed class PuzzleCategoryListItem : Component, IClickHandler
{
    private static readonly AppLocal<Signal<PuzzleCategoryListItem>> Selected = new(() => new());

    public required CategoryPreviewSetter preview;
    public required TextLocalizator label;
    public required Node progress;
    public required Image fill;
    public required Label starsCount;
    public required Node premium;
    public required Image premiumIcon;
    public required Label premiumText;
    public required Node premiumPrice;
    public required Label premiumPriceText;
    public required Node freeObject;

    /// <summary>The category's model id, not its catalogue id.</summary>
    public int categoryId;
    public bool visibilityEventSended;

    public delegate PuzzleCategoryListItem Factory(PuzzlesCategoryModel model);

    /// <summary>Raised by a tap on any category tile.</summary>
    public static event Action<PuzzleCategoryListItem> OnCategorySelected
    {
        add => Selected.Value.Listen(value);
        remove => Selected.Value.Unlisten(value);
    }

    public PuzzlesCategoryModel Model { get; private set; } = null!;

    public TextLocalizator Label => label;

    public Node Rtransform => Node;

    [Inject]
    public void Construct(PuzzlesCategoryModel model) => Model = model;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!pointer.IsDragging)
            Selected.Value.Fire(this);
    }

    public void UpdateStarsProgress(int total, int collected)
    {
        var isBought = Model.IsPackPurchased;
        var isForSale = Model.IsPremium && !isBought;
        fill.FillAmount = total > 0 ? collected / (float)total : 0;
        starsCount.Text = collected.ToText();
        progress.Active = !isForSale;
        freeObject.Active = Model.IsFree;
        premium.Active = Model.IsPremium;
        premiumIcon.Node.Active = isBought;
        premiumText.Node.Active = !isBought;
        premiumPrice.Active = isForSale;
        premiumPriceText.Text = Model.PremiumPrice.ToText();
    }

    public void LoadPreview(Action? OnSet = null) => preview.SetImage(Model.ID, OnSet);

    /// <summary>A tile that is not on the screen gives up the picture it was waiting for.</summary>
    public bool IsOnCamera() => preview.IsOnCamera();
}
