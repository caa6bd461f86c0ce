namespace Corvo.Engine;

/// <summary>Announces a tap on its node.</summary>
public sealed class Button : Control
{
    public Signal OnClick { get; } = new();

    protected override void Activate() => OnClick.Fire();
}
