/*
 * Lifts each glyph by the curve's value at its place across the text, then turns it to the curve's
 * slope there.
 */
namespace Corvo.UIHelpers;

/// <summary>A label whose glyphs follow a curve, which runs from 0 to 1 across the text.</summary>
public sealed class CurvedTextLabel : Label
{
    private const float LengthExponent = 0.1f;
    private const float TangentStep = 0.0001f;

    public bool enableVertexWarping { get; set => Rearrange(ref field, value); } = true;

    public Curve vertexCurve { get; set => Rearrange(ref field, value); } = new((0, 0), (0.5f, -1), (1, 0));

    public float scaleMultiplierPerCharacter { get; set => Rearrange(ref field, value); } = 1;

    protected override void Bend(Span<Glyph> straight, Rect bounds)
    {
        if (!enableVertexWarping || bounds.Width <= 0)
            return;

        // A sample just past 1, as for a glyph at the right edge, must not wrap round to the
        // curve's start.
        vertexCurve.Loops = false;
        // Longer texts bend a little more: 1 character gives a factor of 1, and 1024 characters
        // give 2.
        var scale = scaleMultiplierPerCharacter * MathF.Pow(Text.Length, LengthExponent);
        foreach (ref var glyph in straight)
        {
            var along = (glyph.Position.X - bounds.X) / bounds.Width;
            var lift = vertexCurve.Evaluate(along) * scale;
            var rise = (vertexCurve.Evaluate(along + TangentStep) * scale) - lift;
            glyph.Position += new Vector2(0, lift);
            glyph.Rotation = float.RadiansToDegrees(MathF.Atan2(rise, TangentStep * bounds.Width));
        }
    }
}
