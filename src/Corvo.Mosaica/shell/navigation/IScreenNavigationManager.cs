using Corvo.Mosaica.Signals;

namespace Corvo.Mosaica.UI.Screens;

/// <summary>Shows one full screen at a time.</summary>
public interface IScreenNavigationManager
{
    MainScreensStates CurrentState { get; }

    /// <summary>The state of the screen that was left at the last change.</summary>
    MainScreensStates PrevScreenState { get; }

    IListenerSignal OnStateChangeSignal { get; }

    void Goto(MainScreensStates state, string reason);
}
