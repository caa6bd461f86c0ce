namespace Corvo.Engine;

/// <summary>A value within a range, shown by an image that fills from the left, which the pointer can set.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    private float current;

    public Image? Fill { get; set => Change(ref field, value); }

    public float Min { get; set => Change(ref field, value); }

    public float Max { get; set => Change(ref field, value); } = 1;

    public float Value
    {
        get => current;
        set
        {
            var previous = current;
            current = Math.Max(Min, Math.Min(Max, value));
            Fill?.FillAmount = Fraction;
            if (current != previous)
                OnValueChanged.Fire(current);
        }
    }

    /// <summary>How far the value is along the range: 0 to 1.</summary>
    public float Fraction => Max > Min ? (current - Min) / (Max - Min) : 0;

    /// <summary>
    /// A slider that only shows its value is switched off as a component, so that presses and drags reach what it lies on.
    /// </summary>
    public bool Interactable
    {
        get => Enabled;
        set => Enabled = value;
    }

    public Signal<float> OnValueChanged { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => Follow(pointer);

    public void OnPointerUp(PointerEvent pointer) => Follow(pointer);

    public void OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    public void OnEndDrag(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer)
    {
        if (Node.Rect.Width > 0)
            Value = float.Lerp(Min, Max, (Node.ToLocal(pointer.WorldPosition).X - Node.Rect.X) / Node.Rect.Width);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Value = current;
    }
}
