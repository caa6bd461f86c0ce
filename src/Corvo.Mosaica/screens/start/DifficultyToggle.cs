using Corvo.Mosaica.UI.Components;

namespace Corvo.Mosaica.UI.Widgets;

/// <summary>One level's row in the start popup: its piece count, its progress and its star.</summary>
public sealed class DifficultyToggle : Component
{
    /// <summary>The separator under the row.</summary>
    public required Node _pillar;
    public required ExtendedToggleLabelProgressButton _toggle;

    /// <summary>A star for each level, of which a row shows its own.</summary>
    public required Star[] _stars;

    public Slider Progress => _toggle.Progress;

    public Label TextProgress => _toggle.TextProgress;

    public Toggle Toggle => _toggle.Toggle;

    public void Set(int index, int numberOfPieces, ToggleGroup group)
    {
        _toggle.Label.Text = numberOfPieces.ToText();
        TextProgress.Text = "0%";
        (Progress.Max, Progress.Interactable) = (numberOfPieces, false);
        (Toggle.Id, Toggle.Group) = (index.ToText(), group);
        _pillar.Active = true;
        foreach (var (level, star) in _stars.Index())
            star.Image.Node.Active = level == index;

        UpdateProgress(completed: false);
    }

    public void Listen(Action callback) => _toggle.OnClick.Listen(callback);

    public void Unlisten() => _toggle.OnClick.UnlistenAll();

    public void Last() => _pillar.Active = false;

    public void UpdateProgress(bool completed)
    {
        foreach (var star in _stars)
            star.Image.Sprite = completed ? star.Enabled : star.Disabled;
    }

    /// <summary>Shows how many pieces the level's saved game has in place; none when there is no such game.</summary>
    public void ShowPlaced(int? placed)
    {
        const int Whole = 100;
        Progress.Value = placed ?? 0;
        TextProgress.Text = ((int)Progress.Value * Whole / (int)Progress.Max).ToText() + "%";
        TextProgress.Node.Active = placed is not null;
    }

    /// <summary>A level's star, with its looks when won and when not.</summary>
    public sealed record Star(Image Image, Sprite Enabled, Sprite Disabled);
}
