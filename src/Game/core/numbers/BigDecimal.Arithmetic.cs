public readonly partial struct BigDecimal
    : System.Numerics.IAdditionOperators<BigDecimal, BigDecimal, BigDecimal>,
        System.Numerics.ISubtractionOperators<BigDecimal, BigDecimal, BigDecimal>
{
    /// <summary>The largest power taken in one go, so that each factor still fits a double.</summary>
    const double PowerStep = 100;

    public static BigDecimal operator +(BigDecimal value) => value;

    public static BigDecimal operator -(BigDecimal value) => new(-value.Mantissa, value.Exponent);

    /// <summary>
    /// On a value more than Precision digits larger than 1 this changes nothing, since Add drops
    /// the 1.
    /// </summary>
    public static BigDecimal operator ++(BigDecimal value) => value + 1;

    public static BigDecimal operator --(BigDecimal value) => value - 1;

    public static BigDecimal operator +(BigDecimal left, BigDecimal right) => Add(left, right);

    public static BigDecimal operator -(BigDecimal left, BigDecimal right) => Add(left, -right);

    /// <summary>
    /// A value is Mantissa * 10^Exponent, so the mantissas multiply and the exponents add.
    /// </summary>
    public static BigDecimal operator *(BigDecimal left, BigDecimal right) =>
        new(left.Mantissa * right.Mantissa, left.Exponent + right.Exponent);

    public static BigDecimal operator /(BigDecimal dividend, BigDecimal divisor)
    {
        // Widens the dividend so that the quotient keeps about Precision digits; a dividend that
        // is already long enough is left alone. With a shift of 2, 1 / 4 becomes 100 / 4 = 25 with
        // exponent -2, which is 0.25.
        var shift = Math.Max(0, NumberOfDigits(divisor.Mantissa) - NumberOfDigits(dividend.Mantissa) + Precision);
        var mantissa = dividend.Mantissa * PowerOfTen(shift) / divisor.Mantissa;
        return new(mantissa, dividend.Exponent - divisor.Exponent - shift);
    }

    /// <summary>
    /// 7 % 3 is 7 - 3 * 2 = 1. The quotient is rounded by the division before it is floored.
    /// </summary>
    public static BigDecimal operator %(BigDecimal left, BigDecimal right) => left - right * (left / right).Floor();

    public static bool operator ==(BigDecimal left, BigDecimal right) => left.Equals(right);

    public static bool operator !=(BigDecimal left, BigDecimal right) => !left.Equals(right);

    public static bool operator <(BigDecimal left, BigDecimal right) => left.CompareTo(right) < 0;

    public static bool operator >(BigDecimal left, BigDecimal right) => left.CompareTo(right) > 0;

    public static bool operator <=(BigDecimal left, BigDecimal right) => left.CompareTo(right) <= 0;

    public static bool operator >=(BigDecimal left, BigDecimal right) => left.CompareTo(right) >= 0;

    public static BigDecimal Exp(double exponent) => PowerInSteps(Math.Exp, exponent);

    public static BigDecimal Pow(double basis, double exponent) => PowerInSteps(x => Math.Pow(basis, x), exponent);

    /// <summary>
    /// Compares the parts, not the value, so it relies on equal numbers being held in one form: 15
    /// * 10^2 and 150 * 10^1 would differ here. GetHashCode mixes the same two parts and must
    /// change along with this.
    /// </summary>
    public bool Equals(BigDecimal other) => Mantissa == other.Mantissa && Exponent == other.Exponent;

    public override bool Equals(object? obj) => obj is BigDecimal other && Equals(other);

    public override int GetHashCode() => unchecked(Mantissa.GetHashCode() * 397) ^ Exponent;

    public int CompareTo(BigDecimal other)
    {
        var sign = Math.Sign(Mantissa);
        // With a zero or with unlike signs the mantissas alone decide, whatever the exponents.
        if (sign == 0 || sign != Math.Sign(other.Mantissa))
            return Mantissa.CompareTo(other.Mantissa);

        var gap = Exponent - other.Exponent;
        // The larger exponent wins without scaling, which holds as long as no mantissa has more
        // digits than the gap. The sign turns the result round for negatives, where the larger
        // exponent means the smaller number.
        if (Math.Abs(gap) > Precision)
            return sign * Math.Sign(gap);
        // Brings both to the smaller exponent: 2 * 10^3 against 1500 compares 2000 with 1500.
        return gap > 0
            ? (Mantissa * PowerOfTen(gap)).CompareTo(other.Mantissa)
            : Mantissa.CompareTo(other.Mantissa * PowerOfTen(-gap));
    }

    public int CompareTo(object? obj) =>
        obj is BigDecimal other ? CompareTo(other) : throw new ArgumentException("Not a BigDecimal.", nameof(obj));

    /// <summary>
    /// The place of the leading digit: 15 * 10^2 gives 2 + 2 = 4, the digits of 1500.
    /// </summary>
    int Magnitude => NumberOfDigits(Mantissa) + Exponent;

    static BigDecimal Add(BigDecimal left, BigDecimal right)
    {
        // Zero goes first, because its exponent says nothing of its size and would mislead the
        // check on magnitudes.
        if (left.Mantissa == 0 || right.Mantissa == 0)
            return left.Mantissa == 0 ? right : left;
        // The smaller number lies below the digits that are kept, so the larger is the sum.
        if (Math.Abs(left.Magnitude - right.Magnitude) > Precision)
            return left.Magnitude > right.Magnitude ? left : right;

        var (coarse, fine) = left.Exponent > right.Exponent ? (left, right) : (right, left);
        var (mantissa, exponent) = (fine.Mantissa, fine.Exponent);
        // Exponents can lie far apart although the magnitudes are close, when the finer mantissa
        // is long. Its last digits are cut until the power of ten below is at most Precision.
        for (; coarse.Exponent - exponent > Precision; exponent++)
            mantissa /= 10;
        // 2 * 10^3 + 5 becomes 2 * 1000 + 5 = 2005 with exponent 0.
        return new(coarse.Mantissa * PowerOfTen(coarse.Exponent - exponent) + mantissa, exponent);
    }

    static BigDecimal PowerInSteps(Func<double, double> power, double exponent)
    {
        BigDecimal result = 1;
        var step = Math.CopySign(PowerStep, exponent);
        // An exponent of 250 multiplies in the powers of 100 and 100 and leaves 50 for the last
        // factor. The step carries the exponent's sign, so negative exponents also move towards
        // zero.
        for (; Math.Abs(exponent) > PowerStep; exponent -= step)
            result *= power(step);
        return result * power(exponent);
    }
}
