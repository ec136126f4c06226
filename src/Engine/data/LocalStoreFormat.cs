/*
 * Turns the store's values into the bytes of a save and back. Write sorts the values by runtime
 * type into three sections and Read gathers them into one dictionary, so both must agree on the
 * section names and on how a value is spelt. LocalStore calls Write when it flushes and hands Read
 * to SafeFile, which takes an exception as a rejected generation and tries the previous one.
 */
using System.Globalization;
using System.Text.Json;

namespace Varnholt.Engine;

/// <summary>The save file: a JSON object with one section for each type of value.</summary>
static class LocalStoreFormat
{
    const string Ints = "ints";
    const string Floats = "floats";
    const string Strings = "strings";

    public static byte[] Write(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<int>(Ints, json.WriteNumber);
            // As text, since JSON has no number for infinity.
            WriteSection<float>(
                Floats,
                (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture))
            );
            WriteSection<string>(Strings, json.WriteString);
            json.WriteEndObject();

            void WriteSection<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in values)
                    if (value is T typed)
                        write(key, typed);
                json.WriteEndObject();
            }
        }
        // The writer may hold back output until it is disposed, so the copy is taken only after
        // its block.
        return bytes.ToArray();
    }

    /// <summary>Throws unless the bytes are a whole save. One value of the wrong type costs only that value.</summary>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        Dictionary<string, object> values = [];
        ReadSection(Ints, value => value.GetInt32());
        ReadSection(Floats, value => float.Parse(value.ToString(), CultureInfo.InvariantCulture));
        ReadSection(Strings, value => value.GetString() ?? "");
        return values;

        void ReadSection(string name, Func<JsonElement, object> read)
        {
            // A missing section throws here, outside the try, and so rejects the whole save.
            foreach (var entry in document.RootElement.GetProperty(name).EnumerateObject())
            {
                // Among the ints, 1.5 or 3000000000 raises FormatException and a quoted text
                // InvalidOperationException.
                try
                {
                    values[entry.Name] = read(entry.Value);
                }
                catch (Exception error) when (error is FormatException or InvalidOperationException)
                {
                    Log.Error($"The saved value \"{entry.Name}\" does not belong among the {name} and was left out.");
                }
            }
        }
    }
}
