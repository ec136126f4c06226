namespace Varnholt;

/// <summary>Shows the free gift on offer. Once open, it keeps the offer up past its time.</summary>
public sealed class GoodFreeGiftPanel : PanelBase<GoodFreeGiftPanel>
{
    const double SecondsBeforeHiding = 1;

    public required Func<RewardItem, Sprite> PictureOf;

    /// <summary>The gift's picture, where its reveal starts.</summary>
    public required Image giftPos;
    public required SpriteText amount;
    public required SceneObject amountPlate;
    public required Button PlayADBtn;
    public required Button CloseBtn;

    readonly RewardedVideo video;

    /// <summary>From the reward until the panel has hidden.</summary>
    bool isRewarded;

    public GoodFreeGiftPanel() =>
        video = new(ADManagerBase.RewardPlaceId.GoodFreeGift, "gift")
        {
            OnReward = Reward,
            CodedId = 4,
            Details = step => step == VideoStep.Given ? [("gift", Data.CurrentIndex)] : [],
        };

    static GoodFreeGiftData Data => GoodFreeGiftData.Instance;

    public void Open()
    {
        Show();
        UpdateUI();
    }

    public void PlayAD()
    {
        if (!isRewarded)
            video.Play();
    }

    protected override void Start()
    {
        PlayADBtn.Clicked += PlayAD;
        CloseBtn.Clicked += OnClickReject;
        // A panel that is left open until the next offer must show the gift that it would now pay.
        Data.OnReadyDelegate += UpdateUI;
        Data.OnStart();
    }

    protected override void Destroyed() => Data.OnReadyDelegate -= UpdateUI;

    void UpdateUI()
    {
        giftPos.Sprite = Data.GiftAt(Data.CurrentIndex) is { } gift ? PictureOf(gift) : null;
        amountPlate.Active = Data.IsGem();
        amount.SetText($"+{Data.GetGemNum()}", showSpriteAhead: true);
    }

    void OnClickReject()
    {
        Data.OnReadyFinish();
        Hide();
    }

    void Reward()
    {
        isRewarded = true;
        Data.GiftAt(Data.CurrentIndex)?.ReceiveAtOnce(giftPos);
        Data.OnReadyFinish();
        After(
            SecondsBeforeHiding,
            () =>
            {
                HideWithoutAnim();
                isRewarded = false;
            }
        );
    }
}
