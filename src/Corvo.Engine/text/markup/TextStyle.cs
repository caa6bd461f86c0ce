namespace Corvo.Engine;

/// <summary>What the tags around a stretch of text ask for; whatever is null is left to the label.</summary>
internal readonly record struct TextStyle(float? Size, Color? Color, bool Bold, bool Italic, string? SpriteName);
