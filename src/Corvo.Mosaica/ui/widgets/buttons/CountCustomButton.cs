namespace Corvo.Mosaica.UIHelpers;

/// <summary>A button with a badge that shows a number above zero.</summary>
public sealed class CountCustomButton : CustomButton
{
    public required Label counterLabel;
    public required Node counterHolder;

    public void SetCounter(int count)
    {
        counterHolder.Active = count > 0;
        if (count > 0)
            counterLabel.Text = count.ToText();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetCounter(0);
    }
}
