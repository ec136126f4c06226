namespace Varnholt.Engine;

/// <summary>The font in which all text is set. A window replaces the plain one with the system's.</summary>
public static class Fonts
{
    public static IFont Current
    {
        get;
        set
        {
            field = value;
            Revision++;
        }
    } = new PlainFont();

    /// <summary>The reader's language as a tag ("ja", "zh-TW"). It picks between forms of the same character.</summary>
    public static string Language
    {
        get;
        set
        {
            field = value;
            Revision++;
        }
    } = "en";

    /// <summary>Grows whenever text that was set earlier has to be set again.</summary>
    public static int Revision { get; private set; }
}
