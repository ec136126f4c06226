namespace Varnholt.Scenes;

/// <summary>An item's picture under a light, on a ground of the item's own colour.</summary>
public sealed class Showcase : Button
{
    const float Radius = 20;

    readonly Image glow = new(Flares.Glow) { KeepsAspect = false };

    /// <param name="isGrand">With turning rays, and a picture that floats.</param>
    /// <param name="x">How far right of the middle the picture stands.</param>
    public Showcase(float pictureSide, bool isGrand = false, float x = 0, float y = 0)
        : base(Surfaces.Rounded(Radius))
    {
        Name = "Picture";
        Picture = Kit.Icon(null, pictureSide);
        Spot = new Element("Spot")
            .Sized(pictureSide)
            .Floating()
            .At(Anchor.Center, x, y)
            .Holding(glow.Sized(pictureSide * 2).Floating());
        if (isGrand)
            Spot.Holding(Kit.Rays(pictureSide * 3.4f, Color.White.WithAlpha(0.26f)), Picture.Bobbing());
        else
            Spot.Holding(Picture);
        Add(new Element("Light").Floating().Fill().Clipping(Radius).Holding(Spot));
    }

    public Image Picture { get; }

    /// <summary>The picture with its light, to be moved as one.</summary>
    public Element Spot { get; }

    public void Dress(StoreItem item)
    {
        var color = StoreArt.ColorOf(item.id);
        (Color, glow.Color) = (Color.Lerp(color, Theme.Ink, 0.12f), color.Lighter(0.6f));
    }

    /// <summary>The same picture, smaller, to head a sheet that hides this one. Dress the two together.</summary>
    public static Showcase Heading() => new Showcase(150, isGrand: true).Named("Showcase").Tall(190).IgnoringInput();

    /// <summary>Dresses this and its heading alike, the heading with the picture that this one shows.</summary>
    public void Dress(StoreItem item, Showcase heading)
    {
        Dress(item);
        heading.Dress(item);
        heading.Picture.Sprite = Picture.Sprite;
    }
}
