/*
 * Shows a premium category's price and localized name, and reports the offer each time it is
 * shown. SetModel must come first, because InternalShow reads the model unchecked.
 */
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;
using Ostrel.Localization;

namespace Corvo.Mosaica.UI.Popups;

/// <summary>Offers a whole premium category for pieces, which its caller takes.</summary>
public sealed class BuyPremiumPopup : BasePopup
{
    public required Label buyPartsLabel;
    public required Label packNameLabel;

    [Inject] private LocalizationManager _localization = null!;
    private PuzzlesCategoryModel _model = null!;

    public override IPopup SetModel<T>(T model)
    {
        // A null or a model of another type fails here, at the caller, rather than later on
        // showing.
        _model = model as PuzzlesCategoryModel ?? throw new ArgumentException("The offer needs a category.", nameof(model));
        return this;
    }

    protected override void InternalShow()
    {
        buyPartsLabel.Text = _model.PremiumPrice.ToText();
        packNameLabel.Text = _localization.Find(LocaleHelper.GetCategoryLocaleName(_model.BundleName));
        // The puzzle.id sent here is the category model's own ID, not a picture's.
        analyticsManager.SendEvent("image.screen.buy_premium", new()
        {
            ["puzzle.id"] = _model.ID.ToText(),
            ["category.id"] = _model.CategoryId.ToText(),
            ["Cost"] = _model.PremiumPrice.ToText(),
        });
    }
}
