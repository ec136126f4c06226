/*
 * Checks how shops, gate and car park are saved, kept apart by game mode and week, priced and
 * boosted. The tests call the game's classes directly and move the clock with Away. ShopList and
 * the Instance properties follow the current mode and week, so the same expression can give
 * another object after a switch. A test that needs the earlier object keeps a reference or asks
 * for it by mode or id.
 */
using static GameModeData;

namespace Varnholt.Tests;

public class AreaTests
{
    [Fact]
    public void Damaged_records_leave_the_rest_of_the_save_in_use() =>
        Sandbox.Play(game =>
        {
            // A record cut off in the middle of a key. It is stored before Boot, which reads the
            // saved records.
            LocalStore.SetString("shop1RoomStatus", "{\"item_1_le");
            LocalStore.SetString(
                "shop2RoomStatus",
                """{"item_1_level":7,"item_2_level":2,"item_3_level":1,"is_unlocked":true}"""
            );
            // Not a time stamp; the boost must then count as never used and be ready.
            LocalStore.SetString("GateAD_BeginWatchADTimeStamp", "soon");
            game.Boot();

            // The first shop falls back to the level of a new one, and the second keeps the 7 from
            // its intact record.
            Assert.Equal(
                [1, 7],
                ShopBase.ShopList.Where(shop => shop.IsUnlocked()).Select(shop => shop.GetCurrentProductLevel())
            );
            Assert.True(GateBoostData.Instance.IsBoostADReady());
            Assert.Contains(game.LogLines, line => line.Contains("shop1RoomStatus"));
            // Saving replaces the damaged text with a complete record.
            AreaBase.SaveAllStatusToLocal();
            Assert.Equal(
                """{"item_1_level":1,"item_2_level":1,"item_3_level":0,"is_unlocked":true}""",
                LocalStore.GetString("shop1RoomStatus")
            );
        });

    [Fact]
    public void A_new_week_starts_fresh_and_touches_nothing_else() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var modes = GameModeData.Instance;
            ShopBase.ShopsOf(GameMode.Weekly)[0].UpgradeProductLevel(true, 40);
            AreaBase.SaveAllStatusToLocal();
            // Raised only after the save, so these five levels exist just in memory when the week
            // turns. With the three bought later the normal shop must stand at 1 + 5 + 3 = 9.
            ShopBase.ShopList[0].UpgradeProductLevel(true, 5);

            game.Away(TimeSpan.FromDays(7).TotalSeconds);
            ShopBase.ShopList[0].UpgradeProductLevel(true, 3);
            // Clears the remembered date of the week, so that it is worked out again from the
            // moved clock.
            thisThursdayDateStr = null;
            Assert.Equal(0, BattlePassData.Instance.GetCurrentLevelSum());
            modes.CurrentGameMode = GameMode.Weekly;
            // Index 0 now means the shop of the new week, which has none of the 40 levels bought
            // in the old one.
            Assert.Equal(1, ShopBase.ShopList[0].GetCurrentProductLevel());
            Assert.Equal(9, ShopBase.ShopsOf(GameMode.Normal)[0].GetCurrentProductLevel());

            // The shop of the past week can still be found and saved, but must write under its own
            // date and not create a record for the new week.
            ShopBase.GetShopByID("weekly20270107weekly_shop1")!.SaveStatus();
            Assert.False(LocalStore.Has("weekly20270114weekly_shop1RoomStatus"));
        });

    [Fact]
    public void Each_mode_has_its_own_gate_and_car_park_and_a_new_week_builds_new_ones() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var modes = GameModeData.Instance;
            (AreaBase Gate, AreaBase Park) normal = (GateBase.Instance, ParkingBase.Instance);
            Assert.Equal(("gate", "park"), (normal.Gate.GetStoreID(), normal.Park.GetStoreID()));

            modes.CurrentGameMode = GameMode.Weekly;
            (AreaBase Gate, AreaBase Park) week = (GateBase.Instance, ParkingBase.Instance);
            Assert.Equal(
                ("weekly20270107weekly_gate", "weekly20270107weekly_park"),
                (week.Gate.GetStoreID(), week.Park.GetStoreID())
            );

            game.Away(TimeSpan.FromDays(7).TotalSeconds);
            thisThursdayDateStr = null;
            // The mode has not been switched again: asking for Instance is enough to get the new
            // week's gate.
            Assert.Equal("weekly20270114weekly_gate", GateBase.Instance.GetStoreID());
            Assert.Equal("weekly20270114weekly_park", ParkingBase.Instance.GetStoreID());

            modes.CurrentGameMode = GameMode.Normal;
            // Going back must give the pair from the start, not newly built ones.
            Assert.Equal(normal, (GateBase.Instance, ParkingBase.Instance));
        });

    [Fact]
    public void Gate_and_car_park_charge_their_fixed_ladders() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var (gate, parking) = (GateBase.Instance, ParkingBase.Instance);
            Wallet.ClearMoney();
            // The exact sum of the seven prices, 3079, so a wallet of 0 afterwards proves the
            // total charged.
            Wallet.AddMoney(101 + 105 + 50 + 2500 + 102 + 106 + 115, false);
            // These are references to methods; nothing is bought until Assert.All calls them in
            // this order.
            Func<bool>[] purchases =
            [
                gate.UpgradeEfficiencyLevel,
                gate.UpgradeEfficiencyLevel,
                parking.UpgradeParkingLevel,
                parking.UpgradeParkingLevel,
                parking.UpgradeAdvertiseLevel,
                parking.UpgradeAdvertiseLevel,
                parking.UpgradeAdvertiseLevel,
            ];
            Assert.All(purchases, buy => Assert.True(buy()));
            Assert.Equal((0, 20, false), (Wallet.Money, parking.GetParkingSpotNum(), gate.UpgradeGateLevel()));

            Wallet.AddMoney(1e300, false);
            // The single | has no short cut, so each round tries all three. The loop ends with the
            // first round in which nothing is bought, and with this much money that means all have
            // reached their top.
            while (gate.UpgradeGateLevel() | parking.UpgradeParkingLevel() | parking.UpgradeAdvertiseLevel()) { }
            Assert.Equal(
                (gate.GetMaxGateNum(), parking.GetMaxParkingSpotNum(), 54),
                (gate.GetOpenGateNum(), parking.GetParkingSpotNum(), parking.GetADvertiseCarComingSpeedPerMin())
            );
        });

    [Fact]
    public void The_gate_boost_runs_two_minutes_and_cools_down_for_five() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var (gate, boost) = (GateBase.Instance, GateBoostData.Instance);
            boost.BeginBoost();
            // Of 120 seconds 1.5 are left, shown as 1; the cool-down ends 420 seconds after the
            // start, so 301.5 remain, shown as 301.
            game.Away(118.5);
            Assert.Equal(
                (0.3, 1, 301),
                (
                    gate.GetGateEachPersonPassTimeInSecWithBoost(),
                    boost.GetBoostEffectLeftTimeSec(),
                    boost.GetBoostCoolDownLeftTimeSec()
                )
            );
            // Now 419.5 seconds have passed: the boost is over, but half a second of the cool-down
            // is left. One more second completes it.
            game.Away(301);
            Assert.Equal((false, false), (boost.IsBoostEffectHappening(), boost.IsBoostADReady()));
            game.Away(1);
            Assert.True(boost.IsBoostADReady());
        });
}
