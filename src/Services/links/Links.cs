namespace Varnholt.Services;

/// <summary>Hands an address to whatever opens it on the device: a browser, a store, a mail program.</summary>
public interface ILinks
{
    void Open(string address);
}

/// <summary>Opens nothing, and keeps a record of what was asked for.</summary>
public sealed class LocalLinks : ILinks
{
    public List<string> Opened { get; } = [];

    /// <summary>Shows the player the address instead.</summary>
    public Action<string>? Sheet { get; set; }

    public void Open(string address)
    {
        Opened.Add(address);

        // A mail link's query carries the player's ID.
        string place = address.Split('?')[0];
        Log.Info($"Link: {place}");
        Sheet?.Invoke(place);
    }
}
