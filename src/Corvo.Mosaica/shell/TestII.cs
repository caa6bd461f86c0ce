namespace Corvo.Mosaica;

/// <summary>Asks for sixty frames a second when it starts.</summary>
public sealed class TestII : Component
{
    private const int FramesPerSecond = 60;

    protected override void OnStart() => App.TargetFrameRate = FramesPerSecond;
}
