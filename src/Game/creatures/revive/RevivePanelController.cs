/*
 * Fills the rebirth panel from VivovozRebornController and passes the player's taps back to it.
 * UpdateUI redraws everything, including which blocks are visible, while two callbacks registered
 * in Start run each second: one calls UpdateUI when readiness turns, the other refreshes the
 * changing texts of an open panel. The video button leads through PlayAD to Reward, which ends the
 * wait, and the rebirth button performs the reset and then refreshes the other screens that show
 * what was reset.
 */
using static ADManagerBase;

namespace Vivovoz;

/// <summary>Shows the way to a rebirth, sells the end of the wait for a video, and performs it.</summary>
public sealed class RevivePanelController : CreatureVideoController<RevivePanelController>
{
    /// <summary>
    /// Readiness at the previous check. It starts false, so a rebirth that is ready at the first
    /// check causes a redraw.
    /// </summary>
    public bool LastSecIsReadyToReborn;

    public RevivePanelController()
        : base(
            RewardPlaceId.MCSpeedupAd,
            "mc_ui_speedup",
            () => [("t", Reborn.GetRebornRemainWaitTimeInMs() / 1000), ("m", $"{Reborn.GetNextRebornEffect()}")]
        ) { }

    static RevivePanel Panel => RevivePanel.Instance;
    static VivovozRebornController Reborn => VivovozRebornController.instance;

