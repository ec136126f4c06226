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
        if (level < levelBegin || level > levelEnd)
        {
            var shop = ShopBase.ShopList[shop_index];
            (levelBegin, levelEnd) = (shop.GetProductLastBounsLevel(), shop.GetProductNextBounsLevel());
        }
        progressBar.value = (float)(level - levelBegin) / (levelEnd - levelBegin);
    }
}
