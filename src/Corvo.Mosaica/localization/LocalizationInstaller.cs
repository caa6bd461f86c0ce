/*
 * Registers the text table, its languages, the substitution groups and the services over them, as
 * single instances that share their state.
 */
using Autofac;
using Ostrel.Localization.Controllers;
using Ostrel.Localization.Signals;

namespace Ostrel.Localization;

/// <summary>Binds the text table and the services that read it.</summary>
public sealed class LocalizationInstaller(LocalizationData data, LanguageGroups groups) : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // Must be one instance: the detector fires it and the provider offers it to listeners, who
        // would otherwise hear of no change.
        builder.RegisterType<LocalizationSignal.OnLanguageChanged>().SingleInstance();
        builder.RegisterInstance(data);
        builder.RegisterInstance(data.Languages);
        builder.RegisterInstance(groups);
        builder.RegisterType<LocalizationProvider>().AsSelf().AsImplementedInterfaces().SingleInstance();
        builder.RegisterType<LanguageDetector>().AsSelf().AsImplementedInterfaces().SingleInstance();
        builder.RegisterType<LocalizationManager>().AsSelf().AsImplementedInterfaces().SingleInstance();
    }
}
