/*
 * Registers the popup service and ties it to nodes of the scene: the dimmer, the loader and the
 * holder under which popups are made. PopupsManager calls the registered factory with the name of
 * a kind, and PopupFactoryMethod turns that name into a popup.
 */
using Autofac;
using Corvo.Mosaica.UI.ListItemRenderers;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Widgets;
using Corvo.Mosaica.ViewData;

namespace Corvo.Mosaica.Installers;

/// <summary>Binds the popup service, and what popups need of the scene around them.</summary>
public sealed class PopupsInstaller : Module
{
    public required Node popupsHolder;
    public required Image popupBackImage;
    public required Node loader;
    public required Node coinIcon;
    public required Node pieceIcon;

    protected override void Load(ContainerBuilder builder)
    {
        // Popups already under the holder go before the manager exists, as it knows only those it
        // created itself.
        popupsHolder.RemoveChildren<BasePopup>();
        builder.Factory<BasePopup.Factory>(injector => popupType => PopupFactoryMethod(injector, popupType));
        builder.Single<PopupsManager>().Given(popupBackImage).Given(loader);
        // Both icons are of type Node, so they are told apart by parameter name; renaming either
        // field changes the name that is matched.
        builder.Single<FlyingCurrencyFactory>().WithParameter(nameof(coinIcon), coinIcon).WithParameter(nameof(pieceIcon), pieceIcon);
        builder.Factory<GiftListItem.Factory>(injector =>
            () => injector.Instantiate(injector.Resolve<ListItemTemplates>().giftListItemTemplate));
    }

    private BasePopup PopupFactoryMethod(Injector container, string popupType)
    {
        // The name completes the path, so SettingsPopup loads "Popups/SettingsPopup". A missing
        // template throws here, before anything is instantiated.
        var template = App.Resources.Load<Template<BasePopup>>(PopupsManager.PopupTemplatesPath + popupType)
            ?? throw new InvalidOperationException($"There is no template for {popupType}.");
        return container.Instantiate(template, popupsHolder);
    }
}
