/*
 * Plays the move from the first city to the second in a sandboxed school game and checks what is
 * kept, reset and stored. GrowAndMove builds up some progress, saves it and taps the unlock with
 * exactly the price in the wallet, while Campus takes a snapshot that one assertion can compare.
 * The tests then wait out the reload and boot the same sandbox again, earn the price while the
 * panel is already open, or spend a coin after the tap so that the move falls through.
 */
namespace Varnholt.Tests;

public class CityPanelControllerTests
{
    static readonly PlayOptions School = new() { School = true };

    const double Diamonds = 40;

    /// <summary>
    /// The expected literals follow this order: (2, 0.0, Diamonds, 1, 1) reads as second city, no
    /// money, 40 diamonds, first lesson at level 1 and one classroom.
    /// </summary>
    static (int City, double Money, double Diamonds, int Lesson, int Classrooms) Campus() =>
        (
            CityPanelController.HasUnlockCityNum,
            Wallet.Money,
            Wallet.Diamond,
            ShopBase.ShopList[0].GetCurrentProductLevel(),
            ShopBase.HasUnlockNum
        );

    static int Cities(int bank) => StoreStorageController.instance.GetPiggyBankUnlockCityCount(bank);

    /// <summary>
    /// The lesson level, second classroom and extra cabin are raised first so that a reset to 1 can
    /// be seen later. Leftover money is cleared before the price goes in, so the wallet holds
    /// exactly enough and one coin less is too little.
    /// </summary>
    static void GrowAndMove(Driver game)
    {
        game.Boot();
        Wallet.AddDiamond(Diamonds, false);
        ShopBase.ShopList[0].UpgradeProductLevel(true, 20);
        Assert.True(ShopBase.ShopList[1].Unlock(true));
        Wallet.AddMoney(1e7, false);
        Assert.True(Train.Instance.UpgradeCabinNum());
        Wallet.ClearMoney();
        Wallet.AddMoney(CityPanel2Controller.GetCityUnlockPrice(), false);
        StorageManager.Instance.SaveAllData(true);
        CityPanelController.Instance.Show();
        game.Wait(0.5);
        CityPanelController.Instance.MoveToPage(1);
        game.Tap("EarlyCityPanel/Unlock");
    }

    [Fact]
    public void A_move_from_the_early_panel_keeps_the_diamonds_and_is_saved_before_the_reload()
    {
        using var machine = new Sandbox(School);
        machine.Run(game =>
        {
            GrowAndMove(game);
            var banks = Store.StoreController.instance.GetPiggyBankStoreItemList();
            // ToArray reads the counts now. A lazy Select would run only at the comparison, after
            // the move, and would already include the new city.
            var before = banks.Select(bank => Cities(bank.GetPiggyBankId())).ToArray();
            var panel = CityPanelController.Instance;
            // The panel held from before the reload is the marker: once Instance is a different
            // object, the scene has been rebuilt.
            game.WaitUntil(() => CityPanelController.Instance != panel, withinSeconds: 5);
            game.Frames(3);
            Assert.Equal((2, 0.0, Diamonds, 1, 1), Campus());
            Assert.Equal(3.0, RenovationData.Instance.GetCurrentCityFactor());
            Assert.Equal(1, Train.Instance.GetCurrentCabinNum());
            // Every bank counts the city once, and its cards fly in as the screen clears.
            Assert.Equal(before.Select(count => count + 1), banks.Select(bank => Cities(bank.GetPiggyBankId())));
            Assert.True(CardAnimationController.isChangeCity);
            game.Wait(2.5);
            Assert.False(CardAnimationController.isChangeCity);
            // The arrival fades in from black, and the flag is spent.
            Assert.False(CityPanelController.IsGameSceneStartFromUnlockCity);
        });
        // The explicit save in GrowAndMove still held the first city, so finding the second one
        // after this boot means the move was stored later.
        machine.Run(game =>
        {
            game.Boot();
            Assert.Equal((2, 0.0, Diamonds, 1, 1), Campus());
        });
    }

    [Fact]
    public void The_price_earned_with_the_screen_open_lets_the_next_tap_move() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                CityPanelController.Instance.Show();
                game.Wait(0.5);
                game.Tap("EarlyCityPanel/Next");
                game.Wait(1.2);
                // The price arrives without the panel being closed or reopened, so the panel has
                // to take up the new balance by itself.
                Wallet.AddMoney(CityPanel2Controller.GetCityUnlockPrice(), false);
                game.Wait(1.2);
                game.Tap("EarlyCityPanel/Unlock");
                Assert.True(CityPanelController.IsGameSceneStartFromUnlockCity);
                game.WaitUntil(() => CityPanelController.HasUnlockCityNum == 2, withinSeconds: 8);
            },
            School
        );

    [Fact]
    public void Money_spent_while_the_screen_darkens_fades_back_to_the_same_city() =>
        Sandbox.Play(
            game =>
            {
                GrowAndMove(game);
                var before = Campus();
                // One coin below the exact price is enough to stop the move while the screen is
                // still darkening. Everything else must match the snapshot taken just before.
                Wallet.CostMoney(1);
                game.Wait(5);
                Assert.Equal(before with { Money = before.Money - 1 }, Campus());
                Assert.False(CityPanelController.IsGameSceneStartFromUnlockCity);
                // The search includes inactive objects because the mask may be switched off once
                // it has faded. It must end fully transparent and let input through, or it would
                // block the city underneath.
                var overlay = (Image)Stage.Find<BlackMask>(includeInactive: true)!.Owner;
                Assert.Equal((0f, true), (overlay.Color.A, overlay.IgnoresInput));
            },
            School
        );
}
