namespace Corvo.Engine;

/// <summary>A static value that belongs to the running app: the next app in the process starts with a fresh one.</summary>
public sealed class AppLocal<T>(Func<T> initial)
{
    public T Value
    {
        get => (T)App.Runtime.Locals.GetOrAdd(this, static (_, initial) => initial(), initial)!;
        set => App.Runtime.Locals[this] = value;
    }
}
