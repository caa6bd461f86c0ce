/*
 * Gives every dialog its life cycle: set up through chained calls, shown, answered and closed.
 * PopupsManager creates it and hands it out hidden; the caller adds texts and callbacks and then
 * calls Show, whose OnShow signal lets the manager put it on top. The buttons lead to Accept,
 * Reject, Cancel or CustomAction, which report to analytics and fire the matching signal. Close
 * hands the popup back to the manager, and Reset clears the listeners so that a cached popup
 * starts its next use without them.
 */
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.UI.Screens;
using Sound.Impl;

namespace Corvo.Mosaica.UI.Popups;

/// <summary>A dialog over the current screen. Its template's buttons call the operations that report, announce and close.</summary>
public class BasePopup : Component, IPopup
{
    /// <summary>The dimmer's colour while this popup is the topmost.</summary>
    public Color backColor = Color.Black with { A = 200 };
    public Label? titleField;
    public Label? textField;
    public PopupTypes popupType;

    [Inject] protected ISoundManager soundManager = null!;
    [Inject] protected IPopupsManager popupsManager = null!;
    [Inject] protected IAnalyticsManager analyticsManager = null!;
    [Inject] protected IScreenNavigationManager screenNavigationManager = null!;

    /// <summary>Makes a popup from the name of its kind.</summary>
    public delegate BasePopup Factory(string popupType);

    /// <summary>Whether the popup is kept, hidden, for reuse, or destroyed when it closes.</summary>
    public bool IsCached { get; init; }

    public ShowPopupEvent OnShow { get; } = new();

    public CustomPopupEvent OnCustomAction { get; } = new();

    public Signal OnAccept { get; } = new();

    public Signal OnReject { get; } = new();

    public Signal OnCancel { get; } = new();

    public Signal OnClose { get; } = new();

    /// <summary>How analytics events name this popup over the current screen.</summary>
    protected string ScreenWord => $"{screenNavigationManager.CurrentState}.{popupType}";

    public void Show()
    {
        // A second call while the popup is showing sends no event, plays no sound and fires no
        // signal.
        if (Node.Active)
            return;

        analyticsManager.SendScreenEvent(screenNavigationManager.CurrentState.ToString(), Node.Name, "button");
        Node.Active = true;
        soundManager.PlaySFX(SoundNames.PopupOpen);
        InternalShow();
        // Comes after the node is active and InternalShow has run, so listeners get a popup that
        // is already set up.
        OnShow.Fire(this);
    }

    public virtual IPopup SetTitle(string title) => this.Do(_ => titleField?.Text = title);

    public virtual IPopup SetTextField(string text) => this.Do(_ => textField?.Text = text);

    /// <summary>
    /// The base class ignores layout states, models and data, and only keeps the chain going; a
    /// popup that uses them overrides these methods.
    /// </summary>
    public virtual IPopup SetContentState(PopupContentState state) => this;

    public virtual IPopup SetModel<T>(T model) => this;

    public virtual IPopup SetData(string key, object? data) => this;

    /// <summary>
    /// Callbacks add up rather than replace each other, and they stay until Reset.
    /// </summary>
    public IPopup SetAcceptCallback(Action callback) => this.Do(_ => OnAccept.Listen(callback));

    public IPopup SetRejectCallback(Action callback) => this.Do(_ => OnReject.Listen(callback));

    public IPopup SetCustomActionCallback(Action<string> callback) => this.Do(_ => OnCustomAction.Listen(callback));

    public IPopup SetCancelCallback(Action callback) => this.Do(_ => OnCancel.Listen(callback));

    /// <summary>
    /// Cancelling then sends two button reports, first Cancel and then the node's name followed by
    /// Reject.
    /// </summary>
    public IPopup SetCancelCallReject() => SetCancelCallback(Reject);

    public IPopup SetCloseCallback(Action callback) => this.Do(_ => OnClose.Listen(callback));

    public void Accept()
    {
        // PopupsManager names the node after the kind, so a SettingsPopup reports
        // SettingsPopupAccept.
        ReportButton(Node.Name + "Accept");
        OnAccept.Fire();
    }

    public void Reject()
    {
        ReportButton(Node.Name + "Reject");
        OnReject.Fire();
    }

    public void Cancel()
    {
        ReportButton("Cancel");
        OnCancel.Fire();
    }

    public virtual void CustomAction(string action)
    {
        ReportButton(action);
        OnCustomAction.Fire(action);
    }

    public void AcceptAndClose() => CloseAfter(Accept);

    public void RejectAndClose() => CloseAfter(Reject);

    public void CancelAndClose() => CloseAfter(Cancel);

    public void CustomActAndClose(string action) => CloseAfter(() => CustomAction(action));

    /// <summary>
    /// The manager hides or destroys the popup first, so an OnClose callback runs when it no longer
    /// counts as showing. Reset must follow OnClose, whose listeners it removes. A popup that is
    /// not cached is reset by OnDestroy instead.
    /// </summary>
    public void Close()
    {
        popupsManager.RemovePopup(popupType);
        soundManager.PlaySFX(SoundNames.PopupClose);
        InternalClose();
        OnClose.Fire();
        if (IsCached)
            Reset();
    }

    /// <summary>Drops the callers' callbacks; what the template bound stays.</summary>
    public virtual void Reset()
    {
        // This drops the manager's own listener too, which is why AddPopup adds it again for each
        // use.
        OnShow.UnlistenAll();
        OnCustomAction.UnlistenAll();
        OnAccept.UnlistenAll();
        OnReject.UnlistenAll();
        OnCancel.UnlistenAll();
        OnClose.UnlistenAll();
    }

    /// <summary>
    /// Hooks for derived popups: this one runs before OnShow fires, and InternalClose before
    /// OnClose.
    /// </summary>
    protected virtual void InternalShow() { }

    protected virtual void InternalClose() { }

    protected override void OnDestroy() => Reset();

    protected void ReportButton(string name) => analyticsManager.SendUIElementEvent(UIElementTypes.Button, name, ScreenWord);

    /// <summary>
    /// The answer's callbacks run while the popup is still showing, and those of OnClose follow
    /// once it has been removed.
    /// </summary>
    private void CloseAfter(Action step)
    {
        step();
        Close();
    }
}
