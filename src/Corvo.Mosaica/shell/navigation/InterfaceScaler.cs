namespace Corvo.Mosaica.UI.Screens;

/// <summary>Draws the top bar and the screens in from the edges of a notched phone.</summary>
public sealed class InterfaceScaler : Component
{
    private static readonly AppLocal<InterfaceScaler?> instance = new(() => null);

    public required Node TopPanel;
    public required Node ScreenHolder;

    public static void SetIphoneX()
    {
        instance.Value?.TopPanel.SetOffsets(new Vector2(70, -32), new Vector2(-86, -32));
        instance.Value?.ScreenHolder.SetOffsets(new Vector2(70, 34), new Vector2(0, -42));
    }

    public static void Reset()
    {
        instance.Value?.TopPanel.SetOffsets(Vector2.Zero, Vector2.Zero);
        instance.Value?.ScreenHolder.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    protected override void OnCreate() => instance.Value = this;
}
