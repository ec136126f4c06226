namespace Varnholt.Scenes;

/// <summary>A whole panel: a canvas with titled paper in its middle, as tall as its content and the window allow.</summary>
public sealed class Sheet : Element
{
    public Sheet(string? titleKey, Element[] content)
    {
        Name = titleKey ?? "Sheet";
        Canvas = Attach(new Canvas(CanvasOrder.Panel));
        Padding = new Edges(0, Theme.BannerHeight + TitledPaper.Overhang, 0, 24);
        Add(Paper = new TitledPaper(titleKey, content).Wide(710));
    }

    public Canvas Canvas { get; }
    public TitledPaper Paper { get; }
    public Column Body => Paper.Body;
    public Label Title => Paper.Title;
    public IconButton Close => Paper.Close;

    /// <summary>Colours the title ribbon.</summary>
    public Sheet Accented(Color color)
    {
        Paper.Accent(color);
        return this;
    }

    /// <summary>For a panel that offers no way out but its own buttons.</summary>
    public Sheet WithoutClose()
    {
        Close.Active = false;
        return this;
    }

    /// <summary>Makes it a narrower question that lies above other panels and dims them.</summary>
    public Sheet AsDialog()
    {
        (Canvas.Order, Paper.Width, Paper.Padding) = (
            CanvasOrder.Dialog,
            660,
            Paper.Padding with
            {
                Left = 36,
                Right = 36,
            }
        );
        Padding = (0, Theme.BannerHeight + TitledPaper.Overhang);
        Paper.Title.Parent!.LocalScale = new(0.92f);
        var shade = Kit.Shade();
        Add(shade);
        shade.MoveToFirst();
        return this;
    }
}
