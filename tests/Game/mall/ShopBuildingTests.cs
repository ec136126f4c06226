/*
 * Checks what a shop shows on the mall's ground as it is bought, built, staffed and raised to a
 * new tier. Each test boots a game in a Sandbox, changes a shop by taps or forced upgrades, waits
 * for the scene to catch up, and then looks up scene paths with Shows and Where. Shop and station
 * numbers in paths start at 1, while indexes into ShopList start at 0.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class ShopBuildingTests
{
    /// <summary>
    /// A path that finds nothing counts as not shown, because the pattern fails on null as well as
    /// on an inactive object.
    /// </summary>
    static bool Shows(string path) => Stage.Find($"Shops/{path}") is { ActiveInHierarchy: true };

    static int[] Where(Func<int, string> path) => [.. Enumerable.Range(1, 5).Where(n => Shows(path(n)))];

    /// <summary>
    /// Takes the zero-based index, so 1 taps Shop2/Tap. The camera is moved first so that the plot
    /// is in view when the tap comes.
    /// </summary>
    static void TapPlot(Driver game, int index)
    {
        CameraController.Instance.MoveToTarget(GroundPlan.Shop(index).Centre, speed: 1000);
        game.Wait(0.5);
        game.Tap($"Shop{index + 1}/Tap");
        game.Wait(0.5);
    }

    [Fact]
    public void A_shop_bought_by_taps_rises_from_its_site_and_then_opens() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            Wallet.AddMoney(ShopBase.ShopList[1].GetUnlockCost(), true);
            TapPlot(game, 1);
            var click = Assert.Single(Reported.Named("dr_game_classroom_click")).Values;
            Assert.Equal((1, 0), ((int)click["i"]!, (int)click["unlock"]!));

            game.Tap("ShopPanel/Unlock");
            game.Wait(0.3);
            Assert.True(Shows("Shop2/Site"));
            Assert.Equal("Sound Lesson2", CameraController.Instance.FollowingTarget?.Name);
            // The second employee is hired while the shop is still going up, and the finished
            // building must open with both stations.
            ShopBase.ShopList[1].UpgradeEmployeeNum(forced: true);

            game.Wait(1);
            Assert.False(Shows("Shop2/Site") || Shows("Shop2/Room") || Shows("Shop2/Built"));

            game.Wait(2.2);
            Assert.True(Shows("Shop2/Room") && Shows("Shop3/Site"));
            Assert.Equal([1, 2], Where(n => $"Shop2/Built/Stations/Station{n}"));
            Assert.Equal([3], Where(n => $"Shop{n}/Sale/PriceBoard"));
            Assert.Null(CameraController.Instance.FollowingTarget);
            Assert.Equal(0, BuildingConfig.loadingCount);
        });

    [Fact]
    public void The_room_follows_the_tier_and_the_stations_follow_the_staff() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var shop = ShopBase.ShopList[0];
            // Held from before the upgrades, so that Exists tells whether this very object was
            // kept or replaced by another at the same path.
            var room = Stage.Find("Shops/Shop1/Room");
            shop.UpgradeProductLevel(forced: true, 1);
            shop.UpgradeEmployeeNum(forced: true);
            game.Wait(0.2);
            Assert.True(room.Exists());
            Assert.Equal([3, 4, 5], Where(n => $"Shop1/Built/Closed{n}"));

            shop.UpgradeToNextProduct();
            game.Wait(0.2);
            Assert.False(room.Exists());
            Assert.True(Shows("Shop1/Room"));
            // The search covers the whole stage, and two matches are expected because two
            // employees are at work by now.
            var models = Stage.All().Where(node => node.Path.EndsWith("TryOut/Weapon/Model"));
            Assert.Equal(
                [Weapons.Model(0, 1), Weapons.Model(0, 1)],
                models.Select(node => node.Require<MeshView>().Mesh)
            );
        });

    [Fact]
    public void The_arrow_needs_more_than_the_price_and_a_later_site_gives_a_hint() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            Wallet.ClearMoney();
            Wallet.AddMoney(ShopBase.ShopList[1].GetUnlockCost(), true);
            game.Wait(2.5);
            Assert.Empty(Where(n => $"Shop{n}/Sale/Arrow"));
            // The purse now exceeds either price, yet only Shop2 gets the arrow, because Shop3
            // cannot be built before it.
            Wallet.AddMoney(ShopBase.ShopList[2].GetUnlockCost(), true);
            game.Wait(1.1);
            Assert.Equal([2], Where(n => $"Shop{n}/Sale/Arrow"));

            TapPlot(game, 2);
            Assert.True(game.Sees("Build the previous shop first!"));
            Assert.Empty(Reported.Named("dr_game_classroom_click"));
        });

    [Fact]
    public void A_card_lights_the_staffed_stations_until_it_runs_out() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // The card ends 5 seconds from now. The checks fall at about 1.1, 4.5 and 6.1 seconds,
            // two before the end and one after it.
            StoreStorageController.instance.SetCardStoreFreeCdInfo(0, "any", Tools.GetUnixTimeStamp(false) + 5000);
            game.Wait(1.1);
            ShopBase.ShopList[0].UpgradeEmployeeNum(forced: true);
            Assert.Equal([1, 2], Where(n => $"Shop1/Built/Stations/Station{n}/Glitter"));
            // Checked once a second: the last check before the end has seen time left, the first after it none.
            game.Wait(3.4);
            Assert.Equal([1, 2], Where(n => $"Shop1/Built/Stations/Station{n}/Glitter"));
            game.Wait(1.6);
            Assert.Empty(Where(n => $"Shop1/Built/Stations/Station{n}/Glitter"));
        });

    /// <summary>
    /// Six unlocked cities give 6 but seven give 8, so the text is not simply the number of
    /// unlocked cities.
    /// </summary>
    [Theory]
    [InlineData(6, "6")]
    [InlineData(7, "8")]
    public void A_placeholder_names_the_city_to_leave_behind(int cities, string shown) =>
        Sandbox.Play(game =>
        {
            game.Boot();
            RenovationData.Instance.HasUnlockCityNum = cities;
            var placeholder = RebuildPlaceholder.Build(11);
            Stage.Spawn(placeholder.Owner).Active = true;
            game.Frames(2);
            Assert.Equal($"Opens after city {shown}", placeholder.text.Text);
        });

    [Fact]
    public void The_hangar_keeps_one_jet_and_the_armoury_a_circle_for_each_of_its_staff() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            ShopBase.ShopList[9].Unlock(forced: true);
            ShopBase.ShopList[11].Unlock(forced: true);
            game.Wait(3.5);
            ShopBase.ShopList[9].UpgradeToNextProduct();
            ShopBase.ShopList[11].UpgradeEmployeeNum(forced: true);
            game.Wait(0.5);
            // The list must hold the new jet alone, so an earlier one left beside it would fail
            // the comparison.
            Assert.Equal(["2"], Stage.Find("Shops/Shop10/Showpiece")!.Children.Select(jet => jet.Name));
            Assert.Equal(2, Stage.Find("Shops/Shop12/Built/Runes")!.Children.Count(circle => circle.Active));
        });
}
