namespace Mosaica.UI.Widgets;

/// <summary>The loading bar that covers the gameplay screen until the game has started.</summary>
public sealed class Preloader : Component
{
    private const float FadeSeconds = 0.65f;

    public required Fader _group;
    public required Image _bar;

    /// <summary>What the bar fills, when it has one.</summary>
    public Node? _track;

    public void Show()
    {
        _group.StopTweens();
        _bar.FillAmount = 0;
        _track?.Active = true;
        _group.Alpha = 1;
        Node.Active = true;
    }

    public void SetProgress(float progress) => _bar.FillAmount = progress;

    /// <summary>Takes the bar away, for a load that will not end.</summary>
    public void GiveUp() => _track?.Active = false;

    public void Hide() => _group.FadeTo(0, FadeSeconds).OnComplete(Deactivate);

    public void Deactivate() => Node.Active = false;
}
