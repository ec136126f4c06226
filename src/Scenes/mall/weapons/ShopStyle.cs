namespace Varnholt.Scenes;

/// <summary>What makes a shop known at a glance, in the mall and on its panel.</summary>
public sealed record ShopStyle(Color Color)
{
    public static readonly IReadOnlyList<ShopStyle> All =
    [
        new(Palette.Orange),
        new(Palette.Green),
        new(Palette.Red),
        new(Color.Hex(0xB0713C)),
        new(Color.Hex(0x8A9A3B)),
        new(Palette.Blue),
        new(Palette.Yellow),
        new(Palette.Pink),
        new(Color.Hex(0x6C7C9C)),
        new(Color.Hex(0x7FDBF7)),
        new(Color.Hex(0x19BFA3)),
        new(Palette.Purple),
        new(Color.Hex(0x3B43B5)),
    ];

    public static ShopStyle Of(int shopIndex) => All[shopIndex];
}
