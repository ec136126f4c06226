namespace Store;

/// <summary>What the school's card screens ask of a card's effect. Its cards raise nothing, so the answers are plain.</summary>
public static class CardDataWarpper
{
    public static double GetBonus(Card.CardType type, int lessonIndex) => 0;

    /// <summary>A factor of 1 leaves a classroom's income as it was.</summary>
    public static double CalculateCardBouns(Card card, int lessonIndex, double bonus) => 1;

    public static string GetCardFormatBonus(Card.CardType type, double bonus) => $"x{bonus}";

    public static string? GetCardDesc(Card card) => null;
}
