/// <summary>
/// Hands a subscriber the daily card pack and diamonds. Both are granted before either is shown, and the counter shows
/// the diamonds as they land.
/// </summary>
public sealed class SubscriptionDailyReward : SingletonBehavior<SubscriptionDailyReward>
{
    static SubscriptionData Data => SubscriptionData.Instance;
    static BuySuccessPanel Popup => BuySuccessPanel.Instance;
    static int Diamonds => Data.GetSubscriptionBonusByType(SubscriptionData.SubscriptionDailyRewardType.gem, false);

    public void ReceiveDailyReward()
    {
        // Start, store initialisation, a regained focus and the end of the opening guide all lead
        // here, so the call must be repeatable: the last test stops a second gift on the same gift
        // day.
        if (!Data.IsSubscripted() || !UserGuideController.IsMainStepsFinish() || Data.IsTodayGiftHasReceived())
            return;
        // The day is marked before the grants and the animation, so a focus change while the popup
        // is up finds the gift received and grants nothing more.
        Data.ReceiveTodayGift();
        StoreDataWrapper.IncreaseSmallMagicBookFreeNum();
        Wallet.AddDiamond(Diamonds, isShow: false);
        var diamonds = Wallet.DiamondFigure.Hold(Diamonds);
        Popup.keeper.Keep(diamonds);
        // The callbacks run in turn: the book appears, moves away, and then ShowDiamonds closes
        // the panel itself before it starts the gem animation.
        Popup.PlayBookAnim(0, () => Popup.BookMoveAnim(() => ShowDiamonds(diamonds)), useDefaultCloseEvent: false);
    }

    protected override void Start()
    {
        StoreController.instance.OnInitSuccess += ReceiveDailyReward;
        ReceiveDailyReward();
    }

    protected override void Destroyed() => StoreController.instance.OnInitSuccess -= ReceiveDailyReward;

    protected override void FocusChanged(bool hasFocus)
    {
        if (hasFocus)
            ReceiveDailyReward();
    }

    static void ShowDiamonds(HeldReward<double> diamonds)
    {
        Popup.Close();
        Popup.PlayGemAnimForSubscriptionReward(
            0,
            diamonds.Amount,
            () => Popup.Fly(GamePSManager.Instance.Diamonds, diamonds)
        );
    }
}
