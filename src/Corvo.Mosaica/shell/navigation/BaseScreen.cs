using Corvo.Mosaica.Core.Managers.Impl;
using Sound.Impl;

namespace Corvo.Mosaica.UI.Screens;

/// <summary>A full screen.</summary>
public abstract class BaseScreen : Component
{
    /// <summary>The states that the screen serves.</summary>
    public MainScreensStates[]? states;

    /// <summary>The state that it was last shown for.</summary>
    public MainScreensStates currentState;

    [Inject] protected ISoundManager soundManager = null!;
    [Inject] protected IAnalyticsManager analyticsManager = null!;

    /// <summary>Makes a screen from its template, under the holder.</summary>
    public delegate BaseScreen Factory(Template<BaseScreen> template, Node holder);

    /// <summary>Whether the screen is kept, inactive, for the next visit, or destroyed when it is left.</summary>
    public bool IsCached { get; set; }

    public bool CheckState(MainScreensStates state) => states?.Contains(state) ?? false;

    public virtual void HideScreen() { }

    public virtual void ShowScreen() { }

    /// <summary>The app is back from the background. Only the catalogue is told.</summary>
    public virtual void UpdateAfterPause() { }

    protected override void OnAppPause(bool pause) => analyticsManager.SendEvent(pause ? "session.pause" : "session.resume");

    /// <summary>Switches input, which the loading screen switched off, back on once the screen has settled.</summary>
    protected static IEnumerable<Wait> EnableTouchEvents()
    {
        const int FramesToSettle = 3;
        for (var frame = 0; frame < FramesToSettle; frame++)
            yield return Wait.EndOfFrame;

        App.Input.Enabled = true;
    }
}
