namespace Corvo.Utils;

/// <summary>Whether the network is reachable. Nothing polls: a change is noticed when someone asks.</summary>
public static class NetUtils
{
    private static readonly AppLocal<bool> _internetExist = new(() => false);
    private static readonly AppLocal<Signal<bool>> Changed = new(() => new Signal<bool>());

    public static event Action<bool> OnInternetConnectionChanged
    {
        add => Changed.Value.Listen(value);
        remove => Changed.Value.Unlisten(value);
    }

    public static void CheckInternetConnection()
    {
        var isReachable = App.Platform.IsNetworkReachable;
        if (isReachable == _internetExist.Value)
            return;

        // Stored first, so that a listener who asks again is not told of the same change without end.
        _internetExist.Value = isReachable;
        Changed.Value.Fire(isReachable);
    }

    public static bool InternetExist()
    {
        CheckInternetConnection();
        return _internetExist.Value;
    }
}
