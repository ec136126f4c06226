/*
 * Runs the choice of a shop for a card that acts on one shop. Open stores the card, and Fill
 * builds a row for each shop that IsListed lets through, with RefusalKey deciding whether the row
 * can be chosen. A tapped row calls OnChooseCallBack, which asks RefusalKey again, starts the
 * effect from the shop's present figures and only then spends the card. While the panel is open,
 * UpdatePerSec refills the rows from the stored card.
 */
using static Store.Card;

namespace Varnholt;

/// <summary>Asks which shop a card is for. Each row shows what the card would change there, or why it cannot.</summary>
public sealed class UseItemChoosePanel : PanelBase<UseItemChoosePanel>
{
    public required Element CloseBtn,
        CancelBtn;
    public required BaggagePanelCard card;
    public required Label desc;
    public required LayoutController layoutController;
    public required ScrollView scrollRect;

    /// <summary>Stands in for the list when the city has nothing left to build.</summary>
    public required Element noShopsHint;

    /// <summary>
    /// Set by Open and cleared once a choice is accepted; null turns further taps and the timed
    /// refresh into no-ops. Close leaves it set.
    /// </summary>
    public Card? currentUsingCard { get; private set; }

    static CardController Cards => CardController.instance;

    public void Open(Card usedCard)
    {
        currentUsingCard = usedCard;
        card.InitCard(usedCard, showUseBtn: false, showDesc2: false);
        desc.Text = BaggagePanelCard.GetCardDesc2Text(usedCard);
        Fill(usedCard);
        scrollRect.Offset = 0;
        Show();
    }

    public void Close() => Hide();

    /// <summary>
    /// The index is the shop's place in ShopList, not the row's place in the list: the first row of
    /// a build card may well be shop 3.
    /// </summary>
    public void OnChooseCallBack(int index)
    {
        if (currentUsingCard is not { } used)
            return;
        // Asked again at the tap, because the shop may have changed since the rows were last
        // filled.
        if (RefusalKey(used, index) is { } key)
        {
            NoADHintPanel.Instance.ShowWithText(GameConfig.GetTranslation(key));
            return;
        }
        // First, while the shop still has its old figures.
        PlayCardAnim(used, index);
        // Cleared before the spend, so that a second tap on a row while the effect plays cannot
        // spend another card.
        currentUsingCard = null;
        BaggagePanelCard.Spend(used, index);
    }

    protected override void Start()
    {
        CloseBtn.Clicked += Close;
        CancelBtn.Clicked += Close;
        CanvasHelper.Instance.AddToUpdatePerSec(UpdatePerSec);
    }

    /// <summary>
    /// A build card lists the shops from HasUnlockNum up to the city's shop count, the others list
    /// the shops already open. With 3 unlocked and 6 in the city, a build card gets shops 3, 4 and
    /// 5.
    /// </summary>
    static bool IsListed(Card card, int index) =>
        card.type == CardType.UnlockStore
            ? index >= ShopBase.HasUnlockNum && index < RenovationData.Instance.GetCurrentCityShopNum()
            : ShopBase.ShopList[index].IsUnlocked();

    /// <summary>The text that says why the card cannot be used on the shop; null if it can.</summary>
    static string? RefusalKey(Card card, int index) =>
        card.type switch
        {
            CardType.UnlockStore when index > 0 && !ShopBase.ShopList[index - 1].IsUnlocked() =>
                "backpack_choose_tip_1",
            CardType.UpgradeStore when ShopBase.ShopList[index].isReachMaxProductLevel() => "backpack_choose_tip_2",
            CardType.UnlockStoreStop when ShopBase.ShopList[index].isReachMaxEmployeeNum() => "backpack_choose_tip_3",
            CardType.TimesStoreIncome when RunningIncomeCard(index).Card is not null => "backpack_choose_tip_4",
            _ => null,
        };

    /// <summary>
    /// The time is cut to whole seconds, so 1999 ms gives 1. Callers read a null Card as no income
    /// card running on the shop.
    /// </summary>
    static (Card? Card, long SecondsLeft) RunningIncomeCard(int index)
    {
        Cards.GetStoreCardTimesIncomeRemainTimeInfo(index, out var running, out var remainMs);
        return (running, remainMs / 1000);
    }

    static int FreeSecondsLeft(ShopBase shop) => (int)(Cards.GetStoreFreeCdRemainTimeInMs(shop.Index) / 1000);

