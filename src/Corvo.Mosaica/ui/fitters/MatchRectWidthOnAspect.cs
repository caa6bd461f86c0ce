namespace Corvo.UIHelpers;

/// <summary>Gives its rectangle the width that makes the aspect at its present height.</summary>
public sealed class MatchRectWidthOnAspect : MatchOnAspect
{
    public void Match()
    {
        var half = Node.Rect.Height * Aspect / 2;
        Node.SetOffsets(Node.OffsetMin with { X = -half }, Node.OffsetMax with { X = half });
    }

    protected override void Apply() => Match();

    protected override void OnStart()
    {
        var place = Node.WorldPosition;
        Node.AnchorAtMiddle();
        Node.WorldPosition = place;
        base.OnStart();
    }
}
