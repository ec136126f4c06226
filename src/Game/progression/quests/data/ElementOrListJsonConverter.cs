/*
 * Reads a lone number or boolean as a list of one and leaves other non-null tokens to the ordinary
 * list reader.
 */
using Newtonsoft.Json;

namespace Varnholt.QuestNS;

/// <summary>Lets a document write a list of one number as just that number.</summary>
public sealed class ElementOrListJsonConverter<T> : JsonConverter<List<T>>
{
    /// <summary>
    /// Attach this converter to a member, not to the serializer's Converters, or the nested call
    /// would come back here without end.
    /// </summary>
    public override void WriteJson(JsonWriter writer, List<T>? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value);

    public override List<T>? ReadJson(
        JsonReader reader,
        Type objectType,
        List<T>? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) =>
        reader.TokenType switch
        {
            JsonToken.Null => null,
            JsonToken.Integer or JsonToken.Float or JsonToken.Boolean => [serializer.Deserialize<T>(reader)!],
            _ => serializer.Deserialize<List<T>>(reader),
        };
}
