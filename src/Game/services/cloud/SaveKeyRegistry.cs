/// <summary>
/// Which saved values a cloud save carries, kept in a file of its own: the built-in keys and every key that was ever
/// written through <see cref="UserSaveManager"/>. It reaches its file only when it has grown.
/// </summary>
public sealed class SaveKeyRegistry(string fileName)
{
    const string CitiesKey = "HasUnlockCityNum";

    SaveKeyList keys = new([], [], []);
    bool hasGrown;

    string FilePath => App.DataPath(fileName);

    public void Load(List<string> ints, List<string> floats, List<string> strings)
    {
        keys = SafeFile.Read(FilePath, SaveKeyList.Parse) ?? keys;
        keys.Merge(ints, floats, strings);
    }

    /// <summary>Takes in the keys written since the last look.</summary>
    public void TakeNewKeys()
    {
        if (!UserSaveManager.hasNewKey)
            return;
        UserSaveManager.hasNewKey = false;
        hasGrown |= keys.Merge(UserSaveManager.KeyInt, UserSaveManager.KeyFloat, UserSaveManager.KeyString);
    }

    public void Save()
    {
        TakeNewKeys();
        if (hasGrown && SafeFile.Write(FilePath, keys.ToBytes()))
            hasGrown = false;
    }

    /// <summary>The values of every key that the store holds.</summary>
    public SaveKeyValue Values()
    {
        var ints = Collect(keys.intKey, key => LocalStore.GetInt(key));
        // Without this, downloading an early save would leave the player in a later city.
        if (!LocalStore.Has(CitiesKey))
            ints.Add((CitiesKey, 1));
        return new(
            ints,
            Collect(keys.floatKey, key => LocalStore.GetFloat(key)),
            Collect(keys.stringKey, key => LocalStore.GetString(key))
        );
    }

    /// <summary>Writes a downloaded save into the store, and registers its keys.</summary>
    public void Restore(SaveKeyValue save) =>
        hasGrown |= keys.Merge(
            Store(save.intKeyValues, LocalStore.SetInt),
            Store(save.floatKeyValues, LocalStore.SetFloat),
            Store(save.stringKeyValues, LocalStore.SetString)
        );

    static List<(string key, T value)> Collect<T>(List<string> keys, Func<string, T> read) =>
        [.. keys.Where(LocalStore.Holds<T>).Select(key => (key, read(key)))];

    static List<string> Store<T>(List<(string key, T value)> pairs, Action<string, T> write)
    {
        foreach (var (key, value) in pairs)
            write(key, value);
        return pairs.ConvertAll(pair => pair.key);
    }
}
