namespace Corvo.Mosaica.Gameplay.Data;

/// <summary>One side of a piece: its shape and whether a neighbour has joined it.</summary>
public sealed class PuzzlePieceSideInfo
{
    public PieceSideTypes Type;
    public bool IsConnected;

    /// <summary>The shape that fits against the given one.</summary>
    public static PieceSideTypes Inverse(PieceSideTypes type) => type switch
    {
        PieceSideTypes.Male => PieceSideTypes.Female,
        PieceSideTypes.Female => PieceSideTypes.Male,
        _ => PieceSideTypes.None,
    };

    public PuzzlePieceSideInfo Clone() => new() { Type = Type, IsConnected = IsConnected };
}
