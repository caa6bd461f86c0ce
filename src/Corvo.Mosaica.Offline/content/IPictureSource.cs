using SkiaSharp;

namespace Corvo.Mosaica.Offline.Content;

/// <summary>Where the built-in content service gets its pictures. It is called on several threads at once.</summary>
public interface IPictureSource
{
    bool Has(string bundle, int id);

    /// <summary>The picture that stands for its category.</summary>
    int PreviewId(string bundle);

    /// <summary>Paints a 3:2 picture. The caller disposes it.</summary>
    SKImage Paint(string bundle, int id, int width);
}
