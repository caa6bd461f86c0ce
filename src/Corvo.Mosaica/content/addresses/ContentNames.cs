using System.Text.Json;

namespace Corvo.Mosaica.Content;

/// <summary>Tells whether a name from outside may go into a content address: it must be one path segment with nothing to escape.</summary>
public static class ContentNames
{
    /// <summary>A longer name in the log would push out the trouble before it.</summary>
    private const int MostCharactersLogged = 80;

    /// <summary>At least one character, and only ASCII letters, digits, '_' and '-'.</summary>
    public static bool IsPlain(string? name) =>
        !string.IsNullOrEmpty(name) && name.All(character => char.IsAsciiLetterOrDigit(character) || character is '_' or '-');

    /// <summary>Plain names joined by dots, as a file name with its extension is.</summary>
    public static bool IsPlainFile(string name) => name.Split('.').All(IsPlain);

    /// <summary>The name as it may stand in a line of the log: quoted, short, and with nothing that could begin another line.</summary>
    public static string Logged(string name) =>
        $"\"{JsonEncodedText.Encode(name.Length > MostCharactersLogged ? name[..MostCharactersLogged] + "…" : name)}\"";
}
