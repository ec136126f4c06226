/*
 * Checks what the school gives a player at or after a start: the refund of diamonds spent on
 * research, gifts by letter, and the filling of the piggy banks for an old player. Tests that span
 * several starts run one Sandbox again and again, so what one run saves is there for the next.
 * Letters pay into Wallet at the press, while the amounts on show catch up later, so the tests
 * wait before they compare those.
 */
using SchoolHud = School.MainPanelController;

namespace Varnholt.Tests;

public class UpgradeManagerTests
{
    static readonly PlayOptions School = new() { School = true };

    static DiamondUpgradeData Research => DiamondUpgradeData.Instance;

    /// <summary>
    /// A copy, so levels taken before a gift can be compared with those after it.
    /// </summary>
    static int[] Levels() => [.. Research.DiamondUpgradeConfigLevels];

    [Fact]
    public void Research_diamonds_come_back_once_at_the_next_start_and_the_research_is_cleared()
    {
        using var machine = new Sandbox(School);
        // Declared outside the runs, as the second one must know what the first one spent.
        double spent = 0;
        machine.Run(game =>
        {
            game.Boot();
            // Nothing has been spent yet, so the first start has no refund to offer.
            Assert.False(UpgradeManager.Instance.IsPanelOpening());
            Wallet.AddDiamond(100, isShow: true);
            Research.Upgrade(0);
            Research.Upgrade(12);
            // Read before quitting, because the next start gives the diamonds back and clears the
            // levels it is worked out from.
            spent = Research.GetUpgradedDiamondCount();
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            Assert.True(UpgradeManager.Instance.IsPanelOpening());
            Assert.True(game.Sees($"×{spent}"));
            game.Tap("SchoolLetter/Receive");
            Assert.False(UpgradeManager.Instance.IsPanelOpening());
            game.Wait(3);
            // What was left of the 100 and what was spent add up to 100 again.
            Assert.Equal(100, Wallet.Diamond);
            Assert.All(Levels(), level => Assert.Equal(0, level));
            Assert.Single(Reported.Named("receive_reward"));
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            // With the levels cleared there is nothing left to refund, so the letter does not come
            // twice.
            Assert.False(UpgradeManager.Instance.IsPanelOpening());
        });
    }

    [Fact]
    public void A_gift_pays_its_diamonds_and_coins_once_and_leaves_the_research_alone() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Wallet.AddDiamond(40, isShow: true);
                // Some research is needed here, or a gift that cleared it like a refund would go
                // unnoticed.
                Research.Upgrade(0);
                int[] bought = Levels();
                // The gift must be in the store before the panel is shown, since its text and
                // amounts are read from there.
                LocalStore.SetString(
                    GiftData.SavedKey,
                    """{"trans_des": "", "des": "Sorry", "diamond": 50, "coin": 1500000}"""
                );
                UpgradeManager.Instance.ShowGiftPanel();
                Assert.True(game.Sees("Sorry"));
                Assert.True(game.Sees("×50"));
                var (diamonds, money) = (Wallet.Diamond, Wallet.Money);
                game.Tap("SchoolLetter/Receive");
                game.Wait(3);
                Assert.Equal((diamonds + 50, money + 1_500_000), (Wallet.Diamond, Wallet.Money));
                Assert.Equal(bought, Levels());
                Assert.False(GiftData.IsWaiting);
                Assert.False(UpgradeManager.Instance.isGift);

