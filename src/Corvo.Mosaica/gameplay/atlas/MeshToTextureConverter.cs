using Corvo.Mosaica.Gameplay.Data;

namespace Mosaica.Gameplay.Support;

/// <summary>Turns the meshes of pieces into sprites: it photographs them in batches and packs them into an atlas.</summary>
public sealed class MeshToTextureConverter : Component
{
    /// <summary>The side in pixels of the render target, and of an atlas whose size nobody has chosen.</summary>
    public const int DefaultSize = 600;

    /// <summary>The side of the square that the camera is to see, in units from its lower left.</summary>
    public const float ViewSize = 3.5f;

    // Less than the view, which leaves a margin round every mesh.
    private const float PackedViewSize = 3.3f;
    private const float TypicalPieceSize = 2.75f;

    public required OffscreenCamera _camera;
    public required RenderTarget _texture;
    public required Emboss _emboss;
    public required Material _white;
    public required FilterFactory _filters;

    private readonly List<Frame> _frames = [];
    private readonly RectanglePacker _packer = new(DefaultSize, DefaultSize);
    private readonly RectanglePacker _meshPacker = new(DefaultSize, DefaultSize);
    private readonly Dictionary<Vector2, TextureSprite> _tiles = [];
    private Texture? _canvas;
    private Texture? _atlas;
    private float _scale;
    private float _pixelsPerUnit;

    public void Initialize(float scale, float pixelsPerUnit, Texture? image, int width, int height)
    {
        Node.Active = false;
        _camera.Node.Active = false;
        (_scale, _pixelsPerUnit) = (scale, pixelsPerUnit);
    }

    public float GetPixelsPerUnit() => _pixelsPerUnit;

    public int PixelsPerUnit() => _camera.PixelsPerUnit(_texture);

    /// <summary>Starts over with an empty atlas; the sprites in the one before lose their pixels.</summary>
    public void CreateAtlas(int width, int height)
    {
        _atlas?.Destroy();
        StartAtlas(width, height).Apply();
    }

    /// <summary>Queues a mesh for the next flush, unless the render target has no room left for it.</summary>
    public bool Add(PuzzlePieceInfo info, Mesh mesh)
    {
        var size = mesh.Bounds.Size / PackedViewSize * _texture.Width * _scale;
        if (_meshPacker.Insert((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)) is not { } source)
            return false;

        var pivot = Node.Middle - (mesh.Bounds.Center / TypicalPieceSize);
        var filter = GetFilter(mesh);
        filter.Node.LocalPosition = (source.Min + (pivot * source.Size)) / _texture.Width * ViewSize;
        _frames.Add(new Frame(info, filter, source, pivot));
        return true;
    }

    public MeshView GetFilter(Mesh mesh)
    {
        var filter = _filters.Get();
        filter.Mesh = mesh;
        filter.Node.Scale = new Vector2(_scale);
        return filter;
    }

    public void Flush()
    {
        if (_frames.Count == 0)
            return;

        _frames.ForEach(frame => frame.Filter.Material = _white);
        var canvas = Render();
        _frames.ForEach(frame => _tiles[frame.Info.Position] = Pack(frame, canvas));
        _atlas!.Apply();
        ClearFrames();
    }

    public Texture Render()
    {
        _camera.Target = _texture;
        _camera.Render();
        _texture.ReadInto(_canvas ??= new Texture(_texture.Width, _texture.Height));
        return _canvas;
    }

    /// <summary>The finished sprites by the grid position of their pieces.</summary>
    public Dictionary<Vector2, TextureSprite> GetSprites()
    {
        Node.Active = false;
        return _tiles;
    }

    public void Release()
    {
        ClearFrames();
        foreach (var sprite in _tiles.Values)
            sprite.Texture.Destroy();

        _tiles.Clear();
        (_canvas, _atlas) = (null, null);
    }

    private void ClearFrames()
    {
        _frames.ForEach(frame => _filters.Release(frame.Filter));
        _frames.Clear();
        _meshPacker.Reset(_texture.Width, _texture.Height);
    }

    private Texture StartAtlas(int width, int height)
    {
        _packer.Reset(width, height);
        return _atlas = new Texture(width, height);
    }

    private TextureSprite Pack(Frame frame, Texture canvas)
    {
        var (width, height) = ((int)frame.Source.Width, (int)frame.Source.Height);
        var place = FindPlace(width, height);
        var pixels = canvas.GetPixels((int)frame.Source.X, (int)frame.Source.Y, width, height);
        _atlas!.SetPixels((int)place.X, (int)place.Y, width, height, pixels);
        return new TextureSprite(_atlas) { Rect = place, Pivot = frame.Pivot, PixelsPerUnit = 2 * _pixelsPerUnit };
    }

    // A full atlas stays with the sprites that are in it, and a fresh one takes the rest.
    private Rect FindPlace(int width, int height)
    {
        if (_atlas is not null && _packer.Insert(width, height) is { } place)
            return place;

        _atlas?.Apply();
        StartAtlas(Math.Max(_packer.Width, width), Math.Max(_packer.Height, height));
        return _packer.Insert(width, height)!.Value;
    }

    /// <summary>A mesh that waits to be photographed. The source is its place in the render target.</summary>
    public sealed record Frame(PuzzlePieceInfo Info, MeshView Filter, Rect Source, Vector2 Pivot);
}
