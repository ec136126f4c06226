namespace Halvarsen;

public static partial class Tools
{
    /// <summary>The short form of an amount: 1500 with "0.00" is "1.50K". Halves round away from zero.</summary>
    public static string ConvertToReadableString(double num, string format)
    {
        if (!double.IsFinite(num))
            return "Infinity";

        var thousands = num switch
        {
            < 1e3 => 0,
            < 1e6 => 1,
            < 1e9 => 2,
            < 1e12 => 3,
            < 1e15 => 4,
            _ => (int)Math.Floor(Math.Log10(num)) / 3,
        };
        return InLanguage((num / Math.Pow(10, 3 * thousands)).ToString(format)) + AmountSuffix.For(thousands);
    }

    public static string ConvertToReadableString(BigDecimal num, string format) =>
        InLanguage(num.ToReadableString(format));

    /// <summary>A number written with its decimals, with the UI language's decimal mark.</summary>
    public static string InLanguage(string number) =>
        GameConfig.DecimalMark is var mark && mark != '.' ? number.Replace('.', mark) : number;

    /// <summary>An amount as the game usually shows it, with two decimals.</summary>
    public static string Readable(double amount) => ConvertToReadableString(amount, "0.00");

    /// <summary>
    /// A factor on income or speed as it is, never rounded to a whole one: 1.5 is "1.5", 2 is "2" and 1.125 "1.13", with
    /// the UI language's decimal mark.
    /// </summary>
    public static string Factor(double factor) => ConvertToReadableString(factor, "0.##");

    public static string Factor(BigDecimal factor) => ConvertToReadableString(factor, "0.##");

    /// <summary>A factor with its sign of times, as a boost shows it: "x1.5".</summary>
    public static string FactorText(double factor) => "x" + Factor(factor);

    /// <summary>Uniform in [0, 1).</summary>
    public static double GetRandomDouble() => Rng.Fraction;

    public static double GetRandomDoubleRange(double min, double max) => min + (max - min) * GetRandomDouble();
}
