namespace Corvo.Mosaica.UI.Components;

/// <summary>One picture box of the chest's reel. Its pivot is the middle of its left edge.</summary>
public sealed class BoxPuzzlePreviewSetter : Component
{
    public required Image Image;

    public delegate BoxPuzzlePreviewSetter Factory();

    /// <summary>The place, among the reel's pictures, of the one that the box shows.</summary>
    public int Index { get; set; }

    public Node Rtransform => Node;

    public void ShowImage(Sprite sprite)
    {
        Image.Sprite = sprite;
        Image.Enabled = true;
    }
}
