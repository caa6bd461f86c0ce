using System.Globalization;

namespace Pinnaval.Bench;

/// <summary>Prints what was measured, a name and a value to the line.</summary>
internal static class Report
{
    public static void Line(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));
}
