/*
 * Holds values in one dictionary and their keys in three lanes, with a cached key in one lane at a
 * time. Put gives a new key to the first lane with room, in the order elementIn, elementsOut,
 * elementsHot; when all are full, the oldest of elementIn move to elementsOut, whose oldest are
 * dropped. Get promotes a key from elementsOut to elementsHot. Lanes keep only summed sizes, so an
 * entry is measured again when it moves, and SizeOf must keep giving the same number for it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvo.Mosaica.Content;

/// <summary>A size-bounded cache of three queues, in which a flood of new entries cannot push out those in regular use.</summary>
public class Cache2Q<K, V> where K : class where V : class
{
    private const float RecentShare = 0.25f;

    private readonly Dictionary<K, V> elements = [];
    private readonly Lane elementIn = new();
    private readonly Lane elementsOut = new();
    private readonly Lane elementsHot = new();
    private readonly Lane[] lanes;
    private readonly Lock lockObject = new();

    public Cache2Q(int maxSize)
    {
        if (maxSize <= 0)
        {
            throw new ArgumentOutOfRangeException(
                null, "Size was out of range. Must be non-negative and more than zero.\r\nParameter name: maxSize");
        }

        lanes = [elementIn, elementsOut, elementsHot];
        SetSize(maxSize);
    }

    public int Size() => lanes.Sum(lane => lane.Size);

    public int MaxSize() => lanes.Sum(lane => lane.MaxSize);

    public IReadOnlyDictionary<K, V> GetElements() => elements;

    /// <summary>Changes the budgets and leaves the entries as they are.</summary>
    public void SetSize(int maxSize)
    {
        lock (lockObject)
        {
            // The hot lane takes what the other two leave, so truncation loses nothing: 100 splits
            // into 25, 50 and 25, and 10 into 2, 4 and 4.
            elementIn.MaxSize = (int)(maxSize * RecentShare);
            elementsOut.MaxSize = 2 * elementIn.MaxSize;
            elementsHot.MaxSize = maxSize - elementIn.MaxSize - elementsOut.MaxSize;
        }
    }

    /// <summary>Changes the budgets and lets every entry in anew, so that what no longer fits is evicted.</summary>
    public void SetMaxSize(int maxSize)
    {
        SetSize(maxSize);
        lock (lockObject)
        {
            // Copied first because EvictAll clears the dictionary. Entries return through Put as
            // new ones, so a place earned in elementsHot is lost. Put takes the lock again, which
            // Lock allows on the thread that holds it.
            var entries = elements.ToArray();
            EvictAll();
            foreach (var (key, value) in entries)
                Put(key, value);
        }
    }

    public V? Get(K key)
    {
        Require(key, nameof(key));
        lock (lockObject)
        {
            if (!elements.TryGetValue(key, out var value))
                return null;

            // A hit in elementIn moves nothing, so reads soon after loading earn no lasting place.
            // A hit in elementsHot only makes the key its newest and leaves the sum unchanged, so
            // only a move from elementsOut needs trimming.
            if (LaneOf(key) is var lane && lane != elementIn)
            {
                var size = SafeSizeOf(key, value);
                lane.Remove(key, size);
                elementsHot.Append(key, size);
                if (lane == elementsOut)
                    TrimMapHot();
            }

            return value;
        }
    }

    public V Put(K key, V value)
    {
        Require(key, nameof(key));
        Require(value, nameof(value));
        lock (lockObject)
        {
            var size = SafeSizeOf(key, value);
            if (elements.TryGetValue(key, out var oldValue))
            {
                // The key keeps its lane and its place in the order; only the sum shifts.
                LaneOf(key).Size += size - SafeSizeOf(key, oldValue);
                elements[key] = value;
                return value;
            }

            var hasPlace = Add2Slot(key, size) || TrimMapIn(key, size);
            elements[key] = value;
            if (!hasPlace)
            {
                // Drop looks values up in elements, so the value is stored before this trim. With
                // a maximum of 100, a value of 60 fits no lane, pushes out all of elementsHot and
                // then itself, yet Put still returns it.
                elementsHot.Append(key, size);
                TrimMapHot();
            }

            return value;
        }
    }

    public V? Remove(K key)
    {
        Require(key, nameof(key));
        lock (lockObject)
            return elements.ContainsKey(key) ? Drop(LaneOf(key), key, evicted: false) : null;
    }

    /// <summary>
    /// EntryRemoved is not called for entries cleared here.
    /// </summary>
    public void EvictAll()
    {
        elements.Clear();
        foreach (var lane in lanes)
            lane.Clear();
    }

    protected virtual int SizeOf(K key, V value) => 1;

    protected virtual void EntryRemoved(bool evicted, K key, V oldValue, V? newValue) { }

    private bool Add2Slot(K key, int sizeOfValue)
    {
        var roomy = Array.Find(lanes, lane => lane.HasRoomFor(sizeOfValue));
        roomy?.Append(key, sizeOfValue);
        return roomy is not null;
    }

    private bool TrimMapIn(K key, int sizeOfValue)
    {
        if (sizeOfValue > elementIn.MaxSize)
            return false;

        while (!elementIn.IsEmpty)
        {
            if (elementIn.HasRoomFor(sizeOfValue))
            {
                elementIn.Append(key, sizeOfValue);
                return true;
            }

            PageOut(elementIn.Oldest);
        }

        return false;
    }

    private void PageOut(K key)
    {
        // The value stays in elements, so Get can still find the key in elementsOut and promote
        // it.
        var size = SafeSizeOf(key, elements[key]);
        elementIn.Remove(key, size);
        while (!elementsOut.IsEmpty && !elementsOut.HasRoomFor(size))
            Drop(elementsOut, elementsOut.Oldest, evicted: true);

        elementsOut.Append(key, size);
    }

    private void TrimMapHot()
    {
        while (true)
        {
            // Either case means that SizeOf gave an entry a different size on leaving than on
            // entering.
            if (elementsHot.Size < 0 || (elementsHot.IsEmpty && elementsHot.Size != 0))
                throw new InvalidOperationException($"{GetType().Name}.SizeOf() is reporting inconsistent results!");

            if (elementsHot.Size <= elementsHot.MaxSize || elementsHot.IsEmpty)
                return;

            Drop(elementsHot, elementsHot.Oldest, evicted: true);
        }
    }

    private V Drop(Lane lane, K key, bool evicted)
    {
        var value = elements[key];
        lane.Remove(key, SafeSizeOf(key, value));
        elements.Remove(key);
        // Called last, when lane and dictionary have let go of the entry, but with the lock still
        // held.
        EntryRemoved(evicted, key, value, null);
        return value;
    }

    /// <summary>
    /// Falls through to elementsHot unchecked, so callers first make sure that elements has the
    /// key.
    /// </summary>
    private Lane LaneOf(K key) => elementIn.Holds(key) ? elementIn : elementsOut.Holds(key) ? elementsOut : elementsHot;

    private int SafeSizeOf(K key, V value) => SizeOf(key, value) is >= 0 and var size
        ? size
        : throw new ArgumentException(FormattableString.Invariant($"Negative size: {key}={value}"));

    private static void Require([NotNull] object? argument, string name)
    {
        if (argument is null)
            throw new ArgumentNullException(name, $"'{name}' can't be null.");
    }

    /// <summary>One queue: its keys from oldest to newest, their summed size and its budget.</summary>
    private sealed class Lane
    {
        private readonly LinkedHashSet<K> keys = [];

        public int Size { get; set; }

        public int MaxSize { get; set; }

        public bool IsEmpty => keys.Count == 0;

        public K Oldest => keys.Oldest;

        public bool Holds(K key) => keys.Contains(key);

        /// <summary>
        /// Added as long, since an int sum could overflow to a negative number and pass as room.
        /// </summary>
        public bool HasRoomFor(int size) => (long)Size + size <= MaxSize;

        public void Append(K key, int size)
        {
            keys.Add(key);
            Size += size;
        }

        public void Remove(K key, int size)
        {
            keys.Remove(key);
            Size -= size;
        }

        public void Clear()
        {
            keys.Clear();
            Size = 0;
        }
    }
}
