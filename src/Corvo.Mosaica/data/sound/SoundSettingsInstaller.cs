/*
 * Registers the given settings object itself, from which SoundInstaller's factory then builds the
 * sound service.
 */
using Autofac;
using Sound.Managers;

namespace Sound.Installers;

/// <summary>Binds the sound library.</summary>
public sealed class SoundSettingsInstaller(SoundManager.Settings soundsData) : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterInstance(soundsData);
}
