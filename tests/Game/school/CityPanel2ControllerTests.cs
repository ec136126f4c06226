/*
 * Checks the city map and the move to the next city: the factor table, the map's scrolling, the
 * refusal without money, and the move itself. GrowFirstCity builds and saves a developed first
 * city holding just the price of the second, OpenMapAndMove starts the move, and Campus takes a
 * snapshot that is compared with the state before or with NewCity. Tests about restarts keep one
 * Sandbox across two runs, so that the second run boots from what the first one stored.
 */
namespace Varnholt.Tests;

public class CityPanel2ControllerTests
{
    static readonly PlayOptions School = new() { School = true };

    /// <summary>
    /// NewCity expects exactly this amount, so GrowFirstCity must start from a wallet without
    /// diamonds and nothing in a move may spend or add any.
    /// </summary>
    const double Diamonds = 77;

    /// <summary>What a move changes, in one line: the city, the money and diamonds, and the campus's levels.</summary>
    static (
        int City,
        double Money,
        double Diamonds,
        int Lesson,
        int Classrooms,
        int Portals,
        int Cabins,
        int Speed
    ) Campus() =>
        (
            CityPanel2Controller.HasUnlockCityNum,
            Wallet.Money,
            Wallet.Diamond,
            ShopBase.ShopList[0].GetCurrentProductLevel(),
            ShopBase.HasUnlockNum,
            Portal.HasUnlockNum,
            Train.Instance.GetCurrentCabinNum(),
            Train.Instance.GetCurrentSpeedLevel()
        );

    /// <summary>A first city well under way, saved, with just the second city's price in hand.</summary>
    static void GrowFirstCity(Driver game)
    {
        game.Boot();
        Wallet.AddMoney(1e7, false);
        Wallet.AddDiamond(Diamonds, false);
        ShopBase.ShopList[0].UpgradeProductLevel(true, 20);
        Assert.True(ShopBase.ShopList[1].Unlock(false));
        Assert.True(Train.Instance.UpgradeCabinNum() && Train.Instance.UpgradeSpeedLevel());
        Assert.True(Portal.PortalList[1].Unlock(true));
        // Whatever the purchases above left over is dropped first, so the wallet holds the price
        // and nothing more. That is what makes the money 0 after a move, and what lets a single
        // coin spent on the way stop it.
        Wallet.ClearMoney();
        Wallet.AddMoney(CityPanel2Controller.GetCityUnlockPrice(), false);
        // Saved here so that a run cut off before the payment has this very state to come back to.
        StorageManager.Instance.SaveAllData(true);
    }

    static void OpenMapAndMove(Driver game)
    {
        CityPanel2Controller.Instance.Show();
        // Gives the map half a second to open before its button is tapped.
        game.Wait(0.5);
        game.Tap("CityItem2/Unlock");
    }

    /// <summary>
    /// In the order of Campus: city 2, no money left, the diamonds kept, and lesson, classrooms,
    /// portals, cabins and speed all back at 1.
    /// </summary>
    static readonly (int, double, double, int, int, int, int, int) NewCity = (2, 0, Diamonds, 1, 1, 1, 1, 1);

    [Fact]
    public void The_table_multiplies_each_city_into_the_next_and_the_last_city_has_no_price() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Assert.Equal(1, CityPanel2Controller.HasUnlockCityNum);
                Assert.Equal(1, LocalStore.GetInt("HasUnlockCityNum"));
                int last = CityPanel2Controller.MaxCityNum;
                double all = CityPanel2Controller.CitysConfig.Aggregate(
                    1.0,
                    (product, city) => product * city.multiplier
                );
                // An index below zero gives 1, and one beyond the table stops at the product of
                // all multipliers. In between the factors build on each other: index 2 gives 30,
                // ten times the 3 of index 1.
                Assert.Equal(
                    (1.0, 1.0, 3.0, 30.0, all),
                    (
                        CityPanel2Controller.GetCityFactorByIndex(-1),
                        CityPanel2Controller.GetCityFactorByIndex(0),
                        CityPanel2Controller.GetCityFactorByIndex(1),
                        CityPanel2Controller.GetCityFactorByIndex(2),
                        CityPanel2Controller.GetCityFactorByIndex(last + 3)
                    )
                );

                // The map and the income formulas read one count: a move leaves neither behind.
                CityPanel2Controller.HasUnlockCityNum = 2;
                Assert.Equal(
                    (3.0, 3.0),
                    (CityPanel2Controller.GetCityFactor(), RenovationData.Instance.GetCurrentCityFactor())
                );

