namespace Corvo.Utils;

/// <summary>Keeps the node's <see cref="HitBox"/> as large as its rectangle.</summary>
public sealed class MatchColliderToRect : Component
{
    protected override void OnEnable() => Match();

    protected override void OnStart() => Match();

    protected override void OnFrame() => Match();

    private void Match() => Node.Get<HitBox>()?.Size = Node.Rect.Size;
}
