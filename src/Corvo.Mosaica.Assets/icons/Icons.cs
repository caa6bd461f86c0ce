/*
 * Builds the icons as vector sprites from SVG path strings, once, when the class is first used.
 * The helpers at the end turn paths into layers: Line strokes, Solid strokes and fills, Treasure
 * adds a rim and a glint, and all of them end in Of, which sets the common grid. Circle and Cog
 * compute path text that can be joined to written paths. Static fields are set in the order they
 * stand, so Inline must come after the sprites it lists.
 */
using Layer = Corvo.Engine.VectorSprite.Layer;

namespace Corvo.Mosaica.Assets;

/// <summary>The icons, on a grid of 24. Line icons are white, to be tinted; the game's treasures bring their own colours.</summary>
public static class Icons
{
    private const float Grid = 24;
    private const float LineWidth = 2.1f;

    /// <summary>
    /// A rounded box from 3 to 21 across and 4.5 to 19.5 down. It ends closed, so icons can append
    /// further strokes that begin with their own M.
    /// </summary>
    private const string Frame = "M6 4.5H18A3 3 0 0 1 21 7.5V16.5A3 3 0 0 1 18 19.5H6A3 3 0 0 1 3 16.5V7.5A3 3 0 0 1 6 4.5Z";
    /// <summary>
    /// Shared by the outlined, solid, won and unwon stars, so a change here alters them all; the
    /// glint of Star has its own coordinates and must be moved to match.
    /// </summary>
    private const string StarShape = "M12 3L14.7 8.9L21.1 9.6L16.3 14L17.6 20.3L12 17.1L6.4 20.3L7.7 14L2.9 9.6L9.3 8.9Z";
    private const string CrownShape = "M3.5 8L8.2 12L12 5.2L15.8 12L20.5 8L18.8 18.5H5.2Z";
    /// <summary>
    /// The knobs at the top and right bulge outwards, while the arc at the bottom has the opposite
    /// sweep flag and so cuts a notch into the piece.
    /// </summary>
    private const string PieceShape =
        "M4.5 7H8C8.9 7 8.9 6.2 8.4 5.5A2.45 2.45 0 1 1 12.6 5.5C12.1 6.2 12.1 7 13 7H16A1 1 0 0 1 17 8V11.2C17 12.1 17.8 12.1 18.5 11.6"
        + "A2.45 2.45 0 1 1 18.5 15.8C17.8 15.3 17 15.3 17 16.2V19.5A1 1 0 0 1 16 20.5H13C12.1 20.5 12.1 19.9 12.4 19.2"
        + "A2.2 2.2 0 1 0 8.6 19.2C8.9 19.9 8.9 20.5 8 20.5H4.5A1 1 0 0 1 3.5 19.5V8A1 1 0 0 1 4.5 7Z";

