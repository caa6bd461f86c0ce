using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvo.Engine;

/// <summary>
/// The scene's graphics from the bottom up. Drawing and hit-testing read this one list, so they cannot disagree; comparing
/// it with the list before tells which region of the screen has changed.
/// </summary>
internal sealed class DrawList(Stage stage)
{
    /// <summary>Room for the anti-aliased rim of a graphic.</summary>
    private const float Rim = 1;

    private readonly List<long> sortKeys = [];
    private List<Item> items = [];
    private List<Item> previous = [];
    private Rect damage;

    /// <summary>The region of the world that looks different since the last call.</summary>
    public Rect TakeDamage()
    {
        Refresh();
        (var taken, damage) = (damage, default);
        return taken;
    }

    /// <summary>Draws what touches the region, onto a canvas whose matrix maps the world with y flipped.</summary>
    public void Draw(SKCanvas canvas, Rect region)
    {
        Refresh();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            if (item.Bounds.Overlaps(region))
                Draw(canvas, item);
        }
    }

    /// <summary>The nodes under the point, topmost first; only the topmost when there is no list to fill.</summary>
    public Node? Hit(Vector2 point, List<Node>? all = null)
    {
        Refresh();
        var span = CollectionsMarshal.AsSpan(items);
        for (var i = span.Length - 1; i >= 0; i--)
        {
            if (!span[i].Catches(point))
                continue;

            if (all is null)
                return span[i].Graphic.Node;

            all.Add(span[i].Graphic.Node);
        }

        return all?.FirstOrDefault();
    }

    private static void Draw(SKCanvas canvas, in Item item)
    {
        var saved = canvas.Save();
        try
        {
            if (item.IsCut)
                canvas.ClipRect(item.State.Clip.Flipped());

            canvas.Concat(item.State.Matrix.Flipped());
            var color = item.Graphic.Color;
            item.Graphic.Draw(canvas, item.Rect.Flipped(), color.WithOpacity(color.Opacity * item.State.Alpha));
        }
        catch (Exception fault)
        {
            App.Log.Fault(fault);
        }

        canvas.RestoreToCount(saved);
    }

    private void Refresh()
    {
        if (!stage.HasChanged)
            return;

        (items, previous) = (previous, items);
        Collect(stage.Root, new State { Matrix = Matrix3x2.Identity, Clip = stage.Root.Rect, Alpha = 1, CatchesPointer = true });
        AddDamage();
        previous.Clear();
        stage.HasChanged = false;
    }

    private void Collect(Node node, State state)
    {
        var enclosingArea = state.Area;
        state.Matrix = node.LocalMatrix * state.Matrix;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            state.Apply(components[i]);

        var first = items.Count;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true } graphic)
                items.Add(new Item(graphic, state));
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActiveInScene)
                Collect(children[i], state);
        }

        if (state.Area != enclosingArea)
            Sort(CollectionsMarshal.AsSpan(items)[first..]);
    }

    // The position is part of the key, which makes the sort stable.
    private void Sort(Span<Item> area)
    {
        sortKeys.Clear();
        for (var i = 0; i < area.Length; i++)
            sortKeys.Add(((long)area[i].State.Rank << 32) + i);

        CollectionsMarshal.AsSpan(sortKeys).Sort(area);
    }

    private void AddDamage()
    {
        var before = CollectionsMarshal.AsSpan(previous);
        var highestSoFar = -1;
        var index = 0;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            var graphic = item.Graphic;
            var oldIndex = graphic.ListIndex;
            var wasListed = oldIndex < before.Length && before[oldIndex].Graphic == graphic;

            // Of two graphics that changed places, the one now on top is out of order, and their overlap lies within it.
            if (wasListed && oldIndex > highestSoFar && !graphic.NeedsRepaint && item.LooksLike(before[oldIndex]))
                (highestSoFar, before[oldIndex]) = (oldIndex, default);
            else
                damage = damage.Union(item.Bounds);

            (graphic.ListIndex, graphic.NeedsRepaint) = (index++, false);
        }

        foreach (ref readonly var changedOrGone in before)
            damage = damage.Union(changedOrGone.Bounds);
    }

    /// <summary>What a node inherits from its ancestors.</summary>
    private struct State
    {
        public Matrix3x2 Matrix;
        public Rect Clip;
        public Rect AreaClip;
        public float Alpha;
        public bool CatchesPointer;
        public SortingArea? Area;
        public int Rank;

        public void Apply(Component component)
        {
            if (!component.IsRunning)
                return;

            switch (component)
            {
                case Engine.Clip:
                    Clip = Clip.Intersect(component.Node.Rect.Transform(Matrix));
                    break;
                case Fader fader:
                    Alpha *= fader.Alpha;
                    CatchesPointer &= fader.CatchesPointer;
                    break;
                case SortingArea area:
                    (Area, AreaClip, Rank) = (area, Clip, 0);
                    break;
                case SortOrder order when Area is not null:
                    var layer = Array.IndexOf(Area.Layers, order.Layer) + 1;
                    Rank = (layer << 16) + Math.Clamp(order.Order, short.MinValue, short.MaxValue) - short.MinValue;
                    Clip = order.Layer == Area.UnclippedLayer ? AreaClip : Clip;
                    break;
            }
        }
    }

    private readonly struct Item
    {
        public readonly Graphic Graphic;
        public readonly State State;
        public readonly Rect Rect;

        /// <summary>The part of the world that the graphic draws on; empty when it cannot be seen.</summary>
        public readonly Rect Bounds;
        public readonly bool IsCut;

        public Item(Graphic graphic, in State state)
        {
            (Graphic, State, Rect) = (graphic, state, graphic.Node.Rect);
            var extent = graphic.Extent;
            if (extent.IsEmpty || state.Alpha <= 0 || graphic.Color.A == 0)
                return;

            var whole = extent.Transform(state.Matrix).Inflate(Rim);
            Bounds = whole.Intersect(state.Clip);
            IsCut = Vector2.LessThanAny(whole.Min, state.Clip.Min) || Vector2.GreaterThanAny(whole.Max, state.Clip.Max);
        }

        public bool LooksLike(in Item other) =>
            Bounds == other.Bounds && Rect == other.Rect && State.Matrix == other.State.Matrix && State.Alpha == other.State.Alpha;

        public bool Catches(Vector2 point) =>
            Graphic.CatchesPointer
            && State.CatchesPointer
            && State.Clip.Contains(point)
            && Matrix3x2.Invert(State.Matrix, out var inverse)
            && Graphic.Covers(Vector2.Transform(point, inverse));
    }
}
