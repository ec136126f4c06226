/*
 * Draws one check-in day from the item passed to Show. The day's status decides the tick and the
 * heading, and the reward's kind decides which reward object is on and which texts are filled. For
 * the day still to be claimed, Show also writes the video caption, a label that belongs to
 * DailyCheckManager rather than to this item.
 */
using static DailyCheckManager;
using static DailyCheckManager.DailyCheckUserItem;

/// <summary>One day of the check-in's page: its number or "tomorrow", its reward, and a tick once taken.</summary>
public sealed class DailyCheckItemController : Component
{
    const float DayNumberSize = 28;
    const float TomorrowSize = 31;
    const int SecondsPerHour = 3600;
    const string MoneyFormat = "0.00";

    /// <summary>The card days that the check-in knows how to describe, with their description and video caption.</summary>
    static readonly Dictionary<string, (string Desc, string Caption)> CardTexts = new()
    {
        ["offline_income_factor0"] = ("card_des_6", "sign_in_double1"),
        ["magic_shop_income0"] = ("card_des_12", "sign_in_double2"),
    };

    public required Label DailyCountText;
    public required Label Desc;
    public required Label CoinTimesText;
    public required Label MagicCardCountText;
    public required Label MagicBookCountText;
    public required SceneObject GemObject;
    public required SceneObject CoinObject;
    public required SceneObject MagicCardObject;
    public required SceneObject MagicBookObject;
    public required Store.MagicCard magicCard;
    public required Image backImage;

    /// <summary>The tick of a day taken.</summary>
    public required SceneObject complete;

    /// <summary>
    /// Null until the first Show, then the day last drawn.
    /// </summary>
    public DailyCheckUserItem? dailyCheckUserItem { get; private set; }

    public void Show(DailyCheckUserItem day)
    {
        dailyCheckUserItem = day;
        backImage.Sprite = day.backSprite;
        complete.Active = day.status == Status.Checked;
        bool isTomorrow = day.status == Status.TomorowCheck;
        DailyCountText.Text = isTomorrow
            ? GameConfig.GetTranslation("sign_in_tomorrow")
            : GameConfig.GetTranslation("sign_in_day", $"{day.dayCount}");
        // Both sizes are set on every Show, so an item that stops being tomorrow gets its smaller
        // digits back.
        DailyCountText.Style = DailyCountText.Style with { Size = isTomorrow ? TomorrowSize : DayNumberSize };

        var entry = day.dailyCheckItem;
        var kind = entry.dailyCheckType;
        (MagicCardObject.Active, CoinObject.Active, GemObject.Active, MagicBookObject.Active) = (
            kind == DailyCheckType.GainCards,
            kind == DailyCheckType.CoinSeconds,
            kind == DailyCheckType.Diamond,
            kind == DailyCheckType.MagicBook
        );
        // The caption label is the manager's, so only today's item may write it; otherwise another
        // day drawn later would overwrite it.
        bool isToday = day.status == Status.ToCheck;
        var manager = DailyCheckManager.Instance;
        switch (kind)
        {
            case DailyCheckType.GainCards:
                // An id with no card leaves the face as it was, while the texts below are still
                // looked up.
                if (Store.StoreDataWrapper.GetCardByID(entry.itemId) is { } card)
                {
                    magicCard.InitFakeCardNum(card, card.GetOwnedCardNum());
                    magicCard.HideCardCount();
                    magicCard.HideBar();
                }
                MagicCardCountText.Text = "x0";
                // An id outside CardTexts leaves both the description and the caption untouched.
                if (!CardTexts.TryGetValue(entry.itemId, out var texts))
                    return;
                Desc.Text = GameConfig.GetTranslation(texts.Desc, $"{entry.value}");
                // The caption names only what the video adds: a value of 2 with a doubleValue of 5
                // gives 3.
                if (isToday)
                    manager.DoubleAdText.Text = GameConfig.GetTranslation(
                        texts.Caption,
                        $"{entry.doubleValue - entry.value}"
                    );
                // Returns rather than breaks, because the general caption after the switch would
                // replace the card's own.
                return;
            case DailyCheckType.CoinSeconds:
                // Whole hours only, for the label: 7200 seconds gives 2, and any remainder is
                // dropped.
                int hours = entry.value / SecondsPerHour;
                CoinTimesText.Text = $"x{hours}h";
                // Profit is per minute and the value is in seconds, hence the 60; 7200 seconds is
                // worth 120 minutes of profit. It is worked out at each Show, so the figure
                // follows the current profit.
                var coins = ShopBase.GetTotalShopsPerMinProfit() * entry.value / 60;
                Desc.Text =
                    $"{GameConfig.GetTranslation("sign_in_item1", $"{hours}")}\n{Tools.ConvertToReadableString(coins, MoneyFormat)}";
                break;
            case DailyCheckType.Diamond:
                Desc.Text = $"x{entry.value}";
                break;
            case DailyCheckType.MagicBook:
                MagicBookCountText.Text = $"x{entry.value}";
                Desc.Text = $"{GameConfig.GetTranslation("big_book")} x{entry.value}";
                break;
        }
        // Coins, diamonds and books share this caption; card days have returned by now.
        if (isToday)
            manager.DoubleAdText.Text = GameConfig.GetTranslation("sign_in_double3");
    }
}
