/*
 * Drives the cache through TextCache, which weighs a value by its length and records the removals
 * reported to it. The budget is split over three queues: of 100, newcomers get 25, entries that
 * have left that queue 50, and entries used again 25. A new entry may also take free room in the
 * other queues, so after FilledWith(100) keys 0 to 24 are in the first, 25 to 74 in the second and
 * 75 to 99 in the third.
 */
using Corvo.Mosaica.Content;
using CsCheck;

namespace Corvo.Mosaica.Tests.Content;

public sealed class Cache2QTests
{
    [Fact]
    public void A_full_cache_makes_room_by_dropping_the_oldest_entry_of_its_second_queue()
    {
        var cache = FilledWith(100);
        Assert.Empty(cache.Removed);

        // Key 100 pushes 0 out of the full first queue into the second, which drops its oldest,
        // 25.
        cache.Put("100", "x");
        cache.Put("101", "x");

        Assert.Equal([("25", true), ("26", true)], cache.Removed);
        Assert.Equal(100, cache.Size());
    }

    [Fact]
    public void Only_an_entry_used_again_after_it_left_the_recent_queue_survives_a_flood()
    {
        var cache = FilledWith(100);
        // Reading 0 does not move it, reading 75 makes it the newest of the third queue, and
        // reading 30 lifts it into that queue, where 76 is now the oldest and has to go.
        cache.Get("0");
        cache.Get("75");
        cache.Get("30");
        Assert.Equal([("76", true)], cache.Removed);

        for (var key = 100; key < 400; key++)
            cache.Put($"{key}", "x");

        Assert.Null(cache.Get("0"));
        Assert.NotNull(cache.Get("30"));
        Assert.NotNull(cache.Get("75"));
    }

    [Fact]
    public void A_large_value_takes_free_room_anywhere_and_otherwise_evicts_itself()
    {
        var cache = new TextCache(100);

        cache.Put("fits the second queue", new string('x', 50));
        // The second queue is full now, and 26 exceeds the 25 of either other queue.
        cache.Put("fits nowhere", new string('x', 26));

        Assert.Equal(["fits the second queue"], cache.GetElements().Keys);
        Assert.Equal([("fits nowhere", true)], cache.Removed);
    }

    [Fact]
    public void Replacing_and_removing_keep_the_size_true()
    {
        var cache = new TextCache(100);
        cache.Put("key", "short");
        cache.Put("key", "much longer");
        Assert.Equal(11, cache.Size());

        Assert.Equal("much longer", cache.Remove("key"));
        Assert.Null(cache.Remove("key"));
        // Neither the replacement nor the second, fruitless removal was reported; false marks a
        // removal on request.
        Assert.Equal([("key", false)], cache.Removed);
        Assert.Equal(0, cache.Size());
    }

    [Fact]
    public void Whatever_is_done_the_size_is_that_of_the_entries_and_a_resize_brings_it_within_budget() =>
        Gen.Select(Gen.Int[0, 3], Gen.Int[0, 30], Gen.Int[0, 20]).Array[0, 200].Sample(steps =>
        {
            // Up to 31 keys with up to 20 characters each can overrun this budget, so evictions
            // are among the steps tried.
            var cache = new TextCache(100);
            foreach (var (action, key, length) in steps)
            {
                _ = action switch
                {
                    0 => cache.Get($"{key}"),
                    1 => cache.Remove($"{key}"),
                    _ => cache.Put($"{key}", new string('x', length)),
                };
                Assert.Equal(cache.GetElements().Values.Sum(value => value.Length), cache.Size());
            }

            cache.SetMaxSize(41);
            Assert.Equal(41, cache.MaxSize());
            Assert.InRange(cache.Size(), 0, 41);
        });

    [Fact]
    public void Bad_arguments_and_sizes_that_drift_are_refused()
    {
        var cache = new TextCache(4);
        Assert.Throws<ArgumentOutOfRangeException>(() => new TextCache(0));
        Assert.Throws<ArgumentNullException>("key", () => cache.Get(null!));
        Assert.Throws<ArgumentNullException>("value", () => cache.Put("key", null!));

        cache.Measure = _ => -1;
        Assert.Equal("Negative size: key=value", Assert.Throws<ArgumentException>(() => cache.Put("key", "value")).Message);
        Assert.Empty(cache.GetElements());

        // The size grows with each measuring, so the value weighs 10 when it comes in and more
        // when it is dropped for exceeding the 4 allowed.
        var size = 10;
        cache.Measure = _ => size++;
        var drift = Assert.Throws<InvalidOperationException>(() => cache.Put("key", "value"));
        Assert.Equal("TextCache.SizeOf() is reporting inconsistent results!", drift.Message);
    }

    private static TextCache FilledWith(int count)
    {
        var cache = new TextCache(count);
        for (var key = 0; key < count; key++)
            cache.Put($"{key}", "x");

        return cache;
    }

    private sealed class TextCache(int maxSize) : Cache2Q<string, string>(maxSize)
    {
        public List<(string Key, bool Evicted)> Removed { get; } = [];

        /// <summary>
        /// Can be swapped in the middle of a test to make sizes negative or unsteady.
        /// </summary>
        public Func<string, int> Measure { get; set; } = value => value.Length;

        protected override int SizeOf(string key, string value) => Measure(value);

        protected override void EntryRemoved(bool evicted, string key, string oldValue, string? newValue) =>
            Removed.Add((key, evicted));
    }
}
