/// <summary>Writes "X2", "3H" or "30Min" in picture digits.</summary>
public sealed class CardNumSpriteText : Component
{
    /// <summary>The order of the pictures in the label's sheet.</summary>
    const string Glyphs = "0123456789XHMin";

    public required Label textComponent;

    /// <summary>Any other character shows as the digit 0.</summary>
    public static string GetCharIndex(char c) => Math.Max(0, Glyphs.IndexOf(c)).ToString();

    public void SetText(string str) =>
        textComponent.Text = string.Concat(str.Select(c => $"<sprite={GetCharIndex(c)}>"));
}
