using Corvo.Mosaica.Data;
using Corvo.Mosaica.Models;
using Corvo.Utils;

namespace Corvo.Mosaica.Gameplay;

/// <summary>Fits the gameplay screen to the device and the board to the game's grid, and sets the sizes of the pieces.</summary>
public sealed class BoardLayout(GameplayInterface iface, GameplayConfig config)
{
    public const float NotchWidth = 60;
    public const float BoardInset = 50;
    public const float NotchedTopInset = 30;

    private const float TabletBarHeight = 92;
    private const float BoardMargin = 10;
    private const float DeckPieceShare = 0.5f * 0.45f;
    private const float DeckPieceEnlargement = 1.09f;
    private const float TutorialTabletShrink = 1.05f;
    private const float TutorialPhoneShrink = 1.22f;

    private static bool BannerMayOverlapField => App.Preferences.GetInt(PreferenceKeys.FieldViewParam, 1) == 1;

    /// <summary>What showing the screen does to it: the bars, the deck's place, the theme and the board's outer area.</summary>
    public void FitToDevice()
    {
        var (isTablet, isNotched) = (CorvoUtils.IsIPadDevice(), CorvoUtils.IsIPhoneXDevice());
        LayoutElement[] bars =
            [iface.HintClearArea, iface.HintPictureArea, iface.HintPuzzlesArea, iface.HintEdgesArea, iface.MenuArea];
        if (isTablet)
            Array.ForEach(bars, bar => bar.PreferredHeight = TabletBarHeight);
        if (isTablet || !isNotched)
            iface.ScrollViewArea.LocalPosition += new Vector2(NotchWidth, 0);

        ApplyTheme(App.Preferences.GetInt(PreferenceKeys.BackgroundStyle));
        App.Preferences.SetInt(PreferenceKeys.SliceTutorial, 0);

        var outer = iface.ParentOfScalingArea;
        outer.OffsetMax = outer.OffsetMax with { Y = BannerMayOverlapField && isNotched ? -NotchedTopInset : -BoardInset };
        outer.OffsetMin = outer.OffsetMin with { Y = BoardInset };
    }

    /// <summary>Sizes the board so that its cells are square.</summary>
    public void MakePuzzlesSquares(float bannerHeight)
    {
        App.Preferences.SetInt(PreferenceKeys.SliceTutorial, config.IsTutorial ? 1 : 0);
        if (!config.IsTutorial && !BannerMayOverlapField)
            iface.FieldAreaCanvas.OffsetMax -= new Vector2(0, CorvoUtils.IsIPadDevice() ? bannerHeight : bannerHeight / 2);

        var area = iface.ScalingArea;
        area.AnchorAtMiddle();
        var (grid, margin) = (new Vector2(config.Columns, config.Rows), new Vector2(BoardMargin));
        var room = (area.Rect.Size - margin) / grid;
        area.SizeDelta = (grid * MathF.Min(room.X, room.Y)) + margin;
        area.LocalPosition = Vector2.Zero;
    }

    /// <summary>Stores the sizes of a piece on the board and in the deck; the board must have its size by now.</summary>
    public void SetPieceScales()
    {
        var halfCell = iface.GameField.Rtransform.Rect.Size / new Vector2(config.Columns, config.Rows) / 2;
        config.FieldPieceScale = halfCell;

        var width = iface.ScrollView.Node.Rect.Width * DeckPieceShare;
        config.UIPieceScale = new Vector2(width, width / (halfCell.X / halfCell.Y)) * DeckPieceEnlargement;
        if (config.IsTutorial)
            config.UIPieceScale /= CorvoUtils.IsIPadDevice() ? TutorialTabletShrink : TutorialPhoneShrink;
    }

    private void ApplyTheme(int style)
    {
        if (style < 0 || style >= iface.GameplayBackgrounds.Length)
            return;

        foreach (var background in iface.GameplayBackground)
            background.Sprite = iface.GameplayBackgrounds[style];
        iface.GameplayBackgroundUnderScroll.Sprite = iface.GameplayBackgroundsUnderScroll[style];
        iface.FieldBackground.Sprite = iface.FieldBackgrounds[style];
    }
}
