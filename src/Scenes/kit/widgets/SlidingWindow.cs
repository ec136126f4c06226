namespace Varnholt.Scenes;

/// <summary>A window that leaves the world in view between a top area and titled paper along the bottom.</summary>
public sealed class SlidingWindow : Element
{
    public SlidingWindow(string? titleKey, Element? top, Element[] content)
    {
        Name = titleKey ?? "Window";
        Attach(new Canvas(CanvasOrder.Window));
        TopArea = new Element("Top").At(Anchor.TopEdge).Padded(new Edges(20, Theme.BannerHeight + Theme.Gap, 20, 0));
        if (top is not null)
            TopArea.Add(top);
        Paper = new TitledPaper(titleKey, content).Fill();
        BottomArea = new Element("Bottom").At(Anchor.BottomEdge).Padded(new Edges(20, TitledPaper.Overhang, 20, 16));
        this.Holding(TopArea, BottomArea.Holding(Paper));
    }

    public Element TopArea { get; }
    public Element BottomArea { get; }
    public TitledPaper Paper { get; }
    public Label Title => Paper.Title;
    public IconButton Close => Paper.Close;
}
