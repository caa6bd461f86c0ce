namespace Corvo.Engine;

/// <summary>An object of the scene: a named, anchored rectangle with children and components.</summary>
public sealed partial class Node(string name = "") : IElement
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The place among the parent's children; later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings })
                return;

            var index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this)
                return;

            siblings.Remove(this);
            siblings.Insert(index, this);
            Layout.MarkDirty(Parent);
            MarkChanged();
        }
    }

    Node IElement.Node => this;

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or of the scene's root when there is none. The node keeps
    /// its anchored position unless it is to keep its place in the world; its own scale and rotation stay in either case.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        parent ??= App.Root;
        var worldPosition = keepWorldPosition ? WorldPosition : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        UpdateSize();
        if (keepWorldPosition)
            WorldPosition = worldPosition;

        if (stage is null && parent.stage is not null)
            ComeToLife(parent.stage);
        else
            UpdateActivity();

        Layout.MarkDirty(parent);
        MarkChanged();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (stage is not null)
        {
            component.Create();
            FindInjector()?.Inject(component);
            component.UpdateActivity();
        }

        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The component on this node or on its nearest ancestor that has one.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The components on this node and all below it, inactive ones included, parents first.</summary>
    public IEnumerable<T> GetAllBelow<T>() => SelfAndDescendants().SelectMany(node => node.components.OfType<T>());

    /// <summary>The first node of that name at or below this one.</summary>
    public Node? Find(string nodeName) => SelfAndDescendants().Find(node => node.Name == nodeName);

    /// <summary>A snapshot, parents first, which stays valid while the tree is changed.</summary>
    public List<Node> SelfAndDescendants()
    {
        List<Node> nodes = [];
        Collect(nodes);
        return nodes;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
            child.Collect(nodes);
    }

    private void Detach()
    {
        if (Parent is null)
            return;

        MarkChanged();
        Parent.children.Remove(this);
        Layout.MarkDirty(Parent);
        Parent = null;
    }
}
