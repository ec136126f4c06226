namespace Store;

/// <summary>How the school's card screens write a card's bonus. Its cards raise nothing, so the figure is plain.</summary>
public static class CardDataWarpper
{
    public static string GetCardFormatBonus(Card.CardType type, double bonus) => Tools.FactorText(bonus);
}
