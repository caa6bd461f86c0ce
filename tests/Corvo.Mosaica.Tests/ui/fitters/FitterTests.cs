/*
 * Checks the components that size or place a rectangle from something else: its parent, its
 * aspect, its text or other rectangles. Each test builds a small node tree in a headless host,
 * steps the frames in which the components do their work, and compares the resulting rectangle
 * with numbers worked out from the setup.
 */
using Corvo.Mosaica.UIHelpers;
using Corvo.UIHelpers;

namespace Corvo.Mosaica.Tests.UI;

public sealed class FitterTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The parent is 400 wide in both cases and the box keeps 4:3. At height 400 the width is the
    /// limit, giving 400 by 300; at height 200 the height is, giving 200 × 4 / 3 = 266.67.
    /// </summary>
    [Theory]
    [InlineData(400, 400, 300)]
    [InlineData(200, 266.67f, 200)]
    public void A_box_takes_the_largest_size_of_its_aspect_that_fits(float parentHeight, float width, float height)
    {
        var box = Build.On("Box", new FitInParent { WhenStarted = true }).Fill();
        host.Show(new Node().Size(400, parentHeight).Holding(box));

        host.Step();

        Assert.Equal(width, box.Node.Rect.Width, tolerance: 0.01);
        Assert.Equal(height, box.Node.Rect.Height, tolerance: 0.01);
    }

    /// <summary>
    /// With an aspect of 2 the heights 10 and 20 give widths 20 and 40. The third height would give
    /// 60, so the final 40 proves that the component stopped after its second frame.
    /// </summary>
    [Fact]
    public void A_count_of_two_matches_in_exactly_two_frames_and_then_switches_off()
    {
        var matcher = host.Show(Build.On("Picture", new MatchPreferWidthOnAspect { Aspect = 2, ForFrames = true, Count = 2 }));

        foreach (var height in (float[])[10, 20, 30])
        {
            matcher.Node.SetSize(Axis.Vertical, height);
            host.Step();
        }

        Assert.Equal((40, false), (matcher.Node.Get<LayoutElement>()!.PreferredWidth, matcher.Enabled));
    }

    [Fact]
    public void A_stretched_rectangle_keeps_its_place_when_it_is_anchored_anew()
    {
        var matcher = host.Show(Build.On("Picture", new MatchRectWidthOnAspect()).Fill(left: 300, top: 100));
        var before = matcher.Node.WorldRect;
        host.Step();
        // The first match moves the anchors to the centre, and the offsets have to be worked out
        // afresh for the rectangle to stay where it was.
        Assert.Equal((before, Anchor.Center), (matcher.Node.WorldRect, matcher.Node.AnchorMin));

        matcher.Aspect = 2;
        matcher.Match();

        // The height leads: 620 × 2 = 1240.
        Assert.Equal(new Vector2(1240, 620), matcher.Node.Rect.Size);
    }

    /// <summary>
    /// The left offset is the bar's width, 200, and the top one its height plus the extra, 50 + 8 =
    /// 58, negative because it is measured inwards from the upper edge. The right side is switched
    /// on but has no target, and the bottom has a target but is not switched on, so both keep the
    /// margin of 5.
    /// </summary>
    [Fact]
    public void Offsets_follow_the_chosen_targets_and_a_halo_follows_the_offsets()
    {
        var bar = new Node().Size(200, 50);
        var body = host.Show(Build.On("Body", new SmartOffsetOnRects
        {
            WhenEnabled = true,
            SetLeftOffset = true,
            LeftTarget = bar,
            UseAxisForLeft = Axes.Horizontal,
            SetTopOffset = true,
            TopTarget = bar,
            TopAdditionalOffset = 8,
            SetRightOffset = true,
            BottomTarget = bar,
        }).Fill(5)).Node;
        var halo = host.Show(Build.On("Halo", new UniteRectSize { TargetRtransform = body, LeftOffset = 1, TopOffset = 2 })).Node;

        host.Step();

        Assert.Equal((new(200, 5), new(-5, -58)), (body.OffsetMin, body.OffsetMax));
        // The halo is the body's rectangle grown by 1 on the left and 2 at the top, with the other
        // two sides level.
        Assert.Equal(
            Rect.Between(body.WorldRect.Min - new Vector2(1, 0), body.WorldRect.Max + new Vector2(0, 2)), halo.WorldRect);
    }

    [Fact]
    public void A_text_fitter_rounds_down_and_measures_an_empty_text_as_a_blank()
    {
        var label = Build.On("Text", new Label());
        var target = new Node().Size(7).Holding(label);
        var fitter = host.Show(target.Add(new TextFitter { textfield = label, fitTarget = target, vertical = false }));
        host.Step();
        // The empty text is replaced by a space in the label itself, not just while measuring.
        Assert.Equal(" ", label.Text);

        fitter.SetText("Harbours");
        fitter.SetPaddings(10, 10);

        // The width is the text's preferred width plus 10, rounded down. The height keeps its 7
        // because vertical fitting is off, whatever padding was given for it.
        Assert.Equal(new Vector2(MathF.Floor(label.PreferredWidth + 10), 7), target.SizeDelta);
    }

    [Theory]
    [InlineData(LerpedSizeFitter.FitMode.MinSize)]
    [InlineData(LerpedSizeFitter.FitMode.PreferredSize)]
    public void A_lerped_fitter_eases_to_exactly_the_size_of_its_content(LerpedSizeFitter.FitMode mode)
    {
        var panel = host.Show(Build.On("Panel", new LerpedSizeFitter { horizontalFit = mode })
            .With(new Label { Text = "A long caption" })).Node;
        // The goal is measured before the panel is run, and from the same node that the fitter
        // resizes.
        var hint = Layout.Measure(panel, Axis.Horizontal);
        var goal = mode == LerpedSizeFitter.FitMode.MinSize ? hint.Min : hint.Preferred;

        host.Run(0.25);
        // After a quarter of a second the panel must be on its way, between 30 and 50 percent of
        // the goal. This fails a fitter that jumps straight there, and the exact comparison below
        // fails one that merely comes close.
        Assert.InRange(panel.Rect.Width / goal, 0.3, 0.5);
        host.Run(5);

        Assert.Equal(new Vector2(goal, 0), panel.Rect.Size);
    }
}
