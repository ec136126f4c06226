namespace Store;

/// <summary>A titled set of cards on the school's card screen. The mall's catalogue has none.</summary>
public sealed record CardGroup(string cardGorupType, string nameKey, List<Card> cards);
