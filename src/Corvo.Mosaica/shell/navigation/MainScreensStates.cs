namespace Corvo.Mosaica.UI.Screens;

/// <summary>What the full screen is showing. The names go into analytics events.</summary>
public enum MainScreensStates
{
    EmptyState = 0,
    MainScreenState = 1,
    GameplayScreenState = 2,
    TournamentScreenState = 7,
    SocialScreenState = 8,
    SocialMyPublishedPuzzlesScreenState = 9,
    PhotoEditorSreenState = 10,
    AddPhotoScreenState = 11,
    ChangePhotoNameScreenState = 12,
    LoadingScreenState = 13,
}
