using R3;

namespace Corvo.Mosaica.UIHelpers;

/// <summary>A bar that fills up to a value, with a label of that value over the maximum.</summary>
public sealed class ProgressBar : Component
{
    private const float FillSeconds = 1;

    public required Image fill;
    public required Label progressLabel;

    // Without a comparer every write is announced, also of an unchanged value.
    private readonly ReactiveProperty<float> _currentProgress = new(0, equalityComparer: null);

    /// <summary>The value last given, before it was brought into the range.</summary>
    public ReadOnlyReactiveProperty<float> CurrentProgress => _currentProgress;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public void SetProgress(float progress)
    {
        var value = Math.Max(Min, Math.Min(Max, progress));
        _currentProgress.Value = progress;
        progressLabel.Text = FormattableString.Invariant($"{value:F0}/{Max:F0}");
        fill.StopTweens();
        fill.FillTo(Max > Min ? (value - Min) / (Max - Min) : 0, FillSeconds);
    }

    public void Reset()
    {
        progressLabel.Text = "";
        _currentProgress.Value = 0;
        fill.StopTweens();
        fill.FillAmount = 0;
    }

    protected override void OnDestroy() => _currentProgress.Dispose();
}
