namespace Corvo.Engine;

/// <summary>Places rectangles in a bin without overlap, each in the free space whose area fits it best.</summary>
public sealed class RectanglePacker
{
    // Every largest empty rectangle of the bin; they overlap one another.
    private readonly List<Rect> spaces = [];

    public RectanglePacker(int width, int height) => Reset(width, height);

    public int Width { get; private set; }

    public int Height { get; private set; }

    public void Reset(int width, int height)
    {
        (Width, Height) = (width, height);
        spaces.Clear();
        spaces.Add(new Rect(0, 0, width, height));
    }

    /// <summary>Takes a place of this size; null when there is no room, or nothing to place.</summary>
    public Rect? Insert(int width, int height)
    {
        var fitting = spaces.FindAll(space => space.Width >= width && space.Height >= height);
        if (fitting.Count == 0 || width <= 0 || height <= 0)
            return null;

        var best = fitting.MinBy(space => (space.Width * space.Height, Math.Min(space.Width - width, space.Height - height)));
        var place = best with { Width = width, Height = height };
        Occupy(place);
        return place;
    }

    private void Occupy(Rect place)
    {
        var remains = spaces.Where(place.Overlaps).SelectMany(space => Around(place, space))
            .Where(remain => !remain.IsEmpty).OrderByDescending(remain => remain.Width * remain.Height).ToList();
        spaces.RemoveAll(place.Overlaps);
        foreach (var remain in remains)
        {
            if (!spaces.Exists(space => space.Intersect(remain) == remain))
                spaces.Add(remain);
        }
    }

    private static Rect[] Around(Rect place, Rect space) =>
    [
        Rect.Between(space.Min, space.Max with { X = place.X }),
        Rect.Between(space.Min, space.Max with { Y = place.Y }),
        Rect.Between(space.Min with { X = place.Max.X }, space.Max),
        Rect.Between(space.Min with { Y = place.Max.Y }, space.Max),
    ];
}
