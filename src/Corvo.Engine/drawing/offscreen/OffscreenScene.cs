namespace Corvo.Engine;

/// <summary>Reads a branch of the scene by its own switches, whether or not the branch is on the screen.</summary>
internal static class OffscreenScene
{
    extension(Graphic graphic)
    {
        public int SortingOrder => graphic.Node.GetAbove<SortOrder>()?.Order ?? 0;
    }

    /// <summary>Each graphic with the matrix from its own space, through the node's, to where the given matrix leads.</summary>
    public static IEnumerable<(Graphic Graphic, Matrix3x2 Matrix)> GraphicsBelow(this Node node, Matrix3x2 matrix) =>
        node.Components.OfType<Graphic>().Where(graphic => graphic.Enabled).Select(graphic => (graphic, matrix))
            .Concat(node.Children.Where(child => child.Active)
                .SelectMany(child => child.GraphicsBelow(child.LocalMatrix * matrix)));
}
