using static ADManagerBase;

/// <summary>
/// The wish gift's window: six slots that videos load one by one, the wait that the first video starts, and the
/// button that pays every loaded slot once the wait is over, one reward pop-up after another.
/// </summary>
public sealed class GiftLoadPanelController : PanelControllerBase
{
    const int SmallCoinIndex = 0;
    const int GemPictureIndex = 2;
    const int SmallBookIndex = 0;
    const int BigBookIndex = 1;
    const int MinutesOfSlot1 = 60;

    // The fourth slot's coins: its own five hours and the first slot's hour, which it pays in their place.
    const int MinutesOfSlot4 = 360;
    const int DiamondsOfSlot2 = 70;
    const int DiamondsOfSlot5 = 270;

    static GiftLoadPanelController? instance;

    readonly RewardedVideo video;

    public GiftLoadPanelController()
    {
        video = new(RewardPlaceId.GiftLoad, "wish")
        {
            InMall = false,
            PlaysClick = false,
            // The well sends its own events, with its count; only a click in the video goes as the video's.
            Unreported = VideoStep.All & ~VideoStep.Click,
            AppOnly = VideoStep.Click,
            ReportsIdleTap = false,
            OnOpen = () => Analytics.Send("wish_reward_show", ("i", (long)Data.HasWatchADNum + 1)),
            OnReward = Rewarded,
            OnClose = () => Analytics.Send("wish_reward_close", ("i", (long)Data.HasWatchADNum)),
            OnAbandon = () => Analytics.Send("wish_reward_abandon"),
        };
    }

    public static GiftLoadPanelController Instance =>
        instance ?? throw new InvalidOperationException("No wish-gift panel has woken yet.");

    public static GiftLoadPanelController? InstanceOrNull => instance.Exists() ? instance : null;

    public required SceneObject Panel { get; init; }
    public required Label Title { get; init; }
    public required Label Desc { get; init; }
    public required Button CloseBtn { get; init; }
    public required Label HasWatchADNum { get; init; }
    public required SceneObject LeftTime { get; init; }
    public required Label LeftTimeTitle { get; init; }
    public required Label LeftTimeValue { get; init; }
    public required SpriteText WatchADBtnSpriteText { get; init; }
    public required Button WatchADBtn { get; init; }
    public required Label ReceiveGiftBtnTitle { get; init; }
    public required Button ReceiveGiftBtn { get; init; }
    public required Label[] GiftTextList { get; init; }
    public required SceneObject[] GiftImageList { get; init; }
    public required SceneObject[] GiftTickList { get; init; }
    public required SubscriptionUIObjectInGiftLoad subscriptionUIObjectInGiftLoad { get; init; }

    /// <summary>From the start of a video until its reward, close or failure.</summary>
    public bool click_limit => video.IsBusy;

    static GiftLoadData Data => GiftLoadData.Instance;

    static double IncomePerMinute => ShopBase.GetTotalShopsPerMinProfit();

    public override SceneObject GetPanel() => Panel;

    public override void InitUI()
    {
        WatchADBtn.Clicked += OnClickWatchADBtn;
        CloseBtn.Clicked += OnClickCloseBtn;
        ReceiveGiftBtn.Clicked += OnClickReceiveGiftBtn;
        Title.Text = GameConfig.GetTranslation("wish_title");
        Desc.Text = GameConfig.GetTranslation("wish_des");
        WatchADBtnSpriteText.SetText("", GameConfig.GetTranslation("wish_btn"));
        ReceiveGiftBtnTitle.Text = GameConfig.GetTranslation("wish_receive");
        LeftTimeTitle.Text = GameConfig.GetTranslation("wish_time");
    }

    public void ShowWithoutAnim()
    {
        GameCanvasManager.ShowPanelWithoutAnim(Panel);
        GameCanvasManager.Instance.RemoveFromUpdatePerSec(UpdateUI);
        GameCanvasManager.Instance.AddToUpdatePerSec(UpdateUI);
        UpdateUI();
        SetGiftText();
    }

    public void HideWithoutAnim()
    {
        Analytics.Send("wish_ad_view_exit");
        GameCanvasManager.HidePanelWithoutAnim(Panel);
        GameCanvasManager.InstanceOrNull?.RemoveFromUpdatePerSec(UpdateUI);
        UpdateScene();
    }

    public void OnClickCloseBtn() => HideWithoutAnim();

    /// <summary>The label of a slot, counted from 0; any other gives the empty text.</summary>
    public static string GetTextString(int slot) =>
        slot switch
        {
            0 => $"+{Tools.Readable(IncomePerMinute * MinutesOfSlot1)}(1h)",
            1 => $"+{DiamondsOfSlot2}",
            2 => "+1",
            3 => $"+{Tools.Readable(IncomePerMinute * 300)}(5h)",
            4 => "+200",
            5 => "+1",
            _ => "",
        };

    public void SetGiftText()
    {
        for (var slot = 1; slot <= Data.GetMaxGiftNum(); slot++)
            GiftTextList[slot - 1].Text = GetTextString(slot - 1);
    }

