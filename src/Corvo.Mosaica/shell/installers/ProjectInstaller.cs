/*
 * Registers the player's inventory, the game manager, reminders, analytics and the ticker with its
 * signal. AutoActivate has the analytics and the ticker created when the container is built, so
 * they exist even if no other service asks for them.
 */
using Autofac;
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Core.Managers.Analytics;
using Corvo.Mosaica.Core.Models;
using Corvo.Mosaica.Core.Notifications.Managers;

namespace Corvo.Mosaica.Installers;

/// <summary>Binds the player's models, reminders, analytics and the ticker.</summary>
public sealed class ProjectInstaller(GameManager gameManager) : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.Single<InventoryModel.InventoryLoadedSignal>();
        builder.Single<InventoryModel>();
        builder.Instance(gameManager);
        builder.Single<NotificationsManager>();
        builder.Single<AnalyticsManager>().AutoActivate();
        builder.Single<TimerManager>().AutoActivate();
        builder.Single<TimerManager.TikTakSignal>();
    }
}