    public void Show()
    {
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnOpenRevivePanel);
        Panel.Show();
        UpdateUI();
    }

    public void Hide() => Panel.Hide();

    /// <summary>
    /// Can run again at any time, since it sets each block's visibility from the current state and
    /// keeps nothing between calls.
    /// </summary>
    public void UpdateUI()
    {
        Panel.CurrentIncome.Text = GameConfig.GetTranslation(
            "mc_reincarnation_buff_desc",
            Tools.Factor(Reborn.GetCurrentRebornEffect())
        );
        Panel.TotalGemReward.SetText("+", $"{Reborn.GetRebornGainGemsCount()}");
        var ready = Reborn.IsReadyToReborn();
        Panel.ReviveBtn.Interactable = ready;
        // The press component has a flag of its own, which has to follow the button's.
        if (Panel.ReviveBtn.Get<ButtonPressComponent>() is { } press)
            press.interactable = ready;
        (Panel.PrepareTimeObj.Active, Panel.NeedMoneyObj.Active, Panel.TotalObj.Active) = (!ready, !ready, ready);
        // The summary replaces both progress blocks, so their contents need no update here.
        if (ready)
        {
            WriteEarnings(Panel.TotalHasMoney, Panel.TotalExpectedIncome);
            return;
        }
        var waiting = Reborn.GetRebornRemainWaitTimeInMs() > 0;
        (Panel.PrepareTimeFinishObj.Active, Panel.PrepareTimeUnfinishObj.Active) = (!waiting, waiting);
        if (waiting)
            WriteWait();
        var enough = Reborn.IsMoneyEnough();
        (Panel.NeedMoneyFinishObj.Active, Panel.NeedMoneyUnfinishObj.Active) = (enough, !enough);
        if (enough)
            WriteEarnings(Panel.NeedMoneyHasMoney, Panel.NeedMoneyExpectedIncome);
        else
            Panel.NeedMoneyValue.SetText(Readable(Reborn.GetRebornNeedRemainCurrency()), true, true);
    }

    /// <summary>
    /// Writes texts and leaves the visibility of the blocks to UpdateUI.
    /// </summary>
    public void UpdateUIPerSec()
    {
        if (!Panel.IsPanelOpening())
            return;
        if (Reborn.IsReadyToReborn())
        {
            WriteEarnings(Panel.TotalHasMoney, Panel.TotalExpectedIncome);
            return;
        }
        if (Reborn.GetRebornRemainWaitTimeInMs() > 0)
            WriteWait();
        if (Reborn.IsMoneyEnough())
            WriteEarnings(Panel.NeedMoneyHasMoney, Panel.NeedMoneyExpectedIncome);
        else
            Panel.NeedMoneyValue.SetText(Readable(Reborn.GetRebornNeedRemainCurrency()), true, true);
    }

    /// <summary>
    /// Does not ask whether the panel is open, and compares with the last answer so that the full
    /// redraw runs on a turn, not each second.
    /// </summary>
    public void OnStatusCheckPerSec()
    {
        var ready = Reborn.IsReadyToReborn();
        if (ready != LastSecIsReadyToReborn)
            UpdateUI();
        LastSecIsReadyToReborn = ready;
    }

    public void OnClickPrepareTimeADBtn() => PlayAD();

    /// <summary>
    /// Ends the wait but not the need for earnings, so the rebirth button may still be grey after
    /// the video.
    /// </summary>
    public override void Reward()
    {
        Reborn.Accelerate();
        UpdateUI();
        VivovozMainPanelController.InstanceOrNull?.InitScrollView();
    }

    public void OnClickReviveBtn()
    {
        GroveSound.Button();
        // Reborn makes the same check, but without this one the guide step, the closing and the
        // gift reset would run even when no rebirth took place.
        if (!Reborn.IsReadyToReborn())
            return;
        // Sent before the rebirth, which zeroes the earnings; afterwards the next factor would
        // read 0.
        Analytics.Send("mc_reincarnation_reincarnation_click", ("m", $"{Reborn.GetNextRebornEffect()}"));
        Reborn.Reborn();
        UserGuideController.StepRevive_SetFinish();
        Hide();
        // Levels, challenges and cultivations have just been reset, so the screens that exist are
        // redrawn; those not yet made are skipped.
        VivovozMainPanelController.InstanceOrNull?.InitScrollView();
        ChallengePanelController.InstanceOrNull?.UpdateUI();
        CultivationPanelController.InstanceOrNull?.UpdateScrollView();
        CultivationPanelController.InstanceOrNull?.UpdateUIPerSec();
        GiftData.Instance.ResetReward();
    }

    public void OnClickCloseBtn()
    {
        Analytics.Send("mc_reincarnation_close_click");
        Hide();
    }

    protected override void Start()
    {
        Panel.Title.Text = GameConfig.GetTranslation("mc_reincarnation_title");
        Panel.Desc.Text = GameConfig.GetTranslation("mc_reincarnation_desc");
        Panel.PrepareTime.Text = GameConfig.GetTranslation("mc_reincarnation_time");
        Panel.NeedMoney.Text = GameConfig.GetTranslation("mc_reincarnation_money");
        Panel.ReviveBtnText.Text = GameConfig.GetTranslation("mc_reincarnation_btn");
        Panel.PrepareADBtnTitle.WriteCaption("mc_reincarnation_speedup");
        UpdateUI();
        Panel.CloseBtn.Clicked += OnClickCloseBtn;
        Panel.PrepareADBtn.Clicked += OnClickPrepareTimeADBtn;
        Panel.ReviveBtn.Clicked += OnClickReviveBtn;
        // A tap on the grey button explains what is missing. Lack gives null if both conditions
        // have been met by then, and no notice appears.
        Panel.ReviveBtn.Refused += () =>
        {
            if (Lack() is { } lack)
                NoADHintPanel.InstanceOrNull?.ShowWithText(lack);
        };
        var hub = VivovozPanelHelper.Instance;
        hub.AddToUpdatePerSec(OnStatusCheckPerSec);
        hub.AddToUpdatePerSec(UpdateUIPerSec);
    }

    /// <summary>
    /// What the grey button says when tapped, as the panel shows it: the wait that is left, the earnings still short,
    /// or both.
    /// </summary>
    static string? Lack()
    {
        // Whole seconds, rounded down: with 5,400,500 ms left the notice is given 5400, and below
        // 1000 ms it is given 0.
        var wait = Reborn.IsPrepareTimeFinish()
            ? null
            : Tools.ConvertSecToFormat4(Reborn.GetRebornRemainWaitTimeInMs() / 1000);
        var earn = Reborn.IsMoneyEnough() ? null : VivovozDataWarpper.Magic(Reborn.GetRebornNeedRemainCurrency());
        // A null stands for a condition already met, so the pair picks the sentence: a wait of
        // 5400 s with enough earned gives the one about time alone.
        return (wait, earn) switch
        {
            (null, null) => null,
            (_, null) => GameConfig.GetTranslation("mc_reincarnation_lack_time", wait),
            (null, _) => GameConfig.GetTranslation("mc_reincarnation_lack_money", earn),
            _ => GameConfig.GetTranslation("mc_reincarnation_lack_both", wait, earn),
        };
    }

    static string Readable(BigDecimal amount) => Tools.ConvertToReadableString(amount, "0.00");

    static void WriteWait() =>
        Panel.PrepareTimeValue.Text = Tools.ConvertSecToFormat4(Reborn.GetRebornRemainWaitTimeInMs() / 1000);

    /// <summary>
    /// Both layouts share this. The amount is turned into sprite text by NeedMoneyHasMoney
    /// whichever widget receives it, then set inside the translated sentence.
    /// </summary>
    static void WriteEarnings(SpriteText earned, Label next)
    {
        earned.SetRawText(
            GameConfig.GetTranslation(
                "mc_reincarnation_owned",
                Panel.NeedMoneyHasMoney.GetSpriteText("", Readable(Reborn.currencyEarnedSinceLastReborn))
            )
        );
        next.Text = GameConfig.GetTranslation("mc_reincarnation_buff", Readable(Reborn.GetNextRebornEffect()));
    }
}
