namespace Mosaica.Gameplay.Support;

/// <summary>Makes a shape look raised, with layers of light along one edge and of shadow along the opposite one.</summary>
public sealed class Emboss : Component
{
    private const int MaxRange = 16;
    private const int FirstDepth = 2;

    public required Template<Shade> _template;

    /// <summary>The number of layers on either side.</summary>
    public int _range = 3;

    /// <summary>The step from one light layer to the next; the dark ones step the other way.</summary>
    public required Vector2 _offset;

    /// <summary>A layer's opacity, from the first at 0 to the last just before 1.</summary>
    public required Curve _alpha;
    public Color _white = Color.White;
    public Color _black = Color.Black;

    private readonly List<Shade> _shades = [];

    public void Create()
    {
        _range = Math.Clamp(_range, 1, MaxRange);
        Array.ForEach([.. Node.Children], child => child.DestroyNow());
        _shades.Clear();
        for (var layer = 0; layer < _range; layer++)
        {
            var opacity = _alpha.Evaluate(layer / (float)_range);
            AddShade(_white, opacity, (layer + 1) * _offset);
            AddShade(_black, opacity, (layer + 1) * -_offset);
        }
    }

    public void SetMask(TextureSprite sprite) => _shades.ForEach(shade => shade.Set(sprite));

    public void Clear() => _shades.ForEach(shade => shade.Clear());

    public void On() => Node.Active = true;

    public void Off() => Node.Active = false;

    private void AddShade(Color color, float opacity, Vector2 offset)
    {
        var shade = _template();
        shade.Node.SetParent(Node);
        shade.Initialize(color.WithOpacity(color.Opacity * opacity), offset, FirstDepth + _shades.Count);
        _shades.Add(shade);
    }
}
