using Corvo.Mosaica.UI.Components;

namespace Corvo.Utils;

/// <summary>A reel of a few reused picture boxes that runs to the left, slows down and stops on the prize.</summary>
public sealed class RouletteFakeScroll : Component
{
    private const float ELEMENTSHEIGHTINPERCENTS = 0.85f;
    private const float SAFEDISTANCETOBECERTAIN = 2;
    private const int PrizeBox = 25;
    private const int SpareBoxes = 2;
    private const float RecycleMargin = 30;
    private const float ShareOfRemainderPerSecond = 0.7f;
    private const float MinStep = 0.1f;
    private const float MaxStep = 500;

    /// <summary>What moves. The reel stops with the prize on this node's anchor.</summary>
    public required Node Content;
    public int Spacing = 30;

    private readonly Queue<BoxPuzzlePreviewSetter> elements = [];
    [Inject] private BoxPuzzlePreviewSetter.Factory boxImageFactory = null!;
    private BoxPuzzlePreviewSetter? lastBox;
    private bool isRolling;
    private float finalPosition;

    public List<(int Id, Sprite Sprite)> Images { get; set; } = [];

    public int WinnerID { get; set; }

    public Signal OnStopped { get; } = new();

    /// <summary>The distance still to go.</summary>
    public float UnclampedDeltaPosition { get; private set; }

    public float ElementWidth { get; private set; }

    /// <summary>How far inside the prize's box the reel stops.</summary>
    public float Offset { get; private set; }

    /// <summary>The window through which the reel is seen.</summary>
    public Node Rtransform => Node;

    private float Pitch => ElementWidth + Spacing;

    /// <summary>Does nothing while the reel rolls, or when the prize is not among its pictures.</summary>
    public void StartRolling()
    {
        var prizeIndex = Images.FindIndex(image => image.Id == WinnerID);
        if (isRolling || prizeIndex < 0)
            return;

        var height = Rtransform.Rect.Height * ELEMENTSHEIGHTINPERCENTS;
        ElementWidth = height * Images[0].Sprite.Size.X / Images[0].Sprite.Size.Y;
        Offset = float.Lerp(SAFEDISTANCETOBECERTAIN, ElementWidth - SAFEDISTANCETOBECERTAIN, App.Random.NextSingle());
        finalPosition = Offset + Rtransform.Rect.Width + (Pitch * PrizeBox);

        var prize = Images[prizeIndex];
        Images.RemoveAt(prizeIndex);
        Images.Insert(PrizeBox % (Images.Count + 1), prize);

        MakeBoxes(new Vector2(ElementWidth, height));
        isRolling = true;
    }

    protected override void OnFrame()
    {
        if (!isRolling)
            return;

        var remaining = UnclampedDeltaPosition = finalPosition + Content.AnchoredPosition.X;
        var step = Math.Clamp(remaining * ShareOfRemainderPerSecond * App.Clock.DeltaTime, MinStep, MaxStep);
        isRolling = step < remaining;
        Content.AnchoredPosition -= new Vector2(Math.Min(step, remaining), 0);

        while (HasLeft(elements.Peek()))
            Append(elements.Dequeue());

        if (!isRolling)
            OnStopped.Fire();
    }

    // A roll that was cut short must not go on, nor stand in the way, when the reel is next shown.
    protected override void OnDisable() => isRolling = false;

    private void MakeBoxes(Vector2 size)
    {
        Content.RemoveChildren();
        Content.AnchoredPosition = Vector2.Zero;
        elements.Clear();
        lastBox = null;
        while (elements.Count < (App.Root.Rect.Width / ElementWidth) + SpareBoxes)
        {
            var box = boxImageFactory();
            Content.AddChild(box.Rtransform, resetPositions: true);
            box.Rtransform.SizeDelta = size;
            Append(box);
        }
    }

    private bool HasLeft(BoxPuzzlePreviewSetter box) =>
        box.Rtransform.AnchoredPosition.X + Content.AnchoredPosition.X + ElementWidth
        < (-Rtransform.Rect.Width / 2) - RecycleMargin;

    private void Append(BoxPuzzlePreviewSetter box)
    {
        var left = lastBox is null ? Rtransform.Rect.Width : lastBox.Rtransform.AnchoredPosition.X + Pitch;
        box.Rtransform.AnchoredPosition = new Vector2(left, 0);
        box.Index = lastBox is null ? 0 : (lastBox.Index + 1) % Images.Count;
        box.ShowImage(Images[box.Index].Sprite);
        elements.Enqueue(lastBox = box);
    }
}
