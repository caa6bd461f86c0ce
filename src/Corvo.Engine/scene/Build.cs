namespace Corvo.Engine;

/// <summary>Chainable steps for templates. Each gives back what it was called on, so a template reads like its screen.</summary>
public static class Build
{
    /// <summary>Puts a new component on a node of its own.</summary>
    public static T On<T>(string nodeName, T component)
        where T : Component => new Node(nodeName).Add(component);

    extension<T>(T element)
        where T : IElement
    {
        public T As(out T reference) => reference = element;

        public T Do(Action<T> change)
        {
            change(element);
            return element;
        }

        public T Named(string name) => element.Change(node => node.Name = name);

        public T Hidden() => element.Change(node => node.Active = false);

        /// <summary>Adds a further component to the node.</summary>
        public T With(Component component) => element.Change(node => node.Add(component));

        /// <summary>Adds children, passing over missing ones.</summary>
        public T Holding(params IEnumerable<IElement?> children)
        {
            foreach (var child in children)
                child?.Node.SetParent(element.Node);

            return element;
        }

        /// <summary>Covers the parent, less a margin all round.</summary>
        public T Fill(float margin) => element.Fill(margin, margin, margin, margin);

        public T Fill(float left = 0, float top = 0, float right = 0, float bottom = 0) => element.Change(node =>
        {
            node.SetAnchors(Vector2.Zero, Vector2.One);
            node.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        });

        /// <summary>Pins the same point of the node and of its parent together, then shifts the node.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => element.Change(node =>
        {
            node.SetAnchors(anchor, anchor);
            node.Pivot = anchor;
            node.AnchoredPosition = new Vector2(x, y);
        });

        /// <summary>Stretches along one edge of the parent, such as <see cref="Anchor.Top"/>.</summary>
        public T Along(Vector2 edge, float thickness, float margin = 0) => element.Change(node =>
        {
            var axis = edge.X == Node.Middle.X ? Axis.Horizontal : Axis.Vertical;
            node.SetAnchors(edge.With(axis, 0), edge.With(axis, 1));
            node.Pivot = edge;
            node.SizeDelta = new Vector2(thickness).With(axis, -2 * margin);
            node.AnchoredPosition = (Node.Middle - edge) * 2 * margin;
        });

        public T Size(float width, float height) => element.Width(width).Height(height);

        public T Size(float side) => element.Size(side, side);

        /// <summary>Fixes the width, inside a layout group as well as outside.</summary>
        public T Width(float width) => element.Change(node =>
        {
            node.SizeDelta = node.SizeDelta.With(Axis.Horizontal, width);
            node.GetOrAdd<LayoutElement>().PreferredWidth = width;
        });

        /// <summary>Fixes the height, inside a layout group as well as outside.</summary>
        public T Height(float height) => element.Change(node =>
        {
            node.SizeDelta = node.SizeDelta.With(Axis.Vertical, height);
            node.GetOrAdd<LayoutElement>().PreferredHeight = height;
        });

        /// <summary>Takes a share of the room that a row or column has left, in place of a length of its own.</summary>
        public T Grow(float share = 1) => element.Change(node => node.GetOrAdd<LayoutElement>().Share = share);

        /// <summary>Keeps its own anchors although the parent is a layout group.</summary>
        public T Floating() => element.Change(node => node.GetOrAdd<LayoutElement>().IsFloating = true);

        private T Change(Action<Node> change)
        {
            change(element.Node);
            return element;
        }
    }
}
