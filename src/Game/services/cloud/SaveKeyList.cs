/// <summary>The keys that make up the cloud save, by the kind of their values.</summary>
public sealed record SaveKeyList(List<string> intKey, List<string> floatKey, List<string> stringKey)
{
    const string Tag = "varnholt-keys-1";

    public static SaveKeyList Parse(byte[] bytes) =>
        RecordFile.Read(
            Tag,
            bytes,
            reader => new SaveKeyList(
                reader.ReadList(reader.ReadString),
                reader.ReadList(reader.ReadString),
                reader.ReadList(reader.ReadString)
            )
        );

    public byte[] ToBytes() =>
        RecordFile.Write(
            Tag,
            writer =>
            {
                writer.WriteList(intKey, writer.Write);
                writer.WriteList(floatKey, writer.Write);
                writer.WriteList(stringKey, writer.Write);
            }
        );

    /// <summary>Appends the keys that are missing; true if there were any.</summary>
    public bool Merge(IEnumerable<string> ints, IEnumerable<string> floats, IEnumerable<string> strings) =>
        Append(intKey, ints) | Append(floatKey, floats) | Append(stringKey, strings);

    static bool Append(List<string> keys, IEnumerable<string> more)
    {
        string[] missing = [.. more.Except(keys)];
        keys.AddRange(missing);
        return missing.Length > 0;
    }
}
