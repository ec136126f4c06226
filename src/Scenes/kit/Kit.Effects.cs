namespace Varnholt.Scenes;

public static partial class Kit
{
    const int Overlaps = 3;

    static readonly SpriteSheet DigitSheet = new([
        .. "0 1 2 3 4 5 6 7 8 9 times h m i n".Split(' ').Select(name => Sprite.Load($"digits/{name}")),
    ])
    {
        Margin = -0.05f,
    };

    /// <summary>Golden picture digits, as on a card. Its <c>Owner</c> is the label to place.</summary>
    public static CardNumSpriteText Digits(float size)
    {
        var label = Label(TextStyles.Light.Sized(size) with { Sprites = DigitSheet });
        return label.Attach(new CardNumSpriteText { textComponent = label });
    }

    /// <summary>Idle images for a flipbook effect that plays <see cref="Flash.Frames"/>.</summary>
    public static Image[] FlashImages(Color color, float side = 170) =>
        [.. Enumerable.Range(0, Overlaps).Select(_ => new Image(null, color).Sized(side).Floating().Inactive())];

    /// <summary>
    /// The school's white flash over a button, played by the school's screens under <paramref name="id"/>. It is the
    /// school's own kind of effect: the mall's has a registry of its own, where the school never looks.
    /// </summary>
    public static global::UIEffect SchoolFlash(Element on, string id)
    {
        var images = FlashImages(Color.White);
        var flash = new global::UIEffect
        {
            id = id,
            Images = images,
            Sprites = Flash.Frames,
        };
        on.Add(new Element(id).Floating().Holding(images).With(flash));
        return flash;
    }

    /// <summary>Puts a flourish on the middle of an element.</summary>
    public static UIUpgradeAnim Flourish(Element on, Color? color = null)
    {
        Image[] Images(Sprite sprite) => [.. Enumerable.Range(0, Overlaps).Select(_ => Icon(sprite, 44).Floating())];
        var flourish = new UIUpgradeAnim
        {
            Color = color ?? Theme.Money,
            Circles = Images(Flares.Ring),
            Lights = Images(Flares.Sparkle),
        };
        return on.Holding([.. flourish.Circles, .. flourish.Lights]).Attach(flourish);
    }
}