    public static readonly Sprite Close = Line("M6.5 6.5L17.5 17.5M17.5 6.5L6.5 17.5");
    public static readonly Sprite Check = Line("M5 12.8L9.8 17.4L19 7");
    public static readonly Sprite Plus = Line("M12 5.5V18.5M5.5 12H18.5");
    public static readonly Sprite Back = Line("M14.8 5L7.8 12L14.8 19");
    public static readonly Sprite Forward = Line("M9.2 5L16.2 12L9.2 19");
    public static readonly Sprite Arrow = Line("M4 12H20M13.5 5.5L20 12L13.5 18.5");
    public static readonly Sprite Menu = Line("M4.5 6.5H19.5M4.5 12H19.5M4.5 17.5H19.5");
    public static readonly Sprite Home = Line("M3.5 11.5L12 4L20.5 11.5M5.8 10V19.8H10V14.5H14V19.8H18.2V10");
    /// <summary>
    /// The cog and its hub are two closed outlines in one stroked layer.
    /// </summary>
    public static readonly Sprite Settings = Line(Cog(teeth: 8) + Circle(12, 12, 2.8f));
    public static readonly Sprite Play = Solid("M8 5.5L18.5 12L8 18.5Z");
    public static readonly Sprite Video = Line(Frame, filled: "M9.8 8.4L15.8 12L9.8 15.6Z");
    public static readonly Sprite NoAds = Line(Frame + "M4 21L20 3");
    public static readonly Sprite Picture = Line(Frame + "M3.5 16.5L9 11.2L13.5 15.6L16.2 13L20.5 16.8", filled: Circle(15.8f, 8.9f, 1.6f));
    public static readonly Sprite Eye = Line("M2.5 12C7 3.8 17 3.8 21.5 12C17 20.2 7 20.2 2.5 12Z", filled: Circle(12, 12, 3));
    public static readonly Sprite Layers = Line("M12 4L21 9.2L12 14.4L3 9.2ZM3.2 14.6L12 19.8L20.8 14.6");
    public static readonly Sprite Edges = Line(
        "M4 9V5.5Q4 4 5.5 4H9M15 4H18.5Q20 4 20 5.5V9M20 15V18.5Q20 20 18.5 20H15M9 20H5.5Q4 20 4 18.5V15");
    public static readonly Sprite Broom = Line(
        "M20 3.5L13.6 10.4M10.6 8.6L15.6 13.2C15.2 16.6 13.6 19 11.6 20.8C8 19.6 4.8 16.8 3.2 13.2C6 12.8 8.8 11 10.6 8.6ZM7.2 17.8L9.8 15.2");
    public static readonly Sprite Bulb = Line("M9.2 17C9.2 14.2 6 13.2 6 9.2A6 6 0 0 1 18 9.2C18 13.2 14.8 14.2 14.8 17ZM10 20.8H14");
    public static readonly Sprite Rotate = Line("M19.2 13A7.4 7.4 0 1 1 17.4 7.2L19.6 9.4M19.8 4.4V9.6H14.6");
    public static readonly Sprite Lock = Line(
        "M7 10.5H17Q19 10.5 19 12.5V18.5Q19 20.5 17 20.5H7Q5 20.5 5 18.5V12.5Q5 10.5 7 10.5ZM8.2 10.5V7.6A3.8 3.8 0 0 1 15.8 7.6V10.5",
        filled: Circle(12, 15.5f, 1.6f));
    public static readonly Sprite Calendar = Line(
        "M6.5 5.5H17.5Q20 5.5 20 8V18Q20 20.5 17.5 20.5H6.5Q4 20.5 4 18V8Q4 5.5 6.5 5.5ZM4 10.5H20M8.5 3.2V7M15.5 3.2V7",
        filled: Circle(15.2f, 15.8f, 1.7f));
    public static readonly Sprite Tiles = Line("M4.5 4.5H10V10H4.5ZM14 4.5H19.5V10H14ZM4.5 14H10V19.5H4.5ZM14 14H19.5V19.5H14Z");
    public static readonly Sprite Heart = Line(
        "M12 19.8C6.5 16 3.4 12.8 3.4 9.2C3.4 4.4 9.8 3 12 8C14.2 3 20.6 4.4 20.6 9.2C20.6 12.8 17.5 16 12 19.8Z");
    public static readonly Sprite Clock = Line(Circle(12, 12, 8.6f) + "M12 7.2V12L15.4 14");
    public static readonly Sprite Music = Line(
        "M9.2 17V6.2L19 4V14.8M9.2 10.2L19 8",
        filled: Circle(7.1f, 17.4f, 3.1f) + Circle(16.9f, 15.2f, 3.1f));
    public static readonly Sprite Sound = Line("M3.5 9.5H7L12 5.2V18.8L7 14.5H3.5ZM15.6 9.2Q17.6 12 15.6 14.8M18.6 6.4Q22.8 12 18.6 17.6");
    public static readonly Sprite Globe = Line(Circle(12, 12, 8.8f) + "M3.4 12H20.6M12 3.2C7 8 7 16 12 20.8C17 16 17 8 12 3.2Z");
    public static readonly Sprite Mail = Line(Frame + "M4.2 7L12 13L19.8 7");
    public static readonly Sprite Person = Line(Circle(12, 8, 3.9f) + "M4.6 20.2C5.6 13.6 18.4 13.6 19.4 20.2");
    public static readonly Sprite Gift = Line(
        "M3.8 8.4H20.2V12.4H3.8ZM5.4 12.4V20.4H18.6V12.4M12 8.4V20.4M12 8.2C10.6 1.4 3.8 5 8.8 8.2M12 8.2C13.4 1.4 20.2 5 15.2 8.2");
    public static readonly Sprite Bag = Line("M5.4 8.2H18.6L19.8 20.2H4.2ZM8.8 11V7A3.2 3.2 0 0 1 15.2 7V11");
    public static readonly Sprite NoConnection = Line(
        "M2.8 9.4Q12 1.6 21.2 9.4M6.2 13.2Q12 8.4 17.8 13.2M4.6 3.8L19.4 20.2",
        filled: Circle(12, 17.6f, 1.8f));
    public static readonly Sprite StarOutline = Line(StarShape);
    public static readonly Sprite CrownOutline = Line(CrownShape);
    public static readonly Sprite PieceOutline = Line(PieceShape);

