namespace Store;

public sealed partial class CardController
{
    /// <summary>Applies a card and spends it. A card that can do nothing for the shop stays with the player.</summary>
    /// <param name="storeIndex">The shop, for the cards that act on one.</param>
    public void UseCard(Card card, int storeIndex)
    {
        NewItemsAlertMananger.InstanceOrNull?.MarkCardAsShown(card);
        QuestController.Instance.ProcessQuest(QuestTarget.CumulativeUseCard, 1);
        if (CanApply(card, storeIndex))
        {
            // Spent first, so that whoever hears of the effect sees the new count.
            card.AddOwnedCardNum(-1);
            Apply(card, storeIndex);
        }
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnUseCard);
    }

    static bool CanApply(Card card, int storeIndex) =>
        card.type switch
        {
            Card.CardType.UnlockStore => !ShopBase.ShopList[storeIndex].IsUnlocked(),
            Card.CardType.UpgradeStore => !ShopBase.ShopList[storeIndex].isReachMaxProductLevel(),
            Card.CardType.UnlockStoreStop => !ShopBase.ShopList[storeIndex].isReachMaxEmployeeNum(),
            Card.CardType.StoreFreeCd when storeIndex < 0 => throw new ArgumentException(
                "UseCard invalid storeIndex: " + storeIndex
            ),
            _ => true,
        };

    void Apply(Card card, int storeIndex)
    {
        var durationMs = (long)(card.durationInMin * 60 * 1000);
        switch (card.type)
        {
            case Card.CardType.GoldenInMin:
                // The card's panel, shown at once, keeps them out of the counter until it flies them in.
                Wallet.AddMoney(ShopBase.GetTotalShopsPerMinProfitWithStatuaryBouns() * card.value, isShow: false);
                break;
            case Card.CardType.AddCustomer:
                ShipController.Instance.ToComingShip((int)card.value);
                break;
            case Card.CardType.UnlockStore:
                ShopBase.ShopList[storeIndex].Unlock(true);
                break;
            case Card.CardType.UpgradeStore:
                ShopBase.ShopList[storeIndex].UpgradeProductLevel(true, (int)card.value);
                break;
            case Card.CardType.UnlockStoreStop:
                ShopBase.ShopList[storeIndex].UpgradeEmployeeNum(true);
                break;
            case Card.CardType.TimesStoreIncome:
                Saved.SetCardStoreTimesIncomeInfo(storeIndex, card.id, NowMs + durationMs);
                break;
            case Card.CardType.StoreFreeCd:
                var start = Math.Max(NowMs, GetStoreFreeCdTimeoutTimeStamp(storeIndex));
                Saved.SetCardStoreFreeCdInfo(storeIndex, card.id, start + durationMs);
                break;
        }
    }
}
