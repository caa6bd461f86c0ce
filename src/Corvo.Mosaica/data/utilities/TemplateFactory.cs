namespace Corvo.Utils;

/// <summary>Makes a copy of a template and gives its component of one type.</summary>
public static class TemplateFactory<T>
    where T : Component
{
    /// <summary>Without a parent the copy stands at the scene's root.</summary>
    public static T? CreateAndGetComponent(Template<IElement> template, Node? parent = null) =>
        TemplateUtils.CreateFromTemplate(template, parent).Node.Get<T>();
}
