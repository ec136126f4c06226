/*
 * Follows customers through the mall, from car park or ship by way of the gate and a shop to the
 * way out. Most tests boot without arriving cars and bring in their own customers, so that the
 * counts are exact. They then wait for a state and check what should have changed by then: money,
 * bays, queues, segways or the guide's command. The last test asks directly which shop a customer
 * would choose next.
 */
using static Student.StudentState;
using static Varnholt.Tests.Arrivals;

namespace Varnholt.Tests;

public class JourneyTests
{
    [Fact]
    public void A_driver_parks_queues_pays_the_sell_value_and_drives_off() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            game.WaitUntil(() => Everyone.Any(one => one.parkSpot is not null));
            // Arrivals stop as soon as the first driver has a bay, so the one customer checked
            // next stays the only one, and the money and events below are all his.
            BillboardController.IsStopAddingStudent = true;
            var driver = Assert.Single(Everyone);
            List<string> tryOuts = [];
            Student.OnStudentExperience += (shop, line) => tryOuts.Add($"begin {shop} {line}");
            Student.OnStudentFinishExperience += (shop, line) => tryOuts.Add($"end {shop} {line}");
            double moneyBefore = Wallet.Money;
            // Read before he is served, to be compared with what he pays.
            double price = ShopBase.ShopList[0].GetProductSellValueWithAllBouns();

            List<Student.StudentState> states = [];
            // Looks at the driver at each poll and notes his state only when it differs from the
            // last one noted, so the list holds each stay once, even across two calls. A state
            // that came and went between two polls would be missing.
            void Follow(Student.StudentState until) =>
                game.WaitUntil(
                    () =>
                    {
                        if (states.LastOrDefault() != driver.currentState)
                            states.Add(driver.currentState);
                        return driver.currentState == until;
                    },
                    withinSeconds: 90
                );

            // By this state he has paid but is still near the counter, so the coin's pop-up is
            // there to be found beside him.
            Follow(WalkToStoreExit);
            Assert.Equal(moneyBefore + price, Wallet.Money);
            var popUp = Assert.Single(Stage.FindAll<GotCoin>());
            Assert.Equal($"+{price:0.00}", popUp.moneyShow.labelText.Text);
            Assert.True(Vector3.Distance(popUp.Owner.Position, driver.Owner.Position) < 0.2f);
            Assert.Equal(["begin 0 0", "end 0 0"], tryOuts);
            var bay = driver.parkSpot!.Owner.Position;
            Assert.True(Vector3.Distance(bay, driver.car.Owner.Position) < 0.01f);

