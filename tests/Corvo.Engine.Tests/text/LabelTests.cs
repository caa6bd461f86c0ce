/*
 * Tests labels from markup and line breaking to the drawn pixels. Show puts a label on the host's
 * canvas, LinesOf turns its glyphs into text with a bar between lines, and InkOf finds the
 * rectangle that a colour covers on a captured screen. Widths are mostly measured from sample text
 * or given as ranges, so few expectations depend on exact font metrics. Toppled opens up the
 * protected drawing and glyph-bending members.
 */
using CsCheck;
using SkiaSharp;

namespace Corvo.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private static readonly Color Red = Color.FromRgb(0xFF0000);
    private static readonly Color Green = Color.FromRgb(0x00FF00);
    /// <summary>
    /// Green, so that InkOf can tell the sprite from red letters.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Coin = new() { ["coin"] = new ShapeSprite { Fill = Green } };

    private readonly HeadlessHost host = new(new() { Device = new() { ScreenWidth = 720 } });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Known tags vanish even when they close nothing. Unknown tags and tags with unusable values,
    /// such as a size of 0 or the colour #12, stay as text. A sprite that cannot be found leaves no
    /// trace. The blank line in the last case has no glyphs, so LinesOf skips it.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><i>c</i>", "ac")]
    [InlineData("<size='30'>a</size><color=\"#FF0000\">b</color><color=red>c</color>", "abc")]
    [InlineData("a</b></size></color>b", "ab")]
    [InlineData("1<2>3<u>", "1<2>3<u>")]
    [InlineData("<size=big><size=0><color=#12><color>", "<size=big><size=0><color=#12><color>")]
    [InlineData("a<sprite name=unknown>b", "ab")]
    [InlineData("a\r\n\nb\n", "a|b")]
    public void Tags_vanish_and_whatever_only_resembles_one_stays(string text, string shown) =>
        Assert.Equal(shown, LinesOf(Show(new Label { Text = text })));

    [Fact]
    public void Nested_sizes_unwind_and_bold_is_wider()
    {
        var label = Show(new Label { FontSize = 20, Text = "m<size=40>m<size='10'>m</size>m</size><b>m</b>" });

        // Each closing tag returns to the size around it, not to the base size: 20, 40, 10, then
        // 40 and 20 again.
        Assert.Equal([20, 40, 10, 40, 20], label.Glyphs.Select(glyph => glyph.Size));
        // Both glyphs are an m of size 20, so only the weight can make the difference.
        Assert.True(label.Glyphs[4].Width > label.Glyphs[0].Width);
    }

    /// <summary>
    /// The second text sets the width: "one two th" has room for two words but not for "three". A
    /// no-break space holds 10 and km together, "!" stays with the word before its space, and "。"
    /// may not begin a line. Korean breaks at the space and Thai between words without one.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two th", "onetwo|three")]
    [InlineData("well-earned", "well-earn", "well-|earned")]
    [InlineData("go 10\u00A0km", "go 10 k", "go|10\u00A0km")]
    [InlineData("Bravo mon ami !", "Bravo mon ami ", "Bravomon|ami!")]
    [InlineData("Take 25 <sprite name=coin>", "Take 25 i", "Take|25\uFFFC")]
    [InlineData("動画を見る。次", "動画を見る", "動画を見|る。次")]
    [InlineData("짧은 동영상을", "짧은 동영상", "짧은|동영상을")]
    [InlineData("รางวัลเพิ่ม", "รางวัลเพิ่", "รางวล|เพม")]
    public void Lines_end_where_a_reader_expects(string text, string asWideAs, string lines)
    {
        // Measured without wrapping; the extra unit keeps rounding from breaking a line early.
        var width = Show(new Label { Text = asWideAs }).PreferredWidth + 1;

        Assert.Equal(lines, LinesOf(Show(new Label { Text = text, Wrap = true, Sprites = Coin }, width)));
    }

    [Fact]
    public void A_long_word_shrinks_and_is_split_only_when_it_would_get_too_small()
    {
        var label = Show(new Label { Text = "Einstellungen ändern", Wrap = true, FontSize = 30, MinFontSize = 15 }, 150, 200);
        Assert.Equal("Einstellungen|ändern", LinesOf(label));
        // The text shrinks only as far as needed, so the long word fills the 150 units almost
        // exactly.
        Assert.InRange(label.TextBounds.Width, 149, 150.1);

        label.Node.SetSize(new Vector2(70, 200));

        // At 70 wide the word does not fit even at the minimum of 15, so the size stops there and
        // the word is split.
        Assert.Equal(15, label.Glyphs[0].Size, tolerance: 0.1);
        Assert.DoesNotContain("Einstellungen", LinesOf(label), StringComparison.Ordinal);
    }

    [Fact]
    public void No_text_loses_a_glyph_or_leaves_its_rectangle()
    {
        // Awkward on purpose: half a surrogate pair, a zero-width space, a Thai vowel without its
        // consonant, a bare "<" and size tags that may stay open or close nothing.
        string[] pieces =
        [
            "a", "W", "word ", " ", "\n", "-", "!", "награда", "ที่นี่", "เ", "報酬。", "보상", "\ud83d", "\u200B",
            "<", "<size=60>", "</size>", "<sprite name=coin>",
        ];
        var texts = Gen.Int[0, pieces.Length - 1].Select(index => pieces[index]).Array[0, 30];
        var label = Show(new Label { Sprites = Coin });

        // One thread, because all samples rewrite the same label.
        Gen.Select(texts, Gen.Int[20, 400], Gen.Int[10, 200], Gen.Bool, Gen.Enum<TextAlignment>()).Sample(
            (text, width, height, wrap, alignment) =>
            {
                (label.Text, label.Wrap, label.Alignment) = (string.Concat(text), wrap, alignment);
                // The count at size zero is the reference: no rectangle, however small, may change
                // the number of glyphs.
                label.Node.SetSize(Vector2.Zero);
                var count = label.Glyphs.Count;
                label.Node.SetSize(new Vector2(width, height));

                // A tenth of a unit allows for rounding.
                var room = label.Node.Rect.Inflate(0.1f);
                Assert.Equal(count, label.Glyphs.Count);
                // A glyph's position is its middle, so half its width is added. The label is
                // centred on the origin, so Math.Abs checks the left and right edges in one
                // comparison.
                Assert.All(label.Glyphs, glyph => Assert.True(
                    room.Contains(glyph.Position) && Math.Abs(glyph.Position.X) + (glyph.Width / 2) <= room.Max.X));
            },
            iter: 500,
            threads: 1);
    }

    [Fact]
    public void Capitals_sit_in_the_middle_and_alignment_moves_them_to_an_edge()
    {
        // These letters have no descenders and the word is symmetric, so the middle of the ink is
        // the middle of the capitals.
        var label = Show(new Label { Text = "HIH", FontSize = 40, Color = Red }, 200, 100);
        Assert.InRange(InkOf(Red).Center.Length(), 0, 1);

        label.Alignment = TextAlignment.TopRight;

        // The rectangle reaches 100 to the right and 50 up. The ranges leave room for the blank
        // margin around the glyphs.
        Assert.InRange(InkOf(Red).Max.X, 92, 100);
        Assert.InRange(InkOf(Red).Max.Y, 35, 50);
    }

    [Fact]
    public void Coloured_runs_and_sprites_keep_their_own_colours_on_the_same_line()
    {
        // The label's own colour is black, so red and green can come only from the tag and the
        // sprite.
        Show(new Label { Text = "<color=#FF0000>H</color> <sprite name=coin>", Color = Color.Black, Sprites = Coin });

        var (letter, coin) = (InkOf(Red), InkOf(Green));

        Assert.True(letter.Max.X < coin.Min.X);
        // The sprite is centred on the height of the capitals, not placed on the baseline.
        Assert.Equal(letter.Center.Y, coin.Center.Y, tolerance: 1);
    }

    [Fact]
    public void A_subclass_moves_and_turns_the_glyphs()
    {
        Show(new Toppled { Text = "l", FontSize = 60, Color = Red });

        var ink = InkOf(Red);

        // An upright l is tall and narrow; turned by 90 degrees it is wide and low.
        Assert.True(ink.Width > 3 * ink.Height);
        // The foot of the letter stays at x 0 and its top now points left, so the ink ends there.
        Assert.Equal(0, ink.Max.X, tolerance: 2);
        Assert.Equal(100, ink.Center.Y, tolerance: 2);
    }

    [Fact]
    public void A_fitted_label_follows_its_text_and_its_width_at_full_size()
    {
        // 70 units hold one of the three words at a time, so the longer text below takes three
        // lines.
        var label = Show(new Label { Text = "one", Wrap = true }, 70).With(new ContentFitter { FitsHeight = true });
        host.Step();
        var oneLine = label.Node.Rect.Height;

        label.Text = "one two three";
        host.Step();
        Assert.Equal(3 * oneLine, label.Node.Rect.Height, tolerance: 0.01);

        // PreferredWidth is the width without wrapping at full size. Given exactly that, the label
        // must neither wrap nor shrink through rounding.
        label.Node.SetSize(Axis.Horizontal, label.PreferredWidth);
        host.Step();
        Assert.Equal(oneLine, label.Node.Rect.Height, tolerance: 0.01);
        Assert.Equal(label.FontSize, label.Glyphs[0].Size);
    }

    [Fact]
    public void A_text_that_stays_the_same_is_measured_and_drawn_without_allocating()
    {
        var label = Show(new Toppled { Text = "Take <b>25</b> <sprite name=coin> 報酬", Wrap = true, Sprites = Coin }, 90, 60);
        // An equal string that is another object, so a comparison by reference would not recognise
        // it.
        var sameText = new string(label.Text.AsSpan());
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        var canvas = surface.Canvas;
        void Frame()
        {
            label.Text = sameText;
            label.Measure(Axis.Vertical);
            label.DrawOn(canvas);
        }

        // The first pass may allocate while it fills caches; the second, between the two readings,
        // may not. The counter covers this thread only.
        Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void An_ideograph_takes_the_form_of_the_current_language()
    {
        Show(new Label { Text = "直", FontSize = 60 });
        Font.Language = "ja";
        var japanese = host.Capture().GetPixels();

        // The text is not set again, so the change of language alone must alter the next capture.
        Font.Language = "zh-Hans";

        Assert.False(japanese.SequenceEqual(host.Capture().GetPixels()));
    }

    [Fact]
    public void The_fonts_tell_which_texts_they_cover()
    {
        // The line break and the zero-width space need no glyph and count as covered. The code
        // point below is for private use, and the font has none for it.
        Assert.True(Font.Bold.Covers("Größe\nнаграда ανταμοιβή thưởng รางวัล\u200B 報酬 奖励 보상"));
        Assert.False(Font.Regular.Covers("a\U0010FFF0"));
    }

    /// <summary>
    /// Leaves out glyphs without width, which is why spaces and Thai marks are missing from the
    /// expected lines. Lines that have nothing else disappear too.
    /// </summary>
    private static string LinesOf(Label label) => string.Join('|', label.Glyphs.Where(glyph => glyph.Width > 0)
        .GroupBy(glyph => glyph.Line, (_, line) => string.Concat(line.Select(glyph => glyph.Character))));

    private T Show<T>(T label, float width = 0, float height = 0)
        where T : Label => host.Show(Build.On("label", label).Do(shown => shown.Node.SizeDelta = new Vector2(width, height)));

    /// <summary>
    /// Returns the bounds of the pixels that have exactly this colour, measured from the middle of
    /// the screen, so blended edge pixels do not count. Pixels are read from the bottom row upward,
    /// which makes y grow upward as in the scene. If no pixel matches, Aggregate throws, and the
    /// test fails.
    /// </summary>
    private Rect InkOf(Color color)
    {
        var screen = host.Capture();
        var middle = new Vector2(screen.Width, screen.Height) / 2;
        return screen.GetPixels().Index().Where(pixel => pixel.Item == color)
            .Select(pixel => new Rect(new Vector2(pixel.Index % screen.Width, pixel.Index / screen.Width) - middle, Vector2.One))
            .Aggregate((ink, pixel) => ink.Union(pixel));
    }

    private sealed class Toppled : Label
    {
        /// <summary>
        /// Draws straight onto a given canvas, so the allocation test measures the label without
        /// the rest of a frame.
        /// </summary>
        public void DrawOn(SKCanvas canvas) => Draw(canvas, default, Color);

        protected override void Bend(Span<Glyph> straight, Rect bounds)
        {
            // The span hands over the glyphs themselves, so the loop must take them by reference;
            // changes to copies would be lost. X is kept, and y and the rotation are replaced.
            foreach (ref var glyph in straight)
                (glyph.Position, glyph.Rotation) = (glyph.Position with { Y = 100 }, 90);
        }
    }
}
