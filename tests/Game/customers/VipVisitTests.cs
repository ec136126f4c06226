/*
 * Plays the visits of VIP cars: building and upgrading rooms through the panel, collecting income
 * and diamonds, the spacing of arrivals, and which of two sets a player gets, the rooms or the
 * vans. Most tests start with the Boot helper, which prepares a new mall with a chosen number of
 * open rooms. Await then moves game time on until a car is in the wanted state, and Look reads
 * back which models of a room stand.
 */
using Varnholt.Scenes;
using static VipCarController;
using Rooms = Varnholt.VipRooms.VipRooms;

namespace Varnholt.Tests;

public class VipVisitTests
{
    static VipCarNewController[] Cars => VipCarNewControllers.Instance.listVipCarController;
    /// <summary>
    /// Fails on a null VipCar while no set is loaded, so callers let a few frames run first.
    /// </summary>
    static string LoadedSet => VipCarIsNewManager.Instance.VipCar!.Name;

    [Fact]
    public void A_room_is_built_and_upgraded_through_its_panel_and_stands_after_a_restart()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            Boot(game);
            game.Visit("Vip0", GroundPlan.VipRoom(0));
            game.Tap("VipRoomPanel/Build");
            game.Wait(1.5);
            // Halfway through the building show the mask still covers the screen; the models are
            // compared only after two more seconds.
            Assert.True(VipRoomPanelController.Instance.fullMask.Active);
            game.Wait(2);
            Assert.Equal((1, 0), Look(0));

            // Boot emptied the diamonds, so this upgrade must be refused with the message for
            // lacking gems.
            game.Tap("VipRoomPanel/Upgrade");
            game.Wait(0.5);
            Assert.True(game.Sees(GameConfig.GetTranslation("gem_lack")));
            game.Wait(3);
            // The 55 diamonds pay for exactly the three income upgrades and the one timing upgrade
            // below, which is why the wallet ends at 0.
            Wallet.AddDiamond(10 + 15 + 20 + 10, true);
            for (int level = 0; level < 3; level++)
                game.Tap("VipRoomPanel/Upgrade");
            game.Tap("vip_room_timing");
            game.Tap("VipRoomPanel/Upgrade");
            game.Wait(1);
            // A built room shows view 1 and each income level moves it on by one, so three
            // upgrades give 4. The timing level does not change the view.
            Assert.Equal(((4, 1), 1, 0), (Look(0), Cars[0].vipRoomData.timingLevel, Wallet.Diamond));
            Assert.Equal(3, (int)Reported.Named("dr_ui_vip_room_upgrade_cash")[^1].Values["lv"]!);

