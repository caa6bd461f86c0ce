namespace Corvo.Mosaica.Data;

/// <summary>An element of the interface as the event "ui.element" describes it.</summary>
public sealed record UIElement(UIElementTypes Type, string Name, string Screen)
{
    public const string EventName = "ui.element";

    /// <summary>The name shared by all elements of its kind.</summary>
    public string Name2 { get; init; } = Name;

    /// <summary>What follows the screen in both paths, where that is not the two names.</summary>
    public string? Suffix { get; init; }

    public Dictionary<string, string> ToParameters() => new()
    {
        ["Type"] = Type.ToString(),
        ["Name"] = Name,
        ["Name2"] = Name2,
        ["Screen"] = Screen,
        ["Screen.Name"] = $"{Screen},{Suffix ?? Name}",
        ["Screen.Name2"] = $"{Screen},{Suffix ?? Name2}",
    };
}
