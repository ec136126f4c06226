using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Storage;

/// <summary>The one place that knows a feature's saved keys. It owns a JSON record that is written with every save.</summary>
public abstract class StorageControllerBase(string storageKey)
{
    public delegate void OnSaveDataDelegate();

    public readonly string storageKey = storageKey;
    protected JObject data = [];

    /// <summary>Fired just before the record is saved, for listeners to write their latest values into it.</summary>
    public event OnSaveDataDelegate? OnSaveDataEvent;

    public void LoadStorageDataDict(JObject data) => this.data = data;

    public string ExportJsonStr()
    {
        OnSaveDataEvent?.Invoke();
        return data.ToString(Formatting.None);
    }

    /// <summary>Stores a text at a path of member names, creating the objects on the way.</summary>
    public void Set(string value, params string[] keyList)
    {
        var parent = data;
        foreach (var key in keyList[..^1])
        {
            if (parent[key] is not JObject)
                parent[key] = new JObject();
            parent = (JObject)parent[key]!;
        }
        parent[keyList[^1]] = value;
    }

    /// <summary>The value at a path of member names; the default when it is absent or unreadable.</summary>
    public T Get<T>(T defaultValue, params string[] keyList)
    {
        JToken? token = data;
        foreach (var key in keyList)
            token = (token as JObject)?[key];
        return token.TryConvert(out T? value) ? value : defaultValue;
    }
}
