using Corvo.Mosaica.Gameplay.Data;
using Mosaica.Gameplay.Support;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Pieces;

/// <summary>The two bundles of piece masks: a sheet for each difficulty with a sprite for each cell.</summary>
public static class OutlineSheets
{
    // A piece is small on the board when there are many, and zooming enlarges it only so far.
    private static readonly Die[] Dies =
    [
        new(DifficultyNames.Newbie, Columns: 6, Rows: 4, LowBody: 80),
        new(DifficultyNames.Easy, Columns: 9, Rows: 6, LowBody: 64),
        new(DifficultyNames.Soft, Columns: 12, Rows: 8, LowBody: 48),
        new(DifficultyNames.Normal, Columns: 15, Rows: 10, LowBody: 48),
        new(DifficultyNames.Hard, Columns: 21, Rows: 14, LowBody: 40),
        new(DifficultyNames.Impossibru, Columns: 30, Rows: 20, LowBody: 32),
    ];

    /// <summary>The scales at which the slicer lays each sheet's bodies exactly over the picture's cells.</summary>
    public static MeshToTextureConverterManager.Settings ConverterSettings => new()
    {
        Difficulties =
        [
            .. Dies.Select(die => new MeshToTextureConverterManager.Settings.Difficulty(
                die.Kind, AtlasSize.X2048, AtlasSize.X2048, die.LowBody * die.Rows / StandardPuzzleSlicer.BodiesHeight / 2)),
        ],
    };

    public static void AddTo(PackagedResources resources)
    {
        foreach (var quality in (SheetQuality[])[SheetQuality.Low, SheetQuality.High])
        {
            var sheets = Dies.ToDictionary<Die, string, Func<TextureSprite[]>>(
                die => quality.SheetPath(die.Kind),
                die => () => Sheet(die, body: (int)(die.LowBody / quality.Multiplier)));
            resources.Add(quality.Bundle, () => new SpriteBundle(sheets));
        }
    }

    private static TextureSprite[] Sheet(Die die, int body)
    {
        var cut = new DieCut(die.Columns, die.Rows);
        var slot = body + (2 * (int)MathF.Ceiling((DieCut.TabReach * body) + OutlineField.Range));
        var layout = new SKImageInfo(die.Columns * slot, die.Rows * slot, SKColorType.Alpha8);
        var pixels = new byte[layout.BytesSize];
        var stamps = Enumerable.Range(0, die.Columns * die.Rows).AsParallel().Select(index =>
        {
            var (row, column) = Math.DivRem(index, die.Columns);
            var outline = Array.ConvertAll(cut.Outline(column, row), point => point * body);
            var bounds = BoundsOf(outline, new Rect(0, 0, die.Columns * body, die.Rows * body));
            var place = new Rect(new Vector2(column, row) * slot, bounds.Size);
            Stamp(Array.ConvertAll(outline, point => point - bounds.Min), place, pixels, layout);
            var centre = (new Vector2(column, row) + Anchor.Center) * body;
            return (Name: SheetQuality.SpriteName(column, row), Place: place, Pivot: (centre - bounds.Min) / bounds.Size);
        }).ToArray();

        var sheet = new Texture(SKImage.FromPixelCopy(layout, pixels));
        return [.. stamps.Select(each => new TextureSprite(sheet) { Name = each.Name, Rect = each.Place, Pivot = each.Pivot })];
    }

    // A straight side gets no margin: a window that reached past the picture would be clamped, and so shifted.
    private static Rect BoundsOf(Vector2[] outline, Rect grid) =>
        Rect.Between(Vector2.Round(outline.Aggregate(Vector2.Min)), Vector2.Round(outline.Aggregate(Vector2.Max)))
            .Inflate(OutlineField.Range)
            .Intersect(grid);

    private static void Stamp(Vector2[] outline, Rect place, byte[] sheet, SKImageInfo layout)
    {
        var (width, height) = ((int)place.Width, (int)place.Height);
        var mask = OutlineField.Of(outline, width, height);
        for (var y = 0; y < height; y++)
        {
            var rowFromTop = layout.Height - 1 - ((int)place.Y + y);
            mask.AsSpan(y * width, width).CopyTo(sheet.AsSpan((rowFromTop * layout.Width) + (int)place.X));
        }
    }

    /// <summary>A grid, and the side of its cells in pixels of the low-quality sheet.</summary>
    private sealed record Die(DifficultyNames Kind, int Columns, int Rows, int LowBody);
}
