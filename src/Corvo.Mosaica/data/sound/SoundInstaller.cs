using Autofac;
using Sound.Managers;

namespace Sound.Installers;

/// <summary>Binds the sound service, with a channel for music and one for effects.</summary>
public sealed class SoundInstaller : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.Register((SoundManager.Settings sounds) =>
                new SoundManager(sounds, musicSource: App.Audio.CreateChannel(), sfxSource: App.Audio.CreateChannel()))
            .AsImplementedInterfaces()
            .SingleInstance();
}
