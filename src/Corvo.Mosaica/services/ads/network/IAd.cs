namespace Advertise.Network;

/// <summary>One ad of the network. Disposing it takes it off the screen for good.</summary>
public interface IAd : IDisposable
{
    /// <summary>Raised on the network's own thread, in the order in which things happened.</summary>
    event Action<AdEvent>? Raised;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();

    /// <summary>Only a banner can be hidden; the other kinds are closed by the player.</summary>
    void Hide();
}
