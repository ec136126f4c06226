/// <summary>
/// What a claim pays: coins worth so many seconds of the classrooms' takings, diamonds, card levels or magic books, each
/// shown as it arrives.
/// </summary>
public sealed partial class DailyCheckManager
{
    /// <summary>Pays today's reward once, and shows the days again.</summary>
    public void CheckIn(bool isDouble)
    {
        if (isTodayChecked())
            return;
        int count = CheckInCount;
        var entry = DailyCheckList[count % DailyCheckList.Count];
        int amount = isDouble ? entry.doubleValue : entry.value;
        switch (entry.dailyCheckType)
        {
            case DailyCheckType.CoinSeconds:
                GainCoins(ShopBase.GetTotalShopsPerMinProfit() * (amount / 60.0));
                break;
            case DailyCheckType.Diamond:
                GainDiamonds(amount);
                break;
            case DailyCheckType.MagicBook:
                GrantMagicBooks(entry.itemId, amount);
                break;
            case DailyCheckType.GainCards:
                GainCards(entry.itemId, amount);
                break;
        }
        CheckInCount = count + 1;
        // The books went to the disk as they were granted; the day that paid for them goes with them.
        LocalStore.Flush();
        Refresh();
        ShowNextBook();
    }

    /// <summary>The banner shows the new balance only as the coins land.</summary>
    static void GainCoins(double amount) =>
        GameCanvasManager.Instance.Coins.Pay(amount, () => Wallet.AddMoney(amount, false), landed: Wallet.ShakeMoney);

    static void GainDiamonds(int amount) =>
        GameCanvasManager.Instance.Diamonds.Pay(amount, () => Wallet.AddDiamond(amount, false));

    /// <summary>The copies that raise the card by so many levels.</summary>
    static void GainCards(string cardId, int levels)
    {
        int level = Store.StoreDataWrapper.GetCardLevelByID(cardId);
        Store.StoreDataWrapper.AddCardNum(cardId, Store.StoreDataWrapper.GetUpgradeNeedCardNum(cardId, level + levels));
    }

    /// <summary>Every book is granted before the first is shown, so that leaving mid-way loses none.</summary>
    void GrantMagicBooks(string storeItemId, int count)
    {
        if (Store.StoreDataWrapper.GetStoreItemByID(storeItemId) is not { } book)
        {
            Log.Error($"The check-in's book \"{storeItemId}\" is not in the store.");
            return;
        }
        booksToShow.Clear();
        for (int i = 0; i < count; i++)
        {
            var results = Store.StoreDataWrapper.UseStoreItem(book, true, true);
            booksToShow.Enqueue(results);
        }
    }

    /// <summary>One opening after another, each when the last is closed.</summary>
    void ShowNextBook()
    {
        if (booksToShow.TryDequeue(out var results) && OpenCardController.InstanceOrNull is { } opening)
        {
            opening.Show(results, ShowNextBook);
            return;
        }
        booksToShow.Clear();
        Store.MagicCardPanelController.InstanceOrNull?.ResetCards();
    }
}
