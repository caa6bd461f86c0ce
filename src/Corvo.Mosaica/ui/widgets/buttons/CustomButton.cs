using Sound.Impl;

namespace Corvo.Mosaica.UIHelpers;

/// <summary>A button that gives way under a press, and clicks when the pointer is let go near where it went down.</summary>
public class CustomButton : Component, IPressHandler
{
    private const int ClickShiftsPerScreenHeight = 30;

    public float PossibleClickShiftThreshould = 25;
    public bool clickSound;
    public Material? disabledMaterial;
    public Sprite? disabledSprite;
    public Color disabledColor = new(200, 200, 200);
    public Image? skin;
    public float tweenDuration = 0.1f;
    public float pressScale = 0.95f;

    private readonly List<Image> buttonGraphics = [];
    [Inject] private ISoundManager? soundManager = null;
    private bool _interactable = true;
    private Vector2 pressPoint;
    private Tween? tweener;

    // Held only while the disabled colour hides it.
    private Color? normalColor;

    public Signal OnClick { get; } = new();

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ApplyLook();
        }
    }

    public void SwitchSprite(Sprite? sprite) => skin?.OverrideSprite = sprite;

    public void Click()
    {
        if (!_interactable)
            return;

        if (clickSound)
            soundManager?.PlaySFX(SoundNames.Click);

        OnClick.Fire();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        pressPoint = pointer.Position;
        tweener ??= skin?.Node.ScaleTo(new Vector2(pressScale), tweenDuration);
        tweener?.Restart();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        tweener?.PlayBackwards();
        var shift = Vector2.Distance(pointer.Position, pressPoint);
        if (pointer.Phase != TouchPhase.Cancelled && shift <= PossibleClickShiftThreshould && !IsShutOff(pointer))
            Click();
    }

    // Not left to the start: a screen may switch the sprite of a button that has never been shown.
    protected override void OnCreate() => skin ??= Node.Get<Image>();

    protected override void OnStart()
    {
        PossibleClickShiftThreshould = App.Screen.Height / ClickShiftsPerScreenHeight;
        ApplyLook();
    }

    // A button that is hidden under the finger never hears the release.
    protected override void OnDisable() => tweener?.PlayBackwards();

    protected override void OnDestroy()
    {
        tweener?.Stop();
        tweener = null;
    }

    // A popup, an ad or a change of screen may have come while the button was held down.
    private bool IsShutOff(PointerEvent pointer) =>
        !App.Input.Enabled || App.Input.HitTestAll(pointer.Position).FindIndex(hit => hit.IsWithin(Node)) > 0;

    private void ApplyLook()
    {
        if (skin is null)
            return;

        if (disabledSprite is not null)
            skin.OverrideSprite = _interactable ? null : disabledSprite;
        else if (disabledMaterial is not null)
            ApplyMaterial(skin);
        else
            ApplyColor(skin);
    }

    private void ApplyMaterial(Image face)
    {
        if (buttonGraphics.Count == 0)
            buttonGraphics.AddRange(face.Node.GetAllBelow<Image>());

        foreach (var image in buttonGraphics)
            image.Material = _interactable ? null : disabledMaterial;
    }

    private void ApplyColor(Image face)
    {
        var normal = normalColor ?? face.Color;
        (face.Color, normalColor) = _interactable ? (normal, default(Color?)) : (disabledColor, normal);
    }
}