    public static void UpdateScene() => GiftLoadController.InstanceOrNull?.UpdateStatus();

    public override void UpdateUI()
    {
        int count = Data.HasWatchADNum;
        HasWatchADNum.Text = count == Data.GetMaxGiftNum() ? $"{count}(max)" : $"{count}";
        SetLeftTime();
        bool isReady = Data.IsGiftReady();
        if (isReady)
        {
            (ReceiveGiftBtn.Active, ReceiveGiftBtn.Interactable) = (true, !Data.HasBeginReceive);
            WatchADBtn.Active = false;
        }
        else if (count > Data.GetMaxGiftNum() - 1)
        {
            WatchADBtn.Active = false;
            (ReceiveGiftBtn.Active, ReceiveGiftBtn.Interactable) = (true, false);
        }
        else
        {
            ReceiveGiftBtn.Active = false;
            (WatchADBtn.Active, WatchADBtn.Interactable) = (true, true);
        }
        for (var slot = 1; slot <= Data.GetMaxGiftNum(); slot++)
            GiftImageList[slot - 1].Active = GiftTickList[slot - 1].Active = slot <= count;
    }

    public void SetLeftTime()
    {
        if (Data.IsGiftReady() || Data.HasWatchADNum <= 0)
        {
            LeftTime.Active = false;
            return;
        }
        LeftTime.Active = true;
        LeftTimeValue.Text = Data.GetLeftTimeStr();
        subscriptionUIObjectInGiftLoad.Set(Data.GetLeftTimeStr());
    }

    public void OnClickWatchADBtn() => PlayAD();

    public void PlayAD()
    {
        if (click_limit)
            return;
        Analytics.Send("wish_ad_btn_click", ("i", (long)Data.HasWatchADNum + 1));
        video.Play();
    }

    public void OnClickReceiveGiftBtn()
    {
        Analytics.Send("wish_ad_receive_click", ("c", (long)Data.HasWatchADNum));
        if (!Data.HasBeginReceive)
        {
            Data.SetHasBeginReceive(1);
            AddGift1();
        }
        UpdateUI();
    }

    /// <summary>The coins: an hour's income, or six hours' once the fourth slot is loaded.</summary>
    public void AddGift1()
    {
        int count = Data.HasWatchADNum;
        if (count <= 0)
        {
            Finish();
            return;
        }
        double coins = IncomePerMinute * (count >= 4 ? MinutesOfSlot4 : MinutesOfSlot1);
        Popup.PlayCoinAnim(
            SmallCoinIndex,
            coins,
            () =>
                GameCanvasManager.Instance.PlayCoinAddAnim(
                    () =>
                    {
                        Wallet.AddMoney(coins, true);
                        AddGift2();
                    },
                    withReport: true,
                    coins
                )
        );
    }

    /// <summary>The diamonds: the second slot's, with the fifth slot's besides once it is loaded.</summary>
    public void AddGift2()
    {
        int count = Data.HasWatchADNum;
        if (count < 2)
        {
            Finish();
            return;
        }
        int diamonds = count >= 5 ? DiamondsOfSlot5 : DiamondsOfSlot2;
        Popup.PlayGemAnim(
            GemPictureIndex,
            diamonds,
            () =>
                GameCanvasManager.Instance.PlayDiamondAddAnim(
                    () =>
                    {
                        Wallet.AddDiamond(diamonds, true);
                        UIEffect.GetInstance(GamePSManager.DiamondFlash)?.Play();
                        AddGift3();
                    },
                    withReport: true,
                    diamonds
                )
        );
    }

    public void AddGift3()
    {
        if (Data.HasWatchADNum < 3)
        {
            Finish();
            return;
        }
        StoreDataWrapper.IncreaseSmallMagicBookFreeNum();
        Popup.PlayBookAnim(
            SmallBookIndex,
            () =>
                Popup.BookMoveAnim(() =>
                {
                    Popup.Close();
                    AddGift6();
                }),
            useDefaultCloseEvent: false
        );
    }

    public void AddGift6()
    {
        if (Data.HasWatchADNum > 5)
        {
            StoreDataWrapper.IncreaseBigMagicBookFreeNum();
            Popup.PlayBookAnim(BigBookIndex, () => Popup.BookMoveAnim(Popup.Close), useDefaultCloseEvent: false);
        }
        // The next cycle starts at once, while the last pop-up may still be open.
        Finish();
    }

    protected override void Wake() => instance = this;

    protected override void Start()
    {
        InitUI();
        HideWithoutAnim();
    }

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }

    static BuySuccessPanel Popup => BuySuccessPanel.Instance;

    void Finish()
    {
        Data.ClearWatchADNum();
        if (IsPanelOpening())
            UpdateUI();
    }

    void Rewarded()
    {
        Data.AddWatchADNum();
        UpdateUI();
        int count = Data.HasWatchADNum;
        Analytics.Send("wish_reward_given", ("i", (long)count));
        if (count == Data.GetMaxGiftNum())
            Analytics.Send("wish_ad_all_click");
    }
}
