/// <summary>Keys of the store that end in a number, each put together only once, since some are read every frame.</summary>
static class NumberedKey
{
    static readonly Dictionary<(string, string, string, int), string> known = [];

    public static string Of(string name, int number) => Of(name, "", number);

    public static string Of(string name, string detail, int number, string modePrefix = "")
    {
        if (!known.TryGetValue((modePrefix, name, detail, number), out var key))
            known[(modePrefix, name, detail, number)] = key = $"{modePrefix}{name}{detail}{number}";
        return key;
    }
}
