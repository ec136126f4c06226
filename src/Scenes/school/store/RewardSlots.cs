namespace Varnholt.Scenes;

using RewardItem = Store.RewardItem;

/// <summary>The slots in which the school's store lists what an item holds: a picture of the kind and its amount.</summary>
public static class RewardSlots
{
    /// <summary>By the number of a game item's type: statue pieces, cards, diamonds and a piggy bank.</summary>
    static readonly Sprite[] Pictures = [Icons.Gift, PieceArt.Blue[0], Loot.Inline[2], Icons.Diamond, Icons.PiggyBank];

    /// <summary>A picture over its amount, on a white tile.</summary>
    public static RewardItem Tile(float side = 104)
    {
        var (picture, amount) = (Kit.Icon(null, side * 0.56f), Kit.Label(TextStyles.Heading.Sized(26).OneLine()));
        var tile = new Image(Surfaces.Card(Color.White))
            .Sized(side, side + 20)
            .Padded(new Edges(4, 8, 4, 6 + Surfaces.Sink))
            .Holding(
                new Column(picture, amount)
                {
                    Gap = 2,
                    Justify = Align.Center,
                    Align = Align.Center,
                }.Fill()
            );
        return tile.Attach(Slot(picture, amount));
    }

    /// <summary>A picture beside its amount, for a line of text.</summary>
    public static RewardItem Inline(TextStyle? style = null)
    {
        var (picture, amount) = (Kit.Icon(null, 44), Kit.Label((style ?? TextStyles.Heading.Sized(26)).OneLine()));
        return new Row(picture, amount) { Gap = 4 }.Attach(Slot(picture, amount));
    }

    public static RewardItem[] Many(int count, Func<RewardItem> slot) =>
        [.. Enumerable.Range(0, count).Select(_ => slot())];

    public static IEnumerable<Element> Views(this IEnumerable<RewardItem> slots) =>
        slots.Select(slot => (Element)slot.Owner);

    static RewardItem Slot(Image picture, Label amount) =>
        new()
        {
            rewardSprites = Pictures,
            img = picture,
            text = amount,
        };
}