    /// <summary>A white star, to be tinted as one that is not yet won.</summary>
    public static readonly Sprite StarSolid = Solid(StarShape);

    /// <summary>A white piece, to be tinted.</summary>
    public static readonly Sprite PieceSolid = Of(new Layer(PieceShape, Color.White));

    public static readonly Sprite Star = Treasure(StarShape, Theme.Gold, Theme.GoldDeep, glint: "M7 11L10.5 10.6L12 7.4");
    /// <summary>
    /// The stroke matches the width of Treasure's rim, so an unwon star covers the same area as a
    /// won one and can take its place without a jump in size.
    /// </summary>
    public static readonly Sprite StarUnwon = Of(new Layer(StarShape, Theme.CreamLine, LineWidth), new Layer(StarShape, Theme.CreamLine));
    public static readonly Sprite Crown = Treasure(CrownShape, Theme.Gold, Theme.GoldDeep, glint: "M7.4 16H16.6");
    public static readonly Sprite Piece = Treasure(PieceShape, Theme.PieceBlue, Theme.PieceBlueDeep, glint: "M5.8 13V9.3H8.6");

    /// <summary>
    /// The disc has radius 12 and touches all four sides of the grid, which leaves no room for a
    /// stroke around it.
    /// </summary>
    public static readonly Sprite Chosen = Of(
        new Layer(Circle(12, 12, 12), Theme.Success),
        new Layer("M6.8 12.6L10.4 16L17.2 8.4", Theme.Cream, LineWidth));

    /// <summary>
    /// Layers are listed from back to front. The gold face reaches down to 21.6 and the deeper disc
    /// behind it to 22.7, so 1.1 units of shade show at the bottom and none at the top.
    /// </summary>
    public static readonly Sprite Coin = Of(
        new Layer(Circle(12, 12.2f, 11.4f), Theme.Wood),
        new Layer(Circle(12, 12.4f, 10.3f), Theme.GoldDeep),
        new Layer(Circle(12, 11.6f, 10), Theme.Gold),
        new Layer(Circle(12, 11.6f, 7.2f), Theme.GoldDeep, 1.1f),
        new Layer("M12 6.8Q12.8 10.8 16.8 11.6Q12.8 12.4 12 16.4Q11.2 12.4 7.2 11.6Q11.2 10.8 12 6.8Z", Theme.GoldDeep),
        new Layer("M3.9 8.7A8.6 8.6 0 0 1 9.1 3.5", Theme.GoldLight, 1.2f));

    /// <summary>
    /// The order matters, as later layers cover earlier ones: box, planks, lid, straps, rim and,
    /// last, the lock. The dark box shows through the gaps of 0.4 between the planks. The lighter
    /// strap is 0.6 narrower than the darker one beneath it, which leaves a shaded right edge on
    /// both straps.
    /// </summary>
    public static readonly Sprite Chest = Of(
        new Layer("M2.4 11.5H21.6V19.4Q21.6 21 20 21H4Q2.4 21 2.4 19.4Z", Theme.WoodDeep),
        new Layer(
            "M2.4 12H21.6V15H2.4ZM2.4 15.4H21.6V17.9H2.4ZM2.4 18.3H21.6V19Q21.6 20.4 20 20.4H4Q2.4 20.4 2.4 19Z",
            Color.Lerp(Theme.Wood, Theme.WoodDeep, 0.3f)),
        new Layer("M2 11V9Q2 3.6 7.4 3.6H16.6Q22 3.6 22 9V11Z", Theme.Wood),
        new Layer("M2.9 6.4H21.1M2.2 8.6H21.8", Theme.WoodDeep.WithOpacity(0.55f), 0.35f),
        new Layer("M9.4 4.9H14.6", Theme.GoldLight.WithOpacity(0.45f), 0.6f),
        new Layer("M5.2 3.9Q6.2 3.4 7.6 3.4V21.2H5.2ZM18.8 3.9Q17.8 3.4 16.4 3.4V21.2H18.8Z", Theme.GoldDeep),
        new Layer("M5.2 3.9Q6 3.5 7 3.4V21.2H5.2ZM18.2 3.65Q17.4 3.4 16.4 3.4V21.2H18.2Z", Theme.Gold),
        new Layer("M2.2 11.9H21.8", Theme.GoldDeep, 1.5f),
        new Layer("M2.2 11.2H21.8", Theme.Gold, 1.5f),
        new Layer("M9.5 9H14.5V13.6Q14.5 16.2 12 16.4Q9.5 16.2 9.5 13.6Z", Theme.GoldDeep, 0.9f),
        new Layer("M9.5 9H14.5V13.4Q14.5 15.8 12 16Q9.5 15.8 9.5 13.4Z", Theme.GoldLight),
        new Layer(Circle(12, 11.8f, 1) + "M11.3 14.4L12.7 14.4L12.3 12L11.7 12Z", Theme.WoodDeep));

