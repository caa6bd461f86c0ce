namespace Corvo.Mosaica;

public sealed partial class Main
{
    public static readonly bool DEBUG_BUILD = false;

    private static readonly AppLocal<bool> BackendReady = new(() => true);

    /// <summary>Whether the typed analytics back end takes events.</summary>
    public static bool FIREBASE_INITIALIZED
    {
        get => BackendReady.Value;
        set => BackendReady.Value = value;
    }
}
