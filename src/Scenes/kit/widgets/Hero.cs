namespace Varnholt.Scenes;

/// <summary>A panel's big picture, on a coloured stage under turning rays. More can be hung on its anchors.</summary>
public sealed class Hero : Image
{
    const float RaysSpan = 980;

    public Hero(Element subject, Color color, float height)
        : base(Surfaces.Rounded(Theme.Radius), Color.Lerp(color, Theme.Ink, 0.25f))
    {
        (Name, Height) = ("Hero", height);
        var glow = new Image(Flares.Glow, color.Lighter(0.45f)) { KeepsAspect = false }
            .Floating()
            .Fill((-20, -height / 3));
        var light = new Element("Light").Floating().Fill().Clipping(Theme.Radius);
        Add(light.Holding(glow, Kit.Rays(RaysSpan, Color.White.WithAlpha(0.24f)), subject));
        Padding = 16;
    }

    /// <summary>Adds a line across the top: the name of what is shown.</summary>
    public Hero Above(Element heading) => this.Holding(heading.At(Anchor.Top));

    /// <summary>Adds something along the bottom, usually a pill.</summary>
    public Hero Below(Element footer) => this.Holding(footer.At(Anchor.Bottom));
}
