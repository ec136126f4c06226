/*
 * Opens, closes and pages the shop screen around one piece of state, currentShopIndex, from which
 * Shop and the refreshing and buying code all read. Open sets the index, shows the panel and
 * refreshes it; Page moves the index and lets the slide call the refresh halfway. InitUI, run once
 * from Start, connects the buttons, the timers and that callback. In weekly mode, ShopPanel's Show
 * and Hide also call back here to keep the battle pass's markers.
 */
using static NewGuideHelper;

namespace Varnholt;

/// <summary>The screen on which a shop is bought and upgraded. This file holds its opening, closing and paging.</summary>
public sealed partial class ShopPanelController : SingletonBehavior<ShopPanelController>
{
    public required ShopPanel shopPanel;

    /// <summary>The shop that is shown, or was last.</summary>
    public int currentShopIndex { get; private set; }

    ShopBase Shop => ShopBase.ShopList[currentShopIndex];

    public void Open(int index)
    {
        if (command == Command.Step1ClickStore || UserGuideController.InstanceOrNull is { IsAwaitingShopTap: true })
            SendCommand(Command.Step1ClickStoreUpgradeButton);
        // The index comes first, as everything after it reads the shop through it. Show comes
        // before UpdateUI, because a refresh with the panel closed turns the weapon's camera off
        // and leaves the statue undrawn.
        currentShopIndex = index;
        shopPanel.Show();
        UpdateUI();
        if (!Shop.IsUnlocked())
            SendCommand(Command.OnStoreUnlockPanelOpen);
        shopPanel.SideArea.ShowFront();
    }

    public void OnClickCloseBtn() => shopPanel.Hide();

    /// <summary>
    /// Going back one shop slides the content to the right, and going on slides it to the left.
    /// </summary>
    public void OnClickLeftBtn() => Page(-1, shopPanel.MoveRightAnim);

    public void OnClickRightBtn() => Page(1, shopPanel.MoveLeftAnim);

    /// <summary>A fresh week starts the pass's markers afresh.</summary>
    public void OnOpenPanel()
    {
        const int FreshLevelSum = 2;
        if (!GameModeData.IsWeekly)
            return;
        var pass = BattlePassData.Instance;
        // Both signs of a fresh week are needed: a level sum of at most 2 and a single unlocked
        // shop.
        if (pass.GetCurrentLevelSum() <= FreshLevelSum && ShopBase.HasUnlockNum == 1)
            (pass.lastRechiveRewardLevel, pass.lastRechiveUnlockNum) = (0, 1);
    }

    public void OnClosePanel()
    {
        if (!GameModeData.IsWeekly)
            return;
        var pass = BattlePassData.Instance;
        var reached = pass.GetRechiveRewardLevel();
        // Reports a rise once, however many levels it spans: with the marker at 2 and level 4
        // reached, one event goes out with 4, and closing again sends nothing until level 5.
        if (pass.lastRechiveRewardLevel < reached)
        {
            pass.lastRechiveRewardLevel = reached;
            Analytics.Send(
                "weekly_reward_level",
                ("shopunlock", ShopBase.HasUnlockNum),
                ("cost", StoreStorageController.instance.GetCostRealMoney()),
                ("lv", reached),
                ("wektime", GameModeData.Instance.GetWeekleModeHasRunTimeMin())
            );
        }
        if (pass.lastRechiveUnlockNum < ShopBase.HasUnlockNum)
            pass.lastRechiveUnlockNum = ShopBase.HasUnlockNum;
    }

    protected override void Wake()
    {
        base.Wake();
        Run(UpdateCardRemainTime());
    }

    protected override void Start()
    {
        InitUI();
        UpdateUI();
    }

    void InitUI()
    {
        CanvasHelper.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        WalletFollower.Keep(Owner, shopPanel.IsPanelOpening, FollowWallet);
        shopPanel.CloseBtn.Clicked += OnClickCloseBtn;
        shopPanel.LeftBtn.Clicked += OnClickLeftBtn;
        shopPanel.RightBtn.Clicked += OnClickRightBtn;
        // The mode is read once, when the screen is set up.
        shopPanel.SideArea.statuaryObject.Active = !GameModeData.IsWeekly;
        shopPanel.OnContentChange = UpdateUI;
        BindPurchases();
    }

    void Page(int step, Action slide)
    {
        // A tap during a slide is dropped, so the index cannot move on twice for one change of
        // content.
        if (shopPanel.isMoving)
            return;
        SoundController.Instance.PlaySFX(SFXType.click);
        // Must change before the slide starts, since the refresh in its middle reads the new shop.
        currentShopIndex += step;
        slide();
    }
}
