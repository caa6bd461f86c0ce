namespace Corvo.Mosaica.Content;

/// <summary>One caller's wait for a picture. The finish callback gets null when the device is offline.</summary>
internal sealed class PictureWaiter(Action<Texture?> onFinish, Action<float>? onProgress, int timeout)
{
    public Action<Texture?> OnFinish => onFinish;

    public Action<float>? OnProgress => onProgress;

    /// <summary>The seconds that one attempt may take; 0 for no limit.</summary>
    public int Timeout => timeout;

    public bool HasLeft { get; set; }
}
