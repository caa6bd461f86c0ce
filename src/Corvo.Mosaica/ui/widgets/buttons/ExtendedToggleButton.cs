namespace Corvo.Mosaica.UI.Components;

/// <summary>Announces every tap on the toggle of its node, also one that changes nothing.</summary>
public class ExtendedToggleButton : Component, IClickHandler
{
    private Toggle? toggle;

    public Signal OnClick { get; } = new();

    public Toggle Toggle => toggle ??= Node.Get<Toggle>() ?? throw new InvalidOperationException($"{Node} has no toggle.");

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!pointer.IsDragging)
            OnClick.Fire();
    }
}
