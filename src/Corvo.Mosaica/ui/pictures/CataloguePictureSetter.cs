using System.Globalization;
using Corvo.Mosaica.Content;
using Corvo.Mosaica.Core.Managers.Impl;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Managers.Puzzles;
using Corvo.Mosaica.Managers.Puzzles.Impl;
using Corvo.Mosaica.Models;

namespace Corvo.Mosaica.UI.Components;

/// <summary>Shows a picture of the catalogue, cropped to the preview aspect, and gives up its request when out of view.</summary>
public abstract class CataloguePictureSetter : ImageSetter
{
    [Inject] private IPictureCutter pictureCutter = null!;
    [Inject] private IPuzzlesManager puzzlesManager = null!;
    [Inject] private IAnalyticsManager analyticsManager = null!;
    [Inject] private PuzzleItemsSettings puzzleItemsSettings = null!;

    private IDisposable? pendingRequest;
    private Routine? display;
    private string lastUrl = "";
    private string? shownUrl;

    protected float PreviewAspect => puzzleItemsSettings.PreviewAspect;

    private bool IsUnderWay => pendingRequest is not null || display is { IsRunning: true };

    /// <summary>Whether the picture's place is on the screen. When it is not, the pending request is dropped.</summary>
    public bool IsOnCamera()
    {
        if (preview.Node.IsVisibleFrom(App.Screen))
            return true;

        DropRequest();
        State = ImageLoaderStates.Sleeping;
        return false;
    }

    protected static int ParseId(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>A request is about to be sent.</summary>
    protected virtual void OnLoading() { }

    /// <summary>The cropped picture is in the image.</summary>
    protected virtual void OnShown(Texture picture) { }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DropRequest();
    }

    protected void Load(int categoryId, Func<PuzzlesCategoryModel, PictureRequest> requestFor, Action? onSet)
    {
        var request = puzzlesManager.GetCategory(categoryId) is { } category ? requestFor(category) : null;
        if (request?.Url == lastUrl && IsUnderWay && (State != ImageLoaderStates.Sleeping || !Node.Active))
            return;

        Abandon();
        if (request is null)
            return;

        lastUrl = request.Url;
        if (lastUrl == shownUrl)
        {
            State = ImageLoaderStates.ImageSet;
            onSet?.Invoke();
            return;
        }

        Send(request, onSet);
    }

    /// <summary>Shows a texture that has no address, in place of whatever was on its way.</summary>
    protected void ShowLocal(Texture texture)
    {
        Abandon();
        lastUrl = "";
        display = StartRoutine(Display(texture));
    }

    /// <summary>Forgets the picture shown and the one on its way.</summary>
    protected void Forget()
    {
        Abandon();
        shownUrl = null;
    }

    private void Send(PictureRequest request, Action? onSet)
    {
        State = ImageLoaderStates.Loading;
        OnLoading();
        var isAnswered = false;
        var sent = request.Send(analyticsManager, texture =>
        {
            (isAnswered, pendingRequest) = (true, null);
            OnLoaded(texture, onSet);
        });
        if (!isAnswered)
            pendingRequest = sent;
    }

    private void OnLoaded(Texture? texture, Action? onSet)
    {
        if (texture is null || !Node.IsActiveInScene)
        {
            State = ImageLoaderStates.Sleeping;
            return;
        }

        display = StartRoutine(Display(texture));
        onSet?.Invoke();
    }

    private IEnumerable<Wait> Display(Texture texture)
    {
        var picture = pictureCutter.CutThePicture(texture, PreviewAspect);
        yield return Wait.EndOfFrame;

        preview.Sprite = new TextureSprite(picture);
        preview.Color = Color.White;
        preview.Material = null;
        preview.Enabled = true;
        shownUrl = lastUrl;
        OnShown(picture);
        State = ImageLoaderStates.ImageSet;
    }

    private void Abandon()
    {
        DropRequest();
        display?.Stop();
        State = ImageLoaderStates.Sleeping;
    }

    private void DropRequest()
    {
        pendingRequest?.Dispose();
        pendingRequest = null;
    }
}
