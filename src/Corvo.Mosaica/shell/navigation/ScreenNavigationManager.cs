/*
 * Moves the game from one full screen to another and records the current and previous states. Goto
 * looks for a kept screen that serves the state, or has Create build one, then leaves the old
 * screen, shows the new one and fires the signal. The list holds the screen in use and the cached
 * ones, and a screen that is not cached drops out of it when left.
 */
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Signals;

namespace Corvo.Mosaica.UI.Screens;

/// <summary>Switches between the full screens, making each from its template when no kept one serves the state.</summary>
public sealed class ScreenNavigationManager(
    ScreenNavigationManager.ScreenStateChangedSignal onStateChangeSignal,
    BaseScreen.Factory screensFactory,
    ScreenNavigationManager.Settings settings,
    Node screensHolder,
    IAnalyticsManager analyticsManager) : IScreenNavigationManager, IInitializeHook
{
    private readonly List<BaseScreen> _navScreens = [];
    private BaseScreen? _currentScreen;

    public MainScreensStates CurrentState { get; private set; }

    public MainScreensStates PrevScreenState { get; private set; }

    public IListenerSignal OnStateChangeSignal => onStateChangeSignal;

    public void Initialize() => screensHolder.RemoveChildren();

    public BaseScreen? GetCurScreen() => _currentScreen;

    public void Goto(MainScreensStates state, string reason)
    {
        // CurrentState starts as EmptyState, so asking for that state first does nothing either.
        if (state == CurrentState)
            return;

        analyticsManager.SendScreenEvent(CurrentState.ToString(), state.ToString(), reason);
        // A kept screen is matched by its own states, a new one by the settings. With neither, the
        // method returns before any state changes, and the current screen stays.
        if ((_navScreens.Find(kept => kept.CheckState(state)) ?? Create(state)) is not { } screen)
            return;

        CurrentState = state;
        // One screen may serve both states. It is then hidden and shown again, but its node stays
        // active and it stays in the list.
        if (_currentScreen is not null)
            Leave(_currentScreen, staysInUse: _currentScreen == screen);

        screen.Node.Active = true;
        screen.currentState = state;
        screen.ShowScreen();
        _currentScreen = screen;
        // Fired last, so that listeners find the new state, the previous state and the current
        // screen all in place.
        onStateChangeSignal.Fire();
    }

    private BaseScreen? Create(MainScreensStates state)
    {
        if (settings.GetTemplate(state) is not { } template)
            return null;

        var screen = screensFactory(template, screensHolder).Named(state.ToString());
        _navScreens.Add(screen);
        return screen;
    }

    private void Leave(BaseScreen screen, bool staysInUse)
    {
        // Read from the screen, because CurrentState already holds the new state; it must happen
        // before Goto overwrites the screen's own state.
        PrevScreenState = screen.currentState;
        screen.HideScreen();
        if (staysInUse)
            return;

        screen.Node.Active = false;
        if (screen.IsCached)
            return;

        // Taken off the list as well, or a later Goto could find a screen whose node has been
        // removed.
        _navScreens.Remove(screen);
        screensHolder.RemoveChild(screen.Node);
    }

    /// <summary>Fired once for each completed change of screen.</summary>
    public sealed class ScreenStateChangedSignal : Signal, IListenerSignal;

    /// <summary>Which template serves which state; the first that fits is used.</summary>
    public sealed class Settings
    {
        public required NavigationTemplateData[] screenTemplates;

        /// <summary>
        /// The entries are structs, so when none fits, Find returns a default one whose template is
        /// null, and Create then gives up.
        /// </summary>
        public Template<BaseScreen>? GetTemplate(MainScreensStates state) =>
            Array.Find(screenTemplates, entry => entry.CheckState(state)).screenTemplate;
    }
}
