/*
 * Writes the state of the current shop onto the panel. UpdateUI is the full refresh, run at start,
 * on opening, in the middle of a slide and after a purchase; it fills each section and ends with
 * the buttons and the statue side. UpdateUIPerSec is the light one, called each second, and only
 * sets which buttons can be pressed. FollowWallet does that part alone, so that a change of money
 * needs no full redraw. Everything is read afresh from ShopBase, the wallet and currentShopIndex,
 * and nothing is cached here.
 */
namespace Varnholt;

public sealed partial class ShopPanelController
{
    public void UpdateUI()
    {
        var tier = Shop.GetCurrentLessonIndex();
        shopPanel.UnlockPage.Active = !Shop.IsUnlocked();
        shopPanel.UnlockPrice.SetText(Tools.Readable(Shop.GetUnlockCost()), showSpriteAhead: true);
        shopPanel.ShopName.Text = shopPanel.ShopName1.Text = CanvasHelper.GetShopName(currentShopIndex);
        shopPanel.Income.SetText(
            GameConfig.GetTranslation("shop_earnings"),
            GameConfig.GetTranslation("per_min", Tools.Readable(Shop.GetPerMinIncome()))
        );
        ShowProduct(tier);
        ShowStaff();
        ShowEfficiency();
        ShowNeighbours();
        shopPanel.Decor.Dress(currentShopIndex, tier);
        ShopPanelItem.Instance.UpdateContent(currentShopIndex, tier);
        // Must follow ShopPanelItem's update only in that it may hide the camera: a refresh made
        // while the panel is closed, as at start, ends with the camera off.
        UpdateUIPerSec();
        UpdateStatuaryAreaUI();
    }

    public void UpdateUIPerSec()
    {
        if (!shopPanel.IsPanelOpening())
        {
            // Closing all panels at once passes by ShopPanel.Hide, and the camera would film on unseen.
            ShopPanelItem.Instance.Hide();
            return;
        }
        FollowWallet();
    }

    /// <summary>Lights each money button while the wallet holds its price, the upgrades once the shop is built.</summary>
    public void FollowWallet()
    {
        // Money equal to the price is enough. This button skips the check for a built shop, since
        // building is what it buys.
        PressOf(shopPanel.UnlockBtn).interactable = Wallet.Money >= Shop.GetUnlockCost();
        Allow(shopPanel.Item1UpgradeBtn, Shop.GetUpgradeProductLevelCost());
        Allow(shopPanel.Item2UpgradeBtn, Shop.GetUpgradeEmployeeNumCost());
        Allow(shopPanel.Item3UpgradeBtn, Shop.GetUpgradeEfficiencyLevelCost());

        void Allow(Element button, double cost) =>
            PressOf(button).interactable = Shop.IsUnlocked() && Wallet.Money >= cost;
    }

    /// <summary>
    /// Swaps the button for the maximum mark. At the maximum the price text is left alone, as it is
    /// hidden with its button and there is no next level to pay for.
    /// </summary>
    static void Offer(Element button, SpriteText price, Element maxMark, bool isAtMax, double cost)
    {
        (button.Active, maxMark.Active) = (!isAtMax, isAtMax);
        if (!isAtMax)
            price.SetText(Tools.Readable(cost), showSpriteAhead: true);
    }

    void ShowProduct(int tier)
    {
        var (level, last, next) = (
            Shop.GetCurrentProductLevel(),
            Shop.GetProductLastBounsLevel(),
            Shop.GetProductNextBounsLevel()
        );
        shopPanel.Item1Name.Text = CanvasHelper.GetShopItemName(currentShopIndex, tier);
        shopPanel.Item1Desc.Text = CanvasHelper.GetShopItemDesc(currentShopIndex, tier);
        shopPanel.Level.Text = GameConfig.GetTranslation("shop_level");
        shopPanel.LevelValue.Text = $"{level}";
        shopPanel.NextIncomeFactor.SetText(
            GameConfig.GetTranslation("lv", $"{next}"),
            Tools.FactorText(Shop.GetProductNextBounsFactor())
        );
        // The ring shows progress within the present stretch, not from level 0: level 30 between
        // bonus levels 25 and 50 gives 5 / 25 = 0.2. The cast comes before the division, which
        // would otherwise drop the fraction. If both bonus levels equal the current level, 0 / 0
        // gives NaN, which the bar's setter turns into 0.
        shopPanel.ProgressBar.value = (float)(level - last) / (next - last);
        Offer(
            shopPanel.Item1UpgradeBtn,
            shopPanel.Item1UpgradeCost,
            shopPanel.Item1UpgradeMaxMark,
            Shop.isReachMaxProductLevel(),
            Shop.GetUpgradeProductLevelCost()
        );
    }

    void ShowStaff()
    {
        // The bullets are clamped to the range the panel can show, while the number beside them is
        // written as it is.
        shopPanel.ShowActivedBullets(Shop.GetCurrentEmployeeNum());
        shopPanel.Item2Num.Text = $"{Shop.GetCurrentEmployeeNum()}x";
        Offer(
            shopPanel.Item2UpgradeBtn,
            shopPanel.Item2UpgradeCost,
            shopPanel.Item2UpgradeMaxMark,
            Shop.isReachMaxEmployeeNum(),
            Shop.GetUpgradeEmployeeNumCost()
        );
    }

    void ShowEfficiency()
    {
        shopPanel.Item3Time.Text = Tools.ConvertSecToFormat2(
            Shop.GetSingleEmployeePerCustomerWorkTimeSecWithoutBoost()
        );
        // The bar measures the bonus reached against the greatest bonus, not levels bought against
        // levels there are.
        shopPanel.Item3Progress.FillAmount = (float)(
            Shop.GetUpgradeEfficiencyLevelBonus() / Shop.GetMaxUpgradeEfficiencyLevelBonus()
        );
        Offer(
            shopPanel.Item3UpgradeBtn,
            shopPanel.Item3UpgradeCost,
            shopPanel.Item3UpgradeMaxMark,
            Shop.isReachMaxEfficiencyLevel(),
            Shop.GetUpgradeEfficiencyLevelCost()
        );
    }

    // One can page as far as the next shop to buy, and no further.
    void ShowNeighbours()
    {
        // The city may have fewer shops than the list, so the smaller number is the limit. With 8
        // shops and 3 unlocked, the right arrow shows while the index is below min(3, 7) = 3, and
        // index 3, the next to buy, is the last page. With all 8 unlocked the limit is 7, the last
        // index. Page does no range check of its own and relies on these arrows.
        var shopsInCity = Math.Min(ShopBase.ShopList.Count, RenovationData.Instance.GetCurrentCityShopNum());
        shopPanel.LeftBtn.Active = currentShopIndex > 0;
        shopPanel.RightBtn.Active = currentShopIndex < Math.Min(ShopBase.HasUnlockNum, shopsInCity - 1);
        // Icons are asked for only when the arrow is shown, which keeps -1 and indices past the
        // end from the lookup.
        if (shopPanel.LeftBtn.Active)
            shopPanel.LeftBtnIcon.Sprite = shopPanel.shopIcons(currentShopIndex - 1);
        if (shopPanel.RightBtn.Active)
            shopPanel.RightBtnIcon.Sprite = shopPanel.shopIcons(currentShopIndex + 1);
    }
}
