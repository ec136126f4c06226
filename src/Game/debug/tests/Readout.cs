using System.Globalization;

namespace Varnholt;

/// <summary>How the test scenes write a figure: to two decimals at most, so that a cost of 56 does not read 56.00000000000001.</summary>
public static class Readout
{
    public static string Of(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
