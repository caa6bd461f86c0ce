using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Triangulate.Polygon;

namespace Corvo.Engine;

/// <summary>Splits a polygon into well-shaped triangles (a constrained Delaunay triangulation).</summary>
public static class Triangulator
{
    /// <param name="outline">The corners in order, either way round, without the first one repeated at the end.</param>
    /// <returns>The three corners of each triangle, counter-clockwise.</returns>
    public static IEnumerable<Vector2[]> Split(IReadOnlyList<Vector2> outline)
    {
        var ring = outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y));
        Geometry shape = GeometryFactory.Default.CreatePolygon([.. ring]);

        // An outline that crosses itself cannot be triangulated as it stands.
        if (!shape.IsValid)
            shape = GeometryFixer.Fix(shape);

        return new ConstrainedDelaunayTriangulator(shape).GetTriangles()
            .Select(triangle => CounterClockwise([.. Enumerable.Range(0, 3).Select(i => ToVector(triangle.GetCoordinate(i)))]));
    }

    private static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);

    private static Vector2[] CounterClockwise(Vector2[] corners) =>
        Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0]) >= 0 ? corners : [corners[2], corners[1], corners[0]];
}
