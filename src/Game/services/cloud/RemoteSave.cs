using Newtonsoft.Json;

namespace BackendClient;

/// <summary>
/// Copies the player's saved values between the key-value store and one file on the backend. Which values, a registry
/// decides: the built-in keys and every key that was ever written through <see cref="UserSaveManager"/>.
/// </summary>
public sealed partial class RemoteSave : SingletonBehavior<RemoteSave>
{
    const string CitiesKey = "HasUnlockCityNum";

    readonly SaveKeyList builtIn = JsonConvert.DeserializeObject<SaveKeyList>(
        Content.ReadText("data/cloud_save_keys.json")
    )!;
    SaveKeyList saveKeyData = new([], [], []);
    bool isNeedToUpdateSaveKeyData;

    public IReadOnlySet<string> intKeys => field ??= builtIn.intKey.ToHashSet();
    public IReadOnlySet<string> floatKeys => field ??= builtIn.floatKey.ToHashSet();
    public IReadOnlySet<string> stringKeys => field ??= builtIn.stringKey.ToHashSet();

    static string RegistryPath => App.DataPath("remote_save.sav");

    protected override void Wake()
    {
        base.Wake();
        saveKeyData = SafeFile.Read(RegistryPath, SaveKeyList.Parse) ?? saveKeyData;
        saveKeyData.Merge(builtIn.intKey, builtIn.floatKey, builtIn.stringKey);
    }

    protected override void FocusChanged(bool focused)
    {
        if (!focused)
            SaveKeyData();
    }

    protected override void PauseChanged(bool paused)
    {
        if (paused)
            SaveKeyData();
    }

    protected override void Quitting() => SaveKeyData();

    static List<(string key, T value)> Collect<T>(List<string> keys, Func<string, T> read) =>
        [.. keys.Where(LocalStore.Holds<T>).Select(key => (key, read(key)))];

    static List<string> Store<T>(List<(string key, T value)> pairs, Action<string, T> write)
    {
        foreach (var (key, value) in pairs)
            write(key, value);
        return pairs.ConvertAll(pair => pair.key);
    }

    void updateSaveKeyData()
    {
        if (!UserSaveManager.hasNewKey)
            return;
        UserSaveManager.hasNewKey = false;
        isNeedToUpdateSaveKeyData |= saveKeyData.Merge(
            UserSaveManager.KeyInt,
            UserSaveManager.KeyFloat,
            UserSaveManager.KeyString
        );
    }

    void SaveKeyData()
    {
        updateSaveKeyData();
        if (isNeedToUpdateSaveKeyData && SafeFile.Write(RegistryPath, saveKeyData.ToBytes()))
            isNeedToUpdateSaveKeyData = false;
    }

    SaveKeyValue GetSaveKeyValue()
    {
        var ints = Collect(saveKeyData.intKey, key => LocalStore.GetInt(key));
        // Without this, downloading an early save would leave the player in a later city.
        if (!LocalStore.Has(CitiesKey))
            ints.Add((CitiesKey, 1));
        return new(
            ints,
            Collect(saveKeyData.floatKey, key => LocalStore.GetFloat(key)),
            Collect(saveKeyData.stringKey, key => LocalStore.GetString(key))
        );
    }

    void DownloadSuccessCallback(SaveKeyValue save) =>
        isNeedToUpdateSaveKeyData |= saveKeyData.Merge(
            Store(save.intKeyValues, LocalStore.SetInt),
            Store(save.floatKeyValues, LocalStore.SetFloat),
            Store(save.stringKeyValues, LocalStore.SetString)
        );
}
