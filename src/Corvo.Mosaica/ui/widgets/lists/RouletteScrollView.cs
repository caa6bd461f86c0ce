/*
 * Collects frame time in Advance and spends it in fixed steps, for each of which Roll moves the
 * content by what NextStep allows. SetFinalPoint must come before StartRolling. The target counts
 * from the same zero as CurrentPosition, which is not reset between rolls, so a target behind it
 * is reached in one backward jump.
 */
namespace Corvo.UIHelpers;

/// <summary>A reel that rolls its content to the left, ever more slowly, by an exact distance.</summary>
public sealed class RouletteScrollView : ScrollView
{
    /// <summary>The reel moves in steps of this length, so that it rolls alike at every frame rate.</summary>
    private const float StepSeconds = 0.02f;
    private const float BrakingScale = 1000;
    private const float Braking = 0.985f;
    private const float LeastBrakingStep = 0.1f;
    private const float LeastStep = 1;

    private bool isRolling;
    private float lastStepMaxDist;
    private float unspentSeconds;

    public Signal OnStopped { get; } = new();

    public float FinalPosition { get; private set; }

    public float CurrentPosition { get; private set; }

    public void SetFinalPoint(float distance) => FinalPosition = distance;

    public void StartRolling() => isRolling = true;

    protected override void Advance(float seconds)
    {
        if (!isRolling || Content is null)
            return;

        // Time short of a step is carried over: 0.05 s gives two steps and leaves 0.01 s.
        for (unspentSeconds += seconds; isRolling && unspentSeconds >= StepSeconds; unspentSeconds -= StepSeconds)
            Roll();
    }

    private void Roll()
    {
        var remaining = FinalPosition - CurrentPosition;
        var step = NextStep(remaining);
        Content.AnchoredPosition -= new Vector2(step, 0);
        // Set outright at the end, since a rounded sum might miss the equality test below.
        CurrentPosition = step == remaining ? FinalPosition : CurrentPosition + step;
        StopMovement();
        if (CurrentPosition != FinalPosition)
            return;

        // Cleared first, so that a listener can start the next roll.
        isRolling = false;
        OnStopped.Fire();
    }

    private float NextStep(float remaining)
    {
        if (remaining < LeastStep)
            return remaining;

        // Far out, the speed follows the remaining distance. Nearer, the last speed shrinks by
        // 1.5% a step.
        if (remaining >= MathF.Pow(1 - DecelerationRate, 2) * BrakingScale)
        {
            lastStepMaxDist = remaining * DecelerationRate;
            return Math.Clamp(StepSeconds * lastStepMaxDist, LeastStep, remaining);
        }

        var step = Math.Clamp(StepSeconds * lastStepMaxDist, LeastBrakingStep, remaining);
        lastStepMaxDist *= Braking;
        return step;
    }
}
