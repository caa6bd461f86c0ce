/*
 * Paints one of a fixed table of garden scenes, chosen by picture number. Paint picks a View,
 * builds a Garden from its light and horizon, and hands it to the view's Compose lambda, a fluent
 * chain that places scenery, plants and creatures by coordinates; the easel is finished once the
 * chain has run. The chains read the colours declared here and the Plant factories brought in by
 * the static import. Inside an argument list, Lilies(Orange) therefore builds a Plant, whereas
 * .Lilies(White, ...) after a dot is a method called on the garden.
 */
using Corvo.Mosaica.Assets.Paintings.Scenery;
using static Corvo.Mosaica.Assets.Paintings.Gardens.Plant;

namespace Corvo.Mosaica.Assets.Paintings.Gardens;

/// <summary>Flower gardens, from whole fields down to a few blooms and their visitors.</summary>
internal sealed class GardenPainter : IPainter
{
    /// <summary>
    /// The views share this palette, so changing one value recolours every scene that names it. The
    /// lambdas read these fields when a scene is painted, not when the table is built. Some
    /// colours, such as those of the bridges and the blurred backgrounds, are written as numbers in
    /// the chains instead.
    /// </summary>
    private static readonly Pigment White = 0xFFFAF0, Blush = 0xFFB0C8, Pink = 0xFF70A8, Magenta = 0xE03898, Red = 0xF02C30;
    /// <summary>
    /// Several of these serve more than flowers: Yellow and Orange also colour koi and the autumn
    /// woods, so a change made for a bed shows up there too.
    /// </summary>
    private static readonly Pigment Orange = 0xFF8420, Peach = 0xFFB080, Yellow = 0xFFD020, Blue = 0x5884F8, Violet = 0x9860E8;
    /// <summary>
    /// Leaf, Lime, Pine and Rust are passed to Woods and Tree alone and can be changed without
    /// touching a flower. Lilac goes to plants and wisteria.
    /// </summary>
    private static readonly Pigment Lilac = 0xC0A0F8, Leaf = 0x4C9838, Lime = 0x88B838, Pine = 0x2C7848, Rust = 0xD85820;
    /// <summary>
    /// Both are used as the paving colour handed to Path and nowhere else.
    /// </summary>
    private static readonly Pigment Sandstone = 0xF0DCB8, Slate = 0xC8C8D0;

