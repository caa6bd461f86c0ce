/*
 * Plays a filling bar, then moves on to the screen opposite to the one just left.
 * ScreenNavigationManager calls ShowScreen from within Goto, and a routine started there calls
 * Goto again after the stay.
 */
using Ostrel.Localization;

namespace Corvo.Mosaica.UI.Screens;

/// <summary>Stands for a second between the catalogue and the game, in both directions, with input switched off.</summary>
public sealed class LoadingScreen : BaseScreen
{
    /// <summary>
    /// The fill takes longer than the stay, so the bar is still filling when the screen is left.
    /// </summary>
    private const float FillSeconds = 3;
    private const float StaySeconds = 1;

    public required Image PreloaderFill;
    public required Label PreloaderLabel;

    private InputDispatcher _eventSystem = null!;
    private IScreenNavigationManager _screensManager = null!;
    private LocalizationManager _localization = null!;
    private Tween? fillTween;

    [Inject]
    public void Construct(InputDispatcher eventSystem, IScreenNavigationManager screensManager, LocalizationManager localization) =>
        (_eventSystem, _screensManager, _localization) = (eventSystem, screensManager, localization);

    public override void ShowScreen()
    {
        _eventSystem.Enabled = false;
        InterfaceScaler.Reset();

        // A tween from an earlier visit would otherwise go on driving the same bar.
        fillTween?.Stop();
        PreloaderFill.FillAmount = 0;
        PreloaderLabel.Text = _localization.Find("game.common.splash.loading");
        fillTween = PreloaderFill.FillTo(1, FillSeconds);

        // Goto records the state just left before it calls ShowScreen, so this value is already up
        // to date.
        if (_screensManager.PrevScreenState == MainScreensStates.GameplayScreenState)
            StartRoutine(GoOnTo(MainScreensStates.MainScreenState));
        else if (_screensManager.PrevScreenState == MainScreensStates.MainScreenState)
            StartRoutine(GoOnTo(MainScreensStates.GameplayScreenState));
    }

    private IEnumerable<Wait> GoOnTo(MainScreensStates state)
    {
        // The wait also lets the Goto that is showing this screen finish before the next one
        // begins.
        yield return Wait.Seconds(StaySeconds);
        _screensManager.Goto(state, "button");
    }
}
