namespace Corvo.UIHelpers;

/// <summary>Asks the layout for the width that gives its rectangle the aspect at its present height.</summary>
public sealed class MatchPreferWidthOnAspect : MatchOnAspect
{
    public void Match() => Node.GetOrAdd<LayoutElement>().PreferredWidth = Node.Rect.Height * Aspect;

    protected override void Apply() => Match();

    protected override void OnCountedOut()
    {
        if (!WhenStarted && !WhenEnabled && !EveryFrame)
            Enabled = false;
    }
}
