/// <summary>
/// Writes the values that belong in the cloud save, and notes their keys for it. Values written straight to the
/// key-value store stay on the device.
/// </summary>
public static class UserSaveManager
{
    public static readonly HashSet<string> KeyInt = [];
    public static readonly HashSet<string> KeyFloat = [];
    public static readonly HashSet<string> KeyString = [];

    /// <summary>A key was noted since the cloud save last read the sets.</summary>
    public static bool hasNewKey;

    public static void SetInt(string key, int value)
    {
        Register(key, KeyInt, RemoteSave.InstanceOrNull?.intKeys);
        LocalStore.SetInt(key, value);
    }

    public static void SetFloat(string key, float value)
    {
        Register(key, KeyFloat, RemoteSave.InstanceOrNull?.floatKeys);
        LocalStore.SetFloat(key, value);
    }

    public static void SetString(string key, string value)
    {
        Register(key, KeyString, RemoteSave.InstanceOrNull?.stringKeys);
        LocalStore.SetString(key, value);
    }

    public static void SetString(string key, Func<string> text)
    {
        Register(key, KeyString, RemoteSave.InstanceOrNull?.stringKeys);
        LocalStore.SetString(key, text);
    }

    static void Register(string key, HashSet<string> noted, IReadOnlySet<string>? builtIn)
    {
        if (builtIn?.Contains(key) != true && noted.Add(key))
            hasNewKey = true;
    }
}
