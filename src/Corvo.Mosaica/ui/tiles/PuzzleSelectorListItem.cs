using System.Globalization;
using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;
using Corvo.Mosaica.UI.Components;

namespace Corvo.Mosaica.UI.ListItems;

/// <summary>The tile of one picture, with its lock and price or its stars, its progress and its day.</summary>
public sealed partial class PuzzleSelectorListItem : Component, IClickHandler
{
    public const int Width = 500;
    public const int StarCount = 5;

    private static readonly AppLocal<Signal<PuzzleSelectorListItem>> Selected = new(() => new());

    public required PuzzlePreviewSetter preview;
    public required Image down;
    public required Image frame;
    public required Image lockIcon;
    public required Image lockIconPremium;
    public required Image coinIcon;
    public required Label price;
    public required Image progressBg;
    public required Label progress;
    public required Image dayBg;
    public required Label day;
    public required Node Darkness;
    public required Image star1, star2, star3, star4, star5;
    public required Sprite starEnabled;
    public required Sprite starDisabled;

    // The catalogue screen reports a tile once each time that it comes into view, and keeps its notes here.
    public bool visibilityEventSended;
    public bool progressLoaded;
    public bool hasCompleted;

    /// <summary>Raised by a tap on any picture tile.</summary>
    public static event Action<PuzzleSelectorListItem> OnPuzzleSelected
    {
        add => Selected.Value.Listen(value);
        remove => Selected.Value.Unlisten(value);
    }

    public PuzzleItemModel Model { get; private set; } = null!;

    public Node Rtransform => Node;

    /// <summary>Whether the tile is veiled as a day still to come.</summary>
    public bool IsDarknessActive
    {
        get => Darkness.Active;
        set => Darkness.Active = value;
    }

    private Image[] Stars => field ??= [star1, star2, star3, star4, star5];

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!pointer.IsDragging)
            Selected.Value.Fire(this);
    }

    public void Reload()
    {
        preview.HideImage();
        UpdateCollectedIndicator();
        Show(Model.IsPurchased, day, dayBg, progress, progressBg);
    }

    public void UpdateCollectedIndicator()
    {
        ShowLock(!Model.IsPurchased);
        ShowBottomBar();
        Show(Model.IsPurchased, Stars);
    }

    /// <summary>Lights one star, counted from 1, or puts it out.</summary>
    public void SetCompleted(int star, bool completed)
    {
        Stars.ElementAtOrDefault(star - 1)?.Sprite = completed ? starEnabled : starDisabled;
        hasCompleted |= completed;
    }

    public void SetProgress(bool hasSave, int percent)
    {
        ShowBottomBar();
        Show(hasSave, progressBg, progress);
        progress.Text = percent.ToText() + "%";
    }

    public int GetProgress() =>
        int.TryParse(progress.Text.TrimEnd('%'), CultureInfo.InvariantCulture, out var percent) ? percent : 0;

    public bool GetProgressVisibility() => progressBg.Node.Active;

    /// <summary>A daily picture costs nothing, so its tile shows its day in place of lock and price.</summary>
    public void SetDay(bool daily, string name, bool hasProgress)
    {
        Show(daily, dayBg, day);
        day.Text = name;
        ShowLock(!daily && !Model.IsPurchased);
        Show(daily && Model.IsPurchased, [down, .. Stars]);
    }

    public void DisableDay() => Show(false, dayBg, day);

    public string GetDay() => day.Text;

    public void LoadPreview(Action? OnSet = null) => preview.SetImage(Model.category, Model.ID, OnSet);

    /// <summary>A tile that is not on the screen gives up the picture it was waiting for.</summary>
    public bool IsOnCamera() => preview.IsOnCamera();

    public void Despawn()
    {
        preview.HideImage();
        preview.Reset();
    }

    private static void Show(bool shown, params ReadOnlySpan<IElement> elements)
    {
        foreach (var element in elements)
            element.Node.Active = shown;
    }

    private void ShowLock(bool locked)
    {
        Show(locked && !Model.IsPremium, lockIcon, price, coinIcon);
        Show(locked && Model.IsPremium, lockIconPremium);
        price.Text = GamePriceListSettings.CurrentPuzzlePrice.ToText();
    }

    private void ShowBottomBar() => Show(Model.IsPurchased || !Model.IsPremium, down);

    private void OnModelChanged()
    {
        UpdateCollectedIndicator();
        Show(false, progressBg, dayBg);
    }
}
