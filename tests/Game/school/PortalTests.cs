/*
 * Checks the school's portals in whole sandboxed games: reading saved records, paying for builds
 * and upgrades, and adding up how fast they serve students. The tests boot a game and then give
 * the portals they measure the figures of Ladder, so that expected costs and speeds can be worked
 * out by hand. The portal list, the events and the boost hook are static members of Portal, and
 * payments go through the static Wallet, so the steps of a test build on what earlier steps left
 * there.
 */
namespace Varnholt.Tests;

public class PortalTests
{
    static readonly PlayOptions School = new() { School = true };

    /// <summary>
    /// Speed comes to start_sell_price * (1 + grow_production * (level - 1)) * factor, where the
    /// factor multiplies the bonus_parameter entries whose bonus_level is reached. At level 25 that
    /// is 6 * 13 * (1 * 2 * 3) = 468 a minute.
    /// </summary>
    static RoomConfig Ladder() =>
        new()
        {
            build_cost = 500,
            base_cost = 100,
            grow_cost = 0.5,
            max_level = 25,
            max_queue = 8.9,
            start_sell_price = 6,
            grow_production = 0.5,
            bonus_level = [1, 10, 25],
            bonus_parameter = [1, 2, 3],
        };

    [Fact]
    public void Portals_are_numbered_read_their_entries_and_saved_records_and_speed_up_by_bonus_levels() =>
        Sandbox.Play(
            game =>
            {
                // Stored before Boot, which reads the saved records. The key counts from one, so
                // this record turns up at index 2, while portal 2, which has none, starts locked
                // at level 1.
                LocalStore.SetString("portal3RoomStatus", """{"item_1_level":12,"is_unlocked":true}""");
                game.Boot();
                var portals = Portal.PortalList;
                Assert.Equal(Portal.MostPortals, Portal.GetCurrentPortalNum());
                Assert.Equal(["portal1", "portal8"], new[] { portals[0].id, portals[7].id });
                Assert.Equal((3, 12, true), (portals[2].PortalId, portals[2].GetLevel(), portals[2].IsUnlocked()));
                Assert.Equal((1, false), (portals[1].GetLevel(), portals[1].IsUnlocked()));
                Assert.True(portals[7].GetUnlockCost() > portals[1].GetUnlockCost());
                Assert.Equal(8, Portal.GetMaxHirePortalNum());

                var portal = portals[1];
                // From here the figures are Ladder's: the first upgrade costs base_cost, and a
                // max_queue of 8.9 is cut to 8, not rounded to 9.
                portal.config = Ladder();
                Assert.Equal((100, 8), (portal.GetUpgradeCost(), portal.GetMaxQueue()));
                // (level, factor, students a minute)
                foreach (
                    var (level, factor, perMinute) in new[]
                    {
                        (1, 1, 6.0),
                        (9, 1, 30),
                        (10, 2, 66),
                        (24, 2, 150),
                        (25, 6, 468),
                    }
                )
                {
                    // Writing the level into the status skips payment, and the getters follow it
                    // at once. The levels lie on both sides of the bonus steps at 10 and 25.
                    portal.status.item_1_level = level;
                    Assert.Equal((factor, perMinute), (portal.GetBonusFactor(), portal.GetServeCustomerSpeedPerMin()));
                }
                // The loop left the level at 25, Ladder's max_level, where the price turns
                // infinite.
                Assert.Equal(double.PositiveInfinity, portal.GetUpgradeCost());
            },
            School
        );

    [Fact]
    public void Building_and_upgrading_pay_exactly_and_fail_without_changing_anything() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var portal = Portal.PortalList[1];
                portal.config = Ladder();
                var (built, upgraded) = (0, 0);
                Portal.OnPortalBuild += () => built++;
                Portal.OnPortalUpgrade += () => upgraded++;

                Wallet.ClearMoney();
                // One short of build_cost, so the build is refused and money, lock and event count
                // stay as they were. One more makes exactly 500, which is enough and leaves 0.
                Wallet.AddMoney(499, false);
                Assert.False(portal.Unlock(false));
                Assert.Equal((false, 499.0, 0), (portal.IsUnlocked(), Wallet.Money, built));
                Wallet.AddMoney(1, false);
                Assert.True(portal.Unlock(false));
                Assert.Equal((true, 0.0, 1), (portal.IsUnlocked(), Wallet.Money, built));

                // The first upgrade takes 100 and leaves 49. The second would cost 150, so it
                // fails and the level stays at 2.
                Wallet.AddMoney(149, false);
                Assert.True(portal.Upgrade());
                Assert.False(portal.Upgrade());
                Assert.Equal((2, 49.0, 1), (portal.GetLevel(), Wallet.Money, upgraded));
                Assert.Equal(150, portal.GetUpgradeCost());

                portal.status.item_1_level = 25;
                // Even this sum is below the infinite price at the top level.
                Wallet.AddMoney(1e300, false);
                Assert.True(portal.isReachMaxLevel());
                Assert.False(portal.Upgrade());
                Assert.Equal((25, 1), (portal.GetLevel(), upgraded));

                Assert.True(Portal.PortalList[3].Unlock(forced: true));
                Assert.Equal(1e300, Wallet.Money, 1e294);
            },
            School
        );

    [Fact]
    public void A_new_city_keeps_one_working_portal_and_the_boost_sends_everyone_at_the_same_speed() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                foreach (var portal in Portal.PortalList)
                    portal.config = Ladder();
                Assert.Equal(0, Portal.GetTotalServeCustomerSpeedPerMin());
                // With no portal unlocked there is no speed to divide by, and the average has to
                // come out as 0.
                foreach (var portal in Portal.PortalList)
                    portal.status.is_unlocked = false;
                Assert.Equal(0, Portal.GetAverageServeSingleCustomerTime());
                // Level 10 gives 6 * 5.5 * 2 = 66 a minute, so three portals make 198 and one
                // student takes 60 / 66, about 0.91 seconds.
                foreach (var portal in Portal.PortalList.Take(3))
                    (portal.status.item_1_level, portal.status.is_unlocked) = (10, true);
                Assert.Equal(3, Portal.HasUnlockNum);
                Assert.Equal(3 * 66, Portal.GetTotalServeCustomerSpeedPerMin());
                Assert.Equal(60 / 66.0, Portal.GetAverageServeSingleCustomerTime(), 9);

                Portal.IsCheckoutsBoosted = () => true;
                // This portal is locked and still reports the boosted speed, while the total below
                // counts the three unlocked ones. The lock therefore matters in the sum, not in a
                // portal's own figure.
                Assert.Equal(Portal.BoostedPerMinute, Portal.PortalList[7].GetServeCustomerSpeedPerMin());
                Assert.Equal(3 * Portal.BoostedPerMinute, Portal.GetTotalServeCustomerSpeedPerMin());
                // The hook is static. Once it is cleared, speeds follow the levels again, which
                // the 6 a minute expected after the reset depends on.
                Portal.IsCheckoutsBoosted = null;

                Portal.ResetByChangeCity();
                Assert.All(Portal.PortalList, portal => Assert.Equal(1, portal.GetLevel()));
                Assert.Equal((1, true), (Portal.HasUnlockNum, Portal.PortalList[0].IsUnlocked()));
                Assert.Equal(6, Portal.GetTotalServeCustomerSpeedPerMin());

                AreaBase.SaveAllStatusToLocal();
                Assert.Contains("\"is_unlocked\":true", LocalStore.GetString("portal1RoomStatus"));
            },
            School
        );
}
