/*
 * Forwards each call to the static Gallery and holds no state, so the content service and the
 * house ads can share one instance.
 */
using Corvo.Mosaica.Assets.Paintings;
using SkiaSharp;

namespace Corvo.Mosaica.Offline.Content;

/// <summary>The game's own paintings as a picture source.</summary>
public sealed class GalleryPictures : IPictureSource
{
    public bool Has(string bundle, int id) => Gallery.Has(bundle, id);

    public int PreviewId(string bundle) => Gallery.PreviewId(bundle);

    public SKImage Paint(string bundle, int id, int width) => Gallery.Paint(bundle, id, width);
}
