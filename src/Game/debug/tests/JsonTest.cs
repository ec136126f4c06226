/*
 * Parses two JSON documents from the data folder with Newtonsoft's LINQ types and reports the
 * values it reads. Wake runs test1, which reads scalars, a nested object and an array from the
 * first document and sends each to the label and the debug log through AppendText. test2 and test3
 * are not called from here: they read the game data through Generators, log what they find and
 * return it.
 */
using Newtonsoft.Json.Linq;

namespace Varnholt;

/// <summary>Reads the test documents that ship with the game, value by value, and shows what came out.</summary>
public sealed class JsonTest : Component
{
    public const string JSON_TEST_FILE_NAME = "JsonTest.json";
    public const string GAME_DATA_FIRE_NAME = "game-data.json";
    const string Separator = "**************************************";

    public required Label text;

    static string PathOf(string name) => $"data/{name}";

    public void test1()
    {
        var document = JObject.Parse(Content.ReadText(PathOf(JSON_TEST_FILE_NAME)));
        AppendText(Separator);
        AppendFive(document);
        AppendText(Separator);
        AppendFive((JObject)document["ObjectKey"]!);
        AppendText(Separator);
        // Elements are read by position, in the order that AppendFive uses by key: string, float,
        // int, double, bool.
        var array = (JArray)document["ArrayKey"]!;
        AppendText(array[0].Value<string>()!);
        AppendText($"{array[1].Value<float>()}");
        AppendText($"{array[2].Value<int>()}");
        AppendText($"{array[3].Value<double>()}");
        AppendText($"{array[4].Value<bool>()}");
        AppendText(Separator);
        // The indexer gives null for a key that is absent, and Value then throws. This read stays
        // last so that all the other values are already on the label when Wake logs the failure.
        AppendText(document["NotExistKey"]!.Value<string>()!);
    }

    /// <summary>The FRUIT shop's entry of the test game data, as a configuration record.</summary>
    public TestConfig? test2()
    {
        // Null means only that the document is absent; one without the FRUIT entry throws instead.
        if (!Content.Has(PathOf(GAME_DATA_FIRE_NAME)))
            return null;
        var config = Generators()["FRUIT"]!.ToObject<TestConfig>()!;
        DebugView.Log($"config {config}");
        return config;
    }

    public string? test3()
    {
        if (!Content.Has(PathOf(GAME_DATA_FIRE_NAME)))
            return null;
        var id = Generators()["PARKING"]!["id"]!.Value<string>();
        DebugView.Log($"{id}");
        return id;
    }

    public void AppendText(string entry)
    {
        DebugView.Log(entry);
        text.Text = $"{text.Text}\n{entry}";
    }

    protected override void Wake()
    {
        try
        {
            test1();
        }
        catch (Exception failure)
        {
            Log.Error($"JsonTest: {failure.Message}");
        }
    }

    void AppendFive(JObject values)
    {
        AppendText(values["StringKey"]!.Value<string>()!);
        AppendText($"{values["FloatKey"]!.Value<float>()}");
        AppendText($"{values["IntKey"]!.Value<int>()}");
        AppendText($"{values["DoubleKey"]!.Value<double>()}");
        AppendText($"{values["BoolKey"]!.Value<bool>()}");
    }

    /// <summary>
    /// Parses the whole document anew on each call and expects it to exist, so callers check
    /// Content.Has first.
    /// </summary>
    static JToken Generators() =>
        JObject.Parse(Content.ReadText(PathOf(GAME_DATA_FIRE_NAME)))["gameData"]!["generators"]!;
}
