/*
 * Draws the page of the bank at currentIndex: texts, arrows, contents, prices and the detail of
 * what shops and cities add. UpdateUI does nothing while the panel is closed, so it has to run
 * once the panel is open and again when the index changes. Totals folds raw item lines into one
 * line per kind, for the contents and the detail alike.
 */
using static Store.GameItem;

namespace Varnholt;

public sealed partial class PiggyBankPanelController
{
    /// <summary>
    /// Sets the order of the lines on the page, which the panel's three views per list follow.
    /// </summary>
    static readonly GameItemType[] Kinds =
    [
        GameItemType.CardCollection,
        GameItemType.PieceCollection,
        GameItemType.Gem,
    ];

    public void UpdateUI()
    {
        var panel = piggyBankPanel;
        if (!panel.IsPanelOpening())
            return;
        var bank = currentPiggyBankStoreItem = piggyBankStoreItemList[currentIndex];
        panel.title.Text = GameConfig.GetTranslation(bank.nameKey);
        panel.desc.Text = GameConfig.GetTranslation(bank.descKey);
        panel.icon.Sprite = StoreDataWrapper.GetStoreItemIconSpriteByID(bank.id);
        panel.dress(bank);
        panel.LeftBtn.Active = currentIndex > 0;
        // With three banks, index 0 shows only the right arrow, 1 shows both and 2 only the left.
        panel.RightBtn.Active = currentIndex < piggyBankStoreItemList.Count - 1;

        var holdings = bank.GetOwnedGameItems();
        (panel.buyBtn.Active, panel.grayBuyBtn.Active) = (holdings.Count > 0, holdings.Count == 0);
        // Card lines of 3 and 5 become one line of 8 with the first line's odds, and a kind not
        // held becomes a line of 0.
        ContentLine.ShowAll(panel.contents, Totals(holdings));
        InitDetail(bank);
        StoreOffer.ShowPrice(bank, panel.buyBtn, panel.price);
        StoreOffer.ShowPrice(bank, panel.grayBuyBtn, panel.grayPrice);
        panel.storePanelDiscountObject.Init(bank);
    }

    /// <summary>One line for each kind, also for a kind of which there is none.</summary>
    static List<GameItem> Totals(List<GameItem> lines) =>
        [
            .. Kinds.Select(kind => new GameItem
            {
                gameItemType = kind,
                value = lines.Where(line => line.gameItemType == kind).Sum(line => (int)line.value),
                probabilities = lines.Find(line => line.gameItemType == kind)?.probabilities ?? [],
            }),
        ];

    static void InitDetail(PiggyBankStoreItem bank)
    {
        // Unlike the contents, the detail leaves out kinds that add nothing.
        static void Show(ContentLine[] views, List<GameItem> added) =>
            ContentLine.ShowAll(views, Totals(added).FindAll(line => line.value > 0));

        // Each redraw closes the detail, even one for the same bank.
        piggyBankPanel.detail.Active = false;
        Show(
            piggyBankPanel.detailList1,
            PiggyBankController.instance.GetPiggyBankLessonUpgradeData(bank.GetPiggyBankId())
        );
        Show(
            piggyBankPanel.detailList2,
            PiggyBankController.instance.GetPiggyBankCityUpgradeData(bank.GetPiggyBankId())
        );
    }
}
