/*
 * Builds a piece as three nested nodes, with the image at the root, the quad that draws the
 * cut-out picture inside it and the shadow inside the quad. Each call returns a new tree with its
 * own face and materials.
 */
using Corvo.Mosaica.Core.Tutorial;
using Corvo.Mosaica.Gameplay;
using Corvo.Mosaica.Gameplay.Support;

namespace Corvo.Mosaica.Assets.Pieces;

/// <summary>The template of a puzzle piece.</summary>
public static class PieceTemplate
{
    public static PuzzlePiece Piece()
    {
        // A face keeps one composed sprite, so two pieces sharing it would compose anew at each
        // other's draws.
        var face = new PieceFace();
        // The shadow reads its mask from this material, not from the flashing one, and draws
        // nothing while that mask is missing.
        var material = new PieceMaterial(face);
        var root = Build.On("Piece", new Image()).As(out var avatar).With(new SortOrder()).Holding(
            Build.On("Mesh", new Quad { Material = material }).As(out var mesh)
                .With(new SortOrder().As(out var meshOrder))
                .Holding(
                    Build.On("Shadow", new Image { Sprite = new PieceShadow(material), CatchesPointer = false })
                        .As(out var shadow)
                        .With(new SortOrder())
                        .Fill()));

        var piece = root.Node.Add(new PuzzlePiece
        {
            PieceMeshRenderer = mesh,
            PieceMeshSortingGroup = meshOrder,
            Avatar = avatar,
            Shadow = shadow,
            _defaultNew = material,
            _flashNew = new PieceMaterial(face),
        });
        piece.Node.Tag = TutorialMask.TutorObjectTag;
        return piece.With(new PieceMouseHelper { Piece = piece });
    }
}
