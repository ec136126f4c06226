using System.Globalization;

/// <summary>Numbers as text: the key-value store holds doubles and 64-bit integers in this form.</summary>
public static class NumberText
{
    /// <summary>The largest double whose 15-digit text does not round up past the range of a double.</summary>
    const double LargestWritable = 1.79769313486231e308;

    /// <summary>Up to 15 significant digits, which hides binary noise: 0.1 + 0.2 is "0.3".</summary>
    public static string Write(double value) =>
        (double.IsFinite(value) ? Math.Clamp(value, -LargestWritable, LargestWritable) : value).ToString(
            "G15",
            CultureInfo.InvariantCulture
        );

    /// <summary>Up to 7 significant digits.</summary>
    public static string Write(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>The double stored under a key; the fallback when it is absent or damaged.</summary>
    public static double ReadDouble(string key, double fallback = 0) => Read(key, fallback);

    /// <summary>The 64-bit integer stored under a key; the fallback when it is absent or damaged.</summary>
    public static long ReadLong(string key, long fallback = 0) => Read(key, fallback);

    static T Read<T>(string key, T fallback)
        where T : struct, INumber<T>
    {
        var text = LocalStore.GetString(key);
        if (text == "")
            return fallback;
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var value) && !T.IsNaN(value))
            return value;
        Log.Error($"The saved value \"{key}\" is not a number (\"{text}\"); using {fallback}.");
        return fallback;
    }
}
