using Newtonsoft.Json.Linq;

// The test scenes of the other game read its data in this one's process.
public static partial class GameConfig
{
    /// <summary>Puts other game data in place of this game's, and returns what it replaced, to be put back after.</summary>
    public static JObject SwapGameData(JObject data)
    {
        var replaced = GetGameDataJsonObject();
        gameDataJsonObject_default = data;
        return replaced;
    }
}
