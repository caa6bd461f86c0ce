namespace Corvo.Engine;

/// <summary>A glyph measured at the label's full size, before it has a place on a line.</summary>
internal readonly record struct ShapedGlyph(
    GlyphInk Ink, ushort Id, float Advance, Vector2 Offset, char Character, BreakKind BreakBefore)
{
    public bool IsBlank => BreakRules.IsBlank(Character);

    public bool EndsParagraph => Character == '\n';
}
