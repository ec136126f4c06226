/*
 * Shows the helicopter's current offer, sells levels for diamonds and runs the rewarded video that
 * pays the offer. HolicopterController draws the offer and then calls Show; PlayAd starts Video,
 * whose callbacks lead back here. Reward pays through the controller, which also ends the visit,
 * and AfterReward closes the panel and adapts the next offer. Closing or abandoning goes through
 * Hide, which sends the helicopter off unpaid. The controller's cash status is the shared sign
 * that an offer is still open.
 */
namespace Varnholt;

/// <summary>The helicopter's offer, and the levels that raise it. However the panel is left, the helicopter leaves too.</summary>
public sealed class AdHolicopterPanel : PanelBase<AdHolicopterPanel>
{
    public AdHolicopterPanel() =>
        Video = new(ADManagerBase.RewardPlaceId.DragonReward, "dr_game_vip")
        {
            OnReward = Reward,
            OnWatched = Analytics.OnVipADWatchComplete,
            AfterReward = AfterReward,
            OnClose = Hide,
            OnAbandon = Hide,
            CodedId = 0,
            AppOnly = VideoStep.Close | VideoStep.Abandon,
            Details = step =>
                step switch
                {
                    VideoStep.Given => [.. OfferDetails, ("progress", Analytics.Progress)],
                    VideoStep.Tap or VideoStep.Abandon => OfferDetails,
                    _ => [],
                },
        };

    public RewardedVideo Video { get; }

    public required Label descTMP { get; init; }
    public required Bar LevelBar { get; init; }
    public required SceneObject LevelMaxObj { get; init; }
    public required SceneObject LevelNoMaxObj { get; init; }
    public required Label CurrentLevel { get; init; }
    public required Label CurrentBonus { get; init; }
    public required Label NextBonus { get; init; }

    /// <summary>Holds <see cref="NextBonus"/>, and goes at the top level.</summary>
    public required SceneObject LevelNextObj { get; init; }
    public required Label UpgradeCost { get; init; }

    static VipCarData Offer => VipCarData.Instance;
    static HelicopterDiscriminationData Adaptive => HelicopterDiscriminationData.Instance;

    /// <summary>The buttons still take taps while the panel shrinks away, when the offer is no more.</summary>
    static bool IsOnOffer => HolicopterController.Instance.status == VipCarController.CashStatus.cash;

    /// <summary>Money is reported in minutes of income.</summary>
    static (string, EventValue)[] OfferDetails =>
        Offer.IsMoney()
            ? [("t", 1), ("m", (long)(Offer.GetMoneyValue() / ShopBase.GetTotalShopsPerMinProfit()))]
            : [("t", 2), ("m", Offer.GetDiamondValue())];

    public static double GetVIPMoneyOrDiamond() => Offer.IsMoney() ? Offer.GetMoneyValue() : Offer.GetDiamondValue();

    public override void Show()
    {
        base.Show();
        UpdateUI();
    }

    public override void Hide()
    {
        // Leaving ends the cash status, so a second Hide for the same visit stops here.
        if (!IsOnOffer)
            return;
        base.Hide();
        HolicopterController.Instance.LeaveReward();
    }

    public void UpdateUI()
    {
        string amount = Tools.ConvertToReadableString(GetVIPMoneyOrDiamond(), "0.00");
        descTMP.Text = $"<sprite index={(Offer.IsMoney() ? 1 : 0)}> {amount}";

        bool isMax = Offer.IsAtMaxLevel;
        (LevelMaxObj.Active, LevelNoMaxObj.Active) = (isMax, !isMax);
        // The cast prevents integer division, which would give 0 at each level below the top;
        // level 3 of 10 fills 0.3 of the bar.
        LevelBar.Value = (float)Offer.CurrentLevel / Offer.GetMaxLevel();
        CurrentLevel.Text = isMax
            ? GameConfig.GetTranslation("helicopter_level_max")
            : GameConfig.GetLevelText(Offer.CurrentLevel);
        CurrentBonus.Text = $"<sprite index=1> +{Percent(Offer.GetCurrentBonus())}";
        NextBonus.Text = Percent(Offer.GetNextBonus());
        LevelNextObj.Active = !isMax;
        UpgradeCost.Text = isMax ? "" : $"<sprite index=0> {Offer.GetUpgradeCost()}";
    }

    public void OnClickUpgrade()
    {
        // Upgrade makes its own check and takes the diamonds, so the sound and the redraw wait for
        // it to return true.
        if (!DiamondCheck.Covers(Offer.GetUpgradeCost()) || !Offer.Upgrade())
            return;
        SoundController.Instance.PlaySFX(SFXType.upgrade);
        // GetMoneyValue applies the level's bonus at each read, so a money offer on show rises at
        // once without a new draw.
        UpdateUI();
    }

    public void PlayAd()
    {
        if (IsOnOffer)
            Video.Play();
    }

    public void OnClickClose()
    {
        // Closing counts as a refusal, which raises the next offer and sends the helicopter away,
        // so it is ignored while the video is busy.
        if (!IsOnOffer || Video.IsBusy)
            return;
        if (Offer.IsMoney())
            Adaptive.WatchADGetMoneyReject();
        else
            Adaptive.WatchADGetGemReject();
        Analytics.Send("dr_game_vip_ad_view_exit", OfferDetails);
        Hide();
    }

    /// <summary>
    /// The bonus is a multiplier, and only the part above 1 is shown: 1.25 becomes 25%.
    /// </summary>
    static string Percent(double bonus) => $"{(bonus - 1) * 100:0}%";

    static void Reward()
    {
        QuestController.Instance.ProcessQuest(QuestTarget.CumulativeHolicopter, 1);
        HolicopterController.Instance.GiveReward();
    }

    // The next offer is lowered only now, so that this one has paid what it showed.
    void AfterReward()
    {
        // GiveReward has already set the status to idle, so this class's own Hide would return
        // early and leave the panel open.
        base.Hide();
        if (Offer.IsMoney())
        {
            Adaptive.WatchADGetMoneyReceive();
            return;
        }
        // Reported before the addend drops, to match what was paid: 20 drawn plus an addend of 10
        // reports 30, but would read 25 after the next call.
        Analytics.SendDiamondChange(source: 1, Offer.GetDiamondValue());
        Adaptive.WatchADGetGemReceive();
    }
}
