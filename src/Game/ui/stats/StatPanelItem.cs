/*
 * Fills one shop's row with its picture, level and income per minute; StatPanel calls Init for
 * each unlocked shop whenever it shows.
 */
namespace Varnholt;

public sealed class StatPanelItem : Component
{
    public required Label Level;
    public required SpriteText income;
    public required Image picture;
    public required Func<int, Sprite> pictureOf;

    public void Init(int shopIndex)
    {
        var shop = ShopBase.ShopList[shopIndex];
        picture.Sprite = pictureOf(shopIndex);
        Level.Text = GameConfig.GetLevelText(shop.GetCurrentProductLevel());
        income.SetText(IncomeText.PerMinute(shop.GetPerMinIncome()), showSpriteAhead: true);
    }
}
