using Newtonsoft.Json.Linq;

/// <summary>A text document that ships with the game, named by its path in the content folder.</summary>
public sealed record TextAsset(string Path)
{
    public bool Exists => Content.Has(Path);

    public string text => Content.ReadText(Path);

    /// <summary>A document that is not there is logged and reads as empty, so its readers use their defaults.</summary>
    public JObject ParseJson()
    {
        if (Exists)
            return JObject.Parse(text);
        Log.Error($"The document {Path} is missing.");
        return [];
    }

    /// <summary>This document if it ships, else the other.</summary>
    public TextAsset Or(TextAsset other) => Exists ? this : other;
}
