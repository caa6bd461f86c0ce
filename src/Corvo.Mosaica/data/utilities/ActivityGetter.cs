namespace Corvo.Utils;

/// <summary>The app's current activity on platforms whose apps run in one; fetched once and kept.</summary>
public static class ActivityGetter
{
    private static readonly AppLocal<Lazy<object?>> Fetched = new(() => new(Fetch));

    /// <summary>None on a platform without activities, where the one fetch finds nothing.</summary>
    public static object? Activity => Fetched.Value.Value;

    // A desktop app runs in no activity: the fetch fails, once, and the failure is kept like any result.
    private static object? Fetch() => null;
}
