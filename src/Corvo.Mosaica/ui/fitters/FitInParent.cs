namespace Corvo.UIHelpers;

/// <summary>Makes its rectangle the largest box of the aspect that fits in another rectangle.</summary>
public sealed class FitInParent : MatchOnAspect
{
    /// <summary>The rectangle to fit into; the node's own parent unless set.</summary>
    public Node? Parent;

    public void Fit()
    {
        var room = (Parent ?? Node.Parent ?? Node).Rect;
        var box = room.Height < room.Width / Aspect
            ? new Vector2(room.Height * Aspect, room.Height)
            : new Vector2(room.Width, room.Width / Aspect);
        Node.SetOffsets(-box / 2, box / 2);
    }

    protected override void Apply() => Fit();

    protected override void OnStart()
    {
        Node.SetAnchors(Anchor.Center, Anchor.Center);
        base.OnStart();
    }
}
