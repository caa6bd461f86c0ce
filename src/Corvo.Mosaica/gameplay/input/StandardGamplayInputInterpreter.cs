/*
 * Turns presses on pieces into lifts, drags, drops and clicks, and button presses into calls on
 * the rules. OnMouseDown puts a piece in activeObject, OnMouseDrag moves it or pulls it out of the
 * deck, and OnMouseUp empties the hand and passes the piece to the rules. Construct must run
 * first, since it fills the fields and wires the buttons, and Fin takes the handlers off again.
 */
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Gameplay.Managers.Impl;
using Corvo.Mosaica.Models;
using Sound.Impl;

namespace Corvo.Mosaica.Gameplay.Managers;

/// <summary>Turns pointer events, pinches and button presses into moves of the game.</summary>
public sealed partial class StandardGamplayInputInterpreter : Component, IGameplayInputInterpreter
{
    // In screen pixels.
    private const float TapReach = 10;
    /// <summary>
    /// Larger than TapReach, so a deck piece moved 12 pixels stays where it is, yet its release
    /// already counts as a drop and not a click.
    /// </summary>
    private const float DeckGrip = 15;

    /// <summary>The cosine of the angle from the vertical within which a drag scrolls the deck.</summary>
    private const float ScrollSteepness = 0.9f;

    /// <summary>The share of a piece's body, about its middle, that no slot cuts into.</summary>
    private const float SolidShare = 0.45f;

    private const int DefaultGesturesMinPiecesCount = 150;

    private GameplayInterface iface = null!;
    private IGameRules rules = null!;
    private GameplayConfig settings = null!;
    private GameReporter reporter = null!;
    private ISoundManager soundManager = null!;
    private (Button Button, Action Handler)[] buttons = [];
    private bool isDragging;
    private Vector2 offset;
    private Vector2 mouseDownPosition;
    private PuzzlePiece? activeObject;

    private static Vector2 PointerInWorld => App.Screen.ToWorld(App.Input.PointerPosition);

    [Inject]
    public void Construct(
        GameplayInterface iface, IGameRules rules, GameplayConfig settings, GameReporter reporter, ISoundManager sound)
    {
        (this.iface, this.rules, this.settings, this.reporter, soundManager) = (iface, rules, settings, reporter, sound);
        // Must be filled before Init walks it. Fin walks the same array, so it removes the very
        // handlers that were added.
        buttons =
        [
            (iface.BtnMenu, OnBtnMenuClickHandler),
            (iface.BtnHintClear, OnBtnHintClearClickHandler),
            (iface.BtnEdges, OnBtnEdgesClickHandler),
            (iface.BtnHintEdges, OnBtnEdgesClickHandler),
            (iface.BtnPreview, OnBtnPreviewClickHandler),
            (iface.PicturePreview.Node.Get<Button>()!, OnBtnPreviewClickHandler),
            (iface.BtnMask, OnBtnMaskClickHandler),
        ];
        Init();
        gesturesMinPiecesCount = App.Preferences.GetInt(PreferenceKeys.GesturesMinPuzzlesCount, DefaultGesturesMinPiecesCount);
    }

    public void Init() => Array.ForEach(buttons, wire => wire.Button.OnClick.Listen(wire.Handler));

    public void Fin() => Array.ForEach(buttons, wire => wire.Button.OnClick.Unlisten(wire.Handler));

    public void OnMouseDown(PuzzlePiece piece)
    {
        // One gesture at a time: a second finger, a pinch or an area drag must not replace the
        // held piece or its offset.
        if (isDragging || isAreaDragging || isScaling || App.Input.Touches.Count > 1)
            return;

        // A tutor passes a press on but not always its release, which would leave that piece in the hand for good.
        if (activeObject is { IsInDeck: true })
            activeObject.UpdateState();

        iface.MenuGO.Close();
        soundManager.PlaySFX(SoundNames.PuzzlePickup);
        mouseDownPosition = App.Input.PointerPosition;
        // Pieces can share a cell, and the press goes to the one drawn highest, which need not be
        // the one that reported it. A piece without a cell stands for itself.
        var topmost = piece.Cell?.Pieces.MaxBy(onCell => onCell.Order) ?? piece;
        offset = PointerInWorld - topmost.Rtransform.WorldPosition;
        // A refused lift leaves the hand empty, so the drag and release that follow do nothing.
        activeObject = TryLift(topmost) ? topmost : null;
    }

