/*
 * Exercises the cutting of a picture into interlocking pieces, from the slicer of a running puzzle
 * down to the texture wizard, the mapping helper and the raw pixel routines. The puzzle test and
 * the grid theory both end in AssertPiecesStandFree, which floods the pieces out of the finished
 * atlas one after another and then expects an empty one. Numbered supplies pictures with a
 * different colour in each pixel, so a pixel that is lost or moved can be told from its
 * neighbours. The remaining tests pin the arithmetic of segments, crops and fills on grids small
 * enough to check by hand.
 */
using Corvo.Mosaica.Assets.Paintings;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Support;
using Corvo.Mosaica.Models;
using Corvo.Utils;
using Pinnaval.Testing;
using UI.Utils;

namespace Corvo.Mosaica.Tests.Gameplay;

public sealed class CropSlicerTests
{
    [Fact]
    public void Slicing_a_painting_yields_interlocking_pieces_for_the_deck_and_a_texture_with_each_standing_free()
    {
        static Texture Painting() => new(Gallery.Paint(Gallery.Bundles[0], id: 1, width: 720));
        using var puzzle = TestPuzzle.Start(new PuzzleSetup(Rotation: true) { Picture = Painting });
        var services = puzzle.Screen.Node.Get<ScopeInstaller>()!.Injector;
        var (slicer, config) = (services.Resolve<CropPuzzleSlicer>(), puzzle.Config);

        var pieces = slicer.Slice();

        // A cell is the piece plus a margin of half a piece on either side, so half the cell gives
        // the piece size back: 50 + 25 + 25 = 100, and 100 / 2 = 50.
        var (cellSize, texture) = slicer.CreateAtlases();
        Assert.Same(texture, services.Resolve<GameplayTemplates>().PuzzlePieceMaterial.MainTexture);
        AssertPiecesStandFree(texture!, config, pieceSize: cellSize / 2);
        // ToDictionary throws on a repeated key, so this also proves that no two pieces claim the
        // same position.
        var infos = pieces.ToDictionary(piece => piece.Info.Position, piece => piece.Info);
        Assert.Equal(config.PieceCount, infos.Count);
        Assert.Equal(4, infos.Values.DistinctBy(info => info.Rotation).Count());
        Assert.All(pieces, piece =>
        {
            // A step off the grid yields a fresh info, so an outer side is compared with the sides
            // that a fresh info has. Looking only right and up still meets each inner seam once.
            PuzzlePieceInfo Neighbour(Vector2 step) => infos.GetValueOrDefault(piece.Info.Position + step, new PuzzlePieceInfo());

            Assert.True(piece.IsInDeck);
            Assert.Equal(PuzzlePieceSideInfo.Inverse(piece.Info.Right), Neighbour(Vector2.UnitX).Left);
            Assert.Equal(PuzzlePieceSideInfo.Inverse(piece.Info.Top), Neighbour(Vector2.UnitY).Bottom);
        });
        Assert.Throws<NotImplementedException>(() => slicer.StartSlicing(_ => { }));
        Assert.Throws<NotImplementedException>(slicer.Release);
    }

