/*
 * Plays an hour of game time in each of three malls and checks that no customer gets stuck and
 * nothing stays taken once all have left. A round notes where everyone is, runs half a minute,
 * looks for customers who did not change, and then buys one upgrade. Every twentieth round also
 * lands a shipload. When the hour is over, arrivals stop and the mall drains, so that the counts
 * of cars, bays, queues and segways can be compared with those of an empty mall.
 */
namespace Varnholt.Tests;

public class BusyHourTests
{
    const double FrameSeconds = 0.25;
    const double RoundSeconds = 30;

    /// <summary>A missing edge throws, which fails the test by itself.</summary>
    [Theory]
    [InlineData(MallSize.New)]
    [InlineData(MallSize.Middle)]
    [InlineData(MallSize.Full)]
    public void An_hour_of_upgrades_and_ships_freezes_nobody_and_leaks_nothing(MallSize size) =>
        Sandbox.Play(game =>
        {
            game.Boot(size);
            var everyone = StudentManager.Instance.GetAllStudents();
            HashSet<int> shopsThatSold = [];
            Student.OnStudentFinishExperience += (shop, _) => shopsThatSold.Add(shop);

            for (int round = 0; round < 3600 / RoundSeconds; round++)
            {
                // The set is read again after the round, so state and position are copied here. A
                // customer who comes during the round is not in the copy and is compared with a
                // default pair instead.
                var before = everyone.ToDictionary(one => one, one => (one.currentState, one.Owner.Position));
                game.FastForward(RoundSeconds, FrameSeconds);
                var frozen = everyone
                    .Where(one => before.GetValueOrDefault(one) == (one.currentState, one.Owner.Position))
                    .Where(one => !IsWaitingForAService(one));
                // The query runs only here, so this must come before the purchase, which could
                // change what it sees.
                Assert.Empty(frozen.Select(one => $"{one.currentState} at {one.Owner.Position}"));
                BuySomething(round);
                // Rounds 0, 20, 40, 60, 80 and 100 land passengers, 270 in all.
                if (round % 20 == 0)
                    LandPassengers(45);
            }
            // Shops open only in every sixth round, the last being round 114, which leaves a new
            // shop at least five rounds, or 150 seconds, to make its first sale.
            Assert.Equal(ShopBase.HasUnlockNum, shopsThatSold.Count);

            BillboardController.IsStopAddingStudent = true;
            // Top efficiency shortens the services still running, so that the queues can empty
            // within the 15 minutes that follow.
            foreach (var shop in ShopBase.ShopList.Where(shop => shop.IsUnlocked()))
                shop.status.item_3_level = shop.GetMaxEfficiencyLevel();
            for (int round = 0; round < 30 && everyone.Count > 0; round++)
                game.FastForward(RoundSeconds, FrameSeconds);
            Assert.Empty(everyone);
            Assert.Equal(0, Park.Instance.WorldCarNum);
            Assert.Equal(ParkingBase.Instance.GetParkingSpotNum(), Park.Instance.RemainingSpots);
            Assert.DoesNotContain(Park.Instance.parkSpots, spot => spot.IsAssigned);
            Assert.All(Stage.FindAll<Queue>(), line => Assert.Equal(0, line.GetPendingCustomCount()));
            Assert.Equal(0, SpeedUpSegwayData.instance.GetCurrentUsingCount());
        });

    /// <summary>Which takes minutes in a later shop that is new.</summary>
    static bool IsWaitingForAService(Student one) => one.queue?.First is { progressBar.Active: true };

    static void BuySomething(int round)
    {
        // Topped up each time, so that no purchase fails for want of money.
        Wallet.AddMoney(1e100, false);
        var shop = ShopBase.ShopList[Rng.Range(0, ShopBase.HasUnlockNum)];
        switch (round % 6)
        {
            // Shops open in list order, so the count of open ones is the index of the next. Once
            // the city has no more to open, the guard fails and the round falls to the default, a
            // product upgrade.
            case 0 when ShopBase.HasUnlockNum < RenovationData.Instance.GetCurrentCityShopNum():
                ShopBase.ShopList[ShopBase.HasUnlockNum].Unlock(forced: false);
                break;
            case 1:
                shop.UpgradeEmployeeNum(forced: false);
                break;
            case 2:
                ParkingBase.Instance.UpgradeParkingLevel();
                break;
            case 3:
                GateBase.Instance.UpgradeGateLevel();
                break;
            case 4:
                for (int level = 0; level < 10; level++)
                    ParkingBase.Instance.UpgradeAdvertiseLevel();
                break;
            default:
                shop.UpgradeToNextProduct();
                break;
        }
    }

    static void LandPassengers(int count)
    {
        for (int i = 0; i < count; i++)
            StudentManager
                .Instance.NewStudent(isFromShip: true)
                .ProcessState(Student.StudentState.WalkShipToParkEntrance);
    }
}
