using System.Globalization;

namespace Pinnaval.Device;

/// <summary>Tells the processor's clock rate in megahertz, or 0 on a system that does not say.</summary>
public static class ProcessorSpeed
{
    private const string ProcessorTable = "/proc/cpuinfo";

    public static int Detect()
    {
        try
        {
            return FromTable(File.ReadLines(ProcessorTable));
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            return 0;
        }
    }

    /// <summary>The first processor's rate. The system makes the table up as it is read, so the rest is left unread.</summary>
    public static int FromTable(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            if (line.Split(':', StringSplitOptions.TrimEntries) is ["cpu MHz", var text]
                && double.TryParse(text, CultureInfo.InvariantCulture, out var megahertz))
            {
                return (int)Math.Round(megahertz);
            }
        }

        return 0;
    }
}
