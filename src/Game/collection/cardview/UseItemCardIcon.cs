using static Store.Card;

namespace Varnholt;

/// <summary>The picture of a card's kind, with the time or the multiplier across it in picture digits.</summary>
public sealed class UseItemCardIcon : Component
{
    public required Image picture;
    public required CardNumSpriteText digits;
    public required Func<CardType, Sprite> PictureOf;

    public static string GetUseItemCardIconAddIncomeBonusString(double value) => $"X{(int)value}";

    /// <summary>
    /// Whole hours as "4H" and any other time in minutes, as "90Min": the digits have no point to write "1.5H" with.
    /// </summary>
    public static string GetUseItemCardIconMoneyTimeString(double value)
    {
        var minutes = (int)value;
        return minutes > 0 && minutes % 60 == 0 ? $"{minutes / 60}H" : $"{minutes}Min";
    }

    public void SetCard(Card card)
    {
        SetType(card.type);
        if (card.type == CardType.TimesStoreIncome)
            SetAddIncomeBonus(card.value);
        else if (card.type == CardType.GoldenInMin)
            SetMoneyTime(card.value);
    }

    public void SetType(CardType cardType)
    {
        picture.Sprite = PictureOf(cardType);
        digits.SetText("");
    }

    public void SetAddIncomeBonus(double value) => digits.SetText(GetUseItemCardIconAddIncomeBonusString(value));

    public void SetMoneyTime(double value) => digits.SetText(GetUseItemCardIconMoneyTimeString(value));
}
