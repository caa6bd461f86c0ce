namespace Corvo.Mosaica.UI.Components;

/// <summary>Lets a template list the nodes and components that belong to one mask. It does nothing with them.</summary>
public sealed class MaskGroupEnabler : Component
{
    public Node[] gObjects = [];
    public Component[] components = [];
}