            game.Tap("VipRoomPanel/Close");
            game.Wait(1);
            game.Visit("Vip1", GroundPlan.VipRoom(1));
            game.Tap("VipRoomPanel/Build");
            // The tap must leave the room locked, and it still reads (0, -1) after the restart.
            Assert.False(Cars[1].vipRoomData.isUnlocked);
            Cars[2].vipRoomData.Unlock();
            Cars[2].vipRoomData.SetIncomingLevel(10);
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            game.Frames(5);
            // Room 2 was only changed in its data, so its models must be derived from the saved
            // income level: level 10 gives view 11 and house 3.
            Assert.Equal([(4, 1), (0, -1), (11, 3)], [Look(0), Look(1), Look(2)]);
        });
    }

    [Fact]
    public void Each_tab_gives_one_level_a_day_for_a_video() =>
        Sandbox.Play(game =>
        {
            Boot(game, open: 1);
            var room = Cars[0].vipRoomData;
            game.Visit("Vip0", GroundPlan.VipRoom(0));
            // Each tab has a video of its own: using up the one for income must leave the one for
            // timing available.
            foreach (string tab in new[] { "vip_room_income", "vip_room_timing" })
            {
                game.Tap(tab);
                game.Tap("VipRoomPanel/Video");
                game.Wait(7);
                Assert.False(VipRoomPanelController.Instance.AdUpgradeBtn.Active);
            }
            Assert.Equal((1, 1), (room.incomingLevel, room.timingLevel));

            game.AwayUnpaid(24 * 3600);
            game.Wait(2);
            Assert.True(VipRoomPanelController.Instance.AdUpgradeBtn.Active);
        });

    [Fact]
    public void A_tapped_car_pays_within_the_shown_range_leaves_and_comes_again() =>
        Sandbox.Play(game =>
        {
            Boot(game, open: 1);
            var (car, room) = (Cars[0], Cars[0].vipRoomData);
            // Even with this chance at 1 the wallet must stay at 0 diamonds, since no receptionist
            // has been hired.
            VipRooms.VipCarConfig.Instance.advanceProbability = 1;
            for (int visit = 0; visit < 2; visit++)
            {
                Await(game, car.IsWaitingForClick);
                Assert.True(Vector3.Distance(VipPlan.Origin(0), car.Parts.subCar.Position) < 0.01f);
                double before = Wallet.Money;
                // The camera has to be placed first, because the tap below goes to the pixel where
                // the target's world position appears on screen.
                game.LookAt(VipPlan.Origin(0), 24);
                // The coin icon and the car itself must both collect, so each visit taps a
                // different one.
                var target = visit == 0 ? car.Parts.coinIdleShop : car.Parts.subCar;
                var pixel = Camera.Main!.WorldToScreen(target.Position);
                game.TapAt(new(pixel.X, pixel.Y));
                Assert.InRange(Wallet.Money - before, room.GetIncomingMin(), room.GetIncomingMax());
                Assert.Equal(
                    (VipCarStatus.BossLeaving, 0, true),
                    (car.vipCarStatus, Wallet.Diamond, IsVIPClickedBefore())
                );
            }
            Assert.Equal(CashStatus.idle, Cars[1].cashStatus);

            game.Tap("Vip0");
            game.Wait(1);
            Assert.True(game.Sees($"~{Tools.ConvertToReadableString(room.GetIncomingMax(), "0.00")}"));
        });

    [Fact]
    public void The_employee_brings_diamonds_and_a_cashier_collects_in_one_room_only() =>
        Sandbox.Play(game =>
        {
            Boot(game, open: 2);
            VipRooms.VipCarConfig.Instance.advanceProbability = 1;
            game.Visit("Vip0/Receptionist", GroundPlan.VipRoom(0));
            game.Tap("OtherItemPanel/Buy");
            game.Wait(1);
            game.Tap("PurchaseSheet/Confirm");
            // The effect starts before the new model appears, so model1 is checked a little later.
            game.WaitUntil(() => VipCarReceptionistManager.Instance.vipCarReceptionists[0].upgradeEffect.IsPlaying);
            game.Wait(1.2);
            Assert.True(VipCarReceptionistManager.Instance.vipCarReceptionists[0].model1.Active);

            Shopper.Saved.BuyVIPCashier(1);
            // No car is tapped in this test, so IsVIPClickedBefore can turn true only through the
            // cashier. The two seconds that follow give the cashier time to touch Cars[0] as well,
            // which must not happen.
            Await(game, () => Cars[0].IsWaitingForClick() && IsVIPClickedBefore());
            game.Wait(2);
            Assert.True(Cars[0].IsWaitingForClick() && Cars[0].Parts.diamondIcon.Active);
            // The wallet started empty, so it holds a single draw from the gem table, and the same
            // amount has to count towards the day's total.
            Assert.Contains((double)Wallet.Diamond, VipRooms.VipCarConfig.Instance.advanceGemCount);
            Assert.Equal(Wallet.Diamond, Rooms.Instance.totalGemsOneDay);
        });

    [Fact]
    public void Cars_that_arrive_together_unload_two_seconds_apart() =>
        Sandbox.Play(game =>
        {
            Boot(game, open: 4);
            Array.ForEach(Cars, car => car.StartVisit());
            Await(game, VipCarNewControllers.Instance.IsAllWaitingForClick);
            // Pairs each car with the next one, 0 with 1, 1 with 2 and so on. The lower bound of
            // 1.99 tolerates rounding of the two seconds.
            Assert.All(
                Cars.Zip(Cars.Skip(1)),
                pair => Assert.InRange(pair.Second.lastLoadingTime - pair.First.lastLoadingTime, 1.99, 2.5)
            );
        });

    [Fact]
    public void A_player_from_before_the_rooms_keeps_the_vans_which_take_turns() =>
        Sandbox.Play(game =>
        {
            // A guide stored as finished before the first boot marks a player who began earlier,
            // and that selects the vans.
            LocalStore.SetInt(UserGuideController.OpeningKey, (int)UserGuideController.OpeningEnd);
            game.Boot();
            BillboardController.IsStopAddingStudent = true;
            game.Frames(5);
            var vans = VipCarControllers.Instance.listVipCarController;
            game.Visit("Vip0", GroundPlan.VipRoom(0));
            Assert.False(IsVIPClickedBefore());

            Await(game, vans[0].IsWaitingForClick);
            // Only one van offers cash at a time; the next is cooling down while the others stay
            // idle until their turn.
            Assert.Equal(
                [CashStatus.cash, CashStatus.coolingdown, CashStatus.idle, CashStatus.idle],
                vans.Select(van => van.cashStatus)
            );
            double before = Wallet.Money;
            game.Tap("Vip0");
            Assert.Equal(VanData.Instance.GetMoneyValue(), Wallet.Money - before, 3);
            // Without this line a money value of 0 would satisfy the comparison above.
            Assert.True(Wallet.Money > before);
        });

    /// <summary>
    /// With the guide on, the railings stand until FetchAB brings the rooms; with it off, the rooms
    /// load at once and FetchAB must not add them again.
    /// </summary>
    [Theory]
    [InlineData(false, "VipRailings")]
    [InlineData(true, "VipRooms")]
    public void A_new_player_gets_the_rooms_from_the_guide_or_at_once_without_it(bool isGuideOff, string first) =>
        Sandbox.Play(game =>
        {
            GameConfig.init();
            // Has to be set before Boot, as the first set is already loaded a few frames later.
            GameConfig.GetMscDataJsonObject()["user_guide_close"] = isGuideOff;
            game.Boot();
            game.Frames(5);
            Assert.Equal(first, LoadedSet);

            VipCarIsNewManager.FetchAB();
            game.Frames(5);
            Assert.Equal("VipRooms", LoadedSet);
            // Catches a swap that loads the rooms but leaves the railings in place.
            Assert.Single(
                VipCarIsNewManager.Instance.Owner.Children,
                child => child.Name is "VipRooms" or "VipRailings"
            );
        });

    /// <summary>
    /// Opens the first rooms, counted from 0. The frames must pass before Cars is read, because the
    /// set loads after booting. Unlock is followed by ActiveLevel(1) so that the model agrees with
    /// the data, and the diamonds are cleared so that tests can count from 0.
    /// </summary>
    static void Boot(Driver game, int open = 0)
    {
        game.Boot(MallSize.New);
        BillboardController.IsStopAddingStudent = true;
        Wallet.ClearDiamond();
        game.Frames(5);
        foreach (var car in Cars.Take(open))
        {
            car.vipRoomData.Unlock();
            car.vipRoomAnimation.ActiveLevel(1);
        }
    }

    /// <summary>
    /// Tests the condition before every one-second step, for at most 300 game seconds, and once
    /// more at the end, so a timeout fails the test. A state that lasts less than a second can be
    /// stepped over.
    /// </summary>
    static void Await(Driver game, Func<bool> condition)
    {
        for (int second = 0; second < 300 && !condition(); second++)
            game.FastForward(1);
        Assert.True(condition());
    }

    /// <summary>
    /// Gives the index of the first active view in each list, or -1 if none is active; an unbuilt
    /// room reads (0, -1).
    /// </summary>
    static (int Level, int House) Look(int room)
    {
        var building = Cars[room].vipRoomAnimation;
        return (
            Array.FindIndex(building.vips, view => view.Owner.Active),
            Array.FindIndex(building.houses, view => view.Owner.Active)
        );
    }
}
