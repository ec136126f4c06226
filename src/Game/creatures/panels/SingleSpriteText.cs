namespace Vivovoz;

/// <summary>A label with an inline icon in front of its text, or behind it, or none.</summary>
public sealed class SingleSpriteText : Component
{
    public static string format = "{0}{1}";

    public string spriteString = "<sprite=0>";
    public bool ShowSpriteAhead = true;
    public bool ShowSprite = true;

    /// <summary>The label written to; unless set, the one that carries this component.</summary>
    public Label Component
    {
        get => field ??= (Label)Owner;
        init;
    }

    public string text
    {
        get => Component.Text;
        set => SetText(value, ShowSpriteAhead, ShowSprite);
    }

    public void SetText(string str, bool showSpriteAhead, bool showSprite)
    {
        (ShowSpriteAhead, ShowSprite) = (showSpriteAhead, showSprite);
        Component.Text =
            !showSprite ? string.Format(format, str, "")
            : showSpriteAhead ? string.Format(format, spriteString, str)
            : string.Format(format, str, spriteString);
    }
}