    /// <summary>
    /// The card's levels, capped by what the shop can still take: a card of 10 on a shop with room
    /// for 4 gives 4. The row and the effect both use this, so they show the same gain.
    /// </summary>
    static int LevelsGained(Card card, ShopBase shop) => Math.Min((int)card.value, shop.GetProductCanUpgradeMaxLevel());

    static void Describe(UseItemChooseShopItem row, Card card, ShopBase shop)
    {
        var refusalKey = RefusalKey(card, shop.Index);
        row.SetShop(shop.Index, canBeChosen: refusalKey is null);
        switch (card.type)
        {
            // Has to stand before the refusal case: a running income card is itself a refusal, and
            // here its time and multiplier take the place of the note.
            case CardType.TimesStoreIncome when RunningIncomeCard(shop.Index) is ({ } running, var secondsLeft):
                row.SetAddIncomeBouns2(secondsLeft, running.value);
                break;
            case var _ when refusalKey is not null:
                row.SetNote(GameConfig.GetTranslation(refusalKey));
                break;
            case CardType.UnlockStore:
                row.SetNote(GameConfig.GetTranslation("backpack_choose_build"));
                break;
            case CardType.UpgradeStore:
                row.SetLevelUpgrade1(
                    shop.GetCurrentProductLevel(),
                    shop.GetCurrentProductLevel() + LevelsGained(card, shop)
                );
                break;
            case CardType.UnlockStoreStop:
                row.SetAddExperience1(shop.GetCurrentEmployeeNum());
                break;
            case CardType.TimesStoreIncome:
                row.SetAddIncomeBouns1(shop.GetPerMinIncome(), card.value);
                break;
            // Tested in milliseconds, so a boost in its last part of a second, where
            // FreeSecondsLeft gives 0, still gets the row for a running one.
            case CardType.StoreFreeCd when Cards.GetStoreFreeCdRemainTimeInMs(shop.Index) > 0:
                row.SetSpeedUpExperience2(card.durationInMin, ShopBase.BoostedWorkSeconds, FreeSecondsLeft(shop));
                break;
            case CardType.StoreFreeCd:
                row.SetSpeedUpExperience1(
                    card.durationInMin,
                    shop.GetSingleEmployeePerCustomerWorkTimeSecWithoutBoost(),
                    ShopBase.BoostedWorkSeconds
                );
                break;
        }
    }

    /// <summary>
    /// A build card closes the chooser and the backpack and returns before Open. After an effect
    /// the chooser stays up beneath the effect panel, whose closing tap closes both.
    /// </summary>
    void PlayCardAnim(Card used, int index)
    {
        var (shop, effects) = (ShopBase.ShopList[index], UseItemAnimPanel.Instance);
        switch (used.type)
        {
            case CardType.UnlockStore:
                // The shop's own opening is the show.
                Close();
                BaggagePanelController.Instance.Close();
                return;
            case CardType.UpgradeStore:
                effects.PlayLevelUpgrade(index, shop.GetCurrentProductLevel(), LevelsGained(used, shop));
                break;
            case CardType.UnlockStoreStop:
                effects.PlayAddExperience(index, shop.GetCurrentEmployeeNum(), 1);
                break;
            case CardType.TimesStoreIncome:
                var factor = UseItemCardIcon.GetUseItemCardIconAddIncomeBonusString(used.value);
                effects.PlayAddIncomeBonus(index, shop.GetPerMinIncome(), shop.GetPerMinIncome() * used.value, factor);
                break;
            case CardType.StoreFreeCd:
                var wait = shop.GetSingleEmployeePerCustomerWorkTimeSecWithoutBoost();
                effects.PlaySpeedUpExperience(
                    index,
                    (int)(used.durationInMin * 60),
                    wait,
                    ShopBase.BoostedWorkSeconds,
                    FreeSecondsLeft(shop)
                );
                break;
        }
        effects.Open();
    }

    /// <summary>
    /// Runs on opening and at each refresh, so it leaves the scroll offset alone; Open resets that
    /// itself.
    /// </summary>
    void Fill(Card used)
    {
        var shops = ShopBase.ShopList.Where(shop => IsListed(used, shop.Index)).ToList();
        layoutController.SetNum(shops.Count);
        foreach (var (i, shop) in shops.Index())
            Describe(layoutController.children[i].Require<UseItemChooseShopItem>(), used, shop);
        noShopsHint.Active = shops.Count == 0;
    }

    // Times count down, and a shop whose card has run out can be chosen again.
    void UpdatePerSec()
    {
        // The card alone does not prove that the panel is up, as it outlives a cancelled choice.
        if (currentUsingCard is { } used && IsPanelOpening())
            Fill(used);
    }
}
