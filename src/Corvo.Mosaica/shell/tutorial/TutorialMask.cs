namespace Corvo.Mosaica.Core.Tutorial;

/// <summary>A tutor's highlight: it keeps to its target, and a tap on it acts on what lies beneath the tutor.</summary>
public class TutorialMask : Component, IPressHandler
{
    public const string TutorObjectTag = "TutorObject";
    public const string TutorAimTag = "TutorAim";
    public const string OnClickMethodName = nameof(IClickHandler.OnPointerClick);

    /// <summary>Above 0, these take the place of the target's size.</summary>
    public float snapWidth;
    public float snapHeight;
    public bool snapToPivot = true;
    public Node? tutorArrow;
    public Vector2 arrowOffset;

    private Node? snapTransform;

    /// <summary>The name under which the target is registered.</summary>
    public string SnapMarkerId { get; init; } = "";

    public Signal OnClick { get; } = new();

    /// <summary>What the last search found beneath the tutor.</summary>
    public Node? CurrentObject { get; private set; }

    public void SetToSnapTransform(Node target)
    {
        snapTransform = target;
        Place();
    }

    public virtual void OnPointerDown(PointerEvent pointer) => FindTarget(pointer);

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!FindTarget(pointer))
            return;

        CurrentObject.Send(OnClickMethodName, pointer);
        OnClick.Fire();
    }

    /// <summary>Tells whether the pointer is on the highlighted spot, with something to act on beneath it.</summary>
    protected bool FindTarget(PointerEvent pointer)
    {
        var isOnSpot = pointer.Hit?.Tag == TutorAimTag;
        CurrentObject = isOnSpot ? App.Input.HitTestAll(pointer.Position).Find(node => node.Tag == TutorObjectTag) : null;
        return CurrentObject is not null;
    }

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        if (snapTransform is not { IsDestroyed: false } target)
            return;

        if (snapToPivot)
            Node.Pivot = target.Pivot;

        Node.SetSize(new Vector2(snapWidth > 0 ? snapWidth : target.Rect.Width,
            snapHeight > 0 ? snapHeight : target.Rect.Height));
        Node.WorldPosition = target.WorldPosition;
        tutorArrow?.WorldPosition = Node.WorldPosition + arrowOffset;
        tutorArrow?.Active = true;
    }
}
