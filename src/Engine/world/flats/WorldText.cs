namespace Varnholt.Engine;

/// <summary>A rich text in the world.</summary>
public sealed class WorldText : WorldPanel
{
    /// <param name="letterHeight">What the style's size comes to in world units.</param>
    public WorldText(string text, TextStyle style, float letterHeight = 1)
        : base(new Label(text, style)) => UnitSize = letterHeight / style.Size;

    /// <summary>Give it a size to make the text wrap or shrink.</summary>
    public Label Label => (Label)Content;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }
}
