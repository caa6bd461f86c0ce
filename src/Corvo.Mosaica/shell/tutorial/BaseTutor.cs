namespace Corvo.Mosaica.Core.Tutorial;

/// <summary>One step of a tutorial, laid over the app.</summary>
public sealed class BaseTutor : Component
{
    /// <summary>The manager closes this tutor when the next step is asked for.</summary>
    public bool ManualClose;
    public Image[] toHideImages = [];
    public Node[] toHideObjects = [];
    public TutorialMask? tutorMask;
    public TutorialScreenTypes screenType;

    public static event Action<BaseTutor>? OnTutorClosed;

    public static event Action<BaseTutor>? OnGotoNextStep;

    public void OnHide()
    {
        foreach (var image in toHideImages)
            image.Enabled = false;
        foreach (var node in toHideObjects)
            node.Active = false;
    }

    public void OnClose() => OnTutorClosed?.Invoke(this);

    public void OnGotoNext() => OnGotoNextStep?.Invoke(this);
}
