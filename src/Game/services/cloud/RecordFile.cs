/*
 * Frames a record as tag, content and a SHA-256 hash over both. Read checks the hash first, then
 * the tag, then lets the caller's delegate read the content, and last demands that the content was
 * used up. WriteList and ReadList are the matching pair for collections inside a record: a count,
 * then the items.
 */
using System.Security.Cryptography;

/// <summary>
/// The frame of the game's binary files: a tag that says what the file holds, the record, and a checksum of both.
/// The reader builds nothing but what its caller asks for, and rejects bytes with <see cref="InvalidDataException"/>.
/// </summary>
public static class RecordFile
{
    const int ChecksumBytes = SHA256.HashSizeInBytes;

    public static byte[] Write(string tag, Action<BinaryWriter> writeRecord)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(tag);
        writeRecord(writer);
        // The hash is taken before it is appended, so it covers the tag and the record but not
        // itself.
        writer.Write(SHA256.HashData(stream.ToArray()));
        return stream.ToArray();
    }

    public static T Read<T>(string tag, byte[] bytes, Func<BinaryReader, T> readRecord)
    {
        // The hash fills the last 32 bytes: a file of 100 bytes has 68 of tag and record. Fewer
        // than 32 gives a negative length, which must be refused before the slices are made.
        var length = bytes.Length - ChecksumBytes;
        if (length < 0 || !SHA256.HashData(bytes.AsSpan(0, length)).SequenceEqual(bytes.AsSpan(length)))
            throw new InvalidDataException("The file is damaged.");
        using var reader = new BinaryReader(new MemoryStream(bytes, 0, length));
        // Reading past the end throws an IOException, and a malformed string length a
        // FormatException; both become InvalidDataException, the one type that callers have to
        // catch.
        try
        {
            if (reader.ReadString() != tag)
                throw new InvalidDataException("The file is of another kind.");
            var record = readRecord(reader);
            return reader.BaseStream.Position == length
                ? record
                : throw new InvalidDataException("The file is longer than its record.");
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            throw new InvalidDataException("The file ends within its record.", error);
        }
    }

    public static void WriteList<T>(this BinaryWriter writer, IReadOnlyCollection<T> items, Action<T> writeItem)
    {
        writer.Write(items.Count);
        foreach (var item in items)
            writeItem(item);
    }

    public static List<T> ReadList<T>(this BinaryReader reader, Func<T> readItem)
    {
        var count = reader.ReadInt32();
        // Checked before items are read. It presumes that an item takes at least one byte: a count
        // of 1000 with 12 bytes left is refused.
        if (count < 0 || count > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new InvalidDataException("The file counts more entries than it can hold.");
        return [.. Enumerable.Range(0, count).Select(_ => readItem())];
    }
}
