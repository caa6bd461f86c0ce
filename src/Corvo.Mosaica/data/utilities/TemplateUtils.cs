/*
 * Calls the template for a copy and only then sets its parent; the component overload goes through
 * the element one and may return null.
 */
namespace Corvo.Utils;

/// <summary>Makes copies of templates under a parent.</summary>
public static class TemplateUtils
{
    public static T CreateFromTemplate<T>(Template<T> template, Node? parent)
        where T : IElement
    {
        var copy = template();
        copy.Node.SetParent(parent);
        return copy;
    }

    public static T? CreateFromTemplate<T>(Template<Node> template, Node? parent)
        where T : Component => CreateFromTemplate<Node>(template, parent).Get<T>();
}
