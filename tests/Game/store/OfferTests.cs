/*
 * Checks the offers that come and go: packages on timer tracks, the first pay package, and the
 * discount that rotates through store items. Time is moved in three ways: Away for an absence
 * within a run, Wait for time spent playing, and machine.Now between two runs of one Sandbox.
 * Whether an offer is on show is read from IsHiding, and the time left from the track or from the
 * discount controller. Track builds a small timetable on two packages of its own, a and b.
 */
using static Store.StoreItemIds;
using static Varnholt.Tests.Shopper;

namespace Varnholt.Tests;

public class OfferTests
{
    static DiscountController Discounts => DiscountController.instance;

    static PackageStoreItem Package(string id) => (PackageStoreItem)Item(id);

    /// <summary>Pauses of 1, 2 and 3 hours around showings of one hour. Buying the first skips to the last pause.</summary>
    static StoreItemTimer Track(long end = -1)
    {
        // Durations are given in hours and stored in minutes. An onBuy of -1 names no frame to
        // jump to.
        StoreItemTimerTrackFrameConfig Frame(string type, int hours, string id, int onBuy = -1) =>
            new()
            {
                type = type,
                duration_min = hours * 60,
                store_item_id = id,
                buy_action_next_track_index = onBuy,
            };
        // Frames refer to packages by id, so both must be in the shop before the timer is built.
        // Calling Track again replaces them with fresh ones.
        foreach (var id in new[] { "a", "b" })
            Shop.idStoreItems[id] = new PackageStoreItem(
                new()
                {
                    id = id,
                    store_item_type = "package",
                    group_type = "package",
                    cost_type = "gem",
                }
            );
        // Counted from the start, a shows for hour 0 to 1, the pauses run from 1 to 2 and from 2
        // to 4, b shows from 4 to 5, and the last pause lasts until 8. Index 4, the target when a
        // is bought, is that last pause.
        return new(
            new()
            {
                timer_id = "test",
                start_timestamp = -1,
                end_timestamp = end,
                timer_track =
                [
                    Frame("show", 1, "a", onBuy: 4),
                    Frame("hide", 1, "a"),
                    Frame("hide", 2, "b"),
                    Frame("show", 1, "b"),
                    Frame("hide", 3, "b"),
                ],
            }
        );
    }

    /// <summary>
    /// The expected text joins the ids on show, so an empty string means that both packages are
    /// hidden.
    /// </summary>
    static void AssertTrack(StoreItemTimer track, string shown, double hoursLeft)
    {
        Assert.Equal(shown, string.Concat(new[] { "a", "b" }.Where(id => !Package(id).IsHiding())));
        // Given as a double, 10.0 is a tolerance in seconds; as an int it would be a number of
        // decimals.
        Assert.Equal(hoursLeft * Hour, track.GetStatusChangeTimeoutRemainSeconds(), 10.0);
    }

