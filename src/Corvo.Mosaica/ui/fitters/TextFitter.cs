/*
 * Sizes fitTarget to the preferred size of textfield plus padding, at start and again after each
 * setter call. Writing the public fields directly changes nothing until the next FitToText, and
 * with either node missing that method does nothing.
 */
namespace Corvo.UIHelpers;

/// <summary>Sizes a rectangle to a label's text and some padding.</summary>
public sealed class TextFitter : Component
{
    public Label? textfield;
    public Node? fitTarget;
    public float paddingLeftRight;
    public float paddingTopBottom;
    public bool vertical = true;
    public bool horizontal = true;

    public void FitToText()
    {
        if (textfield is null || fitTarget is null)
            return;

        textfield.Wrap = !horizontal;
        textfield.ShrinkToFit = false;
        textfield.Node.GetOrAdd<Clip>().Enabled = !vertical;
        // An empty text becomes one space before it is measured; any longer text stays as it is.
        textfield.Text = textfield.Text.PadRight(1);
        // Each padding is the total for its axis, and fractions are dropped: 100.7 wide with 10 of
        // padding gives 110.
        fitTarget.SizeDelta = new Vector2(
            horizontal ? MathF.Floor(textfield.PreferredWidth + paddingLeftRight) : fitTarget.SizeDelta.X,
            vertical ? MathF.Floor(textfield.PreferredHeight + paddingTopBottom) : fitTarget.SizeDelta.Y);
    }

    public void SetText(string text)
    {
        textfield?.Text = text;
        FitToText();
    }

    public void SetFontSize(int size)
    {
        textfield?.FontSize = size;
        FitToText();
    }

    public void SetPaddings(float leftRight, float topBottom)
    {
        (paddingLeftRight, paddingTopBottom) = (leftRight, topBottom);
        FitToText();
    }

    protected override void OnStart() => FitToText();
}
