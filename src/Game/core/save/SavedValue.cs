/// <summary>A value kept in the cloud save and read from the store only once.</summary>
public sealed class SavedValue<T>(string key, Func<string, T> read, Action<string, T> write)
    where T : struct
{
    T? cached;

    public T Value
    {
        get => cached ??= read(key);
        set
        {
            cached = value;
            write(key, value);
        }
    }

    /// <summary>The next read takes the stored value, as after a cloud download.</summary>
    public void Forget() => cached = null;
}

public static class SavedValue
{
    /// <summary>A moment in Unix milliseconds, or a day as yyyyMMdd.</summary>
    public static SavedValue<long> TimeStamp(string key, long whenAbsent = -1) =>
        new(
            key,
            stored => NumberText.ReadLong(stored, whenAbsent),
            (stored, value) => UserSaveManager.SetString(stored, value.ToString())
        );

    public static SavedValue<int> Count(string key) =>
        new(key, stored => LocalStore.GetInt(stored), UserSaveManager.SetInt);

    /// <summary>A switch stored as 1; any other stored value reads as off.</summary>
    public static SavedValue<bool> Flag(string key) =>
        new(key, stored => LocalStore.GetInt(stored) == 1, (stored, on) => UserSaveManager.SetInt(stored, on ? 1 : 0));
}
