using static Store.Card;

namespace Varnholt;

// What a tap on the card, or on its button, sets off.
public sealed partial class BaggagePanelCard
{
    /// <summary>Stands for the shop when a card acts on the whole mall.</summary>
    const int WholeMall = -1;

    /// <summary>The weekend's race cannot be shortened with free shops or levels.</summary>
    public static bool IsBarred(Card card) =>
        GameModeData.IsWeekly && card.type is CardType.UnlockStore or CardType.UpgradeStore;

    /// <summary>Spends a card that acts on the whole mall; for any other, asks for the shop.</summary>
    public static void UseCard(Card card)
    {
        if (IsBarred(card))
            OnClickCantUseBtn();
        else if (card.type == CardType.GoldenInMin)
        {
            var coins = ShopBase.GetTotalShopsPerMinProfitWithStatuaryBouns() * card.value;
            Spend(card, WholeMall);
            UseItemAnimPanel.Instance.Open();
            UseItemAnimPanel.Instance.PlayMoney(coins);
        }
        else if (card.type == CardType.AddCustomer)
        {
            Spend(card, WholeMall);
            BaggagePanelController.Instance.Close();
        }
        else
            UseItemChoosePanel.Instance.Open(card);
    }

    public static void Spend(Card card, int shopIndex)
    {
        CardController.instance.UseCard(card, shopIndex);
        Analytics.Send("dr_card_used", ("id", card.id), ("shop", shopIndex), ("progress", Analytics.Progress));
        BaggagePanelController.Instance.UpdateUI();
    }

    public void SetOnClickCardCenterShowUseBtn() =>
        centerBtn?.Clicked += () =>
        {
            ShowDetails().SetUseBtn(true);
            // The guide listens on the card itself.
            CardObj.OnPointerClick();
        };

    public void SetOnClickCardCenterShowBuyBtn() => centerBtn?.Clicked += () => ShowDetails().SetBuyBtn(true);

    CardDetailPanel ShowDetails()
    {
        var panel = CardDetailPanel.Instance;
        panel.Init(currentCard);
        panel.Show();
        return panel;
    }
}
