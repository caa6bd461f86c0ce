namespace Corvo.Mosaica.UI.Components;

/// <summary>The base of the components that fetch a picture and put it into an image.</summary>
public abstract class ImageSetter : Component
{
    public required Image preview;

    protected IDisposable? loader;

    public enum ImageLoaderStates
    {
        Sleeping,
        Loading,
        ImageSet,
    }

    public ImageLoaderStates State { get; set; }

    /// <summary>Fetches and shows the picture that the two texts name; each subclass reads them in its own way.</summary>
    public abstract void SetImage(string source, string name, Action? OnSet = null);

    public void CancelLoad()
    {
        loader?.Dispose();
        loader = null;
        if (State == ImageLoaderStates.Loading)
            State = ImageLoaderStates.Sleeping;
    }

    public void HideImage()
    {
        CancelLoad();
        State = ImageLoaderStates.Sleeping;
    }

    public void ShowImage() => preview.Enabled = true;

    protected override void OnStart() => preview.PreserveAspect = true;

    protected override void OnDestroy() => CancelLoad();
}