    /// <summary>What a text's sprite tags can name.</summary>
    public static readonly IReadOnlyDictionary<string, Sprite> Inline =
        new Dictionary<string, Sprite> { ["coin"] = Coin, ["pieces"] = Piece, ["star"] = Star };

    /// <summary>
    /// Gives a sprite the square grid as its size, so a path's coordinates run from 0 to 24 on both
    /// axes, with y pointing down.
    /// </summary>
    private static VectorSprite Of(params Layer[] layers) => new(new Vector2(Grid), layers);

    /// <summary>
    /// A stroke lies half on either side of its path, so it paints 1.05 units beyond the outermost
    /// points. Keep points at least that far inside the grid.
    /// </summary>
    private static VectorSprite Line(string stroked) => Of(new Layer(stroked, Color.White, LineWidth));

    /// <summary>
    /// The filled part gets no stroke and keeps its exact size, unlike a shape drawn by Solid.
    /// </summary>
    private static VectorSprite Line(string stroked, string filled) =>
        Of(new Layer(stroked, Color.White, LineWidth), new Layer(filled, Color.White));

    /// <summary>
    /// Stroking the filled shape as well makes it 1.05 units larger all round and matches the
    /// weight of the line icons.
    /// </summary>
    private static VectorSprite Solid(string shape) => Line(shape, filled: shape);

    /// <summary>
    /// The rim is stroked first and the face then covers its inner half. The thin stroke in the
    /// face colour takes another 0.25 units, so 1.05 - 0.25 = 0.8 units of rim stay visible. The
    /// glint comes last, or the face would hide it.
    /// </summary>
    private static VectorSprite Treasure(string shape, Color face, Color rim, string glint) => Of(
        new Layer(shape, rim, LineWidth),
        new Layer(shape, face),
        new Layer(shape, face, 0.5f),
        new Layer(glint, Color.White.WithOpacity(0.6f), 1.1f));

    /// <summary>
    /// Two half circles, since an SVG arc that ends where it starts draws nothing. Circle(12, 12,
    /// 3) gives "M9 12a3 3 0 1 0 6 0a3 3 0 1 0 -6 0Z". The invariant culture keeps the decimal
    /// point, as a decimal comma would read as a separator between two numbers.
    /// </summary>
    private static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    /// <summary>
    /// A tooth has four corners: foot, tip, tip, foot. Turn is a share of the angle from one tooth
    /// to the next, 45 degrees for eight teeth, so the tip spans 0.3 * 45 = 13.5 degrees and the
    /// foot 24.3. The turns must rise, or the outline would cross itself.
    /// </summary>
    private static string Cog(int teeth)
    {
        (float Turn, float Radius)[] tooth = [(-0.27f, 7), (-0.15f, 9.4f), (0.15f, 9.4f), (0.27f, 7)];
        // The first corner lies at -0.27 * 45 = -12.15 degrees with radius 7, which gives "18.84
        // 10.53" around the centre at 12, 12.
        var corners =
            from index in Enumerable.Range(0, teeth)
            from corner in tooth
            let direction = MathF.SinCos((index + corner.Turn) * MathF.Tau / teeth)
            select FormattableString.Invariant($"{12 + (direction.Cos * corner.Radius):F2} {12 + (direction.Sin * corner.Radius):F2}");
        // Eight teeth give 32 corners joined by straight lines; Z draws the last valley back to
        // the first foot.
        return $"M{string.Join('L', corners)}Z";
    }
}
