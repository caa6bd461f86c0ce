/*
 * Runs one scenario at a time: StartTutorStep picks it, ShowStep puts up the tutor for
 * CurrentStep, and the tutors' static events bring control back to move on or to complete. Masks
 * find their targets by name in _snapTargets, whichever of the two arrives first. Initialize must
 * run before any tutor is shown, or its events go unheard.
 */
using Corvo.Mosaica.Core.Managers.Impl;

namespace Corvo.Mosaica.Core.Tutorial;

/// <summary>Shows the tutors of a scenario in turn, and remembers the scenario when its last tutor has closed.</summary>
public sealed class TutorialManager(
    Node tutorScreensHolder, TutorSettings settings, IGameManager game, TutorialsComplete tutorFinishedSignal, Injector container)
    : ITutorialManager, IInitializeHook, IDisposable
{
    private readonly Dictionary<string, Node> _snapTargets = [];
    private TutorScenario? _currentScenario;
    private BaseTutor? _currentScenarioTutor;

    public int CurrentStep { get; set; }

    public bool IsTutorialsComplete => game.User.IsTutorComplete;

    public void Initialize()
    {
        BaseTutor.OnTutorClosed += OnTutorClosed;
        BaseTutor.OnGotoNextStep += OnTutorGotoNext;
        tutorScreensHolder.RemoveChildren();
    }

    /// <summary>
    /// The events are static and would otherwise keep this manager alive and answering.
    /// </summary>
    public void Dispose()
    {
        BaseTutor.OnTutorClosed -= OnTutorClosed;
        BaseTutor.OnGotoNextStep -= OnTutorGotoNext;
    }

    public void SetSnapTarget(Node target) => SetSnapTarget(target.Name, target);

    public void SetSnapTarget(string name, Node target)
    {
        // The first target under a name is kept until a scenario completes. The current tutor is
        // then snapped again, as it may have been shown before its target was registered.
        _snapTargets.TryAdd(name, target);
        Snap(_currentScenarioTutor);
    }

    public bool IsScenarioComplete(TutorialScenarioTypes type) => settings.GetScenario(type) is { IsComplete: true };

    public void ShowBoxHelpInfo() => Show(TutorialScreenTypes.ChestBoxHelpInfoScreen);

    public void StartTutorStep(TutorialScenarioTypes type)
    {
        // A request made while a scenario runs is ignored. An unknown type leaves none running,
        // and ShowStep then does nothing.
        if (_currentScenario is not null)
            return;

        _currentScenario = settings.GetScenario(type);
        ShowStep(0);
    }

    public void GotoNextStep()
    {
        // Closing goes through OnTutorClosed. On the last step that completes the scenario, so the
        // ShowStep below finds none and returns.
        if (_currentScenarioTutor is { ManualClose: true } tutor)
            tutor.OnClose();

        ShowStep(CurrentStep + 1);
    }

    public void GotoPrevStep()
    {
        if (_currentScenarioTutor is { } tutor)
            Dismiss(tutor);

        ShowStep(Math.Max(0, CurrentStep - 1));
    }

    /// <summary>
    /// The running state is cleared before the signal fires, so a listener can start another
    /// scenario.
    /// </summary>
    public void CompleteScenario()
    {
        if (_currentScenario is not { } scenario)
            return;

        _currentScenarioTutor?.Node.Destroy();
        (_currentScenario, _currentScenarioTutor) = (null, null);
        _snapTargets.Clear();
        scenario.SetComplete();
        if (scenario.Type == TutorialScenarioTypes.FirstPuzzle)
            tutorFinishedSignal.Fire();
    }

    private void ShowStep(int step)
    {
        if (_currentScenario is null)
            return;

        CurrentStep = step;
        // A step past the end is recorded but shows nothing.
        if (step < _currentScenario.Steps.Length)
            _currentScenarioTutor = Show(_currentScenario.Steps[step]);
    }

    private BaseTutor? Show(TutorialScreenTypes type)
    {
        if (settings.GetTutorScreen(type) is not { } item)
            return null;

        var tutor = container.Instantiate(item.Template, tutorScreensHolder);
        tutor.screenType = type;
        Snap(tutor);
        return tutor;
    }

    private void Snap(BaseTutor? tutor)
    {
        if (tutor?.tutorMask is { } mask && _snapTargets.TryGetValue(mask.SnapMarkerId, out var target))
            mask.SetToSnapTransform(target);
    }

    /// <summary>Destroys a tutor, and tells whether it belonged to the running scenario.</summary>
    private bool Dismiss(BaseTutor tutor)
    {
        tutor.Node.Destroy();
        // An earlier tutor that closes late must not clear the newer one.
        if (tutor == _currentScenarioTutor)
            _currentScenarioTutor = null;

        return _currentScenario?.IsTutorScenario(tutor.screenType) ?? false;
    }

    private void OnTutorGotoNext(BaseTutor tutor)
    {
        if (Dismiss(tutor))
            GotoNextStep();
    }

    private void OnTutorClosed(BaseTutor tutor)
    {
        // With two steps, a close at step 0 only dismisses; at step 1 it completes.
        if (Dismiss(tutor) && CurrentStep >= _currentScenario!.Steps.Length - 1)
            CompleteScenario();
    }
}
