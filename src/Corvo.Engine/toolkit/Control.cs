namespace Corvo.Engine;

/// <summary>Something to tap, which swells a little under the mouse and gives way under a press.</summary>
public abstract class Control : Component, IClickHandler, IPressHandler, IHoverHandler
{
    /// <summary>How many units the longer side gains or loses, so that large and small controls respond alike.</summary>
    private const float Swell = 4;
    private const float MaxSwellShare = 0.05f;
    private const float ResponseSeconds = 0.1f;

    private Tween? response;
    private Vector2? restingScale;
    private bool isHovered;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a control that must keep its size, such as a backdrop.</summary>
    public bool Responds { get; set; } = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && !pointer.IsDragging)
            Activate();
    }

    public void OnPointerDown(PointerEvent pointer) => Respond(-Swell);

    public void OnPointerUp(PointerEvent pointer) => Respond(isHovered ? Swell : 0);

    public void OnPointerEnter(PointerEvent pointer)
    {
        isHovered = true;
        Respond(Swell);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        isHovered = false;
        Respond(0);
    }

    /// <summary>The control was tapped.</summary>
    protected abstract void Activate();

    protected override void OnDisable()
    {
        response?.Stop();
        Node.Scale = restingScale ?? Node.Scale;
        (restingScale, isHovered) = (null, false);
    }

    private void Respond(float growth)
    {
        if (!Responds)
            return;

        var side = Math.Max(Math.Max(Node.Rect.Width, Node.Rect.Height), Swell / MaxSwellShare);
        restingScale ??= Node.Scale;
        response?.Stop();
        response = Node.ScaleTo(restingScale.Value * (Interactable ? 1 + (growth / side) : 1), ResponseSeconds);
    }
}
