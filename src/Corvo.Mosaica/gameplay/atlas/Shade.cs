namespace Mosaica.Gameplay.Support;

/// <summary>One layer of an emboss: the rim of a shape that a shifted copy of it leaves uncovered.</summary>
public sealed class Shade : Component
{
    public required SpriteStencil _mask;
    public required StencilledSprite _renderer;

    public void Initialize(Color color, Vector2 offset, int depth)
    {
        _mask.Node.LocalPosition = offset;
        (_mask.FrontOrder, _mask.BackOrder) = (depth, depth - 1);
        (_renderer.Order, _renderer.Color) = (depth, color);
    }

    public void Set(TextureSprite sprite) => _mask.Sprite = _renderer.Sprite = sprite;

    public void Clear() => _mask.Sprite = _renderer.Sprite = null;
}
