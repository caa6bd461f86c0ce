namespace Corvo.UIHelpers;

/// <summary>A fitter that gives its rectangle an aspect.</summary>
public abstract class MatchOnAspect : TimedFitter
{
    /// <summary>Width over height.</summary>
    public float Aspect = 4f / 3;
}
