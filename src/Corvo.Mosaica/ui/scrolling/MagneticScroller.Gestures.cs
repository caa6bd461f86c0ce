/*
 * Turns drags, wheel notches and swipes into movement of the strip. A drag moves the content
 * directly, and its end settles the strip according to the snap mode. The wheel and swipes move
 * TargetElement by whole columns and let ScrollContent travel there. All of it relies on the tiles
 * and start positions that Restart has laid out.
 */
using Corvo.Utils;

public partial class MagneticScroller : IDragHandler, IWheelHandler
{
    private const int TilesLeftOnTablet = 2;
    private const int TilesLeftOnPhone = 4;

    private Vector2 startLocalCursor;
    private Vector2 contentStartPosition;

    // A touchpad turns the wheel by small fractions of a notch.
    private float unspentNotches;

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopSettling();
        (startLocalCursor, contentStartPosition) = (viewport.ToLocal(pointer.WorldPosition), content.AnchoredPosition);
        OnDragStart.Fire(TargetElement);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Measured from the start of the drag in the viewport's space, which does not move with
        // the content. In Swipe mode a delay of 0.5 turns 100 units of drag into 50.
        var delta = viewport.ToLocal(pointer.WorldPosition) - startLocalCursor;
        SetContentAnchoredPosition(contentStartPosition + (snapMode == SnapMode.Swipe ? delta * swipeDelay : delta));
    }

    /// <summary>
    /// In Free mode SnapAtNearest returns at once, so the strip stays where it was let go.
    /// </summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        if (snapMode == SnapMode.Swipe)
            ScrollContent();
        else
            SnapAtNearest();
    }

    /// <summary>Each notch is a short swipe, and counts also while the strip is still moving from the one before.</summary>
    public void OnWheel(PointerEvent pointer)
    {
        unspentNotches += pointer.Wheel.X - pointer.Wheel.Y;
        var columns = (int)unspentNotches;
        // Three turns of 0.4 make 1.2: one column is spent and 0.2 is kept. The cast rounds
        // towards zero, so backward turns behave alike.
        unspentNotches -= columns;
        if (CanMove(columns))
            MoveTarget(columns);
    }

    public void ScrollForward(Vector2 distance)
    {
        var isAcross = isVertical
            ? SwipeDetect.SwipeDirection is Swipe.Left or Swipe.Right
            : SwipeDetect.SwipeDirection is Swipe.Up or Swipe.Down;
        if (!isAcross)
            SwipeBy(ColumnsOf(distance));
    }

    public void ScrollBack(Vector2 distance) => SwipeBy(-ColumnsOf(distance));

    /// <summary>Settles on the tile that is nearest to the middle of the viewport.</summary>
    public void SnapAtNearest()
    {
        if (snapMode != SnapMode.SnapToClosest || IsScrolling || elements.Length == 0)
            return;

        var middle = viewport.WorldRect.Center;
        // Both tiles of a column can be equally near; MinBy then takes the first.
        TargetElement = elements.Index().MinBy(tile => Math.Abs((tile.Item.WorldRect.Center - middle).Along(Axis))).Index;
        ScrollContent();
    }

    /// <summary>
    /// With tiles 100 wide, a swipe of 250 counts as 2 columns and one of 40 still as 1.
    /// </summary>
    private int ColumnsOf(Vector2 distance) => Math.Max(1, (int)(distance.Length() / elementsSize.X));

    private void SwipeBy(int columns)
    {
        if (snapMode == SnapMode.Swipe && !IsScrolling && CanMove(columns))
            MoveTarget(columns);
    }

    private bool CanMove(int columns) => columns > 0 ? TargetElement < LastTarget() : columns < 0 && TargetElement > 0;

    private void MoveTarget(int columns)
    {
        var wanted = TargetElement + (columns * Rows);
        TargetElement = Math.Max(0, columns > 0 ? Math.Min(wanted, LastTarget()) : wanted);
        // ScrollContent ignores calls while the strip is moving, so the old movement must be
        // stopped first.
        StopSettling();
        ScrollContent();
    }

    // Swipes end a few tiles before the last, but never before that one has come wholly into view.
    private int LastTarget()
    {
        var usual = elements.Length - (CorvoUtils.IsIPadDevice() ? TilesLeftOnTablet : TilesLeftOnPhone);
        if (isVertical || elements.Length == 0)
            return usual;

        // How far the strip must move to bring the last tile's right edge into view. With 12 tiles
        // in columns 200 apart and an overhang of 830, tile 10 is the first far enough along; the
        // usual limit on a phone is 8, so 10 wins.
        var overhang = elementsStartPos[^1].X + elements[^1].Rect.Max.X - viewport.Rect.Width;
        var showingLast = Array.FindIndex(elementsStartPos, tile => tile.X - elementsStartPos[0].X >= overhang);
        return Math.Max(usual, showingLast);
    }
}
