using static ADManagerBase;

/// <summary>
/// The wish gift's window: six slots that videos load one by one, the wait that the first video starts, and the
/// button that pays every loaded slot once the wait is over, one reward pop-up after another.
/// </summary>
public sealed class GiftLoadPanelController : PanelControllerBase<GiftLoadPanelController>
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
            0 => CoinsForHours(MinutesOfSlot1),
            1 => $"+{DiamondsOfSlot2}",
            2 => "+1",
            3 => CoinsForHours(300),
            4 => "+200",
            5 => "+1",
            _ => "",
        };

    /// <summary>The coins of <paramref name="minutes"/> of income, with the hours they stand for.</summary>
    static string CoinsForHours(int minutes) =>
        GameConfig.GetTranslation("wish_coins_hours", Tools.Readable(IncomePerMinute * minutes), $"{minutes / 60}");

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

    /// <summary>
    /// Pays every loaded slot at the press and starts the next cycle; the pop-ups then show the gifts one after
    /// another, and the counters take each amount as its flight lands. Nothing that cuts the show short can lose a
    /// gift or pay it twice.
    /// </summary>
    public void OnClickReceiveGiftBtn()
    {
        Analytics.Send("wish_ad_receive_click", ("c", (long)Data.HasWatchADNum));
        if (!Data.HasBeginReceive && Data.HasWatchADNum > 0)
        {
            var wish = Wish.Of(Data.HasWatchADNum, IncomePerMinute);
            var held = wish.Pay();
            Finish();
            ShowCoins(wish, held);
        }
        UpdateUI();
    }

    /// <summary>What the loaded slots pay together.</summary>
    readonly record struct Wish(double Coins, int Diamonds, bool SmallBook, bool BigBook)
    {
        /// <summary>The fourth slot's coins stand in for the first's, and the fifth slot's diamonds for the second's.</summary>
        public static Wish Of(int videos, double incomePerMinute) =>
            new(
                incomePerMinute * (videos >= 4 ? MinutesOfSlot4 : MinutesOfSlot1),
                videos >= 5 ? DiamondsOfSlot5
                    : videos >= 2 ? DiamondsOfSlot2
                    : 0,
                videos >= 3,
                videos >= 6
            );

        /// <summary>The counters leave the coins and the diamonds out until each lands.</summary>
        public Held Pay()
        {
            Wallet.AddMoney(Coins, isShow: false);
            Wallet.AddDiamond(Diamonds, isShow: false);
            if (SmallBook)
                StoreDataWrapper.IncreaseSmallMagicBookFreeNum();
            if (BigBook)
                StoreDataWrapper.IncreaseBigMagicBookFreeNum();
            return new(Wallet.MoneyFigure.Hold(Coins), Wallet.DiamondFigure.Hold(Diamonds));
        }
    }

    /// <summary>What the pop-ups keep out of the counters until each flies there.</summary>
    readonly record struct Held(HeldReward<double> Coins, HeldReward<double> Diamonds);

    static void ShowCoins(Wish wish, Held held)
    {
        Popup.keeper.Keep(held.Coins, held.Diamonds);
        Popup.PlayCoinAnim(
            SmallCoinIndex,
            wish.Coins,
            () =>
                Popup.Fly(GameCanvasManager.Instance.Coins, held.Coins, () => ShowDiamonds(wish, held), reported: true)
        );
    }

    static void ShowDiamonds(Wish wish, Held held)
    {
        if (wish.Diamonds == 0)
            return;
        Popup.PlayGemAnim(
            GemPictureIndex,
            wish.Diamonds,
            () =>
                Popup.Fly(
                    GameCanvasManager.Instance.Diamonds,
                    held.Diamonds,
                    () =>
                    {
                        UIEffect.GetInstance(GamePSManager.DiamondFlash)?.Play();
                        ShowBooks(wish);
                    },
                    reported: true
                )
        );
    }

    static void ShowBooks(Wish wish)
    {
        if (!wish.SmallBook)
            return;
        Popup.PlayBookAnim(
            SmallBookIndex,
            () =>
                Popup.BookMoveAnim(() =>
                {
                    Popup.Close();
                    if (wish.BigBook)
                        Popup.PlayBookAnim(
                            BigBookIndex,
                            () => Popup.BookMoveAnim(Popup.Close),
                            useDefaultCloseEvent: false
                        );
                }),
            useDefaultCloseEvent: false
        );
    }

    protected override void Start()
    {
        InitUI();
        HideWithoutAnim();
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
