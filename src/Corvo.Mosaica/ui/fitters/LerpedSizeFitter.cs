namespace Corvo.Mosaica.UIHelpers;

/// <summary>Eases its rectangle towards the size that the content asks for.</summary>
public sealed class LerpedSizeFitter : Component, ILayoutController
{
    private const float CloseEnough = 0.1f;

    public float Speed = 2;

    // Each step of a change causes a layout pass, so a change for every pass would multiply without end.
    private readonly Dictionary<Axis, Routine> changes = [];

    /// <summary>Which size of the content an axis follows.</summary>
    public enum FitMode
    {
        Unconstrained = 0,
        MinSize = 1,
        PreferredSize = 2,
    }

    public FitMode horizontalFit { get; set => Change(ref field, value); }

    public FitMode verticalFit { get; set => Change(ref field, value); }

    public void Arrange(Axis axis)
    {
        if (changes.GetValueOrDefault(axis) is not { IsRunning: true })
            changes[axis] = StartRoutine(ChangeSize(axis));
    }

    private IEnumerable<Wait> ChangeSize(Axis axis)
    {
        while (IsRunning && Goal(axis) is { } goal)
        {
            var length = Node.Rect.Size.Along(axis);
            if (Math.Abs(goal - length) <= CloseEnough)
            {
                Node.SetSize(axis, goal);
                yield break;
            }

            Node.SetSize(axis, float.Lerp(length, goal, Math.Clamp(App.Clock.DeltaTime * Speed, 0, 1)));
            yield return Wait.EndOfFrame;
        }
    }

    private float? Goal(Axis axis) => (axis == Axis.Horizontal ? horizontalFit : verticalFit) switch
    {
        FitMode.MinSize => Layout.Measure(Node, axis).Min,
        FitMode.PreferredSize => Layout.Measure(Node, axis).Preferred,
        _ => null,
    };

    private void Change(ref FitMode mode, FitMode value)
    {
        if (mode == value)
            return;

        mode = value;
        if (IsRunning)
            Layout.MarkDirty(Node);
    }
}
