using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvo.Engine;

/// <summary>
/// Shows a text that may hold the tags size, color, b, i and sprite. It is shaped when it changes and placed when its
/// rectangle does; a side of the rectangle that has no length sets no limit.
/// </summary>
public class Label : Graphic, IMeasurable
{
    private const float Unlimited = float.PositiveInfinity;

    private readonly List<Glyph> glyphs = [];
    private readonly GlyphPainter painter = new();
    private TextBlock? block;
    private string? shapedLanguage;
    private Rect? placedIn;
    private Rect textBounds;
    private float lastWidth;

    public Label() => CatchesPointer = false;

    public string Text { get; set => Reshape(ref field, value); } = "";

    public Font Font { get; set => Reshape(ref field, value); } = Font.Regular;

    public float FontSize { get; set => Reshape(ref field, value); } = 24;

    /// <summary>The pictures that sprite tags may name.</summary>
    public IReadOnlyDictionary<string, Sprite>? Sprites { get; set => Reshape(ref field, value); }

    public bool Wrap { get; set => Rearrange(ref field, value); }

    /// <summary>Makes a text that is too large for its rectangle smaller, however far that takes.</summary>
    public bool ShrinkToFit { get; set => Rearrange(ref field, value); } = true;

    /// <summary>How far a wrapping text shrinks to keep its words whole. It gets smaller only if nothing else fits.</summary>
    public float MinFontSize { get; set => Rearrange(ref field, value); } = 12;

    public TextAlignment Alignment { get; set => Rearrange(ref field, value); } = TextAlignment.Center;

    /// <summary>The width of the text at full size with no wrapping.</summary>
    public float PreferredWidth => Block.Measure(Unlimited).X;

    /// <summary>The height of the text at full size, wrapped to the present width if it wraps.</summary>
    public float PreferredHeight => Block.Measure(WrapWidth).Y;

    /// <summary>The rectangle that the lines take up in the node's space, before any bending.</summary>
    public Rect TextBounds
    {
        get
        {
            Place();
            return textBounds;
        }
    }

    public IReadOnlyList<Glyph> Glyphs
    {
        get
        {
            Place();
            return glyphs;
        }
    }

    protected internal override Rect Extent
    {
        get
        {
            Place();
            return painter.Extent;
        }
    }

    private Vector2 Room => new(Limit(Node.Rect.Width), Limit(Node.Rect.Height));

    private float WrapWidth => Wrap ? Room.X : Unlimited;

    private TextBlock Block
    {
        get
        {
            if (block is null || shapedLanguage != Font.Language)
            {
                block = new TextBlock(new TextShaper(new Markup(Text), Font, FontSize, Sprites).Shape());
                (shapedLanguage, placedIn) = (Font.Language, null);
            }

            return block;
        }
    }

    public SizeHint Measure(Axis axis)
    {
        var preferred = axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;
        var givesWay = ShrinkToFit || (Wrap && axis == Axis.Horizontal);
        return new SizeHint(givesWay ? Math.Min(preferred, MinFontSize * TextBlock.LineHeight) : preferred, preferred);
    }

    protected internal override void Draw(SKCanvas canvas, SKRect rect, Color tint)
    {
        Place();
        painter.Draw(canvas, tint);
    }

    /// <summary>Lets a subclass move and turn the glyphs each time they have been placed on their straight lines.</summary>
    protected virtual void Bend(Span<Glyph> straight, Rect bounds) { }

    /// <summary>Stores a value that affects where the glyphs go.</summary>
    protected void Rearrange<T>(ref T current, T value)
    {
        if (Change(ref current, value))
            ForgetPlaces();
    }

    protected override void OnResize()
    {
        if (Wrap && Node.Rect.Width != lastWidth)
            Layout.MarkDirty(Node);

        lastWidth = Node.Rect.Width;
    }

    protected override void OnDestroy()
    {
        painter.Clear();
        placedIn = null;
    }

    private static float Limit(float length) => length > 0 ? length : Unlimited;

    private void Reshape<T>(ref T current, T value)
    {
        if (!Change(ref current, value))
            return;

        block = null;
        ForgetPlaces();
    }

    private void ForgetPlaces()
    {
        placedIn = null;
        if (IsRunning)
            Layout.MarkDirty(Node);
    }

    private void Place()
    {
        var text = Block;
        if (placedIn == Node.Rect)
            return;

        placedIn = Node.Rect;
        var scale = ShrinkToFit ? text.ScaleToFit(Room, Wrap, Math.Clamp(MinFontSize / FontSize, float.Epsilon, 1)) : 1;
        glyphs.Clear();
        textBounds = text.Place(Node.Rect, WrapWidth, scale, Alignment, glyphs);
        Bend(CollectionsMarshal.AsSpan(glyphs), textBounds);
        painter.Load(CollectionsMarshal.AsSpan(glyphs));
        NeedsRepaint = true;
    }
}
