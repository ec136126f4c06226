namespace Store;

/// <summary>One area of the card collection: its title, and the picture behind it and its rows of cards.</summary>
public sealed class MagicCardPanelVerticalTitle : Component
{
    public required Label Title;

    /// <summary>Where the area's rows go, on its picture.</summary>
    public required Element rows;
}
