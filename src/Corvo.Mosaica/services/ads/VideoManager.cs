using Advertise.Interfaces;

namespace Advertise;

/// <summary>Shows rewarded videos. They pass no gate, since the player asks for them.</summary>
public sealed class VideoManager(IVideoAdProvider provider)
{
    public const string DefaultPlacement = "Default";
    public const string HintsPlacement = "Hints";

    public bool Show(string placementName, Action? onReward, Action? onClose) => provider.Show(placementName, onReward, onClose);

    public bool IsReady(string placementName) => provider.IsReady(placementName);

    public string GetDebugInfo() => provider.GetDebugInfo();

    public void Preload() => provider.Preload();
}
