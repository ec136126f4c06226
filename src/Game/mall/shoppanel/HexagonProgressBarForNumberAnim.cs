/// <summary>Fills a ring as an animated level counts from one of a shop's bonus levels to the next.</summary>
public sealed class HexagonProgressBarForNumberAnim : Component
{
    public required HexagonProgressBar progressBar;
    public required NumberAnim numberAnim;
    public int shop_index;
    public int levelBegin = 1000;
    public int levelEnd = 1250;

    protected override void Frame()
    {
        var level = (int)numberAnim.GetCurrentValue();
        // A count that passes a bonus level goes on along the stretch that it has reached, which is the shop's own
        // only where it passes no more than one.
        if (level < levelBegin || level > levelEnd)
            (levelBegin, levelEnd) = ShopBase.ShopList[shop_index].GetBonusStretchAtLevel(level);
        progressBar.value = (float)(level - levelBegin) / (levelEnd - levelBegin);
    }
}
