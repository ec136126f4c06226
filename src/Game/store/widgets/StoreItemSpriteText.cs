/*
 * Builds label text with an inline sprite tag for a reward picture. Game colours are first mapped
 * to an ItemType, whose number goes into the tag, and every SetText overload ends in SetRawText,
 * which hands the string to the sprite label.
 */
namespace Varnholt;

/// <summary>A text with the small picture of a kind of reward in it.</summary>
public sealed class StoreItemSpriteText : Component
{
    /// <summary>A value is the index of its picture in the label's sheet.</summary>
    public enum ItemType
    {
        /// <summary>
        /// The order matters beyond the sheet: ContentLine subtracts card from a card colour to
        /// form a translation key, so card_blue, 5 - 2, gives card_title_3.
        /// </summary>
        money,
        gem,
        card,
        card_white,
        card_green,
        card_blue,
        card_purple,
        card_orange,
        stone,
        stone_white,
        stone_green,
        stone_blue,
        stone_purple,
        stone_orange,
    }

    public required SpriteText spriteText;

    public static ItemType GetCardColor(Card.CardColor cardColor) =>
        cardColor switch
        {
            Card.CardColor.Green => ItemType.card_green,
            Card.CardColor.Blue => ItemType.card_blue,
            Card.CardColor.Purple => ItemType.card_purple,
            Card.CardColor.Orange => ItemType.card_orange,
            _ => ItemType.card_white,
        };

    /// <summary>
    /// Only two stone pictures are ever chosen here: every colour but orange falls to blue.
    /// </summary>
    public static ItemType GetStoneColor(StatuaryPiece.Color stoneColor) =>
        stoneColor == StatuaryPiece.Color.Orange ? ItemType.stone_orange : ItemType.stone_blue;

    public static string GetSpriteByItemType(ItemType itemType) =>
        Enum.IsDefined(itemType) ? $"<sprite={(int)itemType}>" : "";

    public void SetText(string head, string tail, ItemType itemtype) =>
        SetRawText(head + GetSpriteByItemType(itemtype) + tail);

    public void SetText(string tail, ItemType itemtype) => SetText("", tail, itemtype);

    public void SetRawText(string str) => spriteText.SetRawText(str);

    public Label GetRawTextComponent() => spriteText.GetRawTextComponent();
}