    /// <summary>
    /// A scene's number is its position plus one, so inserting or reordering entries changes which
    /// picture an id gives. Every chain opens with its background, one of Sky, Blur, Pool or Wall,
    /// and its calls run in the order written. Where Behind is used, the distant layer is an inner
    /// lambda with its own parameter, far; a call belongs to that layer only if it is chained on
    /// far. Daylight.Golden with { Side = 1 } makes a changed copy, so the other golden scene keeps
    /// the unaltered value.
    /// </summary>
    private static readonly View[] Views =
    [
        new(Daylight.Noon, 330, garden =>
            garden.Sky().Woods(130, Leaf, Pine, Lime).Lawn().Tree(70, 350, 290, Blush).Tree(850, 370, 360, Leaf)
            .Built(Buildings.Cottage, 440, 385, 500)
            .Climber(Bloom.Rose, Pink, 17, (396, 380), (400, 300), (440, 276), (482, 300), (486, 380))
            .Path(440, 385, 540, 250, Sandstone)
            .Beds(400, 430, 130, Delphiniums(Blue), Roses(Red), Hydrangeas(Lilac), Daisies(Yellow))
            .With(Ornaments.Fence, 150, 490, 340).With(Ornaments.Fence, 790, 490, 380)
            .Beds(535, 740, 135, Roses(Pink), Daisies(White), Lavender(Violet), Poppies(Red), Hydrangeas(Blue), Lilies(Orange),
                Coneflowers(Yellow))
            .With(Butterfly.Monarch, 630, 470, 56, 0.4f)),
        new(Daylight.Morning, 300, garden => garden.Blur(0x78C8F0, 0xD8F0B0, 0x68A848, 0x184830)
            .Behind(0xB0DC98, 0.45f, far =>
                far.Row(430, 270, Delphiniums(Blue), Sunflowers(Yellow), Delphiniums(Pink), Daisies(White))
                .Row(540, 260, Delphiniums(Violet), Anemones(Pink), Daisies(White), Poppies(Orange)))
            .Thicket(500, 62).Flowers(Bloom.Anemone, White, (90, 200, 70), (880, 330, 74))
            .Flowers(Bloom.Coneflower, Pink, (290, 320, 125), (740, 430, 115), (530, 420, 90))
            .Flowers(Bloom.Coneflower, Yellow, (90, 440, 90), (620, 590, 88), (910, 560, 80))
            .Flowers(Bloom.Daisy, White, (400, 560, 88), (200, 590, 68)).With(Butterfly.Monarch, 610, 200, 270, 0.35f)
            .With(Butterfly.Monarch, 290, 120, -140, -0.5f).With(Butterfly.Swallowtail, 860, 110, 120, -0.3f)),
        new(Daylight.Morning, 300, garden => garden.Sky().Woods(190, Leaf, Lime, Pine).Tree(800, 320, 330, Blush).Lawn()
            .Beds(315, 350, 200, Hydrangeas(Pink), Irises(Violet), Roses(White), Hydrangeas(Blue))
            .Built(easel => Buildings.Bridge(easel, 0xE03828), 490, 358, 620).Pond(358).Clump(Hydrangeas(Pink), 160, 385, 110)
            .Clump(Roses(White), 820, 385, 100).Lilies(White, 690, 480, 100).Lilies(Pink, 330, 520, 130)
            .Lilies(Blush, 600, 600, 160)
            .Clump(Irises(Violet), 50, 660, 240).Clump(Irises(Blue), 170, 690, 190).Clump(Irises(Yellow), 910, 670, 230)
            .Willow(-10, 300, 330)),
        new(Daylight.Noon, 290, garden => garden.Sky().Hills().Farmhouse(220, 110)
            .Rows(560, 300, 125, Tulips(Red), Tulips(Yellow), Tulips(Pink), Tulips(Violet), Tulips(Orange), Tulips(White))
            .Windmill(690, 265).Windmill(430, 90)),
        new(Daylight.Golden, 300, garden => garden.Sky().Woods(150, Leaf, Pine).Lawn().Path(480, 330, 480, 330, Sandstone)
            .Beds(325, 350, 170, Delphiniums(Violet), Roses(White), Hydrangeas(Lilac)).Built(Ornaments.Fountain, 480, 395, 140)
            .RoseArch(480, 440, 210, White, Blush)
            .Beds(450, 560, 125, Delphiniums(Blue), Lavender(Violet), Daisies(Yellow), Hydrangeas(Blue), Daisies(White))
            .RoseArch(480, 590, 450, Pink, Red, Blush)
            .Beds(600, 740, 150, Lavender(Violet), Peonies(Pink), Lavender(Violet), Roses(Peach))
            .With(Songbird.Robin, 500, 590, 80)),
        new(Daylight.Noon, 300, garden => garden.Blur(0x187080, 0x105860, 0x0C3C40, 0x082028)
            .Behind(0x105860, 0.55f, far =>
                far.Wisteria(Lilac, 150, (0, -10), (480, -30), (960, 0)).Row(600, 300, Delphiniums(Blue), Lilies(Pink)))
            .Thicket(530, 64).Flowers(Bloom.Lily, Orange, (700, 250, 135), (880, 430, 110), (90, 430, 100))
            .Flowers(Bloom.Lily, Pink, (600, 480, 130), (890, 130, 85))
            .Flowers(Bloom.Lily, White, (340, 540, 110), (780, 600, 85))
            .Flowers(Bloom.Anemone, Magenta, (160, 590, 66), (480, 620, 56)).With(Songbird.Hummingbird, 390, 250, 370, 0.1f)
            .With(Butterfly.Morpho, 110, 230, 120, -0.4f)),
        new(Daylight.Sunset, 280, garden =>
            garden.Sky().Hills().Rows(400, 230, 150, Lavender(0x8C70FF), Lavender(0xC080F0), Lavender(0x7058E8))
            .Farmhouse(690, 190).Clump(Poppies(Red), 60, 690, 320).Clump(Daisies(White), 210, 740, 250)
            .Clump(Sunflowers(Yellow), 900, 740, 270).With(Butterfly.Swallowtail, 340, 460, 120, 0.4f)),
        new(Daylight.Clearing, 330, garden => garden.Sky().Woods(140, Pine, Leaf).Lawn().Tree(70, 380, 340, Lime)
            .Greenhouse(540, 420, 560, Roses(Red), Lilies(Orange), Hydrangeas(Pink)).Path(540, 422, 400, 300, Slate)
            .Beds(435, 520, 125, Dahlias(Orange), Daisies(White), Delphiniums(Violet), Hydrangeas(Blue), Anemones(Pink))

            .Beds(570, 740, 140, Dahlias(Magenta), Lilies(Yellow), Anemones(White), Poppies(Orange))
            .With(Ornaments.WateringCan, 490, 610, 110)),
        new(Daylight.Noon, 0, garden =>
            garden.Pool().Koi(Yellow, Orange, 720, 180, 230, 2.7f).Koi(White, 0x282838, 230, 400, 220, -1.2f)
            .Koi(White, Red, 450, 220, 340, 0.35f).Koi(Orange, White, 560, 420, 340, 3.3f).Koi(Red, 0x282838, 430, 560, 200, 0.2f)
            .Lilies(Pink, 100, 110, 190, 1).Lilies(White, 860, 520, 200, 1).Lilies(Peach, 70, 590, 130, 1)
            .Bough(Blush, 19, (980, 190), (860, 70), (600, 20)).With(Butterfly.Morpho, 330, 70, 80, 0.6f)),
        new(Daylight.Morning, 400, garden =>
            garden.Wall(520).Built(easel => easel.Door(0x2878C0), 480, 520, 390).Path(480, 520, 480, 2400, Sandstone)
            .Climber(Bloom.Rose, Blush, 40, (830, 500), (800, 360), (860, 240), (960, 200))
            .Climber(Bloom.Anemone, White, 34, (90, 500), (130, 360), (40, 250))
            .Climber(Bloom.Rose, Red, 32, (680, 500), (670, 330), (700, 220))
            .Wisteria(Lilac, 120, (0, 70), (220, 40), (480, 0), (740, 30), (960, 50)).Clump(Delphiniums(Blue), 250, 540, 190)
            .With(Ornaments.Bench, 760, 575, 230).Potted(Hydrangeas(Pink), 310, 580, 84).Potted(Tulips(Yellow), 180, 610, 76)
            .Potted(Lavender(Violet), 630, 610, 70).Clump(Peonies(Magenta), 50, 670, 200).Clump(Daisies(White), 920, 690, 220)
            .With(Ornaments.WateringCan, 440, 620, 115).With(Songbird.Robin, 770, 450, -80)),
        new(Daylight.Noon, 330, garden => garden.Sky().Hills().Rows(480, 130, 140, Sunflowers(Yellow)).Farmhouse(520, 110)
            .Thicket(590, 62).Flowers(Bloom.Sunflower, Yellow, (150, 250, 135), (830, 290, 125), (690, 500, 115), (330, 510, 120))
            .Flowers(Bloom.Sunflower, Orange, (70, 530, 90), (910, 560, 85)).Flowers(Bloom.Anemone, Blue, (510, 590, 50))
            .With(Songbird.Goldfinch, 810, 205, -190).With(Butterfly.Peacock, 400, 170, 130, 0.4f)),
        new(Daylight.Dusk, 320, garden => garden.Sky().Woods(140, Pine, Leaf).Lawn().Tree(110, 370, 360, Blush)
            .Beds(345, 400, 170, Hydrangeas(Blue), Roses(White), Delphiniums(Lilac)).Built(Buildings.Gazebo, 590, 412, 370)
            .Climber(Bloom.Rose, Pink, 16, (428, 400), (438, 260)).Climber(Bloom.Rose, Pink, 16, (752, 400), (742, 260))
            .Lanterns((0, 130), (200, 210), (410, 188)).Lanterns((770, 188), (870, 190), (960, 150))
            .Lanterns((535, 204), (645, 204)).Pond(424).Lilies(White, 400, 560, 130)
            .Lilies(Pink, 690, 600, 130)
            .Clump(Hydrangeas(Lilac), 60, 650, 230).Clump(Lilies(White), 200, 690, 200).Clump(Irises(Blue), 910, 680, 240)),
        new(Daylight.Morning, 300, garden => garden.Blur(0x58A8F0, 0x98D0F8, 0xD8F0E0, 0x88C068)
            .Behind(0xB8E0F8, 0.5f, far =>
                far.Bough(Pink, 13, (980, 330), (700, 200), (380, 170)).Bough(Pink, 13, (-20, 250), (200, 300), (450, 280))
                .Row(690, 200, Tulips(Pink), Tulips(Yellow)))
            .With(Ornaments.Birdhouse, 660, 430, 300).Bough(Blush, 25, (-20, 110), (200, 50), (520, 50))
            .Bough(Blush, 24, (980, 60), (880, 130), (860, 290))
            .Bough(Blush, 27, (-20, 520), (230, 460), (520, 530)).Bough(Blush, 24, (980, 520), (840, 570), (640, 600))
            .With(Songbird.BlueTit, 260, 450, 290).With(Songbird.BlueTit, 560, 424, -170)),
        new(Daylight.Golden with { Side = 1 }, 290, garden => garden.Sky().Woods(150, Rust, Yellow, Orange, Lime).Lawn()
            .Tree(110, 350, 380, Rust).Tree(890, 340, 300, Yellow)
            .Beds(320, 370, 170, Dahlias(Red), Delphiniums(Violet), Sunflowers(Yellow))
            .Path(450, 350, 450, 700, Slate).Built(Ornaments.Fountain, 450, 530, 380).With(Ornaments.Bench, 800, 440, 150)
            .Beds(510, 760, 160, Dahlias(Orange), Daisies(Lilac), Dahlias(Magenta), Coneflowers(Yellow))
            .Potted(Dahlias(Red), 650, 630, 76).With(Songbird.Robin, 330, 505, 70)),
        new(Daylight.Noon, 300, garden => garden.Blur(0x284838, 0x102828).Behind(0x082028, 0.4f, far => far.Thicket(0, 64))
            .Clump(Delphiniums(Blue), 70, 360, 250).Clump(Hydrangeas(Lilac), 850, 270, 290).Clump(Hydrangeas(Blue), 480, 760, 290)
            .Clump(Anemones(Violet), 420, 330, 300).Clump(Lavender(Violet), 900, 680, 260)
            .Flowers(Bloom.Dahlia, Yellow, (740, 60, 70), (600, 590, 80), (70, 300, 62))
            .Flowers(Bloom.Daisy, White, (400, 50, 56), (610, 330, 54), (50, 590, 62), (910, 340, 58), (300, 370, 50))
            .Flowers(Bloom.Rose, Peach, (570, 110, 95), (90, 420, 90))
            .Flowers(Bloom.Peony, Pink, (250, 190, 140), (770, 480, 150))
            .Flowers(Bloom.Rose, Red, (460, 400, 110)).Flowers(Bloom.Peony, White, (240, 530, 115))
            .With(Butterfly.Morpho, 690, 250, 210, 0.45f).With(Butterfly.Swallowtail, 110, 80, -130, -0.4f)),
        new(Daylight.Dawn, 320, garden => garden.Sky().Woods(130, Lime, Blush, Leaf).Lawn().Tree(130, 360, 300, Pink)
            .Beds(335, 385, 190, Tulips(Red), Hydrangeas(White), Irises(Blue), Tulips(Yellow))
            .Built(easel => Buildings.Bridge(easel, 0x40B098), 560, 392, 560).Pond(392).Lilies(Pink, 690, 540, 130)
            .Lilies(White, 430, 600, 130)
            .Clump(Peonies(Pink), 70, 600, 200).Clump(Irises(Violet), 220, 690, 210).Clump(Tulips(Yellow), 70, 700, 200)
            .Clump(Peonies(White), 900, 690, 200)
            .Wisteria(Violet, 130, (330, -30), (600, 0), (820, 40), (970, 110))),
    ];