    /// <summary>
    /// The expected size is the smaller of width / columns and height / rows in whole pixels. For 3
    /// by 2 on 500 by 122 that is min(166, 61) = 61, an odd size whose margins round down to 30.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 200, 200, 100)]
    [InlineData(3, 2, 500, 122, 61)]
    [InlineData(3, 4, 150, 400, 50)]
    [InlineData(4, 1, 240, 60, 60)]
    [InlineData(1, 3, 60, 180, 60)]
    [InlineData(30, 20, 1080, 720, 36)]
    public void Any_grid_on_any_picture_is_cut_in_two_steps_a_piece(int columns, int rows, int width, int height, int pieceSize)
    {
        using var host = new HeadlessHost();
        var config = new GameplayConfig { Columns = columns, Rows = rows, Image = Numbered(width, height) };
        using var wizard = new TextureWizard(config, new TextureMappingHelper(config));
        wizard.LoadTexture(config.Image, "picture");
        wizard.Reset();
        wizard.StartTexturePreparation(overlap: 0.5f, seed: 0);

        // Each piece takes two calls that return false. The call after them returns true exactly
        // once, and later calls return false again, so a caller must act on that single true. A 2
        // by 2 grid gives eight times false, then true on the ninth call.
        Assert.All(Enumerable.Range(0, 2 * columns * rows), _ => Assert.False(wizard.IncrementalPreparation()));
        Assert.Equal(1, wizard.PreparationProgress);
        Assert.True(wizard.IncrementalPreparation());
        Assert.False(wizard.IncrementalPreparation());

        AssertPiecesStandFree(wizard.mappedTexture!, config, pieceSize);
        // Pixels on a cut edge may be partly transparent, so alpha is raised to 255 before the
        // colours are compared. As the colours of the picture are unique, one missing from the set
        // means that the pieces leave a gap there.
        var shown = wizard.mappedTexture!.GetPixels()
            .Where(pixel => pixel.A > 0).Select(pixel => pixel with { A = 255 }).ToHashSet();
        Assert.Equal(0, wizard.originalTexture!.GetPixels().Count(pixel => !shown.Contains(pixel)));
    }

    [Fact]
    public void A_grid_too_large_for_one_texture_falls_into_segments()
    {
        using var host = new HeadlessHost(new HeadlessOptions { Device = new DeviceInfo { MaxTextureSize = 40 } });
        var helper = new TextureMappingHelper(new GameplayConfig { Columns = 5, Rows = 3, Image = Numbered(50, 30) });

        helper.Init(xCount: 5, yCount: 3, overlap: 0.5f);

        // A piece is 10 pixels and overlaps by 5 on each side, which makes cells of 20. The
        // margins on the rim of the grid are dropped: 5 * 20 - 10 = 90 and 3 * 20 - 10 = 50. With
        // a limit of 40 a segment holds two cells at most, so the widths are 15 + 20, 20 + 20 and
        // 15, and the heights 35 and 15.
        Assert.Equal((90, 50), (helper.width, helper.height));
        Assert.Equal(
            [new(35, 35), new(40, 35), new(15, 35), new IntVector2(35, 15)],
            Enumerable.Range(0, 4).Select(s => helper.GetSegmentSize(s)));
        Assert.Equal(new IntVector2(75, 35), helper.getSegmentStart(2, 1));
        // Segments are numbered row by row, three to a row. Piece 8 is column 3, row 1, so it is
        // the second cell of segment 1 and starts at x = 20. Rows count against the y axis of the
        // rectangles: piece 0 in the first row starts at y = 35 - 15 = 20, and row 1 lies below it
        // at y = 0.
        int[] pieces = [0, 8, 14];
        Assert.Equal([0, 1, 5], pieces.Select(helper.GetSegmentIndex));
        Assert.Equal([new(0, 20, 15, 15), new(20, 0, 20, 20), new Rect(0, 0, 15, 15)], pieces.Select(helper.GetSpriteRect));
    }

    [Fact]
    public void A_crop_takes_the_middle_and_a_region_past_the_end_is_transparent()
    {
        var picture = Numbered(100, 100);

        // The spare 25 rows are split with rounding down, so the crop starts at row 12. The crop
        // to 1 by 2 drops 25 columns on either side.
        Assert.Equal(picture.GetPixels(0, 12, 100, 75), picture.Crop(4, 3).GetPixels());
        Assert.Equal(picture.GetPixels(25, 0, 50, 100), picture.Crop(1, 2).GetPixels());
        // Row 99 is the last one. The second row of the region would start at index 100 * 100 +
        // 98, past the end of the array, and comes back clear instead of throwing.
        Assert.Equal(
            [picture.GetPixel(98, 99), picture.GetPixel(99, 99), Color.Clear, Color.Clear],
            TextureManipulation.GetPixelsRegion(picture.GetPixels(), 98, 99, 2, 2, srcWidth: 100));
    }

