namespace Advertise.Interfaces;

/// <summary>A source of full-screen ads.</summary>
public interface IInterstitialProvider
{
    /// <summary>Answers whether an ad was shown.</summary>
    bool Show(string place);

    void Preload();

    bool IsReady();
}
