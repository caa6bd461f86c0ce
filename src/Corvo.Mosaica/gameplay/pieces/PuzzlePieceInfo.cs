namespace Corvo.Mosaica.Gameplay.Data;

/// <summary>The record of one piece: its own cell, the shapes of its sides and its rotation.</summary>
public sealed class PuzzlePieceInfo(Vector2 position = default)
{
    public const int SIDES_COUNT = 4;

    private const int SideTypeCount = 3;

    public Vector2 Position = position;
    public Dictionary<Sides, PieceSideTypes> SidesInfo =
        Enum.GetValues<Sides>().ToDictionary(side => side, _ => PieceSideTypes.None);
    public Sides Rotation;

    public PieceSideTypes Top { get => SidesInfo[Sides.Top]; set => SidesInfo[Sides.Top] = value; }

    public PieceSideTypes Right { get => SidesInfo[Sides.Right]; set => SidesInfo[Sides.Right] = value; }

    public PieceSideTypes Bottom { get => SidesInfo[Sides.Bottom]; set => SidesInfo[Sides.Bottom] = value; }

    public PieceSideTypes Left { get => SidesInfo[Sides.Left]; set => SidesInfo[Sides.Left] = value; }

    public string Name => FormattableString.Invariant($"({Position.X:F1}, {Position.Y:F1})");

    public PuzzlePieceInfo Clone() => new(Position) { Rotation = Rotation, SidesInfo = new(SidesInfo) };

    public PieceSideTypes[] ToArray() => [Top, Right, Bottom, Left];

    /// <summary>Reads the four sides from a base-3 number whose lowest digit is the top.</summary>
    public void SetSideTypes(int value)
    {
        for (var side = Sides.Top; side <= Sides.Left; side++, value /= SideTypeCount)
            SidesInfo[side] = (PieceSideTypes)(value % SideTypeCount);
    }
}
