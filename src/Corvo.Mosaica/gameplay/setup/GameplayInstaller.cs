using Autofac;
using Corvo.Mosaica.Gameplay.Managers;
using Corvo.Mosaica.Gameplay.Signals;
using Corvo.Mosaica.Gameplay.Support;
using Corvo.Mosaica.Models;
using Mosaica.Gameplay.Support;

namespace Corvo.Mosaica.Gameplay.Installers;

/// <summary>Gives the gameplay screen a scope of its own, in which everything exists once per game.</summary>
public sealed class GameplayInstaller : ScopeInstaller
{
    public required GameplayInterface iface;

    [Inject] private GameplayTemplates templates = null!;
    [Inject] private StartPuzzleSettingsModel settingsModel = null!;

    protected override void InstallBindings(ContainerBuilder builder)
    {
        // Pieces wait here, unseen, until they are dealt; a screen that is left before that takes them with it.
        var undealt = new Node("Undealt").Hidden();
        undealt.SetParent(Node);

        builder.Single<PuzzlePieceInputSignal>();
        builder.Single<StandardGameRules>();
        builder.Single<GameReporter>();
        builder.Single<BoardLayout>();
        builder.SingleOnNewNode<StandardGamplayInputInterpreter>("InputManager");
        builder.Single<StandardPuzzleSlicer>();
        builder.Single<StandardPuzzleMeshGenerator>();
        builder.Single<MeshToTextureConverterManager>();
        builder.RegisterInstance(settingsModel.GmpSettings ?? throw new InvalidOperationException("No game has been chosen."));
        builder.Factory<PuzzlePiece.Factory>(injector => info => injector.Instantiate(templates.PieceTemplate, undealt, info));
        builder.Factory<PuzzleSegment.Factory>(injector =>
            field => injector.Instantiate(() => Build.On("Segment", new PuzzleSegment()), field.Rtransform, field));
        builder.RegisterInstance(iface);
        builder.Single<TextureWizard>();
        builder.Single<TextureMappingHelper>();

        // Known by its own type only: it is not the game's slicer, but the one consumer of this material.
        builder.RegisterType<CropPuzzleSlicer>().Given(templates.PuzzlePieceMaterial);
    }
}
