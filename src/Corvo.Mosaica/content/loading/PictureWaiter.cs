namespace Corvo.Mosaica.Content;

/// <summary>One caller's wait for a picture. The finish callback gets null when the device is offline, or when patience runs out.</summary>
internal sealed class PictureWaiter(Action<Texture?> onFinish, Action<float>? onProgress, int timeout, float patience = 0)
{
    public Action<Texture?> OnFinish => onFinish;

    public Action<float>? OnProgress => onProgress;

    /// <summary>The seconds that one attempt may take; 0 for no limit.</summary>
    public int Timeout => timeout;

    /// <summary>The seconds from its arrival for which a server that turns the picture away is given; 0 for no limit.</summary>
    public float Patience => patience;

    public double ArrivedAt { get; } = App.Clock.Time;

    public bool HasLeft { get; set; }
}
