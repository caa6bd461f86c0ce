using Corvo.Mosaica.Gameplay;
using Corvo.Mosaica.Models;

/// <summary>The board: a grid of cells laid over a rectangle whose children are the segments.</summary>
public sealed class GameplayField : Component
{
    public required Node Rtransform;
    public Vector2 GridStart;
    public Vector2 GridCellStep;
    public Vector2 Size;
    public FieldCell[,] Grid = new FieldCell[0, 0];

    private readonly Dictionary<Vector2, PuzzlePiece> piecesByPosition = [];
    private GameplayInterface iface = null!;
    private GameplayConfig settings = null!;

    /// <summary>The part of the table that no panel covers, in the board's space.</summary>
    public Rect OpenTable => Rect.Between(FromTable(iface.FieldAreaCanvas.Rect.Min), FromTable(iface.FieldAreaCanvas.Rect.Max));

    public FieldCell this[Vector2 index] => GetCell(index);

    [Inject]
    public void Construct(GameplayInterface _interface, GameplayConfig _settings) => (iface, settings) = (_interface, _settings);

    public void Init()
    {
        piecesByPosition.Clear();
        Grid = new FieldCell[settings.Columns, settings.Rows];
        Size = new Vector2(settings.Columns, settings.Rows);
        GridStart = Rtransform.Rect.Min;
        GridCellStep = Rtransform.Rect.Size / Size;
        for (var column = 0; column < settings.Columns; column++)
        {
            for (var row = 0; row < settings.Rows; row++)
            {
                var index = new Vector2(column, row);
                var centre = GridStart + (index * GridCellStep) + (GridCellStep / 2);
                Grid[column, row] = new FieldCell { Index = index, LocalPosition = centre };
            }
        }
    }

    public FieldCell GetCell(Vector2 pos) => Grid[(int)pos.X, (int)pos.Y];

    public Vector2 FindClosestCell(Vector2 loc) =>
        Vector2.Truncate(Vector2.Clamp((loc - GridStart) / GridCellStep, Vector2.Zero, Size - Vector2.One));

    public bool HasCell(Vector2 index) => new Rect(Vector2.Zero, Size).Contains(index);

    /// <summary>The piece of an own position if it is on the board; it spares a search for a neighbour the walk.</summary>
    internal PuzzlePiece? PieceOnBoard(Vector2 position) =>
        piecesByPosition.TryGetValue(position, out var piece) && piece.Segment is not null ? piece : null;

    internal void Register(PuzzlePiece piece) => piecesByPosition[piece.Info.Position] = piece;

    private Vector2 FromTable(Vector2 point) => Rtransform.ToLocal(iface.FieldAreaCanvas.ToWorld(point));
}
