using Corvo.Mosaica.Offline.Content;

namespace Corvo.Mosaica.Offline;

/// <summary>Which outside services a run uses in place of the built-in ones.</summary>
public sealed record LaunchOptions
{
    /// <summary>The base address of a content server.</summary>
    public Uri? ContentUrl { get; init; }

    /// <summary>The address of the remote parameters.</summary>
    public Uri? ConfigUrl { get; init; }

    /// <summary>What the built-in content service paints with.</summary>
    public IPictureSource Pictures { get; init; } = new GalleryPictures();

    /// <summary>While the built-in content service is in use, a host should count the network as reachable.</summary>
    public bool UsesBuiltInContent => ContentUrl is null;
}
