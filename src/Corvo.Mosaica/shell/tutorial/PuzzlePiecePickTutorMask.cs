namespace Corvo.Mosaica.Core.Tutorial;

/// <summary>A highlight that passes the whole drag of a piece through the tutor.</summary>
public sealed class PuzzlePiecePickTutorMask : TutorialMask, IDragHandler
{
    private PointerEvent? _checkPointer;

    /// <summary>Fired when a piece is pressed through the highlight, and again when it is let go.</summary>
    public Signal OnHide { get; } = new();

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (_checkPointer is { Phase: not (TouchPhase.Ended or TouchPhase.Cancelled) } || !FindTarget(pointer))
            return;

        _checkPointer = pointer;
        Pass(nameof(OnPointerDown), pointer);
        OnHide.Fire();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (pointer != _checkPointer)
            return;

        // A drag is let go when it ends; a piece that was only tapped must not stay in the hand either.
        if (!pointer.IsDragging)
            Pass(nameof(OnPointerUp), pointer);

        Pass(OnClickMethodName, pointer);
        OnHide.Fire();
    }

    public void OnBeginDrag(PointerEvent pointer) => Pass(nameof(OnBeginDrag), pointer);

    public void OnDrag(PointerEvent pointer) => Pass(nameof(OnDrag), pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer != _checkPointer)
            return;

        Pass(nameof(OnPointerUp), pointer);
        OnClick.Fire();
    }

    // A tutor may give way to the next while the piece is in the hand.
    protected override void OnDisable()
    {
        if (CurrentObject is { } piece)
            _checkPointer?.HandOver(piece);
    }

    private void Pass(string message, PointerEvent pointer)
    {
        if (pointer == _checkPointer)
            CurrentObject.Send(message, pointer);
    }
}
