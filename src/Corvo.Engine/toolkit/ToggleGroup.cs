namespace Corvo.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    public IReadOnlyList<Toggle> Toggles => toggles;

    public Toggle? SelectedToggle => toggles.Find(toggle => toggle.IsOn);

    /// <summary>Fired once for each new choice, with the chosen toggle's state, after the others have gone off.</summary>
    public Signal<bool> OnChange { get; } = new();

    /// <summary>A toggle that joins switched on becomes the choice, without <see cref="OnChange"/>.</summary>
    public void Register(Toggle toggle) => toggle.Group = this;

    internal void Add(Toggle toggle)
    {
        toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle);
    }

    internal void Remove(Toggle toggle) => toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle chosen) =>
        toggles.FindAll(toggle => toggle.IsOn && toggle != chosen).ForEach(toggle => toggle.IsOn = false);
}
