namespace Corvo.Mosaica.ViewData;

/// <summary>The glows that a picture can be lit with.</summary>
public sealed class PuzzleLightnessMatcher(params Sprite[] lightnessSprites)
{
    public Sprite GetMatchingLight() => lightnessSprites[0];
}
