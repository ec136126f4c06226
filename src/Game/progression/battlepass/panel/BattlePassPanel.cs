/*
 * Runs the weekly pass's screen on top of BattlePassData, which holds the rows, the claims and the
 * level sum. Start has the rows built and wires up the buttons, the store's events and a tick each
 * second. Show places the ladder, and the tick redraws the rows, the time left and the buttons.
 * WaitingRewards decides what can be collected: the collect button's state, the ladder's opening
 * place and the collecting itself go by it. Claims change in memory first and last only once
 * saved.
 */
namespace Varnholt;

/// <summary>The weekly pass: a ladder with a free and a paid reward on each rung, and the buttons that collect and buy.</summary>
public sealed partial class BattlePassPanel : PanelBase<BattlePassPanel>
{
    /// <summary>
    /// Set by a press on buy and cleared at each Show, so that a pass bought with no press since
    /// the panel opened sets off no celebration here.
    /// </summary>
    bool hasClickBuyBtn;

    public required Button closeBtn { get; init; }
    public required Button collectBtn { get; init; }
    public required Button buyBtn { get; init; }
    public required Element lightObj { get; init; }
    public required SceneObject hasBuy { get; init; }
    public required SceneObject notBuy { get; init; }
    public required ParticleEmitter collectParticleSystem { get; init; }
    public required ParticleEmitter notBuyParticleSystem { get; init; }
    public required Label time { get; init; }
    public required Label cost { get; init; }
    public required Label levelSum { get; init; }

    static BattlePassData Pass => BattlePassData.Instance;
    static StoreController Shop => StoreController.instance;

    public override void Show()
    {
        base.Show();
        SetTopBannerBgActive(false);
        hasClickBuyBtn = false;
        OpenLadder();
        SetBuyBtn();
        UpdatePerSec();
    }

    public override void Hide()
    {
        base.Hide();
        SetTopBannerBgActive(true);
        scrollRect.Scrolls = false;
    }

    public bool hasAnythingToReceive() => WaitingRewards().Any();

    public void OnClickReceiveAll()
    {
        SoundController.Instance.PlaySFX(SFXType.click);
        // The sequence is lazy: each flag is set before the next reward is looked for, and it
        // belongs to a reward already passed, so none is skipped or given twice.
        foreach (var (reward, index, isFree) in WaitingRewards())
        {
            reward.Receive(collectBtn);
            Pass.SetRewardItemReceiveStatus(index, isFree, true);
        }
        Pass.SaveBattlePassDataStatus();
        ForceUpdateAllCell();
        SetCollectBtn();
    }

    public void OnClickBuyBtn()
    {
        SoundController.Instance.PlaySFX(SFXType.click);
        hasClickBuyBtn = true;
        // Taking the handler off first keeps it subscribed once, however often buy is pressed;
        // otherwise one purchase would celebrate several times.
        Shop.OnBuySuccess -= OnBuySuccess;
        Shop.OnBuySuccess += OnBuySuccess;
        Shop.BuyStoreItem(Shop.battlePassStoreItem);
    }

    public void OnClickBattlePassLightObj() => OtherItemPanel.Instance.Open(Shop.battlePassStoreItem);

    public void SetCollectBtn() => collectBtn.Interactable = hasAnythingToReceive();

    protected override void Start()
    {
        Pass.Init();
        // The store may be ready only after the panel is shown, and then the loading text gives
        // way to the price.
        Shop.OnInitSuccess += SetBuyBtn;
        optimizedLayoutController.UpdateCell = ShowRow;
        optimizedLayoutController.OnChange = ForceUpdateAllCell;
        closeBtn.Clicked += Hide;
        buyBtn.Clicked += OnClickBuyBtn;
        lightObj.Clicked += OnClickBattlePassLightObj;
        collectBtn.Clicked += OnClickReceiveAll;
        CanvasHelper.Instance.AddToUpdatePerSec(UpdatePerSec);
    }

    protected override void Destroyed()
    {
        Shop.OnBuySuccess -= OnBuySuccess;
        Shop.OnInitSuccess -= SetBuyBtn;
        base.Destroyed();
    }

    /// <summary>From the lowest rung up, the paid reward before the free one.</summary>
    static IEnumerable<(RewardItem Reward, int Index, bool IsFree)> WaitingRewards()
    {
        int sum = Pass.GetCurrentLevelSum();
        for (int index = 0; index < Pass.GetNum(); index++)
        {
            var row = Pass.GetData(index);
            // A rung counts as reached at its end: one from 10 to 20 waits at a sum of 20, not at
            // 19.
            if (row.level_end > sum)
                continue;
            if (row.right is { } paid && Pass.IsBattlePassAvaliable() && !Pass.GetRewardItemReceiveStatus(index, false))
                yield return (paid, index, false);
            if (row.left is { } free && !Pass.GetRewardItemReceiveStatus(index, true))
                yield return (free, index, true);
        }
    }

    void UpdatePerSec()
    {
        bool isOpen = IsPanelOpening();
        collectParticleSystem.Owner.Active = notBuyParticleSystem.Owner.Active =
            isOpen && !ReceiveGameItemHelper.isPlaying;
        // Runs on a closed panel too, since ShowRow reads the open state and so puts out the
        // cells' glitter.
        ForceUpdateAllCell();
        if (!isOpen)
            return;
        time.Text = Tools.ConvertSecToFormat5(GameModeData.Instance.GetWeeklyModeAvaliableLeftSec());
        levelSum.Text = GameConfig.GetTranslation("pass_level_sum", $"{Pass.GetCurrentLevelSum()}");
        SetCollectBtn();
        SetBattlePassBuyStatus();
    }

    void OnBuySuccess(StoreItem item)
    {
        if (!hasClickBuyBtn || !IsPanelOpening() || item != Shop.battlePassStoreItem || !Pass.IsBattlePassAvaliable())
            return;
        SetBattlePassBuyStatus();
        // Only the row views now on display are told; any other row reads the purchase when
        // ShowRow fills it.
        foreach (var shown in optimizedLayoutController.displayDataList)
            shown.realObj.Require<BattlePassPanelRow>().rightItem.OnBuy();
        collectParticleSystem.Play();
    }

    void SetBuyBtn()
    {
        buyBtn.Interactable = Shop.IsInitialized();
        cost.Text = buyBtn.Interactable
            ? Shop.battlePassStoreItem.priceStr
            : GameConfig.GetTranslation("store_loading");
    }

    void SetBattlePassBuyStatus()
    {
        hasBuy.Active = Pass.IsBattlePassAvaliable();
        notBuy.Active = !hasBuy.Active;
    }
}