    /// <summary>
    /// After 1.5 hours half of the one-hour pause is left, and after 2.5 hours 1.5 of the two-hour
    /// pause. After 4.5 hours b has been due for half an hour but still gets its full hour, and
    /// five days away give the same result: the track stops at the offer instead of running past
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0.25, "a", 0.75)]
    [InlineData(1.5, "", 0.5)]
    [InlineData(2.5, "", 1.5)]
    [InlineData(4.5, "b", 1)]
    [InlineData(5 * 24, "b", 1)]
    public void Pauses_run_on_while_away_and_an_offer_that_fell_due_starts_afresh(
        double hoursAway,
        string shown,
        double hoursLeft
    )
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            var track = Track();
            game.Frames();
            game.Away(hoursAway * Hour);
            game.Frames(5);
            AssertTrack(track, shown, hoursLeft);
            // Killed, so the next run finds the save made as the window was minimised.
        });
        // The same track is built again from the saved progress and must stand where the first run
        // left it.
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            var track = Track();
            game.Frames(5);
            AssertTrack(track, shown, hoursLeft);
        });
    }

    [Fact]
    public void A_track_follows_purchases_and_the_clock_and_stops_outside_its_window() =>
        Sandbox.Play(game =>
        {
            game.BootWithoutScreens();
            var track = Track();
            game.Buy("a");
            // Buying a skips b altogether and goes to the last pause, with its full 3 hours left.
            AssertTrack(track, "", 3);
            // The absence ends 5 seconds before the pause does, so the change happens during play.
            // It also shows that the track starts over with a after its last frame.
            game.Away(3 * Hour - 5);
            game.Wait(6);
            AssertTrack(track, "a", 1);

            // The end lies one millisecond in the past, so the track is over before it starts and
            // a must not be shown.
            Track(end: Tools.GetUnixTimeStamp(false) - 1);
            Assert.True(Package("a").IsHiding());
        });

    [Fact]
    public void A_package_without_a_track_can_be_bought() =>
        Sandbox.Play(game =>
        {
            game.BootWithoutScreens();
            OpenWhatIsBought();
            // A new instance built from the same config has no timer attached. It replaces the
            // entries under both the store id and the IAP id, so that both lookups find it.
            var package = new PackageStoreItem(Item(SmallPackage).storeItemConfig);
            Shop.idStoreItems[package.id] = Shop.iapIdStoreItems[package.iapId] = package;
            package.InitStatusAndCountdown();
            game.Buy(package.id);
            package.SetHideForever();
            Assert.Equal(8, Holdings.Cards);
        });

    [Fact]
    public void The_first_pay_package_shows_nine_times_at_most() =>
        Sandbox.Play(game =>
        {
            game.BootWithoutScreens();
            var showings = 0;
            // The limit of 20 ends the loop if the package keeps coming back; the assertion then
            // fails instead of the test hanging.
            for (; !Package(FirstPayPackage).IsHiding() && showings < 20; showings++)
            {
                // Three days cover the end of one showing and the return of the next, so each pass
                // counts one showing and expects one hide event.
                game.Away(72 * Hour);
                game.Frames(5);
            }
            Assert.Equal((9, 9), (showings, Events("dr_novice_kit_hide").Count));
        });

    [Fact]
    public void The_first_pay_package_never_returns_once_bought()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            OpenWhatIsBought();
            game.Buy(FirstPayPackage);
        });
        // Nine days leave time for an offer to return. The small package is checked as well, to
        // show that the other offers are not hidden with this one.
        machine.Now += TimeSpan.FromDays(9);
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            Assert.True(Package(FirstPayPackage).IsHiding());
            Assert.False(Package(SmallPackage).IsHiding());
        });
    }

    [Fact]
    public void A_discount_comes_after_days_away_charges_its_price_and_ends()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            game.Wait(3);
            // A new player has a current item, but no discount applies to it yet.
            Assert.Null(Discounts.DiscountOn(Discounts.currentDiscountStoreItem!));
            game.Quit();
        });
        // The discount is earned by being away, so the clock moves between the runs. The offer
        // then lasts four hours from its start.
        machine.Now += TimeSpan.FromDays(3);
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            OpenWhatIsBought();
            game.Wait(3);
            Assert.Equal(4 * Hour, Discounts.GetShowTimeRemainSeconds(), 10.0);
            var item = Discounts.currentDiscountStoreItem!;
            // The price is read before buying, because the purchase ends the discount.
            var price = Discounts.DiscountOn(item)!.costValue;

            game.Buy(item.id);
            // The discounted price counts towards all money spent, while the sum without discounts
            // stays at 0.
            Assert.Equal(
                (price, 0, true),
                (Saved.GetCostRealMoney(), Saved.GetCostRealMoneyWithoutDiscount(), Discounts.IsHiding())
            );
            Assert.Equal(price, (double)Events("sale_buy_success").Single().Values["price"]!);

            // With the discount gone, the same item is charged at its full price, and this time
            // the sum without discounts grows.
            game.Buy(item.id);
            Assert.Equal(item.costValue, Saved.GetCostRealMoneyWithoutDiscount());
        });
    }

    [Fact]
    public void The_rotation_skips_empty_banks_and_follows_what_the_player_spends() =>
        Sandbox.Play(game =>
        {
            game.BootWithoutScreens();
            // Eight steps go round the short list more than once, and the set drops the repeats,
            // leaving the distinct items on offer.
            HashSet<string> Rotation() =>
                [
                    .. Enumerable
                        .Range(0, 8)
                        .Select(_ =>
                        {
                            Discounts.UpdateCurrentDiscountInfo();
                            Discounts.UpdateCurrentDiscountStoreItem();
                            return Discounts.currentDiscountStoreItem!.id;
                        }),
                ];
            Assert.Equal(["gem_pouch.499", SmallPackage, CardPackage], Rotation());
            // Unlocking a lesson puts something into the middle bank, which brings it into the
            // rotation.
            PiggyBankController.instance.UnlockLesson();
            Assert.Contains(MiddlePiggyBank, Rotation());
            // Having spent 20 without discounts moves the player up to dearer items, such as the
            // 19.99 barrel.
            Saved.AddCostRealMoneyWithoutDiscount(20);
            Assert.Contains("gem_barrel.1999", Rotation());
        });

    /// <summary>Each item's variants at other discounts would only repeat it at prices that do not apply.</summary>
    [Fact]
    public void The_sale_list_offers_each_item_once_at_its_discount_with_the_one_on_show_first() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            game.Wait(2);
            Assert.Equal([SmallPackage, CardPackage, "gem_pouch.499"], Listed());
            PiggyBankController.instance.UnlockLesson();
            Assert.Equal([SmallPackage, MiddlePiggyBank, CardPackage, "gem_pouch.499"], Listed());
            // One step of the rotation moves the small package from the front to the end; the
            // other items keep their order.
            Discounts.UpdateCurrentDiscountStoreItem();
            Assert.Equal([MiddlePiggyBank, CardPackage, "gem_pouch.499", SmallPackage], Listed());

            string[] Listed()
            {
                // The panel is opened anew for each listing, so that its rows reflect the current
                // state, and closed so that it can be opened again.
                game.Visit("Left/Sale");
                string[] rows = [.. AllDiscountItemsPanel.Instance.layoutController.children.Select(row => row.Name)];
                game.Visit("SaleList/Close");
                // Rows are named by the IAP id of a discount variant, and the first must be the
                // variant now on show.
                Assert.Equal(Discounts.currentDiscountStoreItemDiscountInfo!.iapId, rows[0]);
                // Each row's IAP id is traced to its discount entry. One distinct discount id
                // among them means that no row shows a variant of another discount.
                var discountIds = rows.Select(iapId =>
                        Shop.storeItems.SelectMany(item => item.discountList).Single(one => one.iapId == iapId).id
                    )
                    .Distinct();
                Assert.Single(discountIds);
                // The IAP ids are turned back into item ids, which the expected lists use. Single
                // also fails if two items share a variant.
                return
                [
                    .. rows.Select(iapId =>
                        Shop.storeItems.Single(item => item.discountList.Any(one => one.iapId == iapId)).id
                    ),
                ];
            }
        });
}
