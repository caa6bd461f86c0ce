namespace Corvo.Mosaica.Core.Tutorial;

/// <summary>The tutorials. A name is part of the preference that remembers its completion.</summary>
public enum TutorialScenarioTypes
{
    None,
    FirstPuzzle,
    Chest,
}
