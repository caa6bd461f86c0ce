/*
 * Checks small helpers that share no state in this class: device kinds, reachability, the routine
 * runner, text and colour forms, random draws, the stopwatch and dragging. Tests that need a
 * screen, a clock or a platform create their own headless host and dispose of it at the end.
 */
using Corvo.Utils;

namespace Corvo.Mosaica.Tests;

public sealed class UtilitiesTests
{
    /// <summary>
    /// Shape decides first: 1280 by 720 is long, 1560 by 720 is long and notched, and 1280 by 1024
    /// is a tablet. A 4:3 screen of 1024 by 768 belongs to no kind by shape, so there the model
    /// name settles it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "Desktop", "long")]
    [InlineData(1560, 720, "Desktop", "long notched")]
    [InlineData(1280, 1024, "Desktop", "tablet")]
    [InlineData(1024, 768, "Desktop", "")]
    [InlineData(1024, 768, "iPad7,5", "tablet")]
    [InlineData(1024, 768, "iPhone10,6", "notched")]
    public void A_device_is_known_by_its_shape_or_its_model(int width, int height, string model, string expected)
    {
        using var host = new HeadlessHost(new() { Device = new() { ScreenWidth = width, ScreenHeight = height, Model = model } });

        (bool Is, string Word)[] kinds =
            [(CorvoUtils.IsLongScreenDevice(), "long"), (CorvoUtils.IsIPhoneXDevice(), "notched"), (CorvoUtils.IsIPadDevice(), "tablet")];

        Assert.Equal(expected, string.Join(' ', kinds.Where(kind => kind.Is).Select(kind => kind.Word)));
    }

    [Fact]
    public void A_change_of_reachability_is_announced_once_when_someone_asks()
    {
        using var host = new HeadlessHost();
        List<bool> heard = [];
        NetUtils.OnInternetConnectionChanged += heard.Add;

        // Two questions in a row give a single announcement, since the second answer is the same
        // as the first.
        Assert.True(NetUtils.InternetExist() && NetUtils.InternetExist());
        host.Platform.IsNetworkReachable = false;
        // Losing the network is not announced by itself. The event is raised by the next call to
        // InternetExist that finds a different answer.
        Assert.Equal([true], heard);

        Assert.False(NetUtils.InternetExist());
        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void The_runner_numbers_its_routines_and_forgets_those_that_end_in_any_way()
    {
        using var host = new HeadlessHost();
        var runner = host.Show(Build.On("Runner", new RoutineRunner()));

        // The routines last 0, 1, 9 and 9 frames. Even the empty one takes a number, and after one
        // step the two long ones, 3 and 4, are left.
        int[] ids = [.. new[] { 0, 1, 9, 9 }.Select(frames => runner.StartRoutine(Enumerable.Repeat(Wait.NextFrame, frames)))];
        host.Step();
        Assert.Equal([1, 2, 3, 4], ids);
        Assert.Equal(2, runner.RunningRoutineCount);

        // Routine 2 has already ended and 99 was not started, so both are passed over and just
        // routine 3 is stopped.
        Array.ForEach([2, 3, 99], runner.StopRoutine);
        Assert.Equal(1, runner.RunningRoutineCount);

        runner.StopAllRoutines();
        Assert.Equal(0, runner.RunningRoutineCount);
    }

    [Fact]
    public void Texts_and_colours_are_written_and_read_in_their_fixed_forms()
    {
        // Negative time shows as zero, 3661 is one hour, one minute and one second, and hours run
        // past 99 instead of wrapping into days.
        Assert.Equal(
            ["00:00:00", "00:00:59", "01:01:01", "100:00:00"],
            new long[] { -5, 59, 3661, 360_000 }.Select(MathUtils.SecondsToTimeString));
        Assert.Equal(new Color(0x12, 0x34, 0x56, 0x78), ColorUtils.ConvertHexToColor("0x12345678"));
        // The number holds the colour's last component in its top byte, whereas the hex text above
        // puts it at the end.
        Assert.Equal(new Color(0x12, 0x34, 0x56, 0x78), ColorUtils.ConvertUintToColor(0x78123456));
        Assert.Equal("<color=#0AB0FF>hi</color>", "hi".GetLabelTextColorFormated(ColorUtils.ConvertHexToColor("#0ab0ff")));
        Assert.Equal("<b>1 of Null</b>", D.Format("{0} of {1}", 1, null).Bold().ToString());
        // With fewer arguments than placeholders the format text is kept as it is and the
        // arguments are appended, each followed by a space.
        Assert.Equal("{0} of {1} 1 ", D.Format("{0} of {1}", 1).ToString());
    }

    [Fact]
    public void A_draw_differs_from_the_one_before_unless_there_is_no_other()
    {
        using var host = new HeadlessHost();

        // The upper bound is exclusive, so 4 is the one choice left after 3. Twenty draws are made
        // because a single one could hit 4 by luck.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(4, MathUtils.GetUniqRandomNumber(3, 5, previous: 3)));
        // The range holds nothing but 3, so the previous number is returned again.
        Assert.Equal(3, MathUtils.GetUniqRandomNumber(3, 4, previous: 3));
        Assert.Equal(3f, MathUtils.GetUniqRandomNumber(3f, 3f, previous: 3f));
    }

    [Fact]
    public void The_stopwatch_reports_what_it_measured_and_passes_over_what_was_never_started()
    {
        using var host = new HeadlessHost();
        foreach (var seconds in (int[])[1, 3])
        {
            Chronometr.Start("cut");
            // The host's clock is moved by hand, which makes the measured times exact: 1 and 3
            // seconds give an average of 2 and a total of 4.
            host.Time.Advance(TimeSpan.FromSeconds(seconds));
            Chronometr.Stop("cut");
        }

        Chronometr.Stop("never");
        Chronometr.Print("cut");

        Assert.Equal(["cut"], Chronometr.Accumulator.Keys);
        Assert.Equal("cut\tmin:1.0000\tmax:3.0000\tavg:2.0000\ttotal:4.0000\tevents:2", Chronometr.Builder.ToString().TrimEnd());
    }

    [Fact]
    public void A_dragged_object_keeps_its_grip_and_can_leave_the_screen_corner_by_corner()
    {
        using var host = new HeadlessHost();
        var card = host.Show(new Node().Size(100).With(new HitBox()).With(new MatchColliderToRect()).With(new DraggableObject()));
        Assert.True(card.IsFullyVisibleFrom(App.Screen));

        host.Pointer.Drag(new Vector2(-40, 0), new Vector2(600, 0));

        // The card is gripped 40 to the left of its centre and keeps that distance, so a pointer
        // at 600 puts the centre at 640. Its left corners at 590 are still on the screen and its
        // right ones at 690 are not.
        Assert.Equal(new Vector2(640, 0), card.WorldPosition);
        Assert.Equal(2, card.CountCornersVisibleFrom(App.Screen));
    }
}
