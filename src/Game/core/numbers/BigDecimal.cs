/// <summary>A decimal number of seven significant digits whose exponent may outgrow a double's.</summary>
public readonly partial struct BigDecimal : IEquatable<BigDecimal>, IComparable<BigDecimal>, IComparable
{
    public const int Precision = 7;

    /// <summary>At most <see cref="Precision"/> digits and no trailing zero, so equal values have equal members.</summary>
    public long Mantissa { get; }
    public int Exponent { get; }

    /// <summary>
    /// Extra digits are dropped toward zero, not rounded: 1234567890 with exponent 0 becomes
    /// 1234567 with exponent 3.
    /// </summary>
    public BigDecimal(long mantissa, int exponent) => (Mantissa, Exponent) = Cut(mantissa, exponent, Precision);

    /// <summary>The number of decimal digits, except that an exact power of ten counts one less.</summary>
    public static int NumberOfDigits(long value) =>
        value == 0 ? 1 : (int)Math.Ceiling(Math.Log10(Math.Abs((double)value)));

    public BigDecimal Truncate(int precision = Precision)
    {
        // The constructor cuts again at Precision, so asking for more than seven digits changes
        // nothing; three digits of 1234567E0 give 123E4.
        var (mantissa, exponent) = Cut(Mantissa, Exponent, precision);
        return new(mantissa, exponent);
    }

    /// <summary>Drops the fraction, toward zero.</summary>
    public BigDecimal Floor() =>
        Exponent >= 0 ? this
        : Exponent < -Precision ? default
        : new(Mantissa / PowerOfTen(-Exponent), 0);

    /// <summary>
    /// Works from the two members, so it stays finite where a cast to double would overflow. Zero
    /// gives negative infinity, a negative number NaN.
    /// </summary>
    public double Log10() => Math.Log10(Mantissa) + Exponent;

    public static implicit operator BigDecimal(int value) => new(value, 0);

    public static implicit operator BigDecimal(double value)
    {
        if (!double.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, "A large number must be finite.");

        var exponent = 0;
        // The mantissa is cast to a long below, so the value must fit one first: 1e20 is divided
        // twice and the exponent becomes 2.
        for (; Math.Abs(value) >= long.MaxValue; exponent++)
            value /= 10;

        // The scale below would overflow before so small a value showed seven digits.
        const int tinyDigits = 100;
        for (; value != 0 && Math.Abs(value) < 1e-200; exponent -= tinyDigits)
            value *= Math.Pow(10, tinyDigits);

        // Stops once the product is whole or shows seven digits: 0.5 ends as 5E-1, a third as
        // 3333333E-7, and zero at once. Each try scales the same value, so rounding does not build
        // up from step to step.
        for (var scale = 1.0; ; scale *= 10, exponent--)
        {
            var mantissa = (long)(value * scale);
            if (value * scale == mantissa || NumberOfDigits(mantissa) >= Precision)
                return new(mantissa, exponent);
        }
    }

    public static implicit operator BigDecimal(decimal value)
    {
        var exponent = 0;
        // This has to come before the next loop, because casting a decimal outside the range of a
        // long throws.
        for (; Math.Abs(value) > long.MaxValue; exponent++)
            value /= 10;
        for (; value != (long)value && NumberOfDigits((long)value) < Precision; exponent--)
            value *= 10;
        return new((long)value, exponent);
    }

    /// <summary>
    /// Too large an exponent gives infinity. Zero converts to 0 because its exponent is kept at 0;
    /// infinity times 0 would be NaN.
    /// </summary>
    public static explicit operator double(BigDecimal value) => Math.Pow(10, value.Exponent) * value.Mantissa;

    public static explicit operator float(BigDecimal value) => (float)(double)value;

    public static explicit operator int(BigDecimal value) => (int)(double)value;

    public static explicit operator uint(BigDecimal value) => (uint)(double)value;

    /// <summary>
    /// The power of ten becomes a decimal by itself, so an exponent of 29 or more throws an
    /// OverflowException.
    /// </summary>
    public static explicit operator decimal(BigDecimal value) => value.Mantissa * (decimal)Math.Pow(10, value.Exponent);

    /// <summary>The stored form: 12.345 is "12345E-3".</summary>
    public override string ToString() => $"{Mantissa}E{Exponent}";

    public static bool TryParse(string? text, out BigDecimal value)
    {
        value = default;
        // Needs exactly one E with a whole number on either side, so null and "1.5E3" fail and
        // leave the value at zero.
        if (text?.Split('E') is not [var digits, var power])
            return false;
        if (!long.TryParse(digits, out var mantissa) || !int.TryParse(power, out var exponent))
            return false;
        value = new(mantissa, exponent);
        return true;
    }

    public string ToReadableString(string format)
    {
        // Counts groups of three digits: 1234567E3 has a logarithm near 9.09, which gives 3. Zero
        // and negative numbers skip the logarithm and get 0.
        var thousands = Mantissa > 0 ? Math.Max(0, (int)Math.Floor(Log10()) / 3) : 0;
        // Lowering the exponent before the cast lets a number beyond a double's range be shown;
        // 1234567E3 becomes 1.234567.
        var shown = (double)new BigDecimal(Mantissa, Exponent - 3 * thousands);
        return shown.ToString(format) + AmountSuffix.For(thousands);
    }

    static (long Mantissa, int Exponent) Cut(long mantissa, int exponent, int digits)
    {
        // Trailing zeros go even when the digits already fit, so 1500E0 and 15E2 end as the same
        // pair.
        for (; mantissa != 0 && (mantissa % 10 == 0 || NumberOfDigits(mantissa) > digits); exponent++)
            mantissa /= 10;
        return (mantissa, mantissa == 0 ? 0 : exponent);
    }

    /// <summary>
    /// Floor asks only for powers from 1 to 7, which a double holds exactly.
    /// </summary>
    static long PowerOfTen(int power) => (long)Math.Pow(10, power);
}
