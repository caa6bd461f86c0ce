/*
 * Keeps a set in insertion order by pairing a dictionary, which answers membership, with a linked
 * list, which holds the order. Add and Remove change the two together, and the set operations that
 * alter the set go through them, so both hold the same items. Enumeration, CopyTo and Oldest read
 * the list. Operations that take another sequence copy it first, and a null one throws
 * ArgumentNullException.
 */
using System.Collections;

namespace Corvo.Mosaica.Content;

/// <summary>A set that remembers the order in which its items were added, oldest first.</summary>
public sealed class LinkedHashSet<T>(int initialCapacity) : ISet<T> where T : notnull
{
    /// <summary>
    /// Maps an item to its own list node, so that Remove unlinks it without scanning the list.
    /// </summary>
    private readonly Dictionary<T, LinkedListNode<T>> dict = new(initialCapacity);
    private readonly LinkedList<T> list = [];

    public LinkedHashSet() : this(0) { }

    public LinkedHashSet(IEnumerable<T> items) : this(0, items) { }

    public LinkedHashSet(int initialCapacity, IEnumerable<T> items) : this(initialCapacity) => UnionWith(items);

    public int Count => dict.Count;

    public bool IsReadOnly => false;

    public T Oldest => list.First is { } first ? first.Value : throw new InvalidOperationException("The set is empty.");

    public bool Add(T item)
    {
        // An item already present keeps its place: adding A, B, A leaves A, B.
        if (dict.ContainsKey(item))
            return false;

        dict[item] = list.AddLast(item);
        return true;
    }

    void ICollection<T>.Add(T item) => Add(item);

    public bool Remove(T item)
    {
        if (!dict.Remove(item, out var node))
            return false;

        list.Remove(node);
        return true;
    }

    public bool Contains(T item) => dict.ContainsKey(item);

    public void Clear()
    {
        dict.Clear();
        list.Clear();
    }

    public void CopyTo(T[] array, int arrayIndex) => list.CopyTo(array, arrayIndex);

    public void UnionWith(IEnumerable<T> other)
    {
        foreach (var item in Snapshot(other))
            Add(item);
    }

    public void ExceptWith(IEnumerable<T> other)
    {
        foreach (var item in Snapshot(other))
            Remove(item);
    }

    /// <summary>
    /// The query over the list is lazy, but ExceptWith copies its results before removing anything.
    /// With 1, 2, 3 here and 2, 3, 4 there, it yields 1, and 2, 3 remain.
    /// </summary>
    public void IntersectWith(IEnumerable<T> other) => ExceptWith(list.Except(Snapshot(other)));

    public void SymmetricExceptWith(IEnumerable<T> other)
    {
        // Without Distinct, a new item given twice would be added and then removed again.
        foreach (var item in Snapshot(other).Distinct())
        {
            if (!Remove(item))
                Add(item);
        }
    }

    public bool IsSubsetOf(IEnumerable<T> other) => !list.Except(Snapshot(other)).Any();

    public bool IsSupersetOf(IEnumerable<T> other) => Snapshot(other).All(Contains);

    public bool IsProperSubsetOf(IEnumerable<T> other)
    {
        var items = DistinctOf(other);
        // Distinct items are counted: 1, 2 is no proper subset of 1, 2, 2, since 2 is not above 2.
        return items.Count > Count && IsSubsetOf(items);
    }

    public bool IsProperSupersetOf(IEnumerable<T> other)
    {
        var items = DistinctOf(other);
        return items.Count < Count && IsSupersetOf(items);
    }

    public bool Overlaps(IEnumerable<T> other) => Snapshot(other).Any(Contains);

    public bool SetEquals(IEnumerable<T> other)
    {
        var items = DistinctOf(other);
        // With equal counts, finding each of those items here leaves no room for an extra one.
        return items.Count == Count && IsSupersetOf(items);
    }

    public IEnumerator<T> GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // A repeated item counts once, as in any set.
    private HashSet<T> DistinctOf(IEnumerable<T> other) => new(Snapshot(other), dict.Comparer);

    // A copy, because the other sequence may be this very set or a lazy view of it.
    private static T[] Snapshot(IEnumerable<T> other) =>
        other is null ? throw new ArgumentNullException(nameof(other), "other cannot be null") : [.. other];
}
