/*
 * Pins down the game's numbers and how they are written: the big decimal type, readable amounts,
 * durations, packed times and versions. BigDecimal keeps seven digits and an exponent, and its
 * text form, such as 25E19, shows both, which lets the tests compare results exactly. Amounts go
 * through the double and the BigDecimal path and must read the same. Most tests are plain
 * calculation; the one on languages boots the school.
 */
namespace Varnholt.Tests;

public class NumberTests
{
    /// <summary>
    /// Throws with the text itself, so a mistyped row is not taken for a wrong result.
    /// </summary>
    static BigDecimal Big(string text) =>
        BigDecimal.TryParse(text, out var value) ? value : throw new FormatException(text);

    /// <summary>
    /// Digits past the seventh are dropped, not rounded: -123456789 would otherwise end in 8. Zeros
    /// at the end move into the exponent.
    /// </summary>
    [Theory]
    [InlineData(0.5, "5E-1")]
    [InlineData(1.0 / 3, "3333333E-7")]
    [InlineData(2.5e20, "25E19")]
    [InlineData(-123456789, "-1234567E2")]
    [InlineData(0, "0E0")]
    public void Doubles_are_cut_to_seven_digits(double value, string expected) =>
        Assert.Equal(expected, ((BigDecimal)value).ToString());

    /// <summary>
    /// A sum keeps seven digits, so 500 vanishes beside 1E10. The product of the two 9999999 is
    /// 99999980000001, which is cut to 9999998 and adds 7 to the exponent 800.
    /// </summary>
    [Theory]
    [InlineData("1E10", '+', "5E2", "1E10")]
    [InlineData("1E20", '+', "1E0", "1E20")]
    [InlineData("15E-1", '+', "2E2", "2015E-1")]
    [InlineData("0E0", '+', "1E-10", "1E-10")]
    [InlineData("1234567E-12", '-', "0E0", "1234567E-12")]
    [InlineData("1E0", '-', "25E-1", "-15E-1")]
    [InlineData("9999999E400", '*', "9999999E400", "9999998E807")]
    [InlineData("1E0", '/', "3E0", "3333333E-7")]
    [InlineData("1E1", '/', "4E0", "25E-1")]
    [InlineData("7E0", '%', "2E0", "1E0")]
    [InlineData("5E-1", '%', "2E0", "5E-1")]
    [InlineData("3E0", '%', "3E1", "3E0")]
    public void Arithmetic(string left, char operation, string right, string expected)
    {
        var (a, b) = (Big(left), Big(right));
        var result = operation switch
        {
            '+' => a + b,
            '-' => a - b,
            '*' => a * b,
            '/' => a / b,
            _ => a % b,
        };
        Assert.Equal(expected, result.ToString());
    }

    [Fact]
    public void Order_holds_across_signs_and_exponents()
    {
        // 1E-400 and -1E400 lie outside the range of a double, so a comparison by way of doubles
        // would fail here.
        string[] rising = ["-1E400", "-1234567E0", "-5E-3", "0E0", "1E-400", "15E-1", "2E0", "1234567E0", "1E8"];
        for (var i = 0; i < rising.Length; i++)
        for (var j = 0; j < rising.Length; j++)
            Assert.Equal(i.CompareTo(j), Big(rising[i]).CompareTo(Big(rising[j])));
    }

    [Fact]
    public void Powers_reach_beyond_a_double()
    {
        // 10,000 times log10 of 2 is 3010.3, while a double ends near 1E308.
        Assert.Equal(3010.3, BigDecimal.Pow(2, 10_000).Log10(), 0.001);
        Assert.Equal(-434.294, BigDecimal.Exp(-1000).Log10(), 0.001);
    }

    /// <summary>
    /// The suffix is chosen before rounding, so 999,999 reads 1000.00K and not 1.00M. Halves go up,
    /// and negative amounts get no suffix. Letter pairs start with AA at 1e15 and move on every
    /// three digits: 2e93 is 26 steps later, hence BA.
    /// </summary>
    [Theory]
    [InlineData(999.999, "0.00", "1000.00")]
    [InlineData(999_999, "0.00", "1000.00K")]
    [InlineData(12_345, "0.00", "12.35K")]
    [InlineData(2_345_678, "0.00", "2.35M")]
    [InlineData(2.5, "0", "3")]
    [InlineData(-5000, "0.00", "-5000.00")]
    [InlineData(1e15, "0.00", "1.00AA")]
    [InlineData(1e17, "0.0", "100.0AA")]
    [InlineData(2e93, "0.00", "2.00BA")]
    public void Amounts_read_the_same_in_both_number_types(double amount, string format, string expected)
    {
        Assert.Equal(expected, Tools.ConvertToReadableString(amount, format));
        Assert.Equal(expected, Tools.ConvertToReadableString((BigDecimal)amount, format));
    }

