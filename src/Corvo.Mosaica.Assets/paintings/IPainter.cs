namespace Corvo.Mosaica.Assets.Paintings;

/// <summary>Paints the pictures of one category. One instance serves every thread, so it keeps no state.</summary>
public interface IPainter
{
    /// <summary>The picture that stands for the category in the catalogue.</summary>
    int PreviewId { get; }

    /// <summary>Covers the easel with a picture. Ids start at 1 and have no upper end.</summary>
    void Paint(Easel easel, int id);
}
