using Corvo.Mosaica.Support;
using Corvo.Mosaica.UIHelpers;
using Mosaica.UI.Widgets;

/// <summary>The parts of the gameplay screen that the rules, the input and the screen work with.</summary>
public sealed class GameplayInterface : Component
{
    public required Image afterPreviewImage;
    public required Node TopGameFieldHolder;
    public required Node PuzzleSlidePanel;
    public required Node FieldAreaCanvas;
    public required Node ScalingArea;
    public required Node ScrollViewArea;
    public required Node ParentOfScalingArea;
    public required Image PicturePreview;
    public required Image PictureBorderPreview;
    public required Image PictureMask;
    public required GameplayField GameField;
    public required ScrollView ScrollView;
    public required MenuPanelSwitcher MenuGO;

    public required Button BtnHintClear;
    public required Button BtnHintPicture;
    public required Image HintPictureAvailable;
    public required Sprite HintPictureAvailableEnabled;
    public required Sprite HintPictureAvailableDisabled;
    public required Button BtnHintPuzzles;
    public required Button BtnHintEdges;
    public required Label HintPictureCount;
    public required Label HintPuzzlesCount;
    public required Node HintPictureBadge;

    public required Toggle BtnDebug;
    public required Button BtnMenu;
    public required Button BtnNoAds;
    public required Button BtnEdges;
    public required Button BtnPreview;
    public required Button BtnMask;
    public required Button BtnSettings;
    public required Button BtnExit;

    public required Preloader Preloader;
    public required Image BadConnectionIcon;
    public required CustomButton BtnBackFromLoading;
    public required Label PreloaderLabel;
    public required Image PreloaderFill;

    public required LayoutElement HintClearArea;
    public required LayoutElement HintPictureArea;
    public required LayoutElement HintPuzzlesArea;
    public required LayoutElement HintEdgesArea;
    public required LayoutElement MenuArea;
    public required LayoutElement DebugArea;

    /// <summary>Gives the packaged picture of the first game; no other game pays for making it.</summary>
    public required Func<Texture> TutorialTexture;
    public required Label PiecesCount;

    public required Image FieldBackground;
    public required Image[] GameplayBackground;
    public required Image GameplayBackgroundUnderScroll;
    public required Sprite[] FieldBackgrounds;
    public required Sprite[] GameplayBackgrounds;
    public required Sprite[] GameplayBackgroundsUnderScroll;
}
