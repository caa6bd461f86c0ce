namespace Ostrel.Localization.Components;

/// <summary>Marks a node whose text is translated.</summary>
public sealed class TextLocalization : Component;
