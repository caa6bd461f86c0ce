/*
 * Registers the settings object that the module was constructed with, so that resolving it yields
 * that same instance.
 */
using Autofac;
using Corvo.Mosaica.Core.Managers;

namespace Corvo.Mosaica.Installers;

/// <summary>Binds the shop's prices and products.</summary>
public sealed class GameConfigInstaller(GameShopManager.Settings settings) : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterInstance(settings);
}
