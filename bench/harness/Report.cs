using System.Globalization;

namespace Pinnaval.Bench;

/// <summary>Prints what was measured, a name and a value to the line.</summary>
internal static class Report
{
    /// <summary>Tells the lines of a scenario's variant from those of the scenario itself.</summary>
    public static string Prefix { get; set; } = "";

    public static void Line(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Prefix}{name} {value:0.##}"));
}
