/// <summary>The cloud save's payload: every registered key that the store holds, with its value.</summary>
public sealed record SaveKeyValue(
    List<(string key, int value)> intKeyValues,
    List<(string key, float value)> floatKeyValues,
    List<(string key, string value)> stringKeyValues
)
{
    /// <summary>
    /// Written and checked at the head of the payload; after a change, payloads saved under the
    /// former tag are refused.
    /// </summary>
    const string Tag = "varnholt-save-1";

    /// <summary>Throws <see cref="InvalidDataException"/> for anything that is not a whole payload.</summary>
    public static SaveKeyValue ParsePayload(byte[] bytes) =>
        RecordFile.Read(
            Tag,
            bytes,
            reader => new SaveKeyValue(
                ReadPairs(reader, reader.ReadInt32),
                ReadPairs(reader, reader.ReadSingle),
                ReadPairs(reader, reader.ReadString)
            )
        );

    /// <summary>
    /// The order int, float, string must match ParsePayload, as nothing in the bytes marks where
    /// one kind ends.
    /// </summary>
    public byte[] GetPayload() =>
        RecordFile.Write(
            Tag,
            writer =>
            {
                WritePairs(writer, intKeyValues, writer.Write);
                WritePairs(writer, floatKeyValues, writer.Write);
                WritePairs(writer, stringKeyValues, writer.Write);
            }
        );

    /// <summary>
    /// The tuple is evaluated from left to right, so the key is read before its value, just as
    /// WritePairs lays them down.
    /// </summary>
    static List<(string, T)> ReadPairs<T>(BinaryReader reader, Func<T> readValue) =>
        reader.ReadList(() => (reader.ReadString(), readValue()));

    /// <summary>
    /// The int pair ("ab", 7) takes 7 bytes: one for the key's length, two for its letters and four
    /// for the value. The list's count stands before the first pair.
    /// </summary>
    static void WritePairs<T>(BinaryWriter writer, List<(string key, T value)> pairs, Action<T> writeValue) =>
        writer.WriteList(
            pairs,
            pair =>
            {
                writer.Write(pair.key);
                writeValue(pair.value);
            }
        );
}
