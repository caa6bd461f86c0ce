/*
 * Registers the two models that the module was constructed with, so that whatever resolves them
 * shares these same objects.
 */
using Autofac;
using Corvo.Mosaica.Core.Models;

namespace Corvo.Mosaica.Installers;

/// <summary>Binds the player's settings and the achievements.</summary>
public sealed class ProjectSettingsInstaller(GameSettingsModel gameSettings, AchievementsModel achievements) : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterInstance(gameSettings);
        builder.RegisterInstance(achievements);
    }
}
