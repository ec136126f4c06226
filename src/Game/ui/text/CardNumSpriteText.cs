using System.Text;

/// <summary>Writes "X2", "3H" or "30Min" in picture digits.</summary>
public sealed class CardNumSpriteText : Component
{
    /// <summary>The order of the pictures in the label's sheet.</summary>
    public const string Glyphs = "0123456789XHMin";

    public required Label textComponent;

    /// <summary>Kept between texts, since cards rewrite their counts often.</summary>
    StringBuilder? stringBuilder;

    /// <summary>Any other character shows as the digit 0.</summary>
    public static string GetCharIndex(char c) => Math.Max(0, Glyphs.IndexOf(c)).ToString();

    public void Init() => (stringBuilder ??= new()).Clear();

    public void SetText(string str)
    {
        Init();
        foreach (var c in str)
            stringBuilder!.Append("<sprite=").Append(GetCharIndex(c)).Append('>');
        textComponent.Text = stringBuilder!.ToString();
    }
}
