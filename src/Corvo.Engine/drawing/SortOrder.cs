namespace Corvo.Engine;

/// <summary>The layer and order of its node, and of all below it, within a <see cref="SortingArea"/>.</summary>
public sealed class SortOrder : Component
{
    public string Layer { get; set => Change(ref field, value); } = "";

    /// <summary>A higher order is drawn on top. It counts within the range of a 16-bit integer.</summary>
    public int Order { get; set => Change(ref field, value); }

    private void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (IsRunning && !current.Equals(value))
            Node.MarkChanged();

        current = value;
    }
}
