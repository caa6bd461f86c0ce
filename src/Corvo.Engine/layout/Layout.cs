namespace Corvo.Engine;

/// <summary>Measures nodes, and lays out again those that were marked since the last frame.</summary>
public static class Layout
{
    /// <summary>Ends a frame's work when two layouts keep resizing each other.</summary>
    private const int MaxRebuildsPerFrame = 1000;

    /// <summary>Asks for the layout that the node belongs to, if any, to be rebuilt before the next draw.</summary>
    public static void MarkDirty(Node node)
    {
        if (!node.IsActiveInScene)
            return;

        while (node.Parent?.Get<LayoutGroup>() is { IsRunning: true })
            node = node.Parent;

        if (node.IsLayoutDirty || node.Get<ILayoutController>() is null)
            return;

        node.IsLayoutDirty = true;
        node.Stage!.DirtyLayouts.Add(node);
    }

    /// <summary>Rebuilds every marked layout now, for code that needs final sizes before the frame's own layout pass.</summary>
    public static void Update()
    {
        var dirty = App.Runtime.Stage.DirtyLayouts;
        var done = 0;
        for (; done < Math.Min(dirty.Count, MaxRebuildsPerFrame); done++)
        {
            Faults.Guard(dirty[done], static root =>
            {
                Arrange(root, Axis.Horizontal);
                Arrange(root, Axis.Vertical);
            });
            dirty[done].IsLayoutDirty = false;
        }

        dirty.RemoveRange(0, done);
    }

    /// <summary>What a <see cref="LayoutElement"/> fixes, else what the node's components ask for, else its present size.</summary>
    public static SizeHint Measure(Node node, Axis axis)
    {
        if (node.Get<LayoutElement>() is { Enabled: true } element && element.Length(axis) is { } length)
            return new SizeHint(length, length);

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IMeasurable measurable and Component { Enabled: true })
                return measurable.Measure(axis);
        }

        var present = node.Rect.Size.Along(axis);
        return new SizeHint(present, present);
    }

    private static void Arrange(Node node, Axis axis)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ILayoutController fitter and Component { IsRunning: true } and not LayoutGroup)
                fitter.Arrange(axis);
        }

        if (node.Get<LayoutGroup>() is not { IsRunning: true } group)
            return;

        group.Arrange(axis);
        for (var i = 0; i < node.Children.Count; i++)
            Arrange(node.Children[i], axis);
    }
}