    [Fact]
    public void Amounts_at_the_edges()
    {
        Assert.Equal("Infinity", Tools.ConvertToReadableString(double.NaN, "0"));
        // The largest double is about 180E306, and (306 - 15) / 3 = 97 steps from AA lead to DT.
        Assert.Equal("180DT", Tools.ConvertToReadableString(double.MaxValue, "0"));
        Assert.Equal("1ZZ", Big("1E2040").ToReadableString("0"));
        // ZZ is step 675, the last pair, so three letters follow.
        Assert.Equal("1AAA", Big("1E2043").ToReadableString("0"));
        Assert.Equal("0.3", NumberText.Write(0.1 + 0.2));
    }

    /// <summary>
    /// The compact form cuts 59.999 to 59s where the finer ones round up to 60, but 59.9996 is a
    /// full minute in all of them. At 25 hours the compact form and the clocks drop the day.
    /// </summary>
    [Theory]
    [InlineData(12.345, "12s", "12.35s", "12s", "00:12", "00:00:12")]
    [InlineData(59.999, "59s", "60.00s", "60s", "00:59", "00:00:59")]
    [InlineData(59.9996, "1m0s", "1m", "1m", "01:00", "00:01:00")]
    [InlineData(3599, "59m59s", "59m 59s", "59m 59s", "59:59", "00:59:59")]
    [InlineData(3660, "1h1m0s", "1h 1m", "1h 1m", "01:01:00", "01:01:00")]
    [InlineData(90_000, "1h0m0s", "1d 1h", "1d 1h", "01:00:00", "01:00:00")]
    public void Durations(double sec, string compact, string fine, string whole, string clock, string fullClock) =>
        Assert.Equal(
            (compact, fine, whole, clock, fullClock),
            (
                Tools.ConvertSecToFormat(sec),
                Tools.ConvertSecToFormat2(sec),
                Tools.ConvertSecToFormat5(sec),
                Tools.ConvertSecToFormat3(sec),
                Tools.ConvertSecToFormat4(sec)
            )
        );

    [Theory]
    [InlineData("English", "2.86K", "2.86s", "Lv.1")]
    [InlineData("German", "2,86K", "2,86s", "St. 1")]
    [InlineData("French", "2,86K", "2,86s", "Niv.1")]
    [InlineData("Japanese", "2.86K", "2.86s", "Lv.1")]
    public void Figures_take_the_languages_decimal_mark_and_the_school_signs_its_word_for_level(
        string language,
        string amount,
        string seconds,
        string level
    ) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Assert.Equal(amount, Tools.Readable(2860));
                Assert.Equal(seconds, Tools.ConvertSecToFormat2(2.86));
                Assert.Equal(level, LessonsController.Instance.getLessonById(0)!.levelLabel!.Text);
            },
            new() { School = true, Language = language }
        );

    [Fact]
    public void Packed_times_convert_to_seconds_and_days()
    {
        Assert.Equal(20261217090503007, Tools.ConvertDateTimeToLong(new(2026, 12, 17, 9, 5, 3, 7)));
        Assert.Equal(10, Tools.ConvertNowTimeToUnixTimeStamp(19700101000010500, true));
        // A half goes to the even second: 10.5 gives 10 and 11.5 gives 12.
        Assert.Equal(12, Tools.ConvertNowTimeToUnixTimeStamp(19700101000011500, true));
        // A day and a half counts as one day.
        Assert.Equal(1, Tools.CalDaysBetween(20261231000000000, 20270101120000000));
    }

    /// <summary>
    /// The first three numbers count, wherever they stand in the text. A number too large for an
    /// int ends the reading, so the 2 behind it is lost as well. Parts compare as numbers, which
    /// puts 1.10.3 above 1.5.4.
    /// </summary>
    [Theory]
    [InlineData("1.0.9", "1.0.9", false)]
    [InlineData("1.5.4", "1.5.4", false)]
    [InlineData("1.5.5.7", "1.5.5", true)]
    [InlineData("2", "2.0.0", true)]
    [InlineData("build 1.10 rc3", "1.10.3", true)]
    [InlineData("1.99999999999.2", "1.0.0", false)]
    [InlineData(null, "0.0.0", false)]
    public void Versions_fill_by_position(string? text, string parsed, bool isNewer)
    {
        Assert.Equal(parsed, Version.Parse(text).ToString());
        Assert.Equal(isNewer, Version.Parse(text).HigherThan(Version.Parse("1.5.4")));
    }
}
