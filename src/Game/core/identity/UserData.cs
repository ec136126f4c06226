/// <summary>The player's identity as it is saved; the order of the fields is that of the JSON.</summary>
public sealed class UserData
{
    public string Device = "";

    /// <summary>A packed time, yyyyMMddHHmmssfff.</summary>
    public long FirstOpenAppTimeStamp;

    /// <summary>Alone it logs in to the backend account, so logs show it masked.</summary>
    public string ID = "";
    public string Version = "";

    /// <summary>The advertising identifier. A desktop has none, so it stays empty there.</summary>
    public string ADID = "";
}
