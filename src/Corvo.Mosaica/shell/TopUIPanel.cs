/*
 * Switches the top bar's controls on or off for the screen state that the caller passes in.
 * Nothing is remembered between calls, since each one sets all five flags again.
 */
using Corvo.Mosaica.UI.Screens;
using Corvo.Mosaica.UIHelpers;

namespace Corvo.Mosaica.UI.Widgets;

/// <summary>The top bar: the player's level, coins and pieces, and the way to the settings.</summary>
public sealed class TopUIPanel : Component
{
    public required CustomButton profileButton;
    public required CustomButton coinsButton;
    public required CustomButton partsButton;
    public required CustomButton settingsButton;
    public required Label coinsLabel;
    public required Label partsLabel;
    public required Node levelGroup;
    public required Label levelLabel;
    public required Label levelNameLabel;
    public required Slider LevelFill;

    public void ChangeScreenState(MainScreensStates state)
    {
        // The profile button is hidden in every state. The other four share one condition:
        // MainScreenState shows them, GameplayScreenState hides them, and a new enum member hides
        // them until it is listed.
        profileButton.Node.Active = false;
        coinsButton.Node.Active = partsButton.Node.Active = settingsButton.Node.Active = levelGroup.Active = state
            is MainScreensStates.MainScreenState
            or MainScreensStates.TournamentScreenState
            or MainScreensStates.SocialScreenState
            or MainScreensStates.SocialMyPublishedPuzzlesScreenState
            or MainScreensStates.AddPhotoScreenState;
    }
}
