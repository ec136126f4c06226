using System.Globalization;
using System.Reflection;

namespace Vivovoz;

/// <summary>
/// Reads a comma-separated table into records: the first row names the fields, every further row is one record.
/// Blank lines and lines that start with '#' are skipped; a field without a column keeps its zero value.
/// </summary>
public static class CsvTable
{
    public static T[] Read<T>(string text)
        where T : new()
    {
        var lines = text.Split('\n')
            .Select(static line => line.Trim())
            .Where(static line => line.Length > 0 && !line.StartsWith('#'))
            .ToArray();
        if (lines.Length == 0)
            return [];
        var fields = lines[0].Split(',').Select(static name => typeof(T).GetField(name.Trim())).ToArray();
        return [.. lines.Skip(1).Select(line => Record<T>(fields, line.Split(',')))];
    }

    static T Record<T>(FieldInfo?[] fields, string[] cells)
        where T : new()
    {
        var record = new T();
        for (int i = 0; i < fields.Length && i < cells.Length; i++)
            if (fields[i] is { } field)
                field.SetValue(record, Convert(cells[i].Trim(), field.FieldType));
        return record;
    }

    static object Convert(string cell, Type type) =>
        type == typeof(int) ? int.Parse(cell, CultureInfo.InvariantCulture)
        : type == typeof(double) ? double.Parse(cell, CultureInfo.InvariantCulture)
        : cell;
}
