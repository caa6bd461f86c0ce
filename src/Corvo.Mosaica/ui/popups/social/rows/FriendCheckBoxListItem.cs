/*
 * Turns a tap on a friend into a signal that carries the row, and keeps the check mark in step
 * with IsSelected. The row does not flip its own selection; a listener has to write it.
 */
using Corvo.Mosaica.UI.Components;
using R3;

namespace Corvo.Mosaica.UI.ListItemRenderers;

/// <summary>One friend, with a check mark.</summary>
public sealed class FriendCheckBoxListItem : Component, IClickHandler
{
    private static readonly AppLocal<Signal<FriendCheckBoxListItem>> Taps = new(() => new());

    public required Image checkMark;
    public required SocialProfilePicSetter profileLoader;
    public required Label userNameLabel;

    /// <summary>Fired by every row.</summary>
    public static Signal<FriendCheckBoxListItem> OnItemSelected => Taps.Value;

    /// <summary>Announces every write, also of an unchanged value.</summary>
    public ReactiveProperty<bool> IsSelected { get; } = new(false, equalityComparer: null);

    public void OnPointerClick(PointerEvent pointer)
    {
        // Dragging the list across a row must not select it.
        if (!pointer.IsDragging)
            OnItemSelected.Fire(this);
    }

    /// <summary>
    /// Subscribing delivers the current value at once, so the mark is right from the start.
    /// </summary>
    protected override void OnStart() => IsSelected.Subscribe(selected => checkMark.Enabled = selected);

    protected override void OnDestroy() => IsSelected.Dispose();
}
