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
    public static Element[] Backdrop() => [Ground(), Garden().Picture.FillWindow()];

    /// <summary>The hills and the sky, stretched over the whole window.</summary>
    public static Image Ground() =>
        new Image(Sprite.Load("creatures/grove_ground")) { KeepsAspect = false, Name = "Ground" }.FillWindow();

    /// <summary>
    /// The creatures on their plants, drawn to stand over the ground in a window of the design's shape: the plants'
    /// crowns begin <see cref="GardenTop"/> from the picture's top, and above them is only sky. Each creature is a
    /// picture of its own, which grows and shrinks with the garden.
    /// </summary>
    public static (Image Picture, Dictionary<string, SceneObject> Creatures) Garden()
    {
        var plants = new Image(Sprite.Load("creatures/grove_garden")) { Name = "Creatures" };
        var design = plants.Sprite!.Size;
        Dictionary<string, SceneObject> creatures = [];
        foreach (var (id, left, top, side) in Places)
        {
            var bottomLeft = new Vector2(left, design.Y - top - side) / design;
            var topRight = bottomLeft + new Vector2(side) / design;
            var creature = new Image(Vivovoz.VivovozDataWarpper.GetCreatureSprite(id, false)) { Name = $"Creature{id}" }
                .Floating()
                .At(new Anchor(bottomLeft, topRight));
            plants.Add(creature);
            creatures[id] = creature;
        }
        return (plants, creatures);
    }

    public const float GardenTop = 430;

    /// <summary>
    /// Where each creature stands in the garden's picture: the top left of its square, from the picture's top left, and
    /// the square's side, in the picture's units. Two sit in the crowns and the rest in two rows on the ground, the
    /// back row first, so that the front row stands before it.
    /// </summary>
    static readonly (string Id, float Left, float Top, float Side)[] Places =
    [
        ("3", 120, 560, 166),
        ("9", 420, 480, 192),
        ("1", 20, 903, 192),
        ("2", 200, 915, 179),
        ("5", 370, 903, 192),
        ("7", 560, 927, 166),
        ("4", 60, 1127, 166),
        ("6", 230, 1127, 166),
        ("8", 400, 1127, 166),
        ("10", 570, 1138, 154),
    ];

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
