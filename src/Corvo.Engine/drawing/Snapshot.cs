namespace Corvo.Engine;

/// <summary>
/// Marks a branch that is moved and scaled as one, such as a board that is panned and zoomed. While nothing in it changes
/// but the placement of its node, a picture of it stands in for its graphics, so that a frame costs about one picture;
/// the first frame at rest draws them all again. The picture covers only the rectangle of <see cref="Solid"/>.
/// </summary>
public sealed class Snapshot : Component
{
    /// <summary>A node of the branch whose rectangle the branch paints over in solid colours, hiding all beneath.</summary>
    public Node? Solid { get; set; }
}
