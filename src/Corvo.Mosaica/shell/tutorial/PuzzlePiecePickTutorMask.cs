namespace Corvo.Mosaica.Core.Tutorial;

/// <summary>A highlight that passes the whole drag of a piece through the tutor.</summary>
public sealed class PuzzlePiecePickTutorMask : TutorialMask, IDragHandler
{
    public Signal OnHide { get; } = new();

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.IsDragging || !FindTarget(pointer))
            return;

        CurrentObject.Send(nameof(OnPointerDown), pointer);
        OnHide.Fire();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (CurrentObject is null)
            return;

        CurrentObject.Send(OnClickMethodName, pointer);
        OnHide.Fire();
    }

    public void OnBeginDrag(PointerEvent pointer) => CurrentObject.Send(nameof(OnBeginDrag), pointer);

    public void OnDrag(PointerEvent pointer) => CurrentObject.Send(nameof(OnDrag), pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        CurrentObject.Send(nameof(OnPointerUp), pointer);
        OnClick.Fire();
    }
}