            // Carries on with the same list, so the sequence below covers the whole visit, from
            // driving in to leaving.
            Follow(LeftSchool);
            // csharpier-ignore
            Assert.Equal(
                [
                    DriveParkEntranceToParkSpot, Student.StudentState.Parking, WalkParkSpotToParkEntrance,
                    ParkEntraceToGateQueue, GateEnqueue, ProcessGateQueue, WalkToStoreEntrance, StoreEntranceToEnqueue,
                    StoreEnqueue, ProcessStoreQueue, StoreDequeue, StoreCheckout, WalkToStoreExit, WalkToMallExit,
                    ExitToParkEntrance, WalkParkEntranceToParkSpot, Unparking, DriveParkSpotToParkExit,
                    DriveParkExitToWorldExit, LeftSchool,
                ],
                states
            );
            Assert.DoesNotContain(driver, Everyone);
        });

    [Fact]
    public void A_full_car_park_stops_arrivals_and_turns_its_sign_red() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New, carsArrive: false);
            var park = Park.Instance;
            Assert.Equal(("10", false), (park.remainNum.Text, park.IsParkSignRed));
            var green = park.remainNum.Style.Color;

            // Thirty attempts for ten bays: twenty must come to nothing, without two cars sharing
            // a bay.
            for (int attempt = 0; attempt < 30; attempt++)
                BillboardController.Instance.AddStudent();
            game.FastForward(12);

            Assert.Equal(10, Everyone.Count(one => one.parkSpot is not null));
            Assert.Equal(10, Everyone.Select(one => one.parkSpot).OfType<ParkSpot>().Distinct().Count());
            Assert.Equal(("0", true), (park.remainNum.Text, park.IsParkSignRed));
            Assert.NotEqual(green, park.remainNum.Style.Color);

            Wallet.AddMoney(1e6, false);
            ParkingBase.Instance.UpgradeParkingLevel();
            game.Wait(1);
            // The upgrade adds five bays, 10 to 15, all free while the ten cars stay.
            Assert.Equal(("5", false), (park.remainNum.Text, park.IsParkSignRed));
        });

    [Fact]
    public void A_full_underground_level_keeps_no_car_from_a_free_bay() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Full, carsArrive: false);
            var park = Park.Instance;
            // The car count and the underground level are raised together, as if real cars had
            // parked, so that the total below still adds up.
            while (park.undergroundParkSpot.IsUsable())
            {
                park.AddWorldCarNum();
                park.undergroundParkSpot.Park();
            }

            for (int attempt = 0; attempt < 100; attempt++)
                BillboardController.Instance.AddStudent();

            // Equal to all bays, so the cars went on to the open ones and did not stop at the full
            // level.
            Assert.Equal(ParkingBase.Instance.GetParkingSpotNum(), park.WorldCarNum);
        });

    [Fact]
    public void A_crowded_gate_sends_the_rest_away_angry() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New, carsArrive: false);
            // The gate's queue takes ten, so of fourteen landed together four are refused.
            Student[] passengers = [.. Enumerable.Range(0, 14).Select(_ => Land())];

            game.WaitUntil(() => passengers.Count(one => one.currentState == GateAngry) == 4);
            // Copied at once, because the refused leave the mall and could not be told apart
            // later.
            Student[] refused = [.. passengers.Where(one => one.currentState == GateAngry)];
            Assert.Contains(refused, one => one.angryObject.Active);
            Assert.Equal(NewGuideHelper.Command.OnCustomerGateAngry, NewGuideHelper.command);
            Assert.Equal(10, VarnPath.Gate.Instance.queues[0].GetPendingCustomCount());

            game.FastForward(30);
            Assert.Equal(passengers.Except(refused).ToHashSet(), Everyone);
        });

    [Fact]
    public void Riders_go_twice_as_fast_and_bring_their_segways_back() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Full, carsArrive: false);
            var segways = SpeedUpSegwayData.instance;
            var rider = Land();
            // The distance covered in one frame, so two readings compare only while frames are
            // equally long.
            double Pace()
            {
                var from = rider.Owner.Position;
                game.Frames();
                return Vector3.Distance(from, rider.Owner.Position);
            }

            game.Wait(2);
            // Must be measured before he reaches a segway, as the base for the factor of two.
            double walking = Pace();
            game.WaitUntil(() => rider.isWithSpeedUpSegway, 60);
            game.Wait(1);
            Assert.Equal(2, Pace() / walking, tolerance: 0.01);
            Assert.True(rider.segway.Active);
            Assert.Equal(segways.GetTotalNum() - 1, segways.GetRemainNum());

            // Long enough for him to finish and leave, after which the segway has to be back in
            // the count.
            game.FastForward(400);
            Assert.Empty(Everyone);
            Assert.Equal(segways.GetTotalNum(), segways.GetRemainNum());
        });

    [Fact]
    public void A_service_follows_a_boost_and_runs_on_while_the_game_is_away() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New, carsArrive: false);
            var customer = Land();
            game.WaitUntil(() => customer.progressBar.Active, 60);
            game.Wait(1);
            Assert.Equal(ProcessGateQueue, customer.currentState);
            // The gate's service has run for a second when the boost begins, and it is over by the
            // next frame: the boost shortens a service already under way, not just later ones.
            GateBoostData.Instance.BeginBoost();
            game.Frames();
            Assert.Equal(WalkToStoreEntrance, customer.currentState);

            game.WaitUntil(() => customer.progressBar.Active, 60);
            // Twenty seconds away cover the rest of the service, so on return he is already
            // leaving the counter.
            game.Away(20);
            Assert.Equal(StoreDequeue, customer.currentState);
        });

    [Fact]
    public void A_held_customer_waits_at_the_counter_until_released() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New, carsArrive: false);
            var shop = LessonsController.Instance.getLessonById(0)!;
            var held = StudentManager.Instance.NewStudent(isFromShip: false);
            // Set before he is sent to the shop, since the hold has to be in place when he reaches
            // the counter.
            held.pendingForUserGuide = true;
            // He skips the drive and the gate, so bay, path point, shop and end point are set by
            // hand before the state that walks him from the entrance to the queue.
            held.ParkAtOnce();
            held.SetRandomPathPoint();
            held.VisitLesson(shop);
            held.LastEndPoint = shop.getRandomEntryPoint();
            held.ProcessState(StoreEntranceToEnqueue);
            game.Wait(10);
            Assert.Equal((ProcessStoreQueue, false), (held.currentState, held.progressBar.Active));

            held.pendingForUserGuide = false;
            NewGuideHelper.SendCommand(NewGuideHelper.Command.Step1CustomerGateAfterWait);
            // He is put through the same state again after the release, and this time the service
            // begins.
            held.ProcessState(ProcessStoreQueue);
            game.WaitUntil(() => held.isReceivedMoney);
            Assert.Equal(NewGuideHelper.Command.Step1CustomerAfterCheckout, NewGuideHelper.command);
        });

    /// <summary>
    /// Each row gives the shops visited, in order, and those that may follow. The second and third
    /// both end at shop 3, but where shop 4 has been seen, shop 0 takes its place. In the last,
    /// shop 0 is open and unseen and still not offered, so the customer gets none.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 2, 3 }, new[] { 4, 5 })]
    [InlineData(new[] { 1, 2, 4, 3 }, new[] { 0, 5 })]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, new int[0])]
    public void The_next_shop_is_an_open_and_unseen_one_nearby(int[] visited, int[] expected) =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Middle, carsArrive: false);
            var shops = LessonsController.Instance;
            var customer = Land();
            foreach (int id in visited)
                customer.VisitLesson(shops.getLessonById(id)!);
            // The choice is random, so sixty draws are made to bring up every candidate. A draw
            // that finds no shop gives null, which is dropped before comparing.
            var choices = Enumerable.Range(0, 60).Select(_ => shops.getNextLesson(customer)?.LessonId);
            Assert.Equal(expected, choices.OfType<int>().Distinct().Order());
        });
}
