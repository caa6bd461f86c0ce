namespace Corvo.Mosaica.UI.Components;

/// <summary>A toggle button with a progress slider, and two texts that take the colours of the toggle's state.</summary>
public sealed class ExtendedToggleLabelProgressButton : ExtendedToggleLabelButton
{
    public required Slider progress;
    public required Toggle eventSender;
    public required Label text;
    public required Label textProgress;
    public Color labelColor;
    public Color labelSelectedColor;
    public Color labelProgressColor;
    public Color labelProgressSelectedColor;

    public Slider Progress => progress;

    public Label TextProgress => textProgress;

    public void ChangeColor(bool on)
    {
        text.Color = on ? labelSelectedColor : labelColor;
        textProgress.Color = on ? labelProgressSelectedColor : labelProgressColor;
    }

    protected override void OnCreate() => eventSender.OnValueChanged.Bind(ChangeColor);
}
