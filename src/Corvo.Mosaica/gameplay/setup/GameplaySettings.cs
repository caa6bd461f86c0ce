using Autofac;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Support;
using Mosaica.Gameplay.Support;

namespace Corvo.Mosaica.Gameplay.Installers;

/// <summary>Installs what every game's pieces are made from.</summary>
public sealed class GameplaySettings : Module
{
    public required GameplayTemplates PuzzleTemplate;
    public required Template<MeshToTextureConverter> MeshToTextureConverter;
    public required TutorialSpriteInfo TutorialSprites;

    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterInstance(PuzzleTemplate);
        builder.RegisterInstance(TutorialSprites);

        // Ending a game destroys its converter, so each game's scope gets its own.
        builder.Register(context => context.Resolve<Injector>().Instantiate(MeshToTextureConverter))
            .AsSelf()
            .AsImplementedInterfaces()
            .InstancePerLifetimeScope()
            .OnRelease(converter => converter.Node.DestroyNow());
    }
}
