/*
 * Registers the screen switcher with what its constructor asks for: the state signal, a factory
 * that instantiates a template under a given holder, and the holder node itself.
 */
using Autofac;
using Corvo.Mosaica.UI.Screens;

namespace Corvo.Mosaica.Installers;

/// <summary>Binds the screen switcher.</summary>
public sealed class NavigationInstaller(Node screensHolder) : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.Single<ScreenNavigationManager.ScreenStateChangedSignal>();
        builder.Factory<BaseScreen.Factory>(injector => (template, holder) => injector.Instantiate(template, holder));
        builder.Single<ScreenNavigationManager>().Given(screensHolder);
    }
}
