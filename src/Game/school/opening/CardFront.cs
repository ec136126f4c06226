/// <summary>A card front that flies into the opening's grid, with the view of what it won.</summary>
public sealed class CardFront : Component
{
    public required Store.PackageItemPanel packageItemPanel;
}
