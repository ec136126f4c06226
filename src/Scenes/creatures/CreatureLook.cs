namespace Varnholt.Scenes;

/// <summary>The creature world's own pictures and colours, beside the kit's.</summary>
public static class CreatureLook
{
    /// <summary>The grove's green, for its ribbons and buttons.</summary>
    public static readonly Color Grove = Color.Hex(0x4FA35B);

    public static Sprite Magic => Sprite.Load("creatures/magic");
    public static Sprite Loading => Sprite.Load("creatures/vivovoz_loading");

    /// <summary>
    /// The grove's picture over its bare ground: the ground stretches to any window, while the creatures keep their
    /// shape in the middle.
    /// </summary>
    public static Element[] Backdrop() => [Ground(), Garden().FillWindow()];

    /// <summary>The hills and the sky, stretched over the whole window.</summary>
    public static Image Ground() =>
        new Image(Sprite.Load("creatures/grove_ground")) { KeepsAspect = false, Name = "Ground" }.FillWindow();

    /// <summary>
    /// The creatures on their plants, drawn to stand over the ground in a window of the design's shape: the plants'
    /// crowns begin <see cref="GardenTop"/> from the picture's top, and above them is only sky.
    /// </summary>
    public static Image Garden() => new(Sprite.Load("creatures/grove_creatures")) { Name = "Creatures" };

    public const float GardenTop = 430;

    public static Sprite Everyone => Vivovoz.VivovozDataWarpper.GetCreatureSprite("0", false);

    /// <summary>A label whose icon is the creature currency, written through a sprite text.</summary>
    public static (AmountLabel Label, Vivovoz.SingleSpriteText Text) MagicAmount(TextStyle? style = null) =>
        Amount(Magic, style);

    public static (AmountLabel Label, Vivovoz.SingleSpriteText Text) Amount(Sprite icon, TextStyle? style = null)
    {
        var label = Kit.Amount(icon, style);
        var text = new Vivovoz.SingleSpriteText();
        label.With(text);
        return (label, text);
    }
}
