namespace Corvo.Mosaica.Assets;

/// <summary>Every colour, measure and surface of the interface: a calm evening at a good table.</summary>
public static class Theme
{
    /// <summary>The step of the spacing grid.</summary>
    public const float Unit = 8;

    public const float SmallCorner = 12;
    public const float Corner = 16;
    public const float LargeCorner = 20;

    public const float SmallText = 18;
    public const float BodyText = 24;
    public const float TitleText = 34;

    /// <summary>No label shrinks below this to fit.</summary>
    public const float LeastText = 11;

    /// <summary>The least side of anything to be tapped.</summary>
    public const float TapSize = 6 * Unit;
    public const float ButtonHeight = 8 * Unit;
    public const float IconSize = 3.5f * Unit;
    public const float TopBarHeight = 10 * Unit;
    public const float DialogWidth = 72 * Unit;

    public static readonly Color Ground = Color.FromRgb(0x14343B);
    public static readonly Color GroundDeep = Color.FromRgb(0x0C2227);
    public static readonly Color GroundRaised = Color.FromRgb(0x214B54);
    public static readonly Color MidnightGround = Color.FromRgb(0x1B2947);
    public static readonly Color WineGround = Color.FromRgb(0x43212E);
    public static readonly Color Cream = Color.FromRgb(0xFBF4E6);
    public static readonly Color CreamShade = Color.FromRgb(0xEFE3CB);
    public static readonly Color CreamLine = Color.FromRgb(0xDBCAA8);
    public static readonly Color Ink = Color.FromRgb(0x22303A);

    /// <summary>Secondary text on cream.</summary>
    public static readonly Color InkSoft = Color.FromRgb(0x55636C);

    /// <summary>Secondary text on the ground.</summary>
    public static readonly Color Mist = Color.FromRgb(0xAFC9CB);
    public static readonly Color Accent = Color.FromRgb(0xF2A03D);
    public static readonly Color AccentLight = Color.FromRgb(0xF9BB62);
    public static readonly Color AccentDeep = Color.FromRgb(0xC4761C);
    public static readonly Color Gold = Color.FromRgb(0xF7C843);
    public static readonly Color GoldLight = Color.FromRgb(0xFFE99A);
    public static readonly Color GoldDeep = Color.FromRgb(0xCF921D);
    public static readonly Color PieceBlue = Color.FromRgb(0x4FA9E8);
    public static readonly Color PieceBlueDeep = Color.FromRgb(0x2B76B4);
    public static readonly Color Premium = Color.FromRgb(0x8A63D2);

    /// <summary>The violet that cream text can be read on.</summary>
    public static readonly Color PremiumDeep = Color.FromRgb(0x6543AB);
    public static readonly Color Success = Color.FromRgb(0x2F8061);
    public static readonly Color Wood = Color.FromRgb(0xA8632F);
    public static readonly Color WoodDeep = Color.FromRgb(0x74401E);
    public static readonly Color Shadow = Color.FromRgb(0x03090B).WithOpacity(0.4f);
    public static readonly Color Dimmer = Color.FromRgb(0x061417).WithOpacity(0.78f);

    /// <summary>The table that everything lies on.</summary>
    public static readonly Sprite Table = new FeltSprite(Ground);

    /// <summary>A cream card that lies on the table.</summary>
    public static readonly Sprite Card = new ShapeSprite
    {
        Fill = Cream,
        CornerRadius = LargeCorner,
        Shadow = Shadow,
        ShadowBlur = Unit,
        ShadowDrop = Unit / 2,
    };

    /// <summary>A shaded area within a card.</summary>
    public static readonly Sprite Inset = new ShapeSprite { Fill = CreamShade, CornerRadius = Corner };

    /// <summary>A quiet dark area on the table.</summary>
    public static readonly Sprite Well = DarkSurface(Corner);

    public static readonly Sprite WellPill = DarkSurface(ShapeSprite.Round);

    /// <summary>White, to be tinted: a pill, or a disc in a square.</summary>
    public static readonly Sprite Pill = new ShapeSprite { CornerRadius = ShapeSprite.Round };

    /// <summary>White, to be tinted.</summary>
    public static readonly Sprite Rounded = new ShapeSprite { CornerRadius = Corner };

    /// <summary>A soft white light, to be tinted.</summary>
    public static readonly Sprite Glow = new GlowSprite();

    public static readonly Sprite PrimaryFace = ButtonFace(AccentLight, Accent, AccentDeep);
    public static readonly Sprite SecondaryFace = ButtonFace(Color.Lerp(Cream, CreamShade, 0.6f), CreamShade, CreamLine);

    /// <summary>The face of a lesser button that stands on the table itself.</summary>
    public static readonly Sprite QuietFace = ButtonFace(Color.Lerp(GroundRaised, Cream, 0.06f), GroundRaised, GroundDeep);

    /// <summary>The face of a lesser button that stands on an <see cref="Inset"/>.</summary>
    public static readonly Sprite PaperFace = ButtonFace(Color.White, Cream, CreamLine);

    /// <summary>Panels within a card, to show treasures on.</summary>
    public static readonly Sprite TablePanel = Panel(GroundRaised, Ground);
    public static readonly Sprite PremiumPanel = Panel(Premium, Color.Lerp(PremiumDeep, Ink, 0.3f));

    private static ShapeSprite Panel(Color top, Color bottom) => new() { Fill = top, FillBottom = bottom, CornerRadius = Corner };

    private static ShapeSprite DarkSurface(float corner) =>
        new() { Fill = GroundDeep.WithOpacity(0.7f), CornerRadius = corner, Outline = Cream.WithOpacity(0.08f), OutlineWidth = 1 };

    private static ShapeSprite ButtonFace(Color top, Color bottom, Color lip) =>
        new() { Fill = top, FillBottom = bottom, CornerRadius = Corner, Shadow = lip, ShadowDrop = 3 };
}
