/*
 * Holds the templates and scenarios that TutorialManager looks up by type; the first match wins,
 * and an unlisted type gives null.
 */
namespace Corvo.Mosaica.Core.Tutorial;

/// <summary>The tutors and the scenarios made of them.</summary>
public sealed class TutorSettings
{
    public TutorScreenItem[] screens = [];
    public TutorScenario[] scenarios = [];

    public TutorScenario? GetScenario(TutorialScenarioTypes type) => Array.Find(scenarios, scenario => scenario.Type == type);

    public TutorScreenItem? GetTutorScreen(TutorialScreenTypes type) => Array.Find(screens, screen => screen.Type == type);
}
