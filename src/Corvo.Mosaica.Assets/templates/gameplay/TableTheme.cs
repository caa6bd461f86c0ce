namespace Corvo.Mosaica.Assets.Templates;

/// <summary>One look of the table that a puzzle is played on: its felt, the tray of the board and the deck's panel.</summary>
internal sealed record TableTheme(Sprite Felt, Sprite Tray, Sprite Deck)
{
    /// <summary>The margin that the board's layout leaves round the cells, which the tray's rim fills.</summary>
    public const float Rim = 5;

    public static readonly TableTheme[] All =
    [
        Of(Theme.Ground) with { Felt = Theme.Table },
        Of(Theme.MidnightGround),
        Of(Theme.WineGround),
    ];

    private static TableTheme Of(Color ground) => new(
        new FeltSprite(ground),
        new ShapeSprite
        {
            Fill = Color.Lerp(ground, Color.Black, 0.3f),
            CornerRadius = Rim + 1,
            Outline = Color.Lerp(Theme.Wood, Theme.WoodDeep, 0.35f),
            OutlineWidth = Rim,
            Shadow = Theme.Shadow,
            ShadowBlur = Theme.Unit,
            ShadowDrop = Theme.Unit / 2,
        },
        Panel(Color.Lerp(ground, Theme.Mist, 0.13f)));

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
}
