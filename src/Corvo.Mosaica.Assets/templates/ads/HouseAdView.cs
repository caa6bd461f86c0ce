namespace Corvo.Mosaica.Assets.Templates;

/// <summary>One of the game's own ads on the screen.</summary>
public sealed class HouseAdView : Component
{
    public Signal CloseRequested { get; } = new();

    /// <summary>Tells a video how far it has played, from 0 to 1.</summary>
    public Signal<float> Played { get; } = new();
}
