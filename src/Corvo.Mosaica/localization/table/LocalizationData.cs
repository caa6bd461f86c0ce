using Ostrel.Localization.Enums;

namespace Ostrel.Localization;

/// <summary>The text table: the languages on offer, in the order they are cycled through, and every key.</summary>
public sealed class LocalizationData(Language[] languages, IEnumerable<Key> keys)
{
    private readonly List<Key> _keys = [.. keys];
    private ILookup<string, Key>? _byName;

    public Language[] Languages => languages;

    public IReadOnlyList<Key> Keys => _keys;

    public Key? Find(string search) => (_byName ??= _keys.ToLookup(key => key.Name))[search].SingleOrDefault();

    public Key Get(string uid) => _keys.Single(key => key.Id == uid);

    public Key? FindById(string uid) => _keys.SingleOrDefault(key => key.Id == uid);

    public void Add(Key key)
    {
        if (Find(key.Name) is not null)
            throw new ArgumentException($"[Localization] Key with name \"{key.Name}\" is exists");

        if (FindById(key.Id) is not null)
            throw new ArgumentException($"[Localization] Key with id \"{key.Id}\" is exists.");

        _keys.Add(key);
        _byName = null;
    }

    /// <summary>Adds a key with an empty text in every language; its name serves as its id.</summary>
    public void Add(string name)
    {
        if (Find(name) is not null)
            throw new ArgumentException($"[Localization] Key with name  \"{name}\" is exists");

        Add(new Key(name, name, [.. languages.Select(language => new Value(language, ""))]));
    }
}
