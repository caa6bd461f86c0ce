/*
 * Keeps the top bar in step with the player's balances, level and current screen, and answers its
 * buttons. ConnectTopBar attaches the listeners and draws the first state; from then on a change
 * of the user runs ShowBalances and a change of screen runs ShowTopBar. The button handlers all
 * pass through OnTopBarButton, which reports the click and then opens the popup, if there is one.
 */
using System.Globalization;
using Corvo.Mosaica.Core.Managers;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.UI.Popups;
using Corvo.Mosaica.UI.Widgets;

namespace Corvo.Mosaica;

public sealed partial class Main
{
    /// <summary>
    /// Used with "N0", so 1234567 is shown as "1 234 567".
    /// </summary>
    private static readonly NumberFormatInfo BalanceFormat = new() { NumberGroupSeparator = " " };

    public required TopUIPanel topUiPanel;

    /// <summary>
    /// While this is false the labels still follow the balances, so a change made in that time is
    /// not reported later either.
    /// </summary>
    public bool ShouldTrackCurrencyEvent { get; set; } = true;

    public void OnCoinsButtonClick() => OnTopBarButton("Coins", PopupTypes.ShopPopup);

    public void OnPartsButtonClick() => OnTopBarButton("Pieces", PopupTypes.ShopPopup);

    public void OnSettingsButtonClick() => OnTopBarButton("Settings", PopupTypes.SettingsPopup);

    /// <summary>
    /// With no popup type given, the click is only reported.
    /// </summary>
    public void OnProfileButtonClicked() => OnTopBarButton("Profile", null);

    public void OnGiftsInboxClick() => OnTopBarButton("GiftsInbox", PopupTypes.GiftsInboxPopup);

    public void OnTasksButtonClick() => OnTopBarButton("Tasks", PopupTypes.TasksPopup);

    private void ConnectTopBar()
    {
        gameManager.User.AddChangedEvent(ShowBalances);
        screensManager.OnStateChangeSignal.Listen(ShowTopBar);
        topUiPanel.settingsButton.OnClick.Listen(OnSettingsButtonClick);
        topUiPanel.partsButton.OnClick.Listen(OnPartsButtonClick);
        topUiPanel.coinsButton.OnClick.Listen(OnCoinsButtonClick);
        topUiPanel.profileButton.OnClick.Listen(OnProfileButtonClicked);

        // From here any balance but 0 counts as a change, so every start reports what the player has.
        topUiPanel.coinsLabel.Text = topUiPanel.partsLabel.Text = "0";
        ShowBalances();
        ShowTopBar();
    }

    /// <summary>
    /// Must mirror ConnectTopBar, or a listener left behind would still call this component after
    /// its disposal.
    /// </summary>
    private void DisconnectTopBar()
    {
        gameManager.User.RemoveChangedEvent(ShowBalances);
        screensManager.OnStateChangeSignal.Unlisten(ShowTopBar);
        topUiPanel.settingsButton.OnClick.Unlisten(OnSettingsButtonClick);
        topUiPanel.partsButton.OnClick.Unlisten(OnPartsButtonClick);
        topUiPanel.coinsButton.OnClick.Unlisten(OnCoinsButtonClick);
        topUiPanel.profileButton.OnClick.Unlisten(OnProfileButtonClicked);
    }

    private void ShowTopBar() => topUiPanel.ChangeScreenState(screensManager.CurrentState);

    /// <summary>
    /// Runs on any change of the user, whichever value moved; ShowBalance sorts out the balances
    /// that stayed the same.
    /// </summary>
    private void ShowBalances()
    {
        var user = gameManager.User;
        ShowBalance(topUiPanel.coinsLabel, "coins", user.Coins);
        ShowBalance(topUiPanel.partsLabel, "pieces", user.Parts);

        var (level, lower, upper) = GameManager.GetLevel(user.Stars);
        topUiPanel.levelLabel.Text = level.ToText();
        topUiPanel.levelNameLabel.Text = GameManager.GetLevelName(user.Stars);
        (topUiPanel.LevelFill.Min, topUiPanel.LevelFill.Max) = (lower, upper);
        // The plain star count, not a fraction, because Min and Max hold the bounds of the level:
        // with bounds of 100 and 200, 150 stars fill half.
        topUiPanel.LevelFill.Value = user.Stars;
    }

    private void ShowBalance(Label label, string currency, int balance)
    {
        var text = balance.ToString("N0", BalanceFormat);
        // The label serves as the memory of the last balance, so it must be compared before it is
        // overwritten. A change from 0 to 1500 compares "0" with "1 500" and sends an event; a
        // redraw at 1500 sends none.
        if (ShouldTrackCurrencyEvent && label.Text != text)
            analyticsManager.SendEvent("balance.change", new() { ["Currency"] = currency, ["Balance"] = balance.ToText() });

        label.Text = text;
    }

    private void OnTopBarButton(string name, PopupTypes? popup)
    {
        analyticsManager.SendUIElementEvent(UIElementTypes.Button, name, screensManager.CurrentState.ToString());
        if (popup is { } type)
            popupsManager.AddPopup(type).Show();
    }
}
