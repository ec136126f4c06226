/*
 * Turns presses on the shop screen's buttons into purchases for the current shop. BindPurchases
 * gives each button its press handlers and a message for when money is short. The upgrade handlers
 * ask ShopBase to buy, and pass its answer to Acknowledge, which plays the sound, refreshes the
 * screen and sets off the flourish only on success. The product button has a path of its own,
 * because it also teaches the long press and celebrates a new tier.
 */
namespace Varnholt;

public sealed partial class ShopPanelController
{
    const string HasEverLongPress_Key = "HasEverLongPress_Key";
    const int ClicksBeforeTip = 5;

    /// <summary>What the grey button that builds the shop says when tapped: how much more it asks.</summary>
    const string BuildMoneyLack = "build_money_lack";

    /// <summary>
    /// Counts in memory only and so starts from 0 with each run of the program, unlike the flag
    /// below, which is stored.
    /// </summary>
    static int SingleClickTimes;

    /// <summary>The player has held the product button, or been told to. It stays on this device.</summary>
    public static bool HasEverLongPress
    {
        get => LocalStore.GetInt(HasEverLongPress_Key) == 1;
        set
        {
            // Writes to the store only on a change, as a held button sets this again with each
            // repeat.
            if (value != HasEverLongPress)
                LocalStore.SetInt(HasEverLongPress_Key, value ? 1 : 0);
        }
    }

    public void OnClickUnlockBtn()
    {
        if (Shop.IsUnlocked())
            return;
        Shop.Unlock(forced: false);
        shopPanel.Hide();
    }

    public void UpgradeItem1ForSingleClick()
    {
        // Clicks one to five bring the count to 5, which is not above the limit; the sixth shows
        // the tip. Once the flag is set, the count is no longer raised.
        if (!HasEverLongPress && ++SingleClickTimes > ClicksBeforeTip)
        {
            HasEverLongPress = true;
            shopPanel.pressTip.Show();
        }
        // The click that brings up the tip still buys its level.
        UpgradeItem1();
    }

    public void UpgradeItem1ForLongPress()
    {
        HasEverLongPress = true;
        UpgradeItem1();
    }

    public void OnFinishUpgradeItem1() => iOSATTAnalytics.Instance.OnUpgrade();

    public void UpgradeItem2() => Acknowledge(2, Shop.UpgradeEmployeeNum(forced: false));

    public void UpgradeItem3() => Acknowledge(3, Shop.UpgradeEfficiencyLevel());

    /// <summary>
    /// Attaches the component on first request and returns the same one afterwards, so the handlers
    /// bound here and the interactable flag set by FollowWallet belong to one object.
    /// </summary>
    static ButtonPressComponent PressOf(Element button) =>
        button.Get<ButtonPressComponent>() ?? button.Attach(new ButtonPressComponent());

    static void Bind(Element button, Action click, Action? repeat = null, Action? finish = null)
    {
        // Replaces all three handlers at once: an argument left out clears what was there before.
        var press = PressOf(button);
        (press.OnSingleClickTrigger, press.OnLongPressRepeatTrigger, press.OnPressFinish) = (click, repeat, finish);
    }

    void BindPurchases()
    {
        Bind(shopPanel.Item1UpgradeBtn, UpgradeItem1ForSingleClick, UpgradeItem1ForLongPress, OnFinishUpgradeItem1);
        // The same method serves click and repeat, so holding the button goes on buying.
        Bind(shopPanel.Item2UpgradeBtn, UpgradeItem2, UpgradeItem2);
        Bind(shopPanel.Item3UpgradeBtn, UpgradeItem3, UpgradeItem3);
        Bind(shopPanel.UnlockBtn, OnClickUnlockBtn);
        NoADHintPanel.TellShortfallOn(PressOf(shopPanel.UnlockBtn), BuildMoneyLack, () => Shop.GetUnlockCost());
        // A shop not built yet hides its upgrades under the page that builds it, so only the money can be missing.
        TellShortfallOn(shopPanel.Item1UpgradeBtn, () => Shop.GetUpgradeProductLevelCost());
        // The price is passed as a function, to be worked out when it is called, since paging and
        // upgrades change both the shop and its cost.
        TellShortfallOn(shopPanel.Item2UpgradeBtn, () => Shop.GetUpgradeEmployeeNumCost());
        TellShortfallOn(shopPanel.Item3UpgradeBtn, () => Shop.GetUpgradeEfficiencyLevelCost());
    }

    static void TellShortfallOn(Element button, Func<double> price) =>
        NoADHintPanel.TellShortfallOn(PressOf(button), UpgradeOffer.MoneyLack, price);

    void UpgradeItem1()
    {
        // Read before buying, as the purchase may raise it. From tier 2 to 3 the celebration shows
        // the factor of tier 3; a failed purchase leaves the tier as it was and celebrates
        // nothing.
        var tierBefore = Shop.GetCurrentLessonIndex();
        Acknowledge(1, Shop.UpgradeProductLevel(forced: false, num: 1));
        if (Shop.GetCurrentLessonIndex() is var tier && tier > tierBefore)
            shopPanel.Decor.CelebrateTier(Shop.GetBonusFactorByLessonIndex(tier));
    }

    void Acknowledge(int item, bool bought)
    {
        if (!bought)
            return;
        SoundController.Instance.PlaySFX(SFXType.upgrade);
        UpdateUI();
        shopPanel.Decor.Flourish(item);
    }
}
