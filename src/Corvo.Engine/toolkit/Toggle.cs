namespace Corvo.Engine;

/// <summary>A switch that a tap flips. In a group, a tap chooses it and leaves the chosen one on.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Tells the toggles of a group apart.</summary>
    public string Id { get; set; } = "";

    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field == value)
                return;

            field?.Remove(this);
            field = value;
            value?.Add(this);
        }
    }

    public List<IElement> ShownWhenOn { get; init; } = [];

    public List<IElement> ShownWhenOff { get; init; } = [];

    public Signal<bool> OnValueChanged { get; } = new();

    /// <summary>Shows a state that did not come from the player: neither the toggle nor its group announces it.</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    protected override void Activate() => IsOn = !IsOn || Group is not null;

    protected override void OnCreate() => ShowState();

    protected override void OnDestroy() => Group = null;

    private void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;

        isOn = on;
        ShowState();
        if (on)
            Group?.SwitchOffAllBut(this);

        if (!notify)
            return;

        OnValueChanged.Fire(on);
        if (on)
            Group?.OnChange.Fire(true);
    }

    private void ShowState()
    {
        ShownWhenOn.ForEach(element => Show(element, isOn));
        ShownWhenOff.ForEach(element => Show(element, !isOn));
    }

    // A graphic on the toggle's own node must not take the toggle with it.
    private void Show(IElement element, bool shown)
    {
        if (element is Component component && component.Node == Node)
            component.Enabled = shown;
        else
            element.Node.Active = shown;
    }
}
