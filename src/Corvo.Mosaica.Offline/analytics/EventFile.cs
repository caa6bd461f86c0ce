/*
 * Collects analytics events in memory and appends them to a file in batches. Append queues a line
 * and starts the timer unless a batch is already due. The timer calls Flush, which drains the
 * queue, writes the bytes in one go and trims the file once it has grown past its limit. Appending
 * threads share only the queue and the flag, while the lock keeps two flushes from writing at
 * once.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using Corvo.Mosaica.Core.Managers.Analytics;

namespace Corvo.Mosaica.Offline.Analytics;

/// <summary>A file of events, one JSON object a line, written in batches off the caller's thread and bounded in size.</summary>
public sealed class EventFile : IDisposable
{
    private const int DefaultMaxBytes = 1 << 20;
    private const byte LineFeed = (byte)'\n';
    private static readonly TimeSpan BatchDelay = TimeSpan.FromMilliseconds(250);

    private readonly string path;
    private readonly int maxBytes;
    private readonly ITimer timer;
    private readonly ConcurrentQueue<Line> pending = [];
    private readonly Lock writing = new();
    private bool isBatchDue;

    public EventFile(string path, TimeProvider time, int maxBytes = DefaultMaxBytes)
    {
        this.path = path;
        this.maxBytes = maxBytes;
        timer = time.CreateTimer(_ => Flush(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public static EventFile In(string dataDirectory, string name) =>
        new(Path.Combine(dataDirectory, "analytics", name), TimeProvider.System);

    public void Append(string name, IEnumerable<AnalyticsParameter> parameters, float? valueToSum = null)
    {
        // The parameters are copied now because they are written out later, when the caller may
        // have changed its collection.
        pending.Enqueue(new(name, [.. parameters], valueToSum));
        if (!Interlocked.Exchange(ref isBatchDue, true))
            timer.Change(BatchDelay, Timeout.InfiniteTimeSpan);
    }

    public void Dispose()
    {
        // Flush waits for a batch that is still being written, then writes whatever is left in the
        // queue.
        timer.Dispose();
        Flush();
    }

    private void Flush()
    {
        lock (writing)
        {
            // The flag is cleared before the queue is drained, so a line that just misses this
            // batch starts the timer again. Cleared afterwards, it could leave such a line waiting
            // for another Append.
            Volatile.Write(ref isBatchDue, false);
            var batch = new ArrayBufferWriter<byte>();
            while (pending.TryDequeue(out var line))
                line.WriteTo(batch);

            try
            {
                if (batch.WrittenCount > 0 && AppendToFile(batch.WrittenSpan) > maxBytes)
                    DropOlderLines();
            }
            catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
            {
                // Events are worth less than the player's own files, which report a full disk themselves.
            }
        }
    }

    private long AppendToFile(ReadOnlySpan<byte> lines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        if (file.Length > 0)
        {
            // A line that a crash cut short must not swallow the next one.
            file.Seek(-1, SeekOrigin.End);
            if (file.ReadByte() != LineFeed)
                file.WriteByte(LineFeed);
        }

        file.Write(lines);
        return file.Length;
    }

    /// <summary>Keeps half of the allowance, so that the file is not rewritten for every batch.</summary>
    private void DropOlderLines()
    {
        // The file is longer than maxBytes here, so the range is valid; by default the last
        // 524,288 bytes are taken. The cut can fall inside a line, so everything up to the first
        // line feed goes too. Without a line feed, IndexOf gives -1 and the slice starts at 0.
        var newest = File.ReadAllBytes(path).AsSpan()[^(maxBytes / 2)..];
        AtomicFile.Write(path, newest[(newest.IndexOf(LineFeed) + 1)..]);
    }

    private sealed record Line(string Name, AnalyticsParameter[] Parameters, float? ValueToSum)
    {
        public void WriteTo(ArrayBufferWriter<byte> batch)
        {
            using (var json = new Utf8JsonWriter(batch))
            {
                json.WriteStartObject();
                json.WriteString("name", Name);
                // Widened to double because a boxed float would pass neither number test in
                // WriteValue and would be written as text.
                if (ValueToSum is { } sum)
                    WriteValue(json, "valueToSum", (double)sum);
                json.WriteStartObject("parameters");
                foreach (var (name, value) in Parameters)
                    WriteValue(json, name, value);
                json.WriteEndObject();
                json.WriteEndObject();
            }

            batch.Write([LineFeed]);
        }

        private static void WriteValue(Utf8JsonWriter json, string name, object value)
        {
            // Only a long or a finite double becomes a JSON number. The JSON writer refuses NaN
            // and infinities as numbers, so they are written as text, as is a boxed int: 5 becomes
            // "5".
            if (value is long integer)
                json.WriteNumber(name, integer);
            else if (value is double real && double.IsFinite(real))
                json.WriteNumber(name, real);
            else
                json.WriteString(name, Convert.ToString(value, CultureInfo.InvariantCulture));
        }
    }
}
