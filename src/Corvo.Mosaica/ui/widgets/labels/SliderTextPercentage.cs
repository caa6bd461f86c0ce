/// <summary>Shows a slider's value as a percentage in the label of its node.</summary>
public sealed class SliderTextPercentage : Component
{
    private Label? percentage;

    public void textUpdate(float value) =>
        (percentage ??= Node.Get<Label>())?.Text = FormattableString.Invariant($"{(int)MathF.Round(value * 100)}%");
}
