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
    private Branch branch;
    private Matrix3x2 lastBranchMatrix;

    /// <summary>The region of the world that looks different since the last call, and what became of the snapshot branch.</summary>
    public Rect TakeDamage(out Branch moved)
    {
        Refresh();
        (var taken, damage, moved) = (damage, default, branch);
        (branch.HasMoved, branch.HasChanged) = (false, false);
        return taken;
    }

    /// <summary>Draws what touches the region, onto a canvas whose matrix maps the world with y flipped.</summary>
    /// <param name="from">The first graphic to draw, counted from the bottom.</param>
    /// <param name="to">The graphic to stop before.</param>
    /// <param name="hidden">A part of the region that the caller covers up; what lies entirely within it is left out.</param>
    public void Draw(SKCanvas canvas, Rect region, int from = 0, int to = int.MaxValue, Rect hidden = default)
    {
        Refresh();
        var span = CollectionsMarshal.AsSpan(items);
        foreach (ref readonly var item in span[Math.Min(from, span.Length)..Math.Min(to, span.Length)])
        {
            var shown = item.Bounds.Intersect(region);
            if (!shown.IsEmpty && (hidden.IsEmpty || shown.Intersect(hidden) != shown))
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
        // Until the damage is taken, what became of the branch adds up over every look that is taken at it.
        var (before, hasMoved, hasChanged) = (branch.Snapshot, branch.HasMoved, branch.HasChanged);
        branch = default;
        Collect(stage.Root, new State { Matrix = Matrix3x2.Identity, Clip = stage.Root.Rect, Alpha = 1, CatchesPointer = true });
        FindBranch();
        AddDamage();
        branch.HasMoved = hasMoved || (branch.Snapshot is not null && (branch.Snapshot != before || branch.Matrix != lastBranchMatrix));
        branch.HasChanged |= hasChanged || branch.Snapshot != before;
        lastBranchMatrix = branch.Matrix;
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

        if (state.Branch is { } snapshot)
        {
            if (branch.Snapshot is null)
                (branch.Snapshot, branch.Matrix) = (snapshot, state.Matrix);

            if (node == snapshot.Solid && snapshot == branch.Snapshot)
                branch.Solid = node.Rect.Transform(state.Matrix);
        }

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

    // The branch's graphics lie together in the list, unless something else is sorted in among them.
    private void FindBranch()
    {
        var span = CollectionsMarshal.AsSpan(items);
        (branch.First, branch.End, branch.IsWhole) = (-1, -1, branch.Snapshot is not null);
        for (var i = 0; i < span.Length; i++)
        {
            if (span[i].State.Branch != branch.Snapshot || branch.Snapshot is null)
                continue;

            branch.IsWhole &= branch.End < 0 || branch.End == i;
            (branch.First, branch.End) = (branch.First < 0 ? i : branch.First, i + 1);
            branch.Bounds = branch.Bounds.Union(span[i].Bounds);
        }

        branch.IsWhole &= branch.First >= 0;
    }

    private void AddDamage()
    {
        var before = CollectionsMarshal.AsSpan(previous);
        var highestSoFar = -1;
        var (lastInBranch, countInBranch) = (-1, 0);
        foreach (ref readonly var item in before)
            countInBranch += item.State.Branch == branch.Snapshot && branch.Snapshot is not null ? 1 : 0;

        var index = 0;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            var graphic = item.Graphic;
            var oldIndex = graphic.ListIndex;
            var wasListed = oldIndex < before.Length && before[oldIndex].Graphic == graphic;

            // A graphic of the branch that kept its place within it has only moved along with it.
            if (item.State.Branch == branch.Snapshot && branch.Snapshot is not null)
            {
                var isSame = wasListed && oldIndex > lastInBranch && (!graphic.NeedsRepaint || graphic.IsSharpening)
                    && item.HoldsStillIn(before[oldIndex]);
                (branch.HasChanged, lastInBranch) = (branch.HasChanged || !isSame, oldIndex);
                countInBranch--;
            }

            // Of two graphics that changed places, the one now on top is out of order, and their overlap lies within it.
            if (wasListed && oldIndex > highestSoFar && !graphic.NeedsRepaint && item.LooksLike(before[oldIndex]))
                (highestSoFar, before[oldIndex]) = (oldIndex, default);
            else
                damage = damage.Union(item.Bounds);

            (graphic.ListIndex, graphic.NeedsRepaint, graphic.IsSharpening) = (index++, false, false);
        }

        branch.HasChanged |= countInBranch != 0;
        foreach (ref readonly var changedOrGone in before)
            damage = damage.Union(changedOrGone.Bounds);
    }

    /// <summary>Where the graphics of the scene's first snapshot branch lie in the list, and what became of them.</summary>
    public struct Branch
    {
        public Snapshot? Snapshot;

        /// <summary>The node's matrix into the world.</summary>
        public Matrix3x2 Matrix;

        /// <summary>Where its solid rectangle lies in the world.</summary>
        public Rect Solid;

        /// <summary>What all its graphics cover.</summary>
        public Rect Bounds;
        public int First;
        public int End;

        /// <summary>Whether its graphics follow one another in the list with nothing else among them.</summary>
        public bool IsWhole;

        /// <summary>Whether its node has moved since the last look.</summary>
        public bool HasMoved;

        /// <summary>Whether anything within it looks different, its placement aside, since the last look.</summary>
        public bool HasChanged;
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
        public Snapshot? Branch;
        public Matrix3x2 FromBranch;

        public void Apply(Component component)
        {
            if (!component.IsRunning)
                return;

            switch (component)
            {
                case Snapshot snapshot when Branch is null:
                    Branch = snapshot;
                    Matrix3x2.Invert(Matrix, out FromBranch);
                    break;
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

        // Rounding aside, which a picture of the branch does not notice.
        public bool HoldsStillIn(in Item other)
        {
            const float Slack = 1e-3f;
            var (now, then) = (State.Matrix * State.FromBranch, other.State.Matrix * other.State.FromBranch);
            return other.State.Branch == State.Branch && Rect == other.Rect && State.Alpha == other.State.Alpha
                && Vector2.Distance(now.Translation, then.Translation) < Slack
                && MathF.Abs(now.M11 - then.M11) + MathF.Abs(now.M12 - then.M12) + MathF.Abs(now.M21 - then.M21)
                + MathF.Abs(now.M22 - then.M22) < Slack;
        }

        public bool Catches(Vector2 point) =>
            Graphic.CatchesPointer
            && State.CatchesPointer
            && State.Clip.Contains(point)
            && Matrix3x2.Invert(State.Matrix, out var inverse)
            && Graphic.Covers(Vector2.Transform(point, inverse));
    }
}
