/*
 * Checks the mask that a tutorial lays over the screen: where its highlight lies and which pointer
 * events it lets through. A tagged listener stands in for the game object beneath and writes down
 * what it hears, in order. Cover puts a mask over it, and the tests then work the pointer on the
 * screen and compare the record.
 */
using Corvo.Mosaica.Core.Tutorial;

namespace Corvo.Mosaica.Tests.Shell;

public sealed class TutorialMaskTests : IDisposable
{
    /// <summary>
    /// Far enough to leave the listener, which is 40 units across.
    /// </summary>
    private static readonly Vector2 Away = new(200, 0);

    private readonly HeadlessHost host = new();
    private readonly Listener beneath;

    public TutorialMaskTests()
    {
        beneath = host.Show(Build.On("Beneath", new Listener()).With(new HitBox()).Size(40));
        beneath.Node.Tag = TutorialMask.TutorObjectTag;
    }

    private Vector2 Spot => beneath.Node.WorldPosition;

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_highlight_and_its_arrow_follow_a_target_that_moves_and_grows()
    {
        var arrow = host.Show(new Node().Hidden());
        var mask = Cover(new TutorialMask { tutorArrow = arrow, arrowOffset = Away });
        // Cover sets a width of 100; with zero the highlight must equal the target's own
        // rectangle, which allows an exact comparison.
        mask.snapWidth = 0;

        // The target changes after it was snapped to, and one step has to be enough for both
        // highlight and arrow to catch up.
        beneath.At(Anchor.TopLeft, 30, -20).Size(60);
        host.Step();

        Assert.Equal(beneath.Node.WorldRect, mask.Node.WorldRect);
        Assert.Equal((true, Spot + Away), (arrow.Active, arrow.WorldPosition));
    }

    [Fact]
    public void Only_a_tap_over_the_marked_object_is_passed_on()
    {
        Cover(new TutorialMask()).OnClick.Listen(() => beneath.Heard.Add("announced"));

        // A tap 40 units to the side misses the listener, and a drag that starts on it is no tap,
        // so neither may be passed on or announced.
        host.Pointer.Tap(Spot + new Vector2(40, 0));
        host.Pointer.Drag(Spot, Spot + Away);
        Assert.Empty(beneath.Heard);

        host.Pointer.Tap(Spot);
        // The object hears its click before the mask announces it.
        Assert.Equal(["click", "announced"], beneath.Heard);
    }

    /// <summary>
    /// Every row holds one "down" and one "up", whether the piece was tapped or dragged and whether
    /// or not the tutor vanished. When a drag ends with the mask still there, a click is heard and
    /// no "end"; when the mask goes, the drag ends with "up end".
    /// </summary>
    [Theory]
    [InlineData(false, false, "down up click")]
    [InlineData(true, false, "down begin drag click up")]
    [InlineData(false, true, "down up click")]
    [InlineData(true, true, "down begin drag up end")]
    public void A_piece_pressed_through_the_highlight_is_let_go_exactly_once(bool dragged, bool tutorGoes, string heard)
    {
        var mask = Cover(new PuzzlePiecePickTutorMask());
        // Destroying the mask from its own OnHide plays the tutor that disappears while the finger
        // is still involved.
        if (tutorGoes)
            mask.OnHide.Listen(mask.Node.Destroy);

        host.Pointer.Press(Spot);
        host.Pointer.Release(dragged ? Spot + Away : Spot);

        Assert.Equal(heard, string.Join(' ', beneath.Heard));
    }

    /// <summary>
    /// The second touch goes down and up while the first still holds the piece, and nothing of it
    /// may reach the listener.
    /// </summary>
    [Fact]
    public void A_second_finger_does_not_take_the_piece_from_the_first()
    {
        Cover(new PuzzlePiecePickTutorMask());

        host.Pointer.Press(Spot);
        host.Pointer.Press(Spot + new Vector2(40, 0), touch: 1);
        host.Pointer.Release(Spot + Away, touch: 1);
        host.Pointer.Release(Spot);

        Assert.Equal(["down", "up", "click"], beneath.Heard);
    }

    /// <summary>
    /// Tags the mask, snaps it to the listener and runs one step, so the mask is in place before a
    /// test touches the pointer.
    /// </summary>
    private T Cover<T>(T mask)
        where T : TutorialMask
    {
        host.Show(Build.On("Mask", mask).With(new HitBox())).Node.Tag = TutorialMask.TutorAimTag;
        mask.snapWidth = 100;
        mask.SetToSnapTransform(beneath.Node);
        host.Step();
        return mask;
    }

    /// <summary>
    /// Adds one word per event, so a joined record shows order and repeats as well as presence.
    /// </summary>
    private sealed class Listener : Component, IPressHandler, IClickHandler, IDragHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => Heard.Add("end");
    }
}
