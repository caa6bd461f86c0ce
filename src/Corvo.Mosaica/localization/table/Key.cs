using Ostrel.Localization.Enums;

namespace Ostrel.Localization;

/// <summary>A row of the text table: a dotted name and its translations.</summary>
public sealed class Key(string name, string id, params Value[] values)
{
    public string Name => name;

    public string Id => id;

    public Value[] Values { get; private set; } = values;

    /// <summary>The text in that language, or the empty text: no other language stands in.</summary>
    public string Get(Language language) => Values.SingleOrDefault(value => value.Language == language)?.Text ?? "";

    public bool Exists(Language language) => Values.Any(value => value.Language == language);

    public void Set(Language language, string text)
    {
        var index = Array.FindIndex(Values, value => value.Language == language);
        if (index >= 0)
            Values[index] = new Value(language, text);
        else
            Values = [.. Values, new Value(language, text)];
    }
}
