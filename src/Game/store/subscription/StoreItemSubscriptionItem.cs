/*
 * Shows the subscription's offer, benefits and status on a card that expands and shrinks. Start
 * wires the buttons, writes the benefits and draws the offer. UpdateUI covers the price, the buy
 * button and the card's place in the list, while UpdateTime covers only the status line.
 * OnSubscriptionStatusChange runs both, and expanding the card refreshes the status alone.
 */
using static SubscriptionData;

/// <summary>The subscription's card in a store's list: first for those without it, last for subscribers.</summary>
public sealed class StoreItemSubscriptionItem : SingletonBehavior<StoreItemSubscriptionItem>
{
    const string TrialDays = "3";
    /// <summary>
    /// In seconds; turns the time bonuses into whole hours.
    /// </summary>
    const int Hour = 3600;

    public required SubscriptionAnimHelper subscriptionAnimHelper;
    public required Button VipBanner;
    public required Button ExpandBtn;
    public required Button ShrinkBtn;

    /// <summary>The eight benefits.</summary>
    public required Label[] ItemContents;
    public required Button BuyBtn;
    public required Label HasBuyText;
    public required Label SmallDescText;
    public required Label Status;
    public required Button TermsBtn;
    public required Button PrivacyBtn;

    static SubscriptionData Data => SubscriptionData.Instance;

    /// <summary>
    /// An empty price string means that the subscription cannot be bought now. Someone without it
    /// then still sees the button, but disabled and next to the "unavailable" text.
    /// </summary>
    public void UpdateUI()
    {
        var isSubscribed = Data.IsSubscripted();
        var price = StoreDataWrapper.GetSubscriptionPriceStr();
        SmallDescText.Text =
            price.Length > 0
                ? GameConfig.GetTranslation("subscription_desc", TrialDays, price)
                : GameConfig.GetTranslation("subscription_unavailable");
        BuyBtn.Interactable = price.Length > 0;
        BuyBtn.Active = SmallDescText.Active = !isSubscribed;
        HasBuyText.Active = isSubscribed;
        if (isSubscribed)
            subscriptionAnimHelper.SetAtLast();
        else
            subscriptionAnimHelper.SetAtFirst();
    }

    /// <summary>
    /// The time until the next gift is worked out once per call and does not count down by itself,
    /// so callers must call again to refresh it.
    /// </summary>
    public void UpdateTime() =>
        Status.Text =
            !Data.IsSubscripted() ? GameConfig.GetTranslation("subscription_status_none")
            : Data.IsTodayGiftHasReceived()
                ? GameConfig.GetTranslation("subscription_status_received", Data.GetCanReceiveTodayGiftTime())
            : GameConfig.GetTranslation("subscription_status_waiting");

    public void OnSubscriptionStatusChange()
    {
        UpdateUI();
        UpdateTime();
    }

    protected override void Start()
    {
        VipBanner.Clicked += OnClickExpandBtn;
        ExpandBtn.Clicked += OnClickExpandBtn;
        ShrinkBtn.Clicked += OnClickShrinkBtn;
        BuyBtn.Clicked += OnClickBuyBtn;
        TermsBtn.Clicked += () => Outside.Links.Open(ServiceSettings.Get("terms_page"));
        PrivacyBtn.Clicked += () => Outside.Links.Open(ServiceSettings.Get("privacy_page"));
        // The benefits are written only here. UpdateUI leaves them alone, so figures that change
        // later need another call of SetGiftText.
        SetGiftText();
        UpdateUI();
    }

    /// <summary>
    /// Sends the subscription as 1 or 0, read at the time of the click.
    /// </summary>
    static void Report(string name) => Analytics.Send(name, ("subscribed", Data.IsSubscripted() ? 1L : 0L));

    static void OnClickBuyBtn()
    {
        Analytics.Send("subscription_buy_click");
        StoreDataWrapper.BuySubscriptionItem();
    }

    void OnClickExpandBtn()
    {
        Report("subscription_detail_show");
        subscriptionAnimHelper.Expand();
        UpdateTime();
    }

    void OnClickShrinkBtn()
    {
        Report("subscription_detail_close");
        subscriptionAnimHelper.Shrink();
    }

    /// <summary>
    /// Position links three things: figures[0] goes into ItemContents[0] through the text
    /// "subscription_item_1", and so on. Moving or adding a figure means doing the same with the
    /// labels and the translations; a label beyond the last figure would throw.
    /// </summary>
    void SetGiftText()
    {
        static int Bonus(SubscriptionBonusType type) => Data.GetSubscriptionBonusByType(type, showOnly: true);

        // Hours are cut to whole numbers, so 5400 seconds show as 1. The gift time bonus is
        // negated first, so that a reduction of -7200 shows as 2.
        int[] figures =
        [
            Data.GetSubscriptionBonusByType(SubscriptionDailyRewardType.small_magic_book, showOnly: true),
            Data.GetSubscriptionBonusByType(SubscriptionDailyRewardType.gem, showOnly: true),
            Bonus(SubscriptionBonusType.magic_shop_gem_probability),
            Bonus(SubscriptionBonusType.offline_time_increase) / Hour,
            Bonus(SubscriptionBonusType.total_income_factor),
            -Bonus(SubscriptionBonusType.gift_load_time_reduce) / Hour,
            Bonus(SubscriptionBonusType.dragon_income_factor),
            Bonus(SubscriptionBonusType.vivovoz_income),
        ];
        foreach (var (index, line) in ItemContents.Index())
            line.Text = GameConfig.GetTranslation($"subscription_item_{index + 1}", $"{figures[index]}");
    }
}
