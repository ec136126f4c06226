using Newtonsoft.Json;

namespace BackendClient;

/// <summary>
/// Copies the player's saved values between the key-value store and one file on the backend. Which values, a registry
/// decides: the built-in keys and every key that was ever written through <see cref="UserSaveManager"/>.
/// </summary>
public sealed class RemoteSave : SingletonBehavior<RemoteSave>
{
    readonly SaveKeyList builtIn = JsonConvert.DeserializeObject<SaveKeyList>(
        Content.ReadText("data/cloud_save_keys.json")
    )!;
    readonly SaveKeyRegistry registry = new("remote_save.sav");

    CloudSaveFile CloudFile => field ??= new(registry, () => Login.Instance.entityKey, $"{Login.Tag},");

    public IReadOnlySet<string> intKeys => field ??= builtIn.intKey.ToHashSet();
    public IReadOnlySet<string> floatKeys => field ??= builtIn.floatKey.ToHashSet();
    public IReadOnlySet<string> stringKeys => field ??= builtIn.stringKey.ToHashSet();

    protected override void Wake()
    {
        base.Wake();
        registry.Load(builtIn.intKey, builtIn.floatKey, builtIn.stringKey);
    }

    protected override void Leaving() => SaveKeyData();

    public void UploadSave(Action<bool> done) => CloudFile.Upload(done);

    /// <summary>Writes the downloaded values into the store only; their owners must then read them again.</summary>
    public void DownloadSave(Action<bool> done) => CloudFile.Download(done);

    void SaveKeyData() => registry.Save();
}
