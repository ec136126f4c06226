namespace Varnholt.Scenes;

/// <summary>Paper with a title ribbon and a close button on its top edge, and a column of content.</summary>
public sealed class TitledPaper : Image
{
    /// <summary>How far the ribbon stands above the paper.</summary>
    public const float Overhang = 46;

    const float Radius = 40;

    readonly Plate ribbon;

    public TitledPaper(string? titleKey, Element[] content)
        : base(Surfaces.Paper(Theme.Paper, Radius))
    {
        (Name, Padding) = ("Paper", new Edges(24, 70, 24, 34));
        Body = Kit.Column(content).Named("Body").Fill();
        ribbon = Kit.Ribbon(titleKey).Wide(548).Pinned(Anchor.Top, 0, Overhang - 48);
        Close = Kit.CloseButton().Pinned(Anchor.TopRight, -32, -6).ClickedByEscape();
        this.Holding(Body, ribbon, Close);
    }

    public Column Body { get; }
    public Label Title => ribbon.Label;
    public IconButton Close { get; }

    public void Accent(Color color) => ribbon.Sprite = Surfaces.Ribbon(color);
}
