/*
 * Zooms the board with a pinch and drags the board or the preview picture, provided the puzzle has
 * enough pieces. PinchZoomStart stores the measures that PinchZoomContinue scales from, while
 * OnAreaDragStart picks the node that OnAreaDrag moves. These methods share activeObject,
 * isDragging and offset with the piece handling, and the flags keep a pinch, an area drag and a
 * piece drag apart.
 */
using Corvo.Mosaica.Gameplay.Data;

namespace Corvo.Mosaica.Gameplay.Managers;

public sealed partial class StandardGamplayInputInterpreter
{
    /// <summary>Half the side of a cell, in units, at the closest zoom.</summary>
    private const float LargestPieceScale = 70;

    private int gesturesMinPiecesCount;
    private bool isScaling;
    private bool isAreaDragging;
    private Node? draggingArea;
    private Vector2 pinchZoomScArOffset;
    private Vector2 pinchZoomCenter;
    private float pzStartScale;
    private float pzDistance;

    private bool HasGestures => settings.PieceCount >= gesturesMinPiecesCount;

    private bool CanZoom => HasGestures && activeObject is null;

    public void PinchZoomStart(Vector2 first, Vector2 second)
    {
        // Fingers on one point would make pzDistance zero, and PinchZoomContinue divides by it.
        if (!CanZoom || first == second)
            return;

        var centre = App.Screen.ToWorld((first + second) / 2);
        pinchZoomCenter = iface.ParentOfScalingArea.ToLocal(centre);
        pinchZoomScArOffset = iface.ScalingArea.ToLocal(centre);
        (pzStartScale, pzDistance) = (iface.ScalingArea.Scale.X, Vector2.Distance(first, second));
        (isScaling, isAreaDragging) = (true, false);
    }

    public void PinchZoomContinue(float distance)
    {
        if (!CanZoom || !isScaling)
            return;

        // The lower bound of 1 is applied last, so it wins over the cap. With FieldPieceScale.X at
        // 35 the cap is 2, and fingers spread from 100 to 300 at a start scale of 1 give 3, cut to
        // 2.
        var scale = MathF.Max(1, MathF.Min(pzStartScale * distance / pzDistance, LargestPieceScale / settings.FieldPieceScale.X));
        iface.ScalingArea.Scale = new Vector2(scale);
        // Keeps the board point first pinched under the same spot: centre 10, offset 4 and scale 2
        // give position 2, and 2 + 4 * 2 is 10 again.
        iface.ScalingArea.LocalPosition = pinchZoomCenter - (pinchZoomScArOffset * scale);
    }

    public void PinchZoomEnd()
    {
        if (!CanZoom)
            return;

        isScaling = false;
        iface.ScalingArea.Scale = Vector2.Max(iface.ScalingArea.Scale, Vector2.One);
        ClampArea(DraggingAreas.Scaling);
    }

    public void MultitouchUnknownAction()
    {
        if (activeObject is null)
            isDragging = isScaling = false;
    }

    public void OnAreaDragStart(DraggingAreas area)
    {
        // A second finger must not take over the offset of a piece that the first one holds.
        if (!HasGestures || isDragging || isScaling || activeObject is not null)
            return;

        (isAreaDragging, draggingArea) = (true, NodeOf(area));
        offset = PointerInWorld - draggingArea.WorldPosition;
    }

    public void OnAreaDrag(DraggingAreas area)
    {
        if (!isAreaDragging || draggingArea is null)
            return;

        // Worked out from the unchanged grip, so an area stopped at its limit follows again once
        // the pointer comes back.
        draggingArea.WorldPosition = PointerInWorld - offset;
        ClampArea(area);
    }

    public void OnAreaEnd(DraggingAreas area)
    {
        if (!HasGestures)
            return;

        (isAreaDragging, draggingArea) = (false, null);
        ClampArea(area);
    }

    public void ClampArea(DraggingAreas area)
    {
        var node = NodeOf(area);
        // The limits below are symmetric about zero, so the anchor must be at the middle first. A
        // side of 400 at scale 2 may then move 400 either way.
        node.AnchorAtMiddle();
        var reach = node.Rect.Size * node.Scale / 2;
        node.AnchoredPosition = Vector2.Clamp(node.AnchoredPosition, -reach, reach);
    }

    /// <summary>Writes the board area's position back. Only its depth would change, and the scene has none.</summary>
    public void ClampAreaScaling() => iface.ScalingArea.LocalPosition = iface.ScalingArea.LocalPosition;

    private Node NodeOf(DraggingAreas area) => area == DraggingAreas.Preview ? iface.PicturePreview.Node : iface.ScalingArea;
}
