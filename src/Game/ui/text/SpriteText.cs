/// <summary>Writes a label as a coloured head, an inline picture and a coloured tail: a price, say.</summary>
public sealed class SpriteText : Component
{
    public string spriteString = "<sprite=0>";
    public string headColorString = "<color=#3F3F40>";
    public string tailColorString = "<color=#FF832A>";

    /// <summary>The label written to; unless set, the one that carries this component.</summary>
    public Label Component
    {
        get => field ??= (Label)Owner;
        init;
    }

    public void SetText(string head, string tail) => SetRawText(GetSpriteText(head, tail));

    public void SetText(string str, bool showSpriteAhead) =>
        SetText(showSpriteAhead ? "" : str, showSpriteAhead ? str : "");

    public string GetSpriteText(string head, string tail) =>
        Colored(headColorString, head) + spriteString + Colored(tailColorString, tail);

    public void SetRawText(string str) => Component.Text = str;

    public Label GetRawTextComponent() => Component;

    static string Colored(string colorTag, string text) => colorTag.Length > 0 ? $"{colorTag}{text}</color>" : text;
}
