namespace Advertise.Interfaces;

/// <summary>A source of rewarded videos.</summary>
public interface IVideoAdProvider
{
    /// <summary>Answers whether a video started; only then will the callbacks run.</summary>
    bool Show(string placementName, Action? onReward, Action? onClose);

    bool IsReady(string placementName);

    string GetDebugInfo();

    void Preload();
}
