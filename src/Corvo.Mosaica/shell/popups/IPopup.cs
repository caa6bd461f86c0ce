namespace Corvo.Mosaica.UI.Popups;

/// <summary>Sets a popup up in a chain of calls that ends with <see cref="Show"/>. The outcome returns through the callbacks.</summary>
public interface IPopup
{
    void Show();

    IPopup SetTitle(string title);

    IPopup SetTextField(string text);

    IPopup SetContentState(PopupContentState state);

    IPopup SetAcceptCallback(Action callback);

    IPopup SetRejectCallback(Action callback);

    IPopup SetCustomActionCallback(Action<string> callback);

    IPopup SetCancelCallback(Action callback);

    /// <summary>Makes cancelling count as a rejection too.</summary>
    IPopup SetCancelCallReject();

    IPopup SetModel<T>(T model);

    IPopup SetData(string key, object? data);
}
