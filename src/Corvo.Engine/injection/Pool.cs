namespace Corvo.Engine;

/// <summary>Keeps objects for reuse, and makes more when it runs dry.</summary>
public class Pool<T>
{
    private readonly Stack<T> spare = [];
    private readonly Func<T> create;

    public Pool(Func<T> create, int initialSize = 0)
    {
        this.create = create;
        for (var i = 0; i < initialSize; i++)
            spare.Push(create());
    }

    protected T Take() => spare.TryPop(out var item) ? item : create();

    protected void Return(T item) => spare.Push(item);
}
