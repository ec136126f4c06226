/*
 * Checks the two piggy banks of the school store: what their slots show, how their arrows lead
 * from one to the other, and what a purchase pays out. The tests put known holdings into a bank
 * through StoreStorageController and then open its panel. The platform's purchase sheet is
 * replaced in two of them, once to fail the test if it is reached and once to let the purchase
 * through. Each test boots its own session.
 */
using static Store.GameItem.GameItemType;
using SchoolHud = School.MainPanelController;

namespace Varnholt.Tests;

using PiggyBankPanel = Store.PiggyBankPanel;

public class PiggyBankPanelTests
{
    static readonly PlayOptions School = new() { School = true };

    /// <summary>What the bank holds, and what its four slots show: the third stays empty.</summary>
    public static TheoryData<int, int, int, string[]> Holdings =>
        new()
        {
            { 10, 2, 3, ["Gem x10", "CardCollection x2", "", "PieceCollection x3"] },
            { 0, 2, 3, ["CardCollection x2", "PieceCollection x3", "", ""] },
            { 40, 0, 0, ["Gem x40", "", "", ""] },
            { 0, 0, 0, ["", "", "", ""] },
        };

    /// <summary>
    /// An amount of zero takes no slot and the rest move up, in the order first, second, fourth.
    /// With 10, 2 and 3 the pieces land in the fourth slot; with 0, 2 and 3 the cards take the
    /// first and the pieces the second.
    /// </summary>
    [Theory]
    [MemberData(nameof(Holdings))]
    public void The_contents_fill_every_slot_but_the_third_and_an_empty_bank_cannot_be_bought(
        int gems,
        int cards,
        int pieces,
        string[] slots
    ) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var bank = StoreDataWrapper.GetPiggyBankStoreItem(PiggyBankType.yellow)!;
                // The three kinds are added even when their value is 0, so a bank can have entries
                // and still has to count as empty.
                StoreStorageController.instance.AddOwnedPiggyBankData(
                    bank.GetPiggyBankId(),
                    [
                        new() { gameItemType = Gem, value = gems },
                        new() { gameItemType = CardCollection, value = cards },
                        new() { gameItemType = PieceCollection, value = pieces },
                    ]
                );
                ((LocalPurchases)Outside.Purchases).Sheet = (_, _) => Assert.Fail("The empty bank was offered.");
                game.Tap("SchoolHud/Edges/Left/GoldBank");
                game.Wait(1.1);
                var panel = PiggyBankPanel.yellow_instance!;
                Assert.True(panel.IsOpen);
                // A slot's picture is the one for its kind's number.
                static string Shows(Store.RewardItem slot) =>
                    slot.Owner.Active
                        ? $"{(Store.GameItem.GameItemType)slot.rewardSprites.ToList().IndexOf(slot.img.Sprite!)} {slot.text.Text}"
                        : "";
                // Shows turns an active slot into text such as "Gem x10": the index of its picture
                // in rewardSprites gives the kind, and its own text gives the amount. An inactive
                // slot becomes an empty string.
                Assert.Equal(slots, panel.rewardItems.Select(Shows));
                // No amount in the cases is negative, so a sum of zero means that the three are
                // zero.
                var isEmpty = gems + cards + pieces == 0;
                Assert.Equal((isEmpty, !isEmpty), (panel.IsPiggyBankEmpty(), panel.BuyBtn.Interactable));
                Assert.Equal(!isEmpty, SchoolHud.Instance.mainPanel.Pig1Btn.Active);
                if (!isEmpty)
                    return;
                // Calls the handler itself, since the button is not interactable. The sheet set
                // above fails the test if the purchase gets that far, and the panel has to stay
                // open.
                panel.OnClickBuyBtn();
                game.Wait(1);
                Assert.True(panel.IsOpen);
            },
            School
        );

    [Fact]
    public void Each_bank_has_one_arrow_which_leads_to_the_other() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var (yellow, purple) = (PiggyBankPanel.yellow_instance!, PiggyBankPanel.purple_instance!);
                game.Tap("SchoolHud/Edges/Left/GoldBank");
                game.Wait(0.5);
                // A bank shows an arrow on one side only, left on yellow and right on purple, so
                // the two taps lead there and back.
                Assert.Equal((true, false), (yellow.LeftBtn.Active, yellow.RightBtn.Active));
                game.Tap("yellowBank/Previous");
                game.Wait(0.3);
                // Moving on closes the bank that was left, so the two are not open together.
                Assert.Equal((false, true), (yellow.IsOpen, purple.IsOpen));
                Assert.Equal((false, true), (purple.LeftBtn.Active, purple.RightBtn.Active));
                game.Tap("purpleBank/Next");
                game.Wait(0.3);
                Assert.Equal((true, false), (yellow.IsOpen, purple.IsOpen));
            },
            School
        );

    [Fact]
    public void A_bought_bank_pays_out_once_empties_and_closes_with_every_offer() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                ((LocalPurchases)Outside.Purchases).Sheet = null;
                // With no sheet set, the purchase completes by itself within the second waited
                // below.
                var bank = StoreDataWrapper.GetPiggyBankStoreItem(PiggyBankType.purple)!;
                StoreStorageController.instance.AddOwnedPiggyBankData(
                    bank.GetPiggyBankId(),
                    [new() { gameItemType = Gem, value = 50 }, new() { gameItemType = CardCollection, value = 2 }]
                );
                // Noted before the purchase because the checks compare gains, not fixed totals.
                var (diamonds, cards) = (Wallet.Diamond, StoreStorageController.instance.GetTotalOwnedCardNum());
                // Opened only to have a second offer on screen, which the purchase must close as
                // well.
                Store.PackagePanel.newbie_instance!.Open();
                game.Wait(1.1);
                PiggyBankPanel.purple_instance!.Open();
                game.Wait(0.5);
                PiggyBankPanel.purple_instance.OnClickBuyBtn();
                game.Wait(1);
                Assert.Equal(
                    (diamonds + 50, cards + 2),
                    (Wallet.Diamond, StoreStorageController.instance.GetTotalOwnedCardNum())
                );
                Assert.Empty(bank.GetOwnedGameItems());
                Assert.False(PiggyBankPanel.purple_instance!.IsOpen || Store.PackagePanel.newbie_instance.IsOpen);
                Assert.True(OpenCardController.Instance.isShow);
                // Closing the card view must not pay again, so the diamonds are compared once more
                // afterwards.
                OpenCardController.Instance.Close();
                game.Wait(1.1);
                Assert.Equal(diamonds + 50, Wallet.Diamond);
                Assert.False(SchoolHud.Instance.mainPanel.Pig1Btn.Active);
            },
            School
        );
}
