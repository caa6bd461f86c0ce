using Mosaica.Gameplay.Support;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The little studio in which the meshes of pieces are photographed. It holds no pixels until it is used.</summary>
public static class ConverterTemplate
{
    private const float HalfView = MeshToTextureConverter.ViewSize / 2;

    public static MeshToTextureConverter Converter() => Build.On("Converter", new MeshToTextureConverter
    {
        _camera = Build.On("Camera", new OffscreenCamera { Center = new Vector2(HalfView), HalfHeight = HalfView })
            .As(out var camera),
        _filters = Build.On("Meshes", new FilterFactory { _template = MeshSlot }).As(out var meshes),
        _emboss = Emboss().Hidden().As(out var emboss),
        _texture = new RenderTarget(MeshToTextureConverter.DefaultSize, MeshToTextureConverter.DefaultSize),
        _white = new Material(),
    }).Holding(camera.Holding(meshes, emboss));

    public static MeshView MeshSlot() => Build.On("Mesh", new MeshView());

    /// <summary>Lit from the upper left, like the pieces on the table.</summary>
    public static Emboss Emboss() => Build.On("Emboss", new Emboss
    {
        _template = Shade,
        _offset = new Vector2(0.7f, -1),
        _alpha = new Curve((0, 0.4f), (1, 0.1f)),
    }).With(new SortingArea { Layers = [] });

    private static Shade Shade() => Build.On("Shade", new Shade
    {
        _mask = Build.On("Stencil", new SpriteStencil()).As(out var stencil),
        _renderer = Build.On("Rim", new StencilledSprite()).As(out var rim),
    }).Holding(stencil, rim);
}
