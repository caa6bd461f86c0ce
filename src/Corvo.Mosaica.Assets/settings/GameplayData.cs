/*
 * Gathers what the gameplay installers need to make pieces. The piece template is handed over as a
 * method, so no piece is built here.
 */
using Corvo.Mosaica.Assets.Pieces;
using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Installers;
using Corvo.Mosaica.Gameplay.Support;
using Mosaica.Gameplay.Support;

namespace Corvo.Mosaica.Assets.Settings;

/// <summary>The installers of what every game's pieces are made from; they need <see cref="OutlineSheets"/> packaged.</summary>
public static class GameplayData
{
    public static GameplaySettings Settings() => new()
    {
        PuzzleTemplate = new GameplayTemplates { PieceTemplate = PieceTemplate.Piece, PuzzlePieceMaterial = new Material() },
        MeshToTextureConverter = ConverterTemplate.Converter,
        TutorialSprites = new TutorialSpriteInfo([], []),
    };

    /// <summary>
    /// These scales come from the same table of grids that the sheets are cut by, so a change there
    /// reaches both.
    /// </summary>
    public static CreationSettings Creation() => new() { _powerful = OutlineSheets.ConverterSettings };
}
