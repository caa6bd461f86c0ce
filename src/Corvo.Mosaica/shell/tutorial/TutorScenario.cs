using Corvo.Mosaica.Data;

namespace Corvo.Mosaica.Core.Tutorial;

/// <summary>A tutorial: its tutors in order, and whether the player has been through it.</summary>
public sealed record TutorScenario(TutorialScenarioTypes Type, params TutorialScreenTypes[] Steps)
{
    public const string TutorScenarioPrefKey = PreferenceKeys.TutorScenarioPrefix;

    public bool IsComplete => App.Preferences.GetInt(TutorScenarioPrefKey + Type) == 1;

    public bool IsTutorScenario(TutorialScreenTypes screenType) => Steps.Contains(screenType);

    public void SetComplete()
    {
        App.Preferences.SetInt(TutorScenarioPrefKey + Type, 1);
        App.Preferences.Save();
    }
}
