/*
 * Ties the income-video panel to the tier data and the rewarded video. Start wires the buttons and
 * a refresh that runs each second; the video's reward is recorded in the data before the panel is
 * redrawn. UpdateUI derives what the panel shows from that data, while the controller itself
 * counts just the videos opened since the panel was last shown, which Hide reports.
 */
namespace Varnholt;

/// <summary>Shows the income tiers, and switches on one more for each video.</summary>
public sealed class BonusADPanelController : SingletonBehavior<BonusADPanelController>
{
    readonly RewardedVideo video;

    int hasWatchNumUntilCloseWindow;

    public BonusADPanelController() =>
        video = new(ADManagerBase.RewardPlaceId.IncomeDouble, "dr_ui_double")
        {
            OnReward = Reward,
            OnOpen = CountVideo,
            CodedId = 4,
            PositionType = "ui_double",
            ClickPositionType = "ui_double_reward",
            Details = step =>
                step switch
                {
                    VideoStep.Given => [.. Earned, ("progress", Analytics.Progress)],
                    VideoStep.Tap or VideoStep.Abandon => Earned,
                    _ => [],
                },
        };

    static BonusADPanel Panel => BonusADPanel.Instance;
    static BonusADData Data => BonusADData.Instance;

    /// <summary>
    /// The factor is cut to a whole number: two video tiers without managers give 1 + 0.5 + 1 =
    /// 2.5, sent as 2.
    /// </summary>
    static (string, EventValue)[] Earned =>
        [("m", (long)Data.GetADOnlyBonus()), ("t", (long)Data.GetEffectLeftTimeSec())];

    public static string ConvertFactorToString(double factor) => $"+{(factor - 1) * 100:0}%";

    public void Show()
    {
        Panel.Show();
        hasWatchNumUntilCloseWindow = 0;
        // Must precede the offer report, which reads the button state set here.
        UpdateUI();
        if (!RewardedVideo.OwnsAdFree)
            video.ReportOffer(Panel.ADBtn.Active);
    }

    public void Hide()
    {
        Panel.Hide();
        Analytics.Send("dr_ui_double_ad_view_exit", [("c", hasWatchNumUntilCloseWindow), .. Earned]);
    }

    public void PlayAD() => video.Play();

    protected override void Start()
    {
        CanvasHelper.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        Panel.ADBtn.Clicked += PlayAD;
        Panel.CloseBtn.Clicked += Hide;
    }

    static void Reward()
    {
        Data.OnFinishWatchAdTrigger();
        SoundController.Instance.PlaySFX(SFXType.upgrade);
        UpdateUI();
    }

    static void UpdateUIPerSec()
    {
        if (Panel.IsPanelOpening())
            UpdateUI();
    }

    static void UpdateUI()
    {
        var (factor, secondsLeft) = (Data.GetCurrentBonusADFactor(), Data.GetEffectLeftTimeSec());
        Panel.Factor.SetText(ConvertFactorToString(factor), showSpriteAhead: true);
        Panel.scrollBar.Value = (float)(secondsLeft / Data.GetBonusADEffectLastTimeSec());
        // A running window shows its countdown, even beside bought managers. With a manager but no
        // video, no seconds are left while the factor is at least 1.5, hence the endless sign.
        Panel.Time.Text =
            secondsLeft >= 1 ? Tools.ConvertSecToFormat2(secondsLeft)
            : factor > 1 ? "∞"
            : "";
        Panel.FullMark.Active = Data.isReachMaxWatchTimes();
        Panel.ADBtn.Active = !Panel.FullMark.Active;
        // Without managers the labels read +50%, +150%, +300% and +500%, whether the tiers are on
        // or off.
        for (int tier = 0; tier < Data.GetBonusCount(); tier++)
            Panel.SetBonus(tier, Data.IsBonusActive(tier), ConvertFactorToString(Data.GetFactorOnceOn(tier)));
    }

    void CountVideo()
    {
        hasWatchNumUntilCloseWindow++;
        Analytics.OnDoubleADWatchComplete();
    }
}
