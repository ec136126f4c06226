/*
 * Runs the depot's window on top of the state in SupplyData. Click handlers check their own
 * conditions, change the saved cycle and redraw through UpdateUI. A cycle's first call is free,
 * and later ones go through a rewarded video whose reward runs the same Call. Collecting clears
 * the cycle and hides the window before ReceiveSupply hands out the gifts. A tick each second
 * redraws the open window, so the countdown and the price of hurrying keep falling.
 */
using static Varnholt.SupplyItem;

namespace Varnholt;

/// <summary>The depot's window: build it, call drones, hurry them and take what they bring.</summary>
public sealed partial class SupplyPanel : MallWindowBase<SupplyPanel>
{
    const float SwapSeconds = 0.3f;

    readonly RewardedVideo video;

    public SupplyPanel() =>
        video = new(ADManagerBase.RewardPlaceId.Supply, "dr_supply")
        {
            OnReward = Call,
            CodedId = 4,
            Details = step =>
                step == VideoStep.Given ? [("count", Data.HasReceiveSupplyNum), ("progress", Analytics.Progress)] : [],
        };

    /// <summary>
    /// Slot i stands for call i + 1, and the card reveal starts from slot 0.
    /// </summary>
    public required SupplyItem[] SupplyItems { get; init; }

    public required SceneObject UnBuildObj { get; init; }
    public required Button BuildBtn { get; init; }
    public required SpriteText BuildPrice { get; init; }

    public required SceneObject HasBuildObj { get; init; }
    public required Button WatchADBtn { get; init; }
    public required VideoWords WatchADBtnText { get; init; }

    /// <summary>The countdown and its buttons, shown once a call has been made.</summary>
    public required SceneObject ArrivalObj { get; init; }
    public required Label ArriveTime { get; init; }
    public required Button ArriveInstantBtn { get; init; }
    public required SpriteText ArriveInstantGem { get; init; }
    public required Button ReceiveBtn { get; init; }

    static SupplyData Data => SupplyData.Instance;
    /// <summary>
    /// Further calls may join while the first drones are under way. Once they have arrived, the
    /// cycle must be collected before a new call.
    /// </summary>
    static bool CanCall => !Data.IsReachMaxReceiveSupplyNum() && !Data.IsSupplyReady();

    protected override void Opening()
    {
        UpdateUI();
        SupplyController.Instance.CameraZoom();
    }

    protected override void Closing() => SupplyController.Instance.CameraResume();

    public void UpdateUI()
    {
        int calls = Data.HasReceiveSupplyNum;
        bool isReady = Data.IsSupplyReady();
        (HasBuildObj.Active, UnBuildObj.Active) = (Data.HasBuild, !Data.HasBuild);
        for (int i = 0; i < SupplyItems.Length; i++)
            SupplyItems[i].SetStatus(StatusOf(i, calls));
        WatchADBtn.Interactable = CanCall;
        WatchADBtnText.WriteCaption("supply_call", isFree: calls == 0);
        (ArrivalObj.Active, ReceiveBtn.Active, ArriveInstantBtn.Active) = (calls > 0, isReady, !isReady);
        // The price falls with the time left: with four of the eight hours to go it is 160 of 320,
        // and it is never below 1 during the wait.
        ArriveInstantGem.SetText($"{Data.GetSupplyArriveInstantCurrentGemNum()}", showSpriteAhead: true);
        ArriveTime.Text = isReady ? GameConfig.GetTranslation("supply_arrived") : Data.GetLeftTimeStr();
    }

    public void OnClickBuildBtn()
    {
        if (Data.HasBuild || !DiamondCheck.Covers(SupplyData.GetBuildGemNum()))
            return;
        Wallet.CostDiamond(SupplyData.GetBuildGemNum());
        Data.HasBuild = true;
        Analytics.Send("dr_ui_supply_build");
        QuestController.Instance.ProcessQuest(QuestTarget.UnlockSupply, 1);
        // The built and unbuilt parts change places while the bottom area is out of sight.
        HideBottomArea(
            () =>
            {
                UpdateUI();
                ShowBottomArea(null, SwapSeconds);
            },
            SwapSeconds
        );
    }

    public void OnClickWatchADBtn()
    {
        // The button's state can be up to a second old, so the rule is tested again on the click.
        if (!CanCall)
            return;
        if (Data.HasReceiveSupplyNum > 0)
        {
            video.Play();
            return;
        }
        SoundController.Instance.PlaySFX(SFXType.upgrade);
        Call();
    }

    public void OnClickArriveInstantBtn()
    {
        int price = Data.GetSupplyArriveInstantCurrentGemNum();
        // The drones may land between the last redraw and the click; the price is then 0 and
        // nothing is charged.
        if (!Data.IsWaiting || !DiamondCheck.Covers(price))
            return;
        Analytics.Send("dr_ui_supply_speed", ("cost", price));
        Wallet.CostDiamond(price);
        Data.SetSupplyAsReady();
        UpdateUI();
    }

    public void OnClickReceiveBtn()
    {
        if (!Data.IsSupplyReady() || IsPanelAnimating())
            return;
        // Read before the clearing below, since ReceiveSupply chooses the gifts by it.
        int calls = Data.HasReceiveSupplyNum;
        // Opening a box flushes the save, which must not still hold the cycle that paid for it.
        Data.ClearReceiveSupplyNum();
        Hide();
        ReceiveSupply(calls);
    }

    protected override void Start()
    {
        BuildPrice.SetText($"{SupplyData.GetBuildGemNum()}", showSpriteAhead: true);
        BuildBtn.Clicked += OnClickBuildBtn;
        WatchADBtn.Clicked += OnClickWatchADBtn;
        ArriveInstantBtn.Clicked += OnClickArriveInstantBtn;
        ReceiveBtn.Clicked += OnClickReceiveBtn;
        // Registered once and not removed on closing, so the tick itself has to check that the
        // window is open.
        CanvasHelper.Instance.AddToUpdatePerSec(UpdatePerSec);
    }

    /// <summary>
    /// After two calls, slots 0 and 1 are past, 2 is current and 3 is next. Once the drones have
    /// arrived CanCall is false, so slot 2 turns to next as well.
    /// </summary>
    static SupplyItemStatus StatusOf(int slot, int calls) =>
        slot < calls ? SupplyItemStatus.past
        : slot == calls && CanCall ? SupplyItemStatus.current
        : SupplyItemStatus.next;

    void UpdatePerSec()
    {
        if (IsPanelOpening() && !IsPanelAnimating())
            UpdateUI();
    }

    /// <summary>
    /// Shared by the free call and the video's reward. Only the first call starts the clock, so
    /// later ones do not lengthen the wait. CanCall is not tested here, so a video begun before the
    /// arrival still adds its call.
    /// </summary>
    void Call()
    {
        Data.AddReceiveSupplyNum();
        UpdateUI();
    }
}
