namespace Corvo.Mosaica.UI.Screens;

/// <summary>A screen's template and the states that it serves.</summary>
public readonly record struct NavigationTemplateData(Template<BaseScreen> screenTemplate, params MainScreensStates[] screenStates)
{
    public bool CheckState(MainScreensStates state) => screenStates.Contains(state);
}
