using System.Text.RegularExpressions;

/// <summary>A three-part version number, major part first.</summary>
public sealed partial class Version
{
    public int x;
    public int y;
    public int z;
    int filled;

    /// <summary>Takes the first three runs of digits in the text; missing parts are 0.</summary>
    public static Version Parse(string? versionStr)
    {
        var version = new Version();
        try
        {
            foreach (var run in DigitRuns().Matches(versionStr!).Take(3))
                version.Append(int.Parse(run.Value));
        }
        catch (Exception e) when (e is ArgumentNullException or OverflowException)
        {
            Log.Error("Version: Exception happens while parsing a version string to Version.");
        }
        return version;
    }

    /// <summary>Fills the next part; values after the third are ignored.</summary>
    public void Append(int value)
    {
        switch (filled++)
        {
            case 0:
                x = value;
                break;
            case 1:
                y = value;
                break;
            case 2:
                z = value;
                break;
        }
    }

    public bool HigherThan(Version other) => (x, y, z).CompareTo((other.x, other.y, other.z)) > 0;

    public override string ToString() => $"{x}.{y}.{z}";

    [GeneratedRegex("[0-9]+")]
    private static partial Regex DigitRuns();
}
