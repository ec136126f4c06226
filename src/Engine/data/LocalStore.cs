namespace Varnholt.Engine;

/// <summary>
/// The key-value store. It lives in memory and reaches the disk only whole. A key holds one value of one type;
/// asking for another type gives the default.
/// </summary>
public static class LocalStore
{
    const double RetrySeconds = 10;

    static Dictionary<string, object> values = [];
    static string? path;
    static bool changed;
    static byte[]? unwritten;
    static double retryAt;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Grows with every change of a value, so that a reader may keep what it worked out from the store.</summary>
    public static long Version { get; private set; }

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>The key has a value, and of this kind.</summary>
    public static bool Holds<T>(string key) => Find(key) is T;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>For a long text that changes often: it is worked out only when it is read or flushed.</summary>
    public static void SetString(string key, Func<string> text)
    {
        values[key] = text;
        Changed();
    }

    public static void Delete(string key)
    {
        if (values.Remove(key))
            Changed();
    }

    /// <summary>Writes the store as it is now. After a failure that same generation is tried again by and by.</summary>
    public static bool Flush()
    {
        if (changed)
            unwritten = LocalStoreFormat.Write(Keys.ToArray().ToDictionary(key => key, key => Find(key)!));
        changed = false;
        return WriteGeneration();
    }

    internal static void Load(string filePath)
    {
        path = filePath;
        values = SafeFile.Read(filePath, LocalStoreFormat.Read) ?? [];
        Version++;
    }

    internal static void RetryFailedFlush()
    {
        if (unwritten is not null && Clock.RealTime >= retryAt)
            WriteGeneration();
    }

    static bool WriteGeneration()
    {
        if (unwritten is not null && path is not null && SafeFile.Write(path, unwritten))
            unwritten = null;
        retryAt = Clock.RealTime + RetrySeconds;
        return unwritten is null;
    }

    static T Get<T>(string key, T fallback) => Find(key) is T value ? value : fallback;

    static object? Find(string key)
    {
        var value = values.GetValueOrDefault(key);
        return value is Func<string> text ? values[key] = text() : value;
    }

    static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        Changed();
    }

    static void Changed()
    {
        changed = true;
        Version++;
    }
}