    /// <summary>
    /// All three fills start at column 1 of the first row. The area fill keeps to the colour it
    /// starts on and leaves the 'o' alone, the border fill runs over everything but '#', and the
    /// alpha fill clears what reaches the threshold of 251, which '#' with its alpha of 250 just
    /// misses. The '#' cells touch only at corners further down, so a fill that also stepped
    /// diagonally would leak to the other side.
    /// </summary>
    [Theory]
    [InlineData("area", "FF#.", "Fo#.", "F#..", "#...")]
    [InlineData("border", "FF#.", "FF#.", "F#..", "#...")]
    [InlineData("alpha", "__#.", "__#.", "_#..", "#...")]
    public void A_fill_stops_at_its_own_kind_of_edge_and_never_slips_through_a_corner(string kind, params string[] expected)
    {
        var legend = new Dictionary<char, Color>
        {
            ['.'] = Color.White,
            ['o'] = Color.Black,
            ['#'] = new(9, 9, 9, 250),
            ['F'] = new(255, 0, 0),
            ['_'] = Color.Clear,
        };
        Color[] Paint(params string[] rows) => [.. string.Concat(rows).Select(letter => legend[letter])];
        var texture = new Texture(4, 4);
        texture.SetPixels(Paint("..#.", ".o#.", ".#..", "#..."));

        if (kind == "area")
            texture.FloodFillArea(1, 0, legend['F']);
        else if (kind == "border")
            texture.FloodFillBorder(1, 0, legend['F'], legend['#']);
        else
            texture.FloodFillAlphaTreshold(1, 0, treshold: 251);

        Assert.Equal(Paint(expected), texture.GetPixels());
    }

    /// <summary>A picture in which no two pixels have the same colour.</summary>
    private static Texture Numbered(int width, int height)
    {
        var picture = new Texture(width, height);
        // The index itself becomes the colour, which stays unique while the area fits into 24
        // bits. The largest picture here has 1080 * 720 = 777600 pixels.
        picture.SetPixels([.. Enumerable.Range(0, width * height).Select(index => Color.FromRgb((uint)index))]);
        return picture;
    }

    /// <summary>Lifts the pieces out one by one: each comes alone and has tabs or slots, and nothing is left behind.</summary>
    private static void AssertPiecesStandFree(Texture texture, GameplayConfig grid, int pieceSize)
    {
        // Halving before doubling keeps both margins whole: a piece of 61 gets 30 on each side and
        // a cell of 121, not 122.
        var cell = pieceSize + (pieceSize / 2 * 2);
        var rest = texture.GetPixels();
        for (var piece = 0; piece < grid.Columns * grid.Rows; piece++)
        {
            var (x, y) = (piece % grid.Columns * cell, piece / grid.Columns * cell);
            // Reads from the remaining pixels at the time of the call, so pieces already flooded
            // away no longer count.
            Color[] Block(int inset, int size) =>
                TextureManipulation.GetPixelsRegion(rest, x + inset, y + inset, size, size, texture.Width);

            // Tabs add to the area of the plain square and slots take from it. For a piece of 50
            // the range allows 1750 to 3750 visible pixels in place of 2500.
            Assert.InRange(Block(0, cell).Count(pixel => pixel.A > 0) / (float)(pieceSize * pieceSize), 0.7, 1.5);
            // Inset by the margin, the block is the body of the piece alone. An uncut rectangle
            // would fill it without a clear pixel and fail.
            Assert.Contains(Color.Clear, Block(pieceSize / 2, pieceSize));
            // The fill starts in the middle of the cell, as the margin and half the piece add up
            // to about one piece size. A fragment not connected to that point survives and is
            // caught by the final count.
            TextureManipulation.PuzzleFloodFillTexture(
                rest, texture.Width, texture.Height, x + pieceSize, y + pieceSize, treshold: 0.5f);
        }

        Assert.Equal(0, rest.Count(pixel => pixel.A > 0));
    }
}
