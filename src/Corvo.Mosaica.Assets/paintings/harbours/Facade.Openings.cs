/*
 * Fills a house front with windows, shutters, flower boxes, balconies and a ground floor holding
 * either a door or a shop. Openings drives the work: upper floors first, then the gable window,
 * then Shop or Doorway. Heights are negative because y grows downwards from the foot of the wall,
 * and a window is placed by the middle of its bottom edge. Paint calls Openings after the wall and
 * roof, so these shapes land on top of both. The isNear flag drops small detail from distant
 * houses.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;
using SkiaSharp;

namespace Corvo.Mosaica.Assets.Paintings.Harbours;

internal sealed partial class Facade
{
    private static readonly Pigment[] Awnings = [0xD0322A, 0x1E8A66, 0x2460B0, 0xE8901E];
    private static readonly Pigment[] Geraniums = [0xE8303A, 0xF277B0, 0xFFD028];

    /// <summary>
    /// With a Margin of 5 and a BayWidth of 26, bay 0 is centred at 18 and bay 1 at 44.
    /// </summary>
    private static float BayCentre(int bay) => Margin + (bay + 0.5f) * BayWidth;

    private void Openings()
    {
        // A snowy style gets a chance of 0 without a draw; otherwise one draw sets the chance for
        // the whole front.
        var flowers = style.IsSnowy ? 0 : dice.Pick([0, 0.4f, 0.9f]);
        // Floor 0 is left to Shop or Doorway, and floor 1 has its sills at -45.
        for (var floor = 1; floor < floors; floor++)
        {
            var sill = -floor * FloorHeight - 9;
            for (var bay = 0; bay < bays; bay++)
                DressedWindow(new(BayCentre(bay), sill), flowers);
            // The balcony follows its floor's windows because its railing rises 5 above their
            // sills and has to cross the panes.
            if (style.HasShutters && dice.Chance(0.3f))
                Balcony(sill + 6);
        }

        // These tops rise above -height at the middle; over a flat wall top this window would hang
        // in the air.
        if (HasGable)
            Window(new(Width / 2, -height - 6), 11, 16);
        if (isNear && dice.Chance(0.55f))
            Shop();
        else
            Doorway();
    }

    private void DressedWindow(Vector2 sill, float flowers)
    {
        if (style.HasShutters)
            easel.Box(sill.X - 10.5f, sill.Y - 20, 21, 20, light.On(woodwork, sun));
        // Slats span both shutters, and the narrower window painted next covers their middle.
        for (var slat = 2; slat < 20 && style.HasShutters && isNear; slat += 3)
            easel.Box(sill.X - 10, sill.Y - slat, 20, 0.8f, light.Shadow);
        Window(sill, style.HasShutters ? 9 : 13, 19);
        if (!isNear || !dice.Chance(flowers))
            return;

        easel.Box(sill.X - 8, sill.Y - 1, 16, 5, light.On(0x35702E, 0.5f), corner: 2);
        var bloom = dice.Pick(Geraniums);
        for (var flower = 0; flower < 9; flower++)
            easel.Disc(sill + dice.InBox(-8, -3, 8, 3), 1.5f, light.On(flower < 3 ? 0x6BB040 : bloom, dice.Between(0.6f, 1)));
    }

    private void Window(Vector2 sill, float width, float tall)
    {
        var pane = SKRect.Create(sill.X - width / 2, sill.Y - tall, width, tall);
        // The chance is rolled only when the lamps are lit, so by day no window glows.
        var isLit = light.LampsLit && dice.Chance(0.65f);
        var frame = isLit ? 0xB8702E : light.On(Trim, sun);
        easel.Box(SKRect.Inflate(pane, 1.4f, 1.4f), frame);
        easel.Box(pane, isLit ? Daylight.Lamplight.Mix(0xFF9A38, dice.Next() * 0.7f) : light.On(0x22324E, 0.5f));
        // A lit pane is brightened in its lower half, while a dark one reflects the sky in its
        // upper half.
        if (isLit)
            easel.Box(pane with { Top = pane.MidY }, Daylight.Lamplight.Lighter(0.5f));
        else
            easel.Box(pane with { Bottom = pane.MidY }, light.Sky[1].Alpha(dice.Next() * 0.5f));
        if (!isNear)
            return;

        easel.Box(sill.X - 0.5f, pane.Top, 1, tall, frame);
        easel.Box(pane.Left, pane.Top + tall * 0.36f, width, 1, frame);
        // The frame reaches 1.4 beyond the pane, so the ledge starts right beneath it.
        easel.Box(pane.Left - 2, sill.Y + 1.4f, width + 4, 1.8f, style.IsSnowy ? light.On(Season.Snow, 1) : light.Shadow);
        if (isLit)
            easel.Box(SKRect.Inflate(pane, 4, 4), new Pigment(1, 0.7f, 0.25f, 0.17f));
    }

    /// <summary>
    /// The parameter is the y of the slab, not a storey number: floor 1 passes -39.
    /// </summary>
    private void Balcony(float floor)
    {
        var iron = light.On(0x26303A);
        easel.Box(3, floor + 2, Width - 6, 4, light.Shadow);
        easel.Box(2, floor, Width - 4, 2.4f, light.On(Trim, sun));
        easel.Box(3, floor - 11, Width - 6, 1, iron);
        for (var x = 3f; x < Width - 3; x += isNear ? 3 : 6)
            easel.Box(x, floor - 11, 0.7f, 11, iron);
    }

    private void Doorway()
    {
        var door = dice.Below(bays);
        for (var bay = 0; bay < bays; bay++)
        {
            if (bay != door)
                Window(new(BayCentre(bay), -10), 13, 18);
        }

        var x = BayCentre(door);
        easel.Box(x - 9, -30, 18, 30, light.On(Trim, sun - 0.15f), corner: 3);
        easel.Box(x - 7, -28, 14, 28, light.On(woodwork, sun), corner: 3);
        easel.Box(x - 4, -25, 8, 7, light.LampsLit ? Daylight.Lamplight : light.Shadow);
        easel.Box(x - 4, -14, 8, 10, light.Shadow);
    }

    private void Shop()
    {
        easel.Box(3, -32, Width - 6, 32, light.On(woodwork, sun - 0.2f));
        for (var bay = 0; bay < bays; bay++)
            Window(new(BayCentre(bay), -5), 19, 20);
        if (light.LampsLit)
            easel.Glow(new(Width / 2, -12), Width * 0.6f, 0xFFA030, 0.7f);
        easel.Box(3, -24, Width - 6, 7, light.Shadow);
        // The count is odd, so the first and last stripes both take the cloth colour: 3 bays give
        // 13 stripes, numbered 0 to 12.
        var (cloth, stripes) = (dice.Pick(Awnings), bays * 4 + 1);
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var colour = stripe % 2 == 0 ? cloth : Trim;
            float width = Width / stripes, left = stripe * width;
            easel.Box(left, -27, width, 6, light.On(colour, 0.6f), corner: 2.6f);
            // The top edge is squeezed to 92% and shifted by 3, so the awning flares towards its
            // hem. This panel ends at -24 and covers the upper half of the rounded box, leaving a
            // scalloped edge 3 deep.
            easel.Fill([new(left * 0.92f + 3, -35), new((left + width) * 0.92f + 3, -35), new(left + width, -24), new(left, -24)],
                light.On(colour, 0.95f));
        }
    }
}
