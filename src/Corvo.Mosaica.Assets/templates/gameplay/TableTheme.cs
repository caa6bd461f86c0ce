namespace Corvo.Mosaica.Assets.Templates;

/// <summary>One look of the table that a puzzle is played on: its felt, the tray of the board and the deck's panel.</summary>
internal sealed record TableTheme(Sprite Felt, Sprite Tray, Sprite Deck)
{
    public static readonly TableTheme[] All =
    [
        Of(Theme.Ground) with { Felt = Theme.Table },
        Of(Theme.MidnightGround),
        Of(Theme.WineGround),
    ];

    public static ShapeSprite Panel(Color fill) => new()
    {
        Fill = fill,
        CornerRadius = Theme.LargeCorner,
        Outline = Theme.Cream.WithOpacity(0.08f),
        OutlineWidth = 1,
        Shadow = Theme.Shadow,
        ShadowBlur = Theme.Unit / 2,
        ShadowDrop = Theme.Unit / 4,
    };

    private static TableTheme Of(Color ground) => new(
        new FeltSprite(ground),
        new TraySprite(Color.Lerp(ground, Theme.Mist, 0.2f)),
        Panel(Color.Lerp(ground, Theme.Mist, 0.11f)));
}
