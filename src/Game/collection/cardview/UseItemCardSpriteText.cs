/*
 * Writes a card's gain into the label as one raw string: head, then a sprite tag, then tail. The
 * SetText overloads narrow down to the one that takes an icon: a card supplies its kind and
 * amount, the kind is mapped to an icon, and only that last overload touches the label.
 */
using static Store.Card;

namespace Varnholt;

/// <summary>What a card gives, in one line with a small picture.</summary>
public sealed class UseItemCardSpriteText : Component
{
    /// <summary>A value is the index of its picture in the label's sheet.</summary>
    public enum UseItemCardSpriteTextIcon
    {
        ship,
        money,
        levelUpgrade,
        addExperience,
        time,
        build,
        /// <summary>
        /// Stands for no picture: SetText leaves the tag out, so this number is not used as an
        /// index.
        /// </summary>
        empty,
    }

    public required SpriteText spriteText;

    public static UseItemCardSpriteTextIcon GetUseItemCardSpriteTextIcon(CardType cardType) =>
        cardType switch
        {
            CardType.GoldenInMin => UseItemCardSpriteTextIcon.money,
            CardType.UnlockStore => UseItemCardSpriteTextIcon.build,
            CardType.UpgradeStore => UseItemCardSpriteTextIcon.levelUpgrade,
            CardType.UnlockStoreStop => UseItemCardSpriteTextIcon.addExperience,
            CardType.TimesStoreIncome or CardType.StoreFreeCd => UseItemCardSpriteTextIcon.time,
            CardType.AddCustomer => UseItemCardSpriteTextIcon.ship,
            _ => UseItemCardSpriteTextIcon.empty,
        };

    public void SetText(UseItemCardSpriteTextIcon type, string tail, string head = "") =>
        spriteText.SetRawText(
            type == UseItemCardSpriteTextIcon.empty ? head + tail : $"{head}<sprite={(int)type}>{tail}"
        );

    public void SetText(CardType cardtype, string tail, string head = "") =>
        SetText(GetUseItemCardSpriteTextIcon(cardtype), tail, head);

    /// <summary>
    /// An upgrade alone has a head, so its level word stands before the picture and the number
    /// after it.
    /// </summary>
    public void SetText(Card card) =>
        SetText(
            card.type,
            Amount(card),
            card.type == CardType.UpgradeStore ? GameConfig.GetTranslation("lv_word") : ""
        );

    /// <summary>
    /// Golden cards multiply the shops' profit per minute at the time of the call by the card's
    /// value, so the same card can read differently later. Timed kinds show their duration, not
    /// their value.
    /// </summary>
    static string Amount(Card card) =>
        card.type switch
        {
            CardType.GoldenInMin => Tools.Readable(ShopBase.GetTotalShopsPerMinProfitWithStatuaryBouns() * card.value),
            CardType.UpgradeStore => $"{card.value:0}",
            CardType.AddCustomer => $"+{card.value:0}",
            CardType.TimesStoreIncome or CardType.StoreFreeCd =>
                $"{card.durationInMin:0}{GameConfig.GetTranslation("min")}",
            _ => "+1",
        };
}
