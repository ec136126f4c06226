/// <summary>A moment in Unix milliseconds, kept in the cloud save and read from the store only once.</summary>
public sealed class SavedTimeStamp(string key, long whenAbsent = -1)
{
    long? cached;

    public long Value
    {
        get => cached ??= NumberText.ReadLong(key, whenAbsent);
        set
        {
            cached = value;
            UserSaveManager.SetString(key, value.ToString());
        }
    }

    /// <summary>The next read takes the stored value, as after a cloud download.</summary>
    public void Forget() => cached = null;
}