                // A second receipt, called straight on the manager, finds no gift waiting and must
                // add nothing.
                UpgradeManager.Instance.onRealReceive();
                game.Wait(3);
                Assert.Equal(diamonds + 50, Wallet.Diamond);
            },
            School
        );

    // The letter counts what its picture holds, in the player's own figures.
    [Theory]
    [InlineData("""{"des":"Sorry","diamond":50}""", 50, 0, "English", "×50")]
    [InlineData("""{"des":"Sorry","coin":1500000}""", 0, 1_500_000, "German", "×1,50M")]
    public void A_gift_is_paid_at_the_press_and_its_letter_goes_before_it_can_be_opened_again(
        string gift,
        double diamonds,
        double coins,
        string language,
        string amount
    ) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                UserSaveManager.SetString(GiftData.SavedKey, gift);
                // The button for the letter appears on the school's display only after a moment.
                game.Wait(1.1);
                // The tuple takes its names, Diamond and Money, from the members read, and the
                // checks below use them.
                var before = (Wallet.Diamond, Wallet.Money);
                game.Tap("SchoolHud/Message");
                game.Wait(0.5);
                // The one text shows diamonds or coins, whichever the gift holds; in German
                // 1,500,000 is written with a decimal comma.
                Assert.Equal(amount, UpgradeManager.Instance.diamondText.Text);
                game.Tap("SchoolLetter/Receive");
                // The coins or diamonds are still in the air: a player who is quick finds no letter to open again.
                game.Wait(0.2);
                // The amounts on show have not moved yet, although the gift counts as paid from
                // the press.
                Assert.Equal(before, (Wallet.ShowDiamond, Wallet.ShowMoney));
                var letter = SchoolHud.Instance.mainPanel.MessageBtn;
                // The letter may already be gone; if it is still there, opening and pressing it
                // again must not pay a second time.
                if (letter.Active)
                {
                    game.Tap(letter);
                    game.Wait(0.5);
                    game.Tap("SchoolLetter/Receive");
                }
                game.Wait(3);
                Assert.Equal((before.Diamond + diamonds, before.Money + coins), (Wallet.Diamond, Wallet.Money));
                // Once the flight is over, the shown amounts have caught up with the real ones.
                Assert.Equal((Wallet.Diamond, Wallet.Money), (Wallet.ShowDiamond, Wallet.ShowMoney));
                Assert.False(letter.Active);
            },
            School with
            {
                Language = language,
            }
        );

    // Every start gives back what research cost and clears it, so the school offers none to buy.
    [Fact]
    public void Nothing_on_the_school_leads_to_research_that_the_next_start_would_take_back() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // Plenty of diamonds, so a missing way to research cannot be put down to an empty
                // wallet.
                Wallet.AddDiamond(1000, isShow: true);
                game.Wait(1.1);
                Assert.DoesNotContain(Targets.Tappable(), node => node.Path.Contains("Research"));
                // The research panel itself is still in the scene; it is only that nothing
                // tappable leads to it.
                Assert.NotNull(DiamondUpgradePanelController.Instance);
            },
            School
        );

    [Fact]
    public void The_piggy_banks_are_filled_once_for_the_cities_and_classrooms_of_an_old_player()
    {
        using var machine = new Sandbox(School);
        machine.Run(game =>
        {
            // Set before the start, which reads it: 3 stands for two cities beyond the first. Each
            // classroom count leaves out the one that is open from the beginning, so 3 and 5
            // classrooms give 2 + 4 = 6.
            LocalStore.SetInt("HasUnlockCityNum", 3);
            // This mark is already set, yet the banks must still be filled.
            LocalStore.SetInt("piggy_bank_data_added", 1);
            game.Boot();
            // The city before last had 3 classrooms and the one before it 5; here only the first is open.
            Assert.All(Banks(), counts => Assert.Equal((2, 2 + 4), counts));
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            // A second filling would have doubled the counts to 4 and 12.
            Assert.All(Banks(), counts => Assert.Equal((2, 6), counts));
        });
    }

    /// <summary>
    /// Gives one pair for each piggy bank on sale, read from the store's saved counts by the bank's
    /// id.
    /// </summary>
    static IEnumerable<(int Cities, int Classrooms)> Banks() =>
        StoreController
            .instance.GetPiggyBankStoreItemList()
            .Select(bank => bank.GetPiggyBankId())
            .Select(id =>
                (
                    StoreStorageController.instance.GetPiggyBankUnlockCityCount(id),
                    StoreStorageController.instance.GetPiggyBankUnlockLessonCount(id)
                )
            );
}
