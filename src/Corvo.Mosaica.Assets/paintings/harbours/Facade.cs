/*
 * Paints one town house front, layer by layer, from choices drawn once at construction. Paint
 * fixes the order: chimney, wall, cladding, shaded edge, roof, openings and, at times, a creeper,
 * each covering part of what came before. Up is negative y, so the wall top lies at -height and a
 * gable goes further below zero. The drawn top, colours, sun and height are shared by all these
 * steps, which keeps the parts of a house consistent. PaintFlank is a separate call that adds a
 * side wall.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Harbours;

/// <summary>The front of a town house, with the origin at its bottom left corner.</summary>
internal sealed partial class Facade(
    Easel easel, Daylight light, TownStyle style, Pigment wall, int bays, int floors, bool isNear)
{
    private const float BayWidth = 26, FloorHeight = 36, Margin = 5;

    private static readonly Pigment Trim = 0xFBF4E4, Beam = 0x55321F;

    /// <summary>
    /// Initialisers run from top to bottom, so the draws are made in the order top, roof, woodwork,
    /// sun, height. They go through easel.Dice because an initialiser cannot read another instance
    /// field such as dice.
    /// </summary>
    private readonly Dice dice = easel.Dice;
    private readonly TownStyle.Top top = easel.Dice.Pick(style.Tops);
    private readonly Pigment roof = easel.Dice.Pick(style.Roofs), woodwork = easel.Dice.Pick(style.Woodwork);
    /// <summary>
    /// The extra 4 to 14 leaves wall above the top storey: 3 floors give a height between 112 and
    /// 122.
    /// </summary>
    private readonly float sun = easel.Dice.Between(0.66f, 0.88f), height = floors * FloorHeight + easel.Dice.Between(4, 14);

    /// <summary>
    /// Three bays give 3 * 26 + 2 * 5 = 88.
    /// </summary>
    public float Width { get; } = bays * BayWidth + 2 * Margin;

    private bool HasGable => top is TownStyle.Top.Steps or TownStyle.Top.Bell or TownStyle.Top.Point;

    public void Paint()
    {
        var gable = Gable();
        // Runs from the bottom left, over the gable, to the bottom right; filling closes it along
        // the ground.
        Vector2[] outline = [new(0, 0), .. gable, new(Width, 0)];
        Chimney();
        easel.Fill(outline, Ink.Down(-height, 0, light.On(wall, sun), light.On(wall, sun - 0.08f), light.On(wall, sun - 0.32f)));
        Clad(outline);
        easel.Box(light.Side < 0 ? 0 : Width - 3, -height, 3, height, light.Shadow);
        Roof(gable);
        Openings();
        if (!style.IsSnowy && dice.Chance(0.28f))
            Creeper();
    }

    /// <summary>The wall that runs back from the front on its shaded side, for a house that stands free.</summary>
    public void PaintFlank()
    {
        // A Side of -1 puts the flank from Width to Width + 20, and a Side of 1 from 0 to -20.
        float corner = light.Side < 0 ? Width : 0, back = corner - light.Side * 20;
        easel.Fill([new(corner, 0), new(corner, -height), new(back, 3 - height), new(back, 0)], light.On(wall, 0.08f));
        for (var floor = 1; floor < floors; floor++)
            easel.Box((corner + back) / 2 - 2.5f, -floor * FloorHeight - 26, 5, 16, light.On(woodwork, 0));
    }

    private void Clad(Vector2[] outline)
    {
        // The smallest y is the highest point, so cladding also covers the gable.
        var summit = outline.Min(point => point.Y);
        // Held until the method returns, so the helpers can paint plain rectangles and leave the
        // outline to trim them.
        using var face = easel.Inside(outline);
        switch (style.Walling)
        {
            case TownStyle.Cladding.Bricks:
                easel.Courses(new SKRect(0, summit, Width, 0), new(7, 3.4f), light.On(wall, sun - 0.1f), isNear ? 0.5f : 0.1f);
                break;
            case TownStyle.Cladding.Boards:
                for (var y = 0f; y > summit; y -= 4.5f)
                    easel.Box(0, y, Width, 1, light.Shadow.Alpha(dice.Between(0.16f, 0.34f)));
                easel.Stroke(outline, light.On(Trim, sun), 6);
                break;
            case TownStyle.Cladding.Timbers:
                Timbers(summit);
                break;
            default:
                Weathering(summit);
                break;
        }
    }

    private void Weathering(float summit)
    {
        // The number of stains follows the wall's area: 88 by 110 gives 108 on a near house and 25
        // on a distant one.
        for (var stain = 0; stain < Width * height / (isNear ? 90 : 400); stain++)
        {
            var corner = dice.InBox(-5, summit, Width, 0);
            easel.Box(corner.X, corner.Y, dice.Between(4, 13), dice.Between(2, 7),
                light.On(wall.Tone(dice.Spread(0.3f)), sun).Alpha(0.3f));
        }

        for (var floor = 1; floor < floors; floor++)
            easel.Box(0, -floor * FloorHeight - 1, Width, 1.4f, light.On(Trim, sun).Alpha(0.55f));
    }

    private void Timbers(float summit)
    {
        var beam = light.On(Beam, sun);
        easel.Courses(new SKRect(0, -FloorHeight, Width, 0), new(11, 6), light.On(0xC4A98A, sun - 0.2f), 1);
        // Beams start at the first floor, since the storey below has just been given courses
        // instead.
        for (var y = -FloorHeight; y > summit; y -= FloorHeight)
        {
            easel.Box(0, y - 2, Width, 3.6f, beam);
            easel.Box(0, y - 11, Width, 1.8f, beam);
            // Starting one bay early, at -21, lets a brace run into the left margin. Posts then
            // stand at 5, 31 and 57, midway between the bay centres, so windows do not hide them.
            for (var x = Margin - BayWidth; x < Width; x += BayWidth)
            {
                easel.Box(x - 1.3f, y - FloorHeight, 2.6f, FloorHeight, beam);
                easel.Stroke([new(x, y - 10), new(x + BayWidth / 2, y), new(x + BayWidth, y - 10)], beam, 1.8f);
            }
        }
    }

    private void Creeper()
    {
        var x = dice.Chance(0.5f) ? 4 : Width - 4;
        // Clumps climb in steps of 11 to 60% of the height: a height of 110 gives six, from -8 to
        // -63.
        for (var y = -8f; y > -height * 0.6f; y -= 11)
        {
            var colour = dice.Chance(0.65f) ? style.Creeper : 0x4A8A36;
            easel.Leaves(
                new(x + dice.Spread(6), y), new(dice.Between(7, 13), 9), light.Ramp(colour), isNear ? 2.3f : 3.6f, light.Side);
        }
    }
}
