/*
 * Turns a picture id into a finished painting. Paint picks one entry of Scenes, each of which ties
 * a composition to its glazes and measures, runs it on the easel and then finishes the canvas with
 * a vignette.
 */
namespace Corvo.Mosaica.Assets.Paintings.Mandalas;

/// <summary>Mandalas and tilework: medallions, painted plates and stones, star tiles and the courtyards they adorn.</summary>
internal sealed class MandalaPainter : IPainter
{
    /// <summary>
    /// The position in this list decides the id, so inserting a scene gives the ids after it
    /// another picture.
    /// </summary>
    private static readonly Action<Easel>[] Scenes =
    [
        easel => Arrangements.Medallion(easel, Glazes.Peacock, Easel.Centre),
        easel => Arrangements.Table(easel, Glazes.Majolica, wood: 0x2E8FA8, Trimmings.Lemon),
        easel => Arrangements.Lamps(easel, Glazes.Festival, Easel.Centre, radius: 235),
        easel => Courtyards.Fountain(easel, Glazes.Oasis),
        easel => Arrangements.Bouquet(easel, Glazes.Orchid),
        easel => easel.Patchwork(Glazes.Majolica, size: 320 / 3f, turn: 0),
        easel => Arrangements.Stones(easel, Glazes.Festival, light: 0xFFF4E4),
        easel => Arrangements.Carpet(easel, Glazes.Spice),
        easel => new StarTiles(easel, Glazes.Oasis, Easel.Centre, side: 62).Twelvefold(Easel.Whole),
        easel => Courtyards.Arcade(easel, Glazes.Peacock),
        easel => Arrangements.Table(easel, Glazes.Porcelain, wood: 0x9A5C30, Trimmings.Orange),
        easel => Arrangements.Medallion(easel, Glazes.Orchid, new(250, 440)),
        easel => easel.Patchwork(Glazes.Spice, size: 125, turn: MathF.PI / 4),
        easel => Arrangements.Lamps(easel, Glazes.Peacock, new(690, 400), radius: 330),
        easel => Arrangements.Scales(easel, Glazes.Orchard),
        easel => Arrangements.Inlay(easel, Glazes.Porcelain, Glazes.Majolica),
    ];

    public int PreviewId => 1;

    public void Paint(Easel easel, int id)
    {
        // With 16 scenes, id 1 takes the first and id 17 comes round to it again. Ids must start
        // at 1: 0 would give index -1 and throw.
        Scenes[(id - 1) % Scenes.Length](easel);
        easel.Finish(vignette: 0.2f);
    }
}
