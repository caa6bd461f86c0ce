namespace Tiles;

/// <summary>A workbench that packs textures onto one large sheet in rows, and shows the sheet.</summary>
public sealed class TileSheetTest : Component
{
    private const int SheetSize = 4096;

    public required MeshView _renderer;

    /// <summary>Set it to start a new sheet in the next frame.</summary>
    public bool _test;

    private Texture? _texture;
    private int _lineHeight;
    private int _height;
    private int _width;
    private bool hasNewPixels;

    public void Execute()
    {
        _texture?.Destroy();
        _texture = new Texture(SheetSize, SheetSize);
        (_lineHeight, _height, _width, hasNewPixels) = (0, 0, 0, false);
        Show();
    }

    /// <summary>A texture for which there is no room is dropped.</summary>
    public void Add(Texture input)
    {
        var sheet = _texture ?? throw new InvalidOperationException($"There is no sheet before {nameof(Execute)}.");
        if (input.Width > sheet.Width)
            return;

        if (_width + input.Width > sheet.Width)
            (_width, _height) = (0, _height + _lineHeight);
        if (_height + input.Height > sheet.Height)
            return;

        sheet.SetPixels(_width, _height, input.Width, input.Height, input.GetPixels());
        _lineHeight = Math.Max(_lineHeight, input.Height);
        _width += input.Width;
        hasNewPixels = true;
    }

    protected override void OnFrame()
    {
        if (_test)
        {
            _test = false;
            Execute();
        }

        // Applying copies the whole sheet, so it is done once for all that a frame has added.
        if (hasNewPixels)
        {
            hasNewPixels = false;
            _texture!.Apply();
            Show();
        }
    }

    private void Show() => _renderer.Material = new Material { MainTexture = _texture };
}