                // A download writes behind the count, and has it read afresh.
                LocalStore.SetInt("HasUnlockCityNum", last);
                // The line above changes the store without going through the property, so the
                // count held in memory has to be reset before it is read again.
                RenovationData.Instance.ResetPrefs();
                Wallet.AddMoney(1e300, false);
                // The last city's price is infinite, so even 1e300 in the wallet cannot unlock
                // another.
                Assert.Equal(
                    (last, double.PositiveInfinity, false),
                    (
                        CityPanel2Controller.HasUnlockCityNum,
                        CityPanel2Controller.GetCityUnlockPrice(),
                        CityPanel2Controller.CanUnlockNewCity()
                    )
                );
            },
            School
        );

    [Fact]
    public void Classrooms_opened_past_the_first_citys_count_leave_the_school_in_its_city_after_a_restart()
    {
        using var machine = new Sandbox(School);
        (int City, double Money, int Classrooms, int[] Levels) saved = default;
        (int City, double Money, int Classrooms, int[] Levels) Now() =>
            (
                CityPanel2Controller.HasUnlockCityNum,
                Wallet.Money,
                ShopBase.HasUnlockNum,
                [.. ShopBase.ShopList.Select(shop => shop.GetCurrentProductLevel())]
            );
        machine.Run(game =>
        {
            game.Boot();
            Wallet.AddMoney(3e6, isShow: true);
            game.Tap("SchoolHud/Headmaster");
            game.Wait(0.5);
            // One classroom is open at the start, so three openings make the four asserted below.
            for (int opening = 0; opening < 3; opening++)
            {
                // The row below an opened classroom wakes at the panel's next refresh.
                game.Tap("HeadmasterPanel/Open");
                game.Wait(1.1);
            }
            game.Tap("HeadmasterPanel/Close");
            // Raises the fourth classroom, the last one opened, so that the restart has to restore
            // a level there as well.
            ShopBase.ShopList[3].UpgradeProductLevel(true, 4);
            saved = Now();
            Assert.Equal((1, 4), (saved.City, saved.Classrooms));
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            var after = Now();
            Assert.Equal((saved.City, saved.Classrooms), (after.City, after.Classrooms));
            // Money may differ by up to half a unit after the restart, while the levels must match
            // exactly.
            Assert.Equal(saved.Money, after.Money, 0.5);
            Assert.Equal(saved.Levels, after.Levels);
            // Four open classrooms must not be taken for progress to a further city, which would
            // raise this factor above 1.
            Assert.Equal(1.0, RenovationData.Instance.GetCurrentCityFactor());
        });
    }

    [Fact]
    public void A_map_scrolled_to_the_cities_ahead_stays_there_until_it_is_shown_again() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var map = CityPanel2Controller.Instance.cityPanel2.map;
                game.Tap("SchoolHud/City");
                game.Wait(0.5);
                float home = map.Offset;
                game.Wheel(6, over: "CityMap");
                game.Wait(0.5);
                float ahead = map.Offset;
                // The third argument is a tolerance: the wheel must have moved the map by more
                // than one unit, or the check after the pause would prove nothing.
                Assert.NotEqual(home, ahead, 1f);
                // Three seconds are enough for any periodic refresh of the panel to pull the map
                // back, if one did.
                game.Wait(3);
                Assert.Equal(ahead, map.Offset, 1f);

                game.Tap("CityMapPanel/Close");
                game.Wait(0.5);
                game.Tap("SchoolHud/City");
                game.Wait(0.5);
                Assert.Equal(home, map.Offset, 1f);
            },
            School
        );

    [Fact]
    public void Move_here_without_the_money_says_how_much_is_missing_and_starts_nothing() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Wallet.AddMoney(100e9, isShow: true);
                game.Tap("SchoolHud/City");
                game.Wait(0.5);
                game.Tap("CityItem2/Unlock");
                var hint = NoADHintPanel.Instance;
                // Taken after the tap, with the wallet untouched by it, so it equals the shortfall
                // that the hint has to name.
                double missing = CityPanel2Controller.GetCityUnlockPrice() - Wallet.Money;
                Assert.Equal(
                    (
                        true,
                        GameConfig.GetTranslation("city_money_lack", Tools.ConvertToReadableString(missing, "0.00"))
                    ),
                    (hint.IsPanelOpening(), hint.content.Text)
                );
                Assert.False(CityPanel2Controller.Instance.IsRunningUnlockCity);
                // The greyed tap is still reported as a tap on the move, with the cities unlocked so far.
                Assert.Equal(1L, (long)Reported.Named("ui_city_unlock_click").Single().Values["i"]!);
            },
            School
        );

    [Fact]
    public void A_move_walks_fades_pays_resets_the_campus_keeps_the_diamonds_and_arrives_in_the_new_city() =>
        Sandbox.Play(
            game =>
            {
                GrowFirstCity(game);
                OpenMapAndMove(game);
                var taps = Reported.Named("ui_city_unlock_click").Count;
                game.Wait(0.5);
                // A second tap while the move is running must be swallowed, so the number of
                // reported taps stays the same.
                game.Tap("CityItem2/Unlock");
                Assert.Equal(taps, Reported.Named("ui_city_unlock_click").Count);
                Assert.True(CityPanel2Controller.Instance.IsRunningUnlockCity);
                // Kept as a reference because the reload puts a new controller in its place. The
                // wait below recognises the new scene by the instance no longer being this one.
                var curtain = LoadingScenePanelController.Instance!;
                game.WaitUntil(() => curtain.IsShown, withinSeconds: 3);
                int starts = Reported.Named("enter_game_scene").Count;

                game.WaitUntil(() => LoadingScenePanelController.InstanceOrNull != curtain, withinSeconds: 10);
                game.Frames(5);
                Assert.Equal(NewCity, Campus());
                Assert.Equal(3.0, RenovationData.Instance.GetCurrentCityFactor());
                // Arriving by a move loads the game scene again but must not be reported as
                // another start of the game.
                Assert.Equal(starts, Reported.Named("enter_game_scene").Count);
                Assert.False(CityPanel2Controller.IsGameSceneStartFromUnlockCity);
                var arrival = LoadingScenePanelController.Instance!;
                Assert.True(arrival.IsShown);
                // The new scene begins under its own curtain, and the move counts as finished once
                // that has lifted.
                game.WaitUntil(() => !arrival.IsShown, withinSeconds: 5);
                Assert.False(CityPanel2Controller.Instance.IsRunningUnlockCity);
            },
            School
        );

    [Fact]
    public void Money_spent_during_the_walk_lifts_the_curtain_and_leaves_the_city_as_it_was() =>
        Sandbox.Play(
            game =>
            {
                GrowFirstCity(game);
                var before = Campus();
                OpenMapAndMove(game);
                // The tap has already been accepted with the full price in hand. Being one short
                // now must be noticed later, when the move comes to pay.
                Wallet.CostMoney(1);
                var curtain = LoadingScenePanelController.Instance!;
                game.WaitUntil(() => curtain.IsShown, withinSeconds: 3);
                // Three seconds to fall, three to rise again.
                game.Wait(7);
                Assert.Equal(before with { Money = before.Money - 1 }, Campus());
                Assert.False(curtain.IsShown);
                Assert.False(CityPanel2Controller.Instance.IsRunningUnlockCity);
                Assert.False(LoadingScenePanelController.isChangeCity);
                // The same controller is still there, so the scene was never reloaded.
                Assert.Same(curtain, LoadingScenePanelController.Instance);
            },
            School
        );

    /// <summary>Where the kill comes: how long after the tap, or at the end of the payment's own frame.</summary>
    public static TheoryData<string, double, bool> Kills =>
        new()
        {
            { "during the walk", 1, false },
            { "while the curtain falls", 4, false },
            { "right after the payment", -1, true },
            { "during the load", 5.05, true },
            { "after the reload", 12, true },
        };

    [Theory]
    [MemberData(nameof(Kills))]
    public void A_kill_at_any_point_of_a_move_leaves_the_old_city_whole_or_the_new_one(
        string when,
        double after,
        bool moved
    )
    {
        using var machine = new Sandbox(School);
        (int, double, double, int, int, int, int, int) before = default;
        machine.Run(game =>
        {
            GrowFirstCity(game);
            before = Campus();
            // A negative time stands for no wait at all: the payment is called directly and the
            // run ends in the same frame, so the new city must already be stored when that call
            // returns.
            if (after < 0)
            {
                CityPanel2Controller.Instance.UnlockNewCity();
                return;
            }
            OpenMapAndMove(game);
            // The run ends here without Quit, which is the kill. The cases at 1 and 4 seconds
            // expect the old city and those from 5.05 seconds on the new one, so the payment has
            // to fall between.
            game.Wait(after);
        });
        machine.Run(game =>
        {
            game.Boot();
            // The whole snapshot is compared at once, so a mixture, such as the new city with the
            // old levels or the price gone without a move, fails in either case.
            Assert.True(moved ? Campus() == NewCity : Campus() == before, $"A kill {when} left {Campus()}.");
        });
    }
}
