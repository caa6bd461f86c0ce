/*
 * Registers one settings object in the Autofac container, so that whoever asks for the converter's
 * settings gets this same instance.
 */
using Autofac;

namespace Mosaica.Gameplay.Support;

/// <summary>Installs the converter's settings.</summary>
public sealed class CreationSettings : Module
{
    public required MeshToTextureConverterManager.Settings _powerful;

    protected override void Load(ContainerBuilder builder) => builder.RegisterInstance(_powerful);
}
