namespace Corvo.Mosaica.Support;

/// <summary>The side menu, which slides open and closed by a fixed width every frame.</summary>
public sealed class MenuPanelSwitcher : Component
{
    public required LayoutElement[] Elements;
    public required Node MenuBack;
    public required int PrefferedWidth;
    public required int Speed;

    private bool isSliding;

    /// <summary>Whether the menu is open or opening.</summary>
    public bool IsOn { get; private set; }

    public void TurnOn() => Slide(open: true);

    public void TurnOff() => Slide(open: false);

    /// <summary>Starts closing the menu if it is open.</summary>
    public void Close()
    {
        if (IsOn)
            TurnOff();
    }

    protected override void OnFrame()
    {
        if (!isSliding)
            return;

        foreach (var element in Elements)
            element.PreferredWidth = Math.Clamp((element.PreferredWidth ?? 0) + (IsOn ? Speed : -Speed), 0, PrefferedWidth);

        isSliding = Elements[0].PreferredWidth != (IsOn ? PrefferedWidth : 0);
        Node.Active = MenuBack.Active = IsOn || isSliding;
    }

    private void Slide(bool open)
    {
        (isSliding, IsOn) = (true, open);
        Node.Active = MenuBack.Active = true;
    }
}
