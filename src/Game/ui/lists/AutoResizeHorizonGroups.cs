/// <summary>Widens its element to hold a number of equal items in a row.</summary>
public sealed class AutoResizeHorizonGroups : Component
{
    public required Row horizontalLayoutGroup { get; init; }
    public float itemWidth { get; init; } = 41;

    public void Resize() => ResizeByItemCount(horizontalLayoutGroup.Children.Count);

    public void ResizeByItemCount(int itemCount)
    {
        var row = horizontalLayoutGroup;
        ((Element)Owner).Width = row.Gap * (itemCount - 1) + itemWidth * itemCount + row.Padding.Total.X;
    }
}
