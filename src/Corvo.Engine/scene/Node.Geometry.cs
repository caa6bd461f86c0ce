namespace Corvo.Engine;

public sealed partial class Node
{
    /// <summary>The anchor or pivot in the middle of a rectangle.</summary>
    public static readonly Vector2 Middle = new(0.5f);

    private Vector2 size;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The upper-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The point that is placed, scaled and turned about, as a fraction of the node's own rectangle.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The pivot's distance from its anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The turn in degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * size, size);

    public Rect WorldRect => Rect.Transform(WorldMatrix);

    /// <summary>The lower-left corner's distance from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper-right corner's distance from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (SizeDelta * (Vector2.One - Pivot));
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in canvas units from the middle of the screen.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private Vector2 ParentSize => Parent?.size ?? Vector2.Zero;

    private Vector2 AnchorPoint => (AnchorMin + ((AnchorMax - AnchorMin) * Pivot) - (Parent?.Pivot ?? Middle)) * ParentSize;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public void SetAnchors(Vector2 min, Vector2 max) => (AnchorMin, AnchorMax) = (min, max);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }

    /// <summary>Gives the rectangle that size whatever its anchors are.</summary>
    public void SetSize(Vector2 newSize) => SizeDelta = newSize - ((AnchorMax - AnchorMin) * ParentSize);

    public void SetSize(Axis axis, float length) =>
        SizeDelta = SizeDelta.With(axis, length - ((AnchorMax - AnchorMin) * ParentSize).Along(axis));

    /// <summary>Anchors a rectangle at its parent's middle, centred there and at its present size, unless it already is.</summary>
    public void AnchorAtMiddle()
    {
        if (AnchorMin == Middle && AnchorMax == Middle)
            return;

        var half = size / 2;
        SetAnchors(Middle, Middle);
        SetOffsets(-half, half);
    }

    private bool Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return false;

        current = value;
        MarkChanged();
        return true;
    }

    private void Reshape(ref Vector2 current, Vector2 value)
    {
        if (Change(ref current, value))
            UpdateSize();
    }

    private void UpdateSize()
    {
        if (!Change(ref size, ((AnchorMax - AnchorMin) * ParentSize) + SizeDelta))
            return;

        for (var i = 0; i < children.Count; i++)
            children[i].UpdateSize();

        for (var i = 0; i < components.Count; i++)
            components[i].Resize();

        Layout.MarkDirty(this);
    }
}
