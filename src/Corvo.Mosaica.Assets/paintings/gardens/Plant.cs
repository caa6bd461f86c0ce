/*
 * Pairs a flower with a way of growing, so that a planting can be given as one call such as
 * Roses(Red). The factories fix habit, bloom and relative height and leave the colour to the
 * caller. As a record, a Plant compares by value.
 */
namespace Corvo.Mosaica.Assets.Paintings.Gardens;

/// <summary>A variety for a bed: the way it grows, its flower and colour, and its height beside the others.</summary>
internal sealed record Plant(Plant.Habit Growth, Bloom Bloom, Pigment Colour, float Stature = 1)
{
    public enum Habit { Stems, Blades, Bush, Spires, Globes, Wands }

    public static Plant Daisies(Pigment colour) => new(Habit.Stems, Bloom.Daisy, colour, 0.85f);

    public static Plant Anemones(Pigment colour) => new(Habit.Stems, Bloom.Anemone, colour);

    public static Plant Coneflowers(Pigment colour) => new(Habit.Stems, Bloom.Coneflower, colour);

    public static Plant Poppies(Pigment colour) => new(Habit.Stems, Bloom.Poppy, colour, 0.9f);

    public static Plant Sunflowers(Pigment colour) => new(Habit.Stems, Bloom.Sunflower, colour, 1.2f);

    public static Plant Roses(Pigment colour) => new(Habit.Bush, Bloom.Rose, colour);

    public static Plant Peonies(Pigment colour) => new(Habit.Bush, Bloom.Peony, colour, 0.9f);

    public static Plant Dahlias(Pigment colour) => new(Habit.Bush, Bloom.Dahlia, colour);

    public static Plant Lilies(Pigment colour) => new(Habit.Blades, Bloom.Lily, colour);

    public static Plant Tulips(Pigment colour) => new(Habit.Blades, Bloom.Tulip, colour, 0.8f);

    public static Plant Irises(Pigment colour) => new(Habit.Blades, Bloom.Iris, colour);

    /// <summary>
    /// Delphiniums, hydrangeas and lavender share Bloom.Blossom, so Growth is what sets them apart
    /// in kind. This stature is the greatest here; tulips and lavender have the least, 0.8.
    /// </summary>
    public static Plant Delphiniums(Pigment colour) => new(Habit.Spires, Bloom.Blossom, colour, 1.45f);

    public static Plant Hydrangeas(Pigment colour) => new(Habit.Globes, Bloom.Blossom, colour, 0.9f);

    public static Plant Lavender(Pigment colour) => new(Habit.Wands, Bloom.Blossom, colour, 0.8f);
}
