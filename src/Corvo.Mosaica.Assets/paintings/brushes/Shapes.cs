namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>
/// Outlines and lines as lists of points, fine enough to look smooth. Angles are in radians, clockwise from the right.
/// </summary>
public static class Shapes
{
    public static Vector2 Polar(float angle, float length = 1) => new(MathF.Cos(angle) * length, MathF.Sin(angle) * length);

    /// <summary>The points that a function gives as its share runs from 0 to 1, both included.</summary>
    public static Vector2[] Sample(int steps, Func<float, Vector2> pointAt)
    {
        var points = new Vector2[steps + 1];
        for (var step = 0; step <= steps; step++)
            points[step] = pointAt(step / (float)steps);
        return points;
    }

    public static Vector2[] Arc(Vector2 centre, float radiusX, float radiusY, float from, float to, int steps = 24) =>
        Sample(steps, share => centre + Polar(Blend.Mix(from, to, share)) * new Vector2(radiusX, radiusY));

    /// <summary>A line from one point to another, pulled towards a third.</summary>
    public static Vector2[] Bow(Vector2 from, Vector2 pull, Vector2 to, int steps = 12) =>
        Sample(steps, share => Vector2.Lerp(Vector2.Lerp(from, pull, share), Vector2.Lerp(pull, to, share), share));

    /// <summary>A smooth line through every one of the points.</summary>
    public static Vector2[] Curve(Vector2[] through, bool closed = false, int stepsPerSpan = 8)
    {
        var spans = closed ? through.Length : through.Length - 1;
        return Sample(spans * stepsPerSpan, share =>
        {
            var span = (int)(share * spans);
            var t = share * spans - span;
            Vector2 a = Knot(span - 1), b = Knot(span), c = Knot(span + 1), d = Knot(span + 2);
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        });

        Vector2 Knot(int index) => through[closed ? (index + spans) % spans : Math.Clamp(index, 0, spans)];
    }

    /// <summary>An oval with an uneven edge.</summary>
    public static Vector2[] Blob(Dice dice, Vector2 centre, float radiusX, float radiusY, float wobble = 0.2f, int knots = 8)
    {
        var radii = new Vector2(radiusX, radiusY);
        var rim = Enumerable.Range(0, knots)
            .Select(knot => centre + Polar(MathF.Tau * knot / knots, 1 + dice.Spread(wobble)) * radii);
        return Curve([.. rim], closed: true, stepsPerSpan: 5);
    }

    /// <summary>The outline of a stroke whose width changes as its share runs from 0 to 1: a stem, a branch, a river.</summary>
    public static Vector2[] Ribbon(Vector2[] spine, Func<float, float> widthAt)
    {
        var last = spine.Length - 1;
        var edge = new Vector2[spine.Length * 2];
        for (var index = 0; index <= last; index++)
        {
            var along = spine[Math.Min(index + 1, last)] - spine[Math.Max(index - 1, 0)];
            var aside = new Vector2(-along.Y, along.X) * (widthAt(index / (float)last) / 2 / MathF.Max(along.Length(), 1e-6f));
            edge[index] = spine[index] + aside;
            edge[^(index + 1)] = spine[index] - aside;
        }
        return edge;
    }

    /// <summary>A shape pointed at both ends. The bend is a share of its length.</summary>
    public static Vector2[] Leaf(Vector2 root, Vector2 tip, float width, float bend = 0)
    {
        var along = tip - root;
        var spine = Bow(root, (root + tip) / 2 + new Vector2(-along.Y, along.X) * bend, tip, steps: 8);
        return Ribbon(spine, share => width * 4 * share * (1 - share));
    }

    /// <summary>Everything between a skyline, given from left to right, and a level below it.</summary>
    public static Vector2[] Under(Vector2[] skyline, float bottom = Easel.Height) =>
        [.. skyline, new(skyline[^1].X, bottom), new(skyline[0].X, bottom)];
}