    public void OnMouseDrag(PuzzlePiece piece)
    {
        // The held piece counts here, not the argument, since OnMouseDown may have chosen another
        // one from the cell.
        if (activeObject is not { } held)
            return;

        var way = App.Input.PointerPosition - mouseDownPosition;
        // Stays set once the reach is passed, so bringing the pointer back to its start does not
        // turn the drag into a click.
        isDragging |= way.Length() > TapReach;
        // Shifts the whole segment by what the held piece lacks. With the pointer at 50, offset 5
        // and the piece at 40, the segment moves by 5.
        if (held.Segment is { } segment)
            segment.Rtransform.WorldPosition += PointerInWorld - offset - held.Rtransform.WorldPosition;
        else if (way.Length() >= DeckGrip)
            DragInDeck(held, way);
    }

    public void OnMouseUp(PuzzlePiece piece)
    {
        // The state is copied and cleared before the rules run, so they are called with an empty
        // hand.
        var (held, wasDragged) = (activeObject, isDragging);
        (activeObject, isDragging) = (null, false);
        if (held is null or { IsLocked: true })
            return;

        soundManager.PlaySFX(SoundNames.PuzzleDrop);
        if (wasDragged)
            rules.DropPiece(held, PointerInWorld);
        else
            rules.ClickOnPiece(held);
    }

    public void OnMouseEnter(PuzzlePiece piece) { }

    public void OnMouseOver(PuzzlePiece piece) { }

    public void OnMouseExit(PuzzlePiece piece) { }

    /// <summary>
    /// Tells whether the piece may be held, lifting it or its whole segment if so. The order of
    /// cases matters: a flying segment is refused silently, even if it also meets the locking rule.
    /// </summary>
    private static bool TryLift(PuzzlePiece piece)
    {
        switch (piece.Segment)
        {
            case null:
                piece.Lift();
                return true;
            case { IsFlying: true }:
                return false;
            case { MeetsLockingRule: true } locked:
                locked.Blocked();
                return false;
            case var segment:
                segment.Lift();
                return true;
        }
    }

    private void DragInDeck(PuzzlePiece held, Vector2 way)
    {
        // The caller ensures a length of at least 15, so normalizing cannot divide by zero. A drag
        // of (3, 20) has a Y share of 0.99 and scrolls, while (15, 15) has 0.71 and pulls the
        // piece out.
        if (MathF.Abs(Vector2.Normalize(way).Y) > ScrollSteepness)
        {
            // Puts the deck's layers and size back, undoing the lift, and empties the hand so that
            // the rest of the drag leaves the piece alone.
            held.UpdateState();
            (activeObject, isDragging) = (null, false);
            return;
        }

        // A piece can be far smaller on the board than in the deck, and would hang beside the pointer.
        var solid = settings.FieldPieceScale * iface.ScalingArea.Scale * SolidShare;
        // With a half cell of 40 units and no zoom the limit is 18, so a grip 60 from the middle
        // is drawn in to 18.
        offset = Vector2.Clamp(offset, -solid, solid);
        held.Rtransform.WorldPosition = PointerInWorld - offset;
        rules.ConvertToSegment(held);
        ClampDeck();
    }

    /// <summary>
    /// Keeps the content's middle within half the content's height or half its parent's, whichever
    /// is larger. Content 1000 high in a parent of 600 has a reach of 500, so a middle at 620 is
    /// moved back by 120.
    /// </summary>
    private void ClampDeck()
    {
        var content = iface.ScrollView.Content;
        var (middle, half) = (content.LocalPosition.Y + content.Rect.Center.Y, content.Rect.Height / 2);
        var reach = MathF.Max(half, content.Parent!.Rect.Height / 2);
        content.LocalPosition += new Vector2(0, Math.Clamp(middle, -reach, reach) - middle);
    }

    private void OnBtnMenuClickHandler()
    {
        Announce("Menu", "Menu");
        if (iface.MenuGO.IsOn)
            iface.MenuGO.TurnOff();
        else
            iface.MenuGO.TurnOn();
    }

    private void OnBtnHintClearClickHandler()
    {
        Announce("Clear", "HintClear");
        rules.UseHintClear();
    }

    private void OnBtnEdgesClickHandler() => UseTool("Edges", rules.ShowEdges);

    private void OnBtnPreviewClickHandler() => UseTool("Preview", rules.ShowPreview);

    private void OnBtnMaskClickHandler() => UseTool("Mask", rules.ShowMask);

    /// <summary>
    /// The tool's result is dropped, so the menu closes whether or not the tool reports success.
    /// </summary>
    private void UseTool(string name, Func<bool> tool)
    {
        Announce(name, name);
        tool();
        iface.MenuGO.Close();
    }

    private void Announce(string name, string suffix)
    {
        soundManager.PlaySFX(SoundNames.Click);
        reporter.ReportButton(name, suffix);
    }
}