    /// <summary>
    /// Id 1 maps to index 0, the cottage garden, so replacing the first entry of the table also
    /// changes the picture this id stands for.
    /// </summary>
    public int PreviewId => 1;

    /// <summary>
    /// Expects ids counted from 1. The steps depend on one another: the view supplies the light and
    /// horizon that the Garden is built with, the garden must exist before Compose can draw on it,
    /// and the easel is finished after the last call of the chain.
    /// </summary>
    public void Paint(Easel easel, int id)
    {
        // Ids beyond the table wrap round: with sixteen views, 16 gives index 15, 17 gives (17 -
        // 1) % 16 = 0 and 20 gives 3. The id must be at least 1, because the C# remainder keeps
        // the sign of its left side and 0 would give index -1.
        var view = Views[(id - 1) % Views.Length];
        // The garden is disposed when Paint returns, which is after Finish, and also when Compose
        // throws. It is built on the same easel that Finish is called on below.
        using var garden = new Garden(easel, view.Light, view.Horizon);
        // Compose is an Action, so whatever the last call of a chain returns is dropped; the scene
        // lies in what the calls did along the way.
        view.Compose(garden);
        // Called here for all scenes, so no chain has to end with it.
        easel.Finish();
    }

    /// <summary>
    /// Horizon reaches the Garden before any call of the chain runs. The table's values go from 0,
    /// for the pool with the koi, to 400, for the wall with the door. Compose holds fixed
    /// coordinates that do not follow when Horizon changes, so the two need checking together.
    /// </summary>
    private sealed record View(Daylight Light, float Horizon, Action<Garden> Compose);
}
