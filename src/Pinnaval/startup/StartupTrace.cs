namespace Pinnaval.Startup;

/// <summary>Prints the milestones of the start as they are reached, for whoever sets the variable to time them.</summary>
public static class StartupTrace
{
    public const string Variable = "PINNAVAL_TRACE_STARTUP";
    public const string FrameShown = "frame shown";

    private static readonly bool IsOn = Environment.GetEnvironmentVariable(Variable) is not null;

    internal static void Mark(string milestone)
    {
        if (IsOn)
            Console.WriteLine(milestone);
    }
}
