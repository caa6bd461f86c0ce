using System.Diagnostics;

namespace Pinnaval.Tests.Drivers;

/// <summary>Waits for what another process does in its own time.</summary>
public static class Patience
{
    /// <summary>Generous, because only a failing test waits this long and the machine may be busy.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    public static void Until(string expectation, Func<bool> holds)
    {
        var waited = Stopwatch.StartNew();
        while (!holds())
        {
            if (waited.Elapsed > Limit)
                Assert.Fail($"Waited in vain until {expectation}.");

            Thread.Sleep(Pause);
        }
    }
}
