/*
 * Measures named spans of real time and turns them into a text report. Start notes the time under
 * an id, Stop adds the time since then to that id's list, and Report prints a line for each list
 * into the shared builder and then flushes it to the debug log. Flush empties only the text; the
 * times go on accumulating until Clear.
 */
using System.Globalization;
using System.Text;

/// <summary>A stopwatch by name, with a report of what it measured.</summary>
public static class Chronometr
{
    public const string Epsilon = "F4";

    private const double MinBeforeFirstValue = 100_000;
    private const double MaxBeforeFirstValue = -10_000;

    private static readonly AppLocal<Measurements> State = new(() => new([], [], new StringBuilder()));

    public static Dictionary<string, double> InProgress => State.Value.InProgress;

    public static Dictionary<string, List<double>> Accumulator => State.Value.Accumulator;

    public static StringBuilder Builder => State.Value.Builder;

    public static void Start(string id) => InProgress[id] = App.Clock.RealTime;

    /// <summary>
    /// An id that was not started is ignored. The start stays noted, so another Stop adds a further
    /// time from the same start.
    /// </summary>
    public static void Stop(string id)
    {
        if (!InProgress.TryGetValue(id, out var start))
            return;

        Accumulator.TryAdd(id, []);
        Accumulator[id].Add(App.Clock.RealTime - start);
    }

    public static void Print(string id)
    {
        // An id without times prints 100000.0000, -10000.0000, two zeros and no events. Append
        // yields a new sequence, so the bounds do not enter the stored list.
        var times = Accumulator.GetValueOrDefault(id) ?? [];
        Builder.Append(id)
            .Append(Figure("\tmin:", times.Append(MinBeforeFirstValue).Min()))
            .Append(Figure("\tmax:", times.Append(MaxBeforeFirstValue).Max()))
            .Append(Figure("\tavg:", times.DefaultIfEmpty().Average()))
            .Append(Figure("\ttotal:", times.Sum()))
            .Append("\tevents:")
            .AppendLine(times.Count.ToText());
    }

    public static void Report()
    {
        foreach (var id in Accumulator.Keys)
            Print(id);

        Flush();
    }

    public static void Flush()
    {
        D.Log(Builder);
        Builder.Clear();
    }

    public static void Clear()
    {
        InProgress.Clear();
        Accumulator.Clear();
        Builder.Clear();
    }

    private static string Figure(string label, double value) => label + value.ToString(Epsilon, CultureInfo.InvariantCulture);

    private sealed record Measurements(
        Dictionary<string, double> InProgress, Dictionary<string, List<double>> Accumulator, StringBuilder Builder);
}
