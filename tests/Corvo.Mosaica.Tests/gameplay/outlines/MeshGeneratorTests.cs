/*
 * Checks the outlines and meshes of puzzle pieces, and the curves used for them. A piece is built
 * from one number that encodes its four sides, the generator turns it into four paths that run
 * clockwise, and GenerateMesh fills those with triangles. Most checks compare areas: ClockwiseArea
 * measures the outline and CoveredArea adds up the triangles. The body of a piece spans -1 to 1 on
 * both axes, so neighbours lie 2 apart.
 */
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Support;
using Corvo.Mosaica.Models;
using Corvo.Utils;

namespace Corvo.Mosaica.Tests.Gameplay;

public sealed class MeshGeneratorTests : IDisposable
{
    /// <summary>
    /// Read as four base-three digits, one for each side, 80 is 2222 and 40 is 1111. Counting from
    /// 0 to 80 therefore meets all 3 * 3 * 3 * 3 = 81 combinations.
    /// </summary>
    private const int AllTabs = 80;
    private const int AllSlots = 40;

    private readonly HeadlessHost host = new();
    private readonly StandardPuzzleMeshGenerator generator = new(new GameplayConfig());

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(DifficultyNames.Easy, 71)]
    [InlineData(DifficultyNames.Normal, 51)]
    [InlineData(DifficultyNames.Impossibru, 21)]
    public void The_triangles_cover_the_outline_for_every_combination_of_sides(DifficultyNames difficulty, int pointsInCurve)
    {
        var generator = new StandardPuzzleMeshGenerator(new GameplayConfig { Difficulty = difficulty });
        for (var sides = 0; sides <= AllTabs; sides++)
        {
            var info = Piece(sides);
            var paths = generator.GetPath(info);

            var mesh = generator.GenerateMesh(new Mesh(), info, paths);

            var pointCounts = info.ToArray().Select(side => side == PieceSideTypes.None ? 2 : pointsInCurve);
            Assert.Equal(pointCounts, paths.Select(path => path.Count));
            // Overlapping triangles, or ones outside the outline, would make the sum too large,
            // and holes would make it too small. The outline area is signed, so a path running the
            // wrong way fails too.
            Assert.Equal(ClockwiseArea([.. paths.SelectMany(path => path)]), CoveredArea(mesh), tolerance: 0.002);
            // The body ends at 1, so only a tab reaches beyond 1.3.
            Assert.Equal(info.Top == PieceSideTypes.Male, mesh.Bounds.Max.Y > 1.3f);
            Assert.Equal(info.Left == PieceSideTypes.Male, mesh.Bounds.X < -1.3f);
        }
    }

    [Theory]
    [InlineData(Sides.Top, 0, 2)]
    [InlineData(Sides.Right, 2, 0)]
    [InlineData(Sides.Bottom, 0, -2)]
    [InlineData(Sides.Left, -2, 0)]
    public void A_path_handed_to_a_neighbour_fits_it_exactly(Sides side, float offsetX, float offsetY)
    {
        // The piece above offers its bottom path, hence the index two places further round. Both
        // pieces run clockwise and so pass the common edge in opposite directions, which is why
        // the expected points are reversed as well as shifted by one piece.
        var shared = generator.GetPath(Piece(AllTabs))[((int)side + 2) % 4];
        var expected = shared.Select(point => point + new Vector2(offsetX, offsetY)).Reverse().ToList();
        var given = new List<Vector2>?[4];
        given[(int)side] = shared;

        var paths = generator.GenerateVerticies(Piece(0), given[0], given[1], given[2], given[3]);

        Assert.Equal(expected, paths[(int)side]);
        // Each path must end where the next begins, with the last leading back to the first, or
        // the outline would not close.
        Assert.Equal(paths.Select(path => path[^1]), paths.Skip(1).Append(paths[0]).Select(path => path[0]));
        // The plain square has an area of 4, and the neighbour's tab takes a little away.
        Assert.InRange(CoveredArea(generator.GenerateMesh(new Mesh(), Piece(0), paths)), 3.5, 3.99);
    }

    [Fact]
    public void A_piece_shows_its_own_cell_of_the_picture()
    {
        // Column 2, row 3 starts at 0.1 + 2 / 5 = 0.5 and 0 + 3 / 4 = 0.75, and ends one cell
        // further on at (0.7, 1).
        generator.Uv(0.1f, 0, 1f / 5, 1f / 4);
        generator.SetScale(new Vector2(40));

        var mesh = generator.GenerateMesh(new Mesh(), new PuzzlePieceInfo(new Vector2(2, 3)));

        var corners = mesh.Vertices.Zip(mesh.TexturePoints).ToDictionary();
        Assert.Equal(0, Vector2.Distance(new Vector2(0.5f, 0.75f), corners[-Vector2.One]), tolerance: 1e-6);
        Assert.Equal(0, Vector2.Distance(new Vector2(0.7f, 1), corners[Vector2.One]), tolerance: 1e-6);

        // Doubling the mesh scale halves the distance from the offset: the corner at (0.7, 1)
        // moves to 0.1 + 0.6 / 2 = 0.4 and 1 / 2 = 0.5.
        generator.MeshScale = new Vector2(2);
        var halved = generator.GenerateMesh(new Mesh(), new PuzzlePieceInfo(new Vector2(2, 3))).TexturePoints;
        Assert.Contains(halved, point => Vector2.Distance(new Vector2(0.4f, 0.5f), point) < 1e-6);
    }

    /// <summary>
    /// Compares how far the middle point of each slot lies from the centre of the piece. Turning a
    /// slot to another side does not change that distance, so equal shapes cannot pass as different
    /// ones.
    /// </summary>
    [Fact]
    public void No_two_slots_are_cut_alike() =>
        Assert.Distinct(generator.GetPath(Piece(AllSlots)).Select(path => MathF.Round(path[path.Count / 2].Length(), 5)));

    /// <summary>
    /// Evenly spaced control points make the curve a straight line, so 0.3 must land on x = 0.3 for
    /// any degree. Going from 23 points to 13 and back reveals weights kept from another degree.
    /// </summary>
    [Fact]
    public void Curves_of_different_degrees_do_not_share_their_weights()
    {
        foreach (var count in (int[])[23, 13, 23])
        {
            Vector2[] evenlySpaced = [.. Enumerable.Range(0, count).Select(i => new Vector2(i / (count - 1f), 1))];

            Assert.Equal((evenlySpaced[0], evenlySpaced[^1]), (Bezier.XCurve(0, evenlySpaced), Bezier.XCurve(1, evenlySpaced)));
            Assert.Equal(0, Vector2.Distance(new Vector2(0.3f, 1), Bezier.XCurve(0.3f, evenlySpaced)), tolerance: 1e-5);
        }
    }

    private static PuzzlePieceInfo Piece(int sides)
    {
        var info = new PuzzlePieceInfo();
        info.SetSideTypes(sides);
        return info;
    }

    /// <summary>
    /// The shoelace formula, with the factors ordered so that a clockwise ring counts as positive.
    /// The modulo joins the last point to the first; the square from -1 to 1 gives 4 * 2 / 2 = 4.
    /// </summary>
    private static float ClockwiseArea(Vector2[] ring) =>
        ring.Select((p, i) => Vector2.Cross(ring[(i + 1) % ring.Length], p)).Sum() / 2;

    /// <summary>
    /// Takes the absolute area of each triangle, so their winding does not matter and overlaps
    /// cannot cancel out.
    /// </summary>
    private static float CoveredArea(Mesh mesh) =>
        mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3).Sum(corners => MathF.Abs(ClockwiseArea(corners)));
}
