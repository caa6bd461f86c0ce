namespace Corvo.UIHelpers;

/// <summary>Keeps its rectangle covering a sibling's, widened by a distance on each side.</summary>
public sealed class UniteRectSize : Component
{
    public required Node TargetRtransform;
    public float TopOffset, BottomOffset, RightOffset, LeftOffset;

    protected override void OnStart() => Node.SetAnchors(TargetRtransform.AnchorMin, TargetRtransform.AnchorMax);

    protected override void OnFrame() => Node.SetOffsets(
        TargetRtransform.OffsetMin - new Vector2(LeftOffset, BottomOffset),
        TargetRtransform.OffsetMax + new Vector2(RightOffset, TopOffset));
}
