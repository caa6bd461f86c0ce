namespace Corvo.Engine;

/// <summary>Tells the parent's layout group how to treat this node.</summary>
public sealed class LayoutElement : Component
{
    public float? PreferredWidth { get; set => Change(ref field, value); }

    public float? PreferredHeight { get; set => Change(ref field, value); }

    /// <summary>Above 0, the node's length along a row or column is this share of the room that the others leave.</summary>
    public float Share { get; set; }

    /// <summary>The group passes the node over.</summary>
    public bool IsFloating { get; set; }

    internal float? Length(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    private void Change(ref float? current, float? value)
    {
        current = value;
        if (IsRunning)
            Layout.MarkDirty(Node);
    }
}
