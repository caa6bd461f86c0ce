namespace Corvo.Mosaica.Core.Tutorial;

/// <summary>Leads the player through one scenario at a time, with tutors that point at registered targets.</summary>
public interface ITutorialManager
{
    int CurrentStep { get; }

    bool IsTutorialsComplete { get; }

    /// <summary>Whether the player is past the first puzzle, by either of the two flags that can say so.</summary>
    bool IsPastFirstPuzzle => IsTutorialsComplete || IsScenarioComplete(TutorialScenarioTypes.FirstPuzzle);

    /// <summary>Registers the target under its node's name.</summary>
    void SetSnapTarget(Node target);

    void SetSnapTarget(string name, Node target);

    bool IsScenarioComplete(TutorialScenarioTypes type);

    void GotoNextStep();

    void GotoPrevStep();

    /// <summary>Ends the running scenario as complete from whichever step, for a player who has done it all unprompted.</summary>
    void CompleteScenario();

    /// <summary>Explains the chest, outside any scenario.</summary>
    void ShowBoxHelpInfo();

    void StartTutorStep(TutorialScenarioTypes type);
}
