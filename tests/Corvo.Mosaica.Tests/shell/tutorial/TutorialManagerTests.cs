/*
 * Steps the tutorial manager directly, without playing a puzzle, in an app whose own tutorial is
 * already behind it. Each call goes through After, which lets the app settle and reports the
 * tutors then on screen, so the tests read as a list of moves and their results.
 */
using Corvo.Mosaica.Core.Tutorial;
using Pinnaval.Testing;
using static Corvo.Mosaica.Core.Tutorial.TutorialScenarioTypes;
using static Corvo.Mosaica.Core.Tutorial.TutorialScreenTypes;

namespace Corvo.Mosaica.Tests.Shell;

public sealed class TutorialManagerTests : IDisposable
{
    private readonly TestApp app = TestApp.AfterTutorial();

    /// <summary>
    /// Looked up at each use, so that after a restart the question goes to the restarted app and
    /// not to a manager kept from before.
    /// </summary>
    private ITutorialManager Tutorial => app.Get<ITutorialManager>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_scenario_is_stepped_through_once_and_is_complete_only_when_its_last_tutor_has_gone()
    {
        Assert.Empty(After(() => Tutorial.StartTutorStep(Chest)));
        Assert.Equal([PickPuzzleItemTutorScreen], After(() => Tutorial.StartTutorStep(FirstPuzzle)));
        // Going back from the first step stays there.
        Assert.Equal([PickPuzzleItemTutorScreen], After(Tutorial.GotoPrevStep));
        Assert.Equal([DropPuzzlePieceTutorScreen], After(Tutorial.GotoNextStep));
        // Starting a scenario that is already running keeps its current step instead of beginning
        // again.
        Assert.Equal([DropPuzzlePieceTutorScreen], After(() => Tutorial.StartTutorStep(FirstPuzzle)));
        Assert.Equal([CompletePuzzleTutorScreen], After(Tutorial.GotoNextStep));
        Assert.False(Tutorial.IsScenarioComplete(FirstPuzzle));

        Assert.Empty(After(Tutorial.GotoNextStep));

        // Completion has to survive a restart marked as a crash, so it cannot wait for an orderly
        // exit to be stored.
        app.Restart(crash: true);
        Assert.True(Tutorial.IsScenarioComplete(FirstPuzzle));
    }

    [Fact]
    public void A_scenario_can_be_completed_from_its_first_step()
    {
        var announced = 0;
        app.Get<TutorialsComplete>().Listen(() => announced++);
        Tutorial.StartTutorStep(FirstPuzzle);

        Assert.Empty(After(Tutorial.CompleteScenario));
        // Once the scenario is complete, stepping back must not bring a tutor up again.
        Assert.Empty(After(Tutorial.GotoPrevStep));
        Assert.Equal((true, 1), (Tutorial.IsScenarioComplete(FirstPuzzle), announced));
    }

    /// <summary>
    /// Settling comes between the step and the look at the screen, so tutors that are still leaving
    /// or arriving do not blur the result.
    /// </summary>
    private IEnumerable<TutorialScreenTypes> After(Action step)
    {
        step();
        return app.Settle().All<BaseTutor>().Select(tutor => tutor.screenType);
    }
}
