namespace Corvo.Mosaica.UIHelpers;

/// <summary>Starts an animation at a random point, so that copies of it do not move in step.</summary>
public sealed class AnimationRandomFrameStart : Component
{
    public ClipPlayer? _animation;

    protected override void OnEnable() => Scatter();

    protected override void OnStart() => Scatter();

    private void Scatter()
    {
        _animation ??= Node.Get<ClipPlayer>();
        if (_animation is null)
            RemoveFromNode();
        else
            _animation.Time = App.Random.NextSingle() * _animation.Length;
    }
}
