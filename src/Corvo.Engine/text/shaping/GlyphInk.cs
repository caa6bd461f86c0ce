namespace Corvo.Engine;

/// <summary>What a run of glyphs is drawn with: a face in a size and a colour, or an inline sprite.</summary>
internal sealed record GlyphInk(Typeface? Face, Sprite? Sprite, float Size, int Weight, bool Italic, Color? Color);
