namespace Corvo.Engine;

/// <summary>Advances the playing tweens, in the order they were started.</summary>
internal sealed class TweenStepper
{
    private readonly Roster<Tween> playing = new();

    public void Add(Tween tween) => playing.Add(tween);

    public void Forget(Tween tween) => playing.Remove(tween);

    public void StopAllOf(IElement target) => playing.FindAll(tween => tween.Target == target).ForEach(tween => tween.Stop());

    public void Step() => playing.Visit(static tween => tween.Step());
}
