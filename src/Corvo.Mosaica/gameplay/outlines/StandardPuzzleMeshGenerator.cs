using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Impl;
using Corvo.Mosaica.Models;
using Corvo.Utils;

namespace Corvo.Mosaica.Gameplay.Support;

/// <summary>Outlines a piece with a Bezier curve for each side, and fills it with triangles that map onto the picture.</summary>
public sealed class StandardPuzzleMeshGenerator(GameplayConfig settings) : IPuzzleMeshGenerator
{
    private const float BodySize = 2;
    private const float WeldDistance = 0.01f;
    private const float RelativeTolerance = 1e-6f;
    private const float TabSlideRange = 0.3f;
    private const float TabReachRange = 0.05f;

    // From the middle of the piece to the middle of each side, in the order of Sides.
    private static readonly Vector2[] Outwards = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    /// <summary>Divides the texture coordinates, about the picture's origin.</summary>
    public Vector2 MeshScale = Vector2.One;

    private Vector2 uvOrigin;
    private Vector2 uvHalfCell = Vector2.One;

    /// <summary>The lines that make up a curved side. Unless it is set, the difficulty at the first use decides.</summary>
    public int PoligonsInSide { get => field >= 0 ? field : field = DensityFor(settings.Difficulty); set; } = -1;

    /// <summary>Changes nothing: a piece shows the same cell of the picture however large it is drawn.</summary>
    public void SetScale(Vector2 scale)
    {
    }

    public void Uv(float a, float b, float c, float d) => (uvOrigin, uvHalfCell) = (new Vector2(a, b), new Vector2(c, d) / 2);

    public List<Vector2>[] GetPath(PuzzlePieceInfo info) => GenerateVerticies(info, null, null, null, null);

    public List<Vector2>[] GenerateVerticies(
        PuzzlePieceInfo info, List<Vector2>? top, List<Vector2>? right, List<Vector2>? bottom, List<Vector2>? left)
    {
        bottom?.Reverse();
        left?.Reverse();
        List<Vector2>?[] given = [top, right, bottom, left];
        return [.. Outwards.Select((outwards, side) => given[side] is { } neighbours
            ? Clockwise(neighbours.ConvertAll(point => point + (outwards * BodySize)))
            : NewSide(outwards, info.SidesInfo[(Sides)side]))];
    }

    public Mesh GenerateMesh(Mesh mesh, PuzzlePieceInfo info, List<Vector2>[]? path = null)
    {
        List<Vector2> outline = [.. (path ?? GetPath(info)).SelectMany(side => Clockwise(side).SkipLast(1))];
        List<Vector2> vertices = [];
        var corners = Triangulator.Split(outline).SelectMany(Enumerable.Reverse);
        List<int> triangles = [.. corners.Select(point => Weld(vertices, point))];

        var cellCenter = Vector2.One + (info.Position * BodySize);
        mesh.Set(vertices, triangles, vertices.Select(vertex => uvOrigin + ((cellCenter + vertex) * uvHalfCell / MeshScale)));
        return mesh;
    }

    private static int DensityFor(DifficultyNames difficulty) => difficulty switch
    {
        DifficultyNames.Easy or DifficultyNames.Soft => 70,
        DifficultyNames.Hard => 30,
        DifficultyNames.Impossibru => 20,
        _ => 50,
    };

    /// <summary>A new shape of tab as control points: how far each bulges out of the side, and where along it it lies.</summary>
    private static Vector2[] GenerateBezierParams()
    {
        var reach = (App.Random.NextSingle() - 0.5f) * TabReachRange;
        var slide = (App.Random.NextSingle() - 0.5f) * TabSlideRange;
        var e = slide / 2;
        Vector2[] shoulder = [new(0, 1), new(0.0875f, 0.8f), new(0.25f, 0.7f)];
        Vector2[] flank =
        [
            new(-0.5f, 0.5f), new(-0.25f, -0.5f), new(0.25f, -0.5f), new(0.4f, 0.4f), new(0.4f, 0.4f),
            new(0, 1.8f + e), new(0.8f, -1 - e), new(0.8f, 0.8f - e),
        ];
        Vector2[] tab = [.. flank, new(1.2f, 0), .. Mirrored(flank)];
        return [.. shoulder, .. tab.Select(point => point + new Vector2(reach, slide)), .. Mirrored(shoulder)];
    }

    private static IEnumerable<Vector2> Mirrored(IEnumerable<Vector2> points) =>
        points.Reverse().Select(point => point with { Y = -point.Y });

    // A neighbour walks the side that it shares with this piece the other way round.
    private static List<Vector2> Clockwise(List<Vector2> side) =>
        Vector2.Cross(side[0], side[^1]) < 0 ? side : [.. Enumerable.Reverse(side)];

    private static void AddVertex(List<Vector2> vertices, Vector2 sample, Vector2 outwards, float multiplier)
    {
        var along = new Vector2(-outwards.Y, outwards.X);
        var point = (outwards * (1 + (sample.X * multiplier))) + (along * sample.Y);
        if (!vertices.Exists(vertex => IsAbout(vertex.X, point.X) && IsAbout(vertex.Y, point.Y)))
            vertices.Add(point);
    }

    private static bool IsAbout(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(RelativeTolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    private static int Weld(List<Vector2> vertices, Vector2 point)
    {
        var index = vertices.FindIndex(vertex => Vector2.LessThanAll(Vector2.Abs(vertex - point), new Vector2(WeldDistance)));
        if (index >= 0)
            return index;

        vertices.Add(point);
        return vertices.Count - 1;
    }

    private Vector2[] GetSpline() => Bezier.Sample(GenerateBezierParams(), PoligonsInSide);

    private List<Vector2> NewSide(Vector2 outwards, PieceSideTypes type)
    {
        var spline = GetSpline();
        var (samples, multiplier) = type switch
        {
            PieceSideTypes.Male => (spline, 1),
            PieceSideTypes.Female => (spline, -1),
            _ => ([spline[0], spline[^1]], 0),
        };

        List<Vector2> path = [];
        foreach (var sample in samples)
            AddVertex(path, sample, outwards, multiplier);
        return path;
    }
}
