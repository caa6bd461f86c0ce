/*
 * Registers the tutorial's signal and its manager, which is given the settings and the node that
 * holds its tutors.
 */
using Autofac;

namespace Corvo.Mosaica.Core.Tutorial;

/// <summary>Binds the tutorial.</summary>
public sealed class TutorInstaller(TutorSettings settings, Node tutorScreensHolder) : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.Single<TutorialsComplete>();
        builder.Single<TutorialManager>().Given(settings).Given(tutorScreensHolder);
    }
}
