/*
 * Builds the icon's tag and joins it to text: GetStringIcon puts it last and adds a closing space,
 * GetIconString puts it first.
 */
namespace Corvo.Mosaica.Data;

/// <summary>Puts an icon into a label's text.</summary>
public static class SpriteTagUtils
{
    public static string GetSpriteFormated(string spriteName) => $"<sprite name={spriteName}>";

    public static string GetStringIcon(string spriteName, string text) => $"{text} {GetSpriteFormated(spriteName)} ";

    public static string GetIconString(string spriteName, string text) => $"{GetSpriteFormated(spriteName)} {text}";
}
