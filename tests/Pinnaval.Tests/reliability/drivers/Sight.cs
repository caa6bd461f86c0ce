namespace Pinnaval.Tests.Reliability;

/// <summary>What a player can see and touch.</summary>
internal static class Sight
{
    /// <summary>Whether a tap on the node's middle would land on it.</summary>
    public static bool IsInReach(this Node node) =>
        node.IsActiveInScene && App.Input.HitTest(App.Screen.ToScreen(node.WorldRect.Center)) is { } hit && hit.IsWithin(node);

    public static List<Node> Tappable() => App.Root.SelfAndDescendants().FindAll(node =>
        node.Components.Any(component => component is IClickHandler or IPressHandler) && node.IsInReach());

    public static Node? FirstInReach(params string[] names) =>
        Tappable().Where(node => names.Contains(node.Name)).MinBy(node => Array.IndexOf(names, node.Name));
}
