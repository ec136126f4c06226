namespace Varnholt;

/// <summary>One scrolling grid of the backpack.</summary>
public sealed class BaggagePanelTab : Component
{
    public required ScrollView scrollRect;
    public required GridLayoutController layoutController;

    /// <summary>The tiles, row by row.</summary>
    public List<Element> cards => layoutController.children;

    public void SetNum(int num) => layoutController.SetNum(num);

    /// <summary>Moves the grid up by so many units, or as far as it goes.</summary>
    public void ScrollTo(float y)
    {
        scrollRect.StopMovement();
        scrollRect.Offset = Math.Clamp(y, 0, scrollRect.Range);
    }
}
