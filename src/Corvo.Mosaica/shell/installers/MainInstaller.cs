using Autofac;

namespace Corvo.Mosaica.Installers;

/// <summary>Binds the scene's root. It comes last, so that its start follows that of every other service.</summary>
public sealed class MainInstaller(Main main) : Module
{
    protected override void Load(ContainerBuilder builder) => builder.Instance(main);
}
