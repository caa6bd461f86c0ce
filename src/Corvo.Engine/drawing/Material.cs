using SkiaSharp;

namespace Corvo.Engine;

/// <summary>A way of drawing, with named textures and numbers as its parameters.</summary>
public class Material
{
    private Dictionary<string, Texture?> textures = [];
    private Dictionary<string, float> numbers = [];

    /// <summary>Raised when a parameter has changed, so that whatever is drawn with the material can be repainted.</summary>
    public event Action? Changed;

    /// <summary>Raised when the material can draw what it drew before more sharply, which is worth a repaint too.</summary>
    public event Action? Sharpened;

    public Texture? MainTexture
    {
        get => GetTexture(nameof(MainTexture));
        set => SetTexture(nameof(MainTexture), value);
    }

    /// <summary>What an <see cref="Image"/> with this material is drawn through.</summary>
    public virtual SKColorFilter? Filter { get; init; }

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public float GetFloat(string name) => numbers.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture)
    {
        textures[name] = texture;
        RaiseChanged();
    }

    public void SetFloat(string name, float value)
    {
        numbers[name] = value;
        RaiseChanged();
    }

    /// <summary>A material of the same kind with parameters of its own.</summary>
    public Material Clone()
    {
        var clone = (Material)MemberwiseClone();
        (clone.textures, clone.numbers, clone.Changed, clone.Sharpened) = (new(textures), new(numbers), null, null);
        return clone;
    }

    protected void RaiseChanged() => Changed?.Invoke();

    protected void RaiseSharpened() => Sharpened?.Invoke();
}
