using static ADManagerBase;

/// <summary>
/// Offers the day's gem gift. Nothing in the school opens it yet: a caller would ask <see cref="GemGiftData"/> whether
/// today's has been offered, then <see cref="Show"/> and <see cref="CheckAD"/>.
/// </summary>
public sealed class GemGiftPanelController : SingletonBehavior<GemGiftPanelController>
{
    readonly RewardedVideo video;

    public GemGiftPanelController()
    {
        video = new(RewardPlaceId.GemGift, "gem_gift")
        {
            InMall = false,
            PlaysClick = false,
            Unreported = VideoStep.All,
            ReportsIdleTap = false,
            OnReward = Rewarded,
            OnClose = StopLoading,
        };
    }

    public required GemGiftPanel gemGiftPanel { get; init; }

    /// <summary>From the start of a video until its reward, close or failure.</summary>
    public bool click_limit => video.IsBusy;

    VideoWait Waiting => field ??= new(video, this, gemGiftPanel.PlayADLoadingAnim, gemGiftPanel.StopADLoadingAnim);

    public void Show()
    {
        Log.Info("GemGiftPanelController Show ");
        GemGiftData.Instance.SetTodayHasShow();
        gemGiftPanel.Gem.Text = $"+{GemGiftData.Instance.GetGemNum()}";
        gemGiftPanel.Show();
    }

    public void Hide() => gemGiftPanel.Hide();

    public void OnClickADBtn() => PlayAD();

    public void OnClickCloseBtn() => Hide();

    public void PlayAD()
    {
        if (click_limit)
            return;
        video.Play();
    }

    /// <summary>Shows the loading sign until a video is ready.</summary>
    public void CheckAD() => Waiting.Start();

    protected override void Start()
    {
        gemGiftPanel.ADBtn.Clicked += OnClickADBtn;
        gemGiftPanel.CloseBtn.Clicked += OnClickCloseBtn;
        gemGiftPanel.ADBtnTitle.Text = GameConfig.GetTranslation("gemgift_btn");
    }

    void StopLoading() => gemGiftPanel.StopADLoadingAnim();

    void Rewarded()
    {
        int gems = GemGiftData.Instance.GetGemNum();
        School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.button);
        Hide();
        gemGiftPanel.StopADLoadingAnim();
        GameCanvasManager.Instance.Diamonds.Pay(gems, () => Wallet.AddDiamond(gems, isShow: false), gems);
    }
}
