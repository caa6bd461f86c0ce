namespace Corvo.Engine;

/// <summary>An ordered list that may be changed by the very items being visited; newcomers wait for the next visit.</summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T?> items = [];

    public void Add(T item) => items.Add(item);

    public void Remove(T item)
    {
        var index = items.IndexOf(item);
        if (index >= 0)
            items[index] = null;
    }

    public List<T> FindAll(Func<T, bool> match) => [.. items.OfType<T>().Where(match)];

    public void Visit(Action<T> visit)
    {
        items.RemoveAll(static item => item is null);
        for (int i = 0, count = items.Count; i < count; i++)
        {
            if (items[i] is { } item)
                Faults.Guard(item, visit);
        }
    }
}
