/*
 * Plays the store's screens from tap to payout: card packs, one-off items, packages, discounts and
 * the scrolling rows. A test boots the game, sets up money or platform condition, then buys
 * through Visit or Pay and compares Holdings with the exact sum expected. Tests about restarts
 * keep their own Sandbox, since a save or receipt has to outlive one run. Platform.Sheet and
 * Platform.Condition decide whether a payment asks, succeeds or fails.
 */
using Varnholt.Scenes;
using static Store.StoreItemIds;
using static Varnholt.Tests.Shopper;
using static Varnholt.Tests.StoreTaps;

namespace Varnholt.Tests;

public class StoreScreenTests
{
    const string Pouch = "gem_pouch.499";

    [Fact]
    public void A_card_pack_takes_exactly_its_price_and_a_failed_purchase_takes_nothing() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // One diamond short of the price: the pack is refused at 79, and after one more it
            // leaves exactly 0.
            Wallet.AddDiamond(79, true);
            game.Visit("Bar/Store");
            game.Visit(SmallCardPack + "/Buy");
            game.ReadHint("gem_lack");
            Assert.Equal((79, 0, 0), Holdings);

            Wallet.AddDiamond(1, true);
            game.Visit(SmallCardPack + "/Buy");
            Assert.True(Driver.IsRevealing);
            game.FinishReveals();
            Assert.Equal((0, 3, 0), Holdings);

            game.Visit(Pouch + "/Buy");
            // Escape turns down the platform's sheet, which counts as a failed purchase.
            game.Escape();
            game.Wait(0.5);
            game.ReadHint("store_buy_fail_tip");
            // The second way to fail: the service itself is down, and no sheet appears to be
            // dismissed.
            Platform.Condition = ServiceCondition.Failing;
            Platform.Sheet = null;
            game.Visit(Pouch + "/Buy");
            game.ReadHint("store_buy_fail_tip");
            Assert.Equal((0, 3, 0), Holdings);
            // A loading mask left up after a failure would keep the player out of the game.
            Assert.False(IsMaskUp);
        });

    [Fact]
    public void Diamonds_and_one_offs_are_granted_once_and_restored_on_a_new_save()
    {
        string[] oneOffs = [AdFree, SalesManagers[1], SalesManagers[4], Cashiers[2]];
        using var first = new Sandbox();
        first.Run(game =>
        {
            game.Boot();
            // Spawned before anything is bought, so the ad-free purchase has to change a button
            // that is already on screen.
            var video = Kit.VideoButton(null);
            Stage.Spawn(video);
            game.Visit("Bar/Store");
            game.Pay(Pouch + "/Buy");
            game.WaitUntil(() => Wallet.ShowDiamond == 600);
            foreach (var id in oneOffs)
            {
                game.Pay(id + "/Buy");
                Assert.Equal(["Owned"], TextsOn(id + "/Buy"));
            }
            Assert.False(video.Icon.Active);
            // SalesManagers[0] was not paid for here and still reads as owned, whereas Cashiers[0]
            // keeps its price after Cashiers[2] is bought. The two lists follow different rules.
            Assert.Equal(["Owned"], TextsOn(SalesManagers[0] + "/Buy"));
            Assert.Equal(["$2.99"], TextsOn(Cashiers[0] + "/Buy"));

            game.Visit(Receptionist + "/Picture");
            game.Pay("OtherItemPanel/Buy");
            Assert.False(CanvasHelper.isAnyPanelOpening());
            // Six successes: the pouch, four one-offs and the receptionist.
            Assert.Equal(((600, 0, 0), 6), (Holdings, Saved.GetIAPSuccessCount()));
        });

        using var second = new Sandbox();
        // Only the receipts move over. The second sandbox has no progress of its own, so whatever
        // it owns must come from Restore.
        File.Copy(Path.Combine(first.DataFolder, "receipts.json"), Path.Combine(second.DataFolder, "receipts.json"));
        second.Run(game =>
        {
            game.Boot();
            StoreDataWrapper.Restore();
            game.Wait(1);
            Assert.All([.. oneOffs, Receptionist], id => Assert.True(((OneOffStoreItem)Item(id)).IsBought()));
            // Diamonds are consumed when bought, so the pouch on the receipts must not pay out
            // again.
            Assert.Equal((0, 0, 0), Holdings);
            Assert.False(game.Sees("It's yours!"));
        });
    }

    [Fact]
    public void The_starter_kit_comes_with_the_second_shop_and_survives_a_kill_at_the_till()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot();
            // Time enough for the offer to appear, which it must not do while only the first shop
            // is open.
            game.Wait(3);
            Assert.False(game.Sees("Starter"));
            ShopBase.ShopList[1].Unlock(forced: true);
            game.WaitUntil(() => CollectPiggyBankAnim.Instance.IsPlaying);
            game.Visit("Left/Package");
            // Puts the progress on disk first, so that the next run finds the second shop
            // unlocked.
            LocalStore.Flush();

            // The platform has been paid, but the game dies before anything opens the kit.
            StorePanelController.Instance.Owner.DestroyNow();
            game.Visit("PackagePanel/Buy");
            game.Tap("PurchaseSheet/Confirm");
            // The payment goes through in these frames, but with the store panel's owner gone
            // nothing is granted.
            game.Frames(3);
            Assert.Equal((0, 0, 0), Holdings);
        });
        // The first restart must open the paid kit, and the second must neither open it again nor
        // offer it three days later. The same totals are therefore expected both times.
        for (var restarts = 0; restarts < 2; restarts++)
        {
            machine.Run(game =>
            {
                game.Boot();
                game.DismissOffline();
                game.FinishReveals();
                game.Wait(2);
                Assert.Equal((200, 5, 6), Holdings);
                Assert.False(game.Sees("Starter"));
                game.Visit("Bar/Store");
                Assert.False(game.Sees("Starter"));
            });
            machine.Now += TimeSpan.FromDays(3);
        }
    }

    [Fact]
    public void Real_money_waits_for_the_platform_and_diamonds_do_not() =>
        Sandbox.Play(game =>
        {
            // Set before the boot, so that the shop starts without prices from the platform.
            Platform.Condition = ServiceCondition.Failing;
            game.Boot();
            Wallet.AddDiamond(120, true);
            game.Visit("Bar/Store");
            game.Visit(FirstPayPackage + "/Icon");
            Assert.Equal(["Loading…"], TextsOn("PackagePanel/Buy"));
            game.Visit("PackagePanel/Close");

            game.Visit(SmallStatuePack + "/Picture");
            game.Visit("PackagePanel/Buy");
            game.FinishReveals();
            // The pack takes all 120 diamonds although the platform is down, because diamond
            // prices do not depend on it.
            Assert.Equal((0, 0, 5), Holdings);
            Assert.False(PackagePanel.Instance.IsPanelOpening());

            // Opened while the price is still unknown, so the label has to change on a panel that
            // is already showing.
            game.Visit(FirstPayPackage + "/Icon");
            Platform.Condition = ServiceCondition.Working;
            game.WaitUntil(Shop.IsInitialized);
            Assert.Equal(["$0.99"], TextsOn("PackagePanel/Buy"));
            game.Pay("PackagePanel/Buy");
            // The kit brings six pieces on top of the five from the statue pack, hence 11.
            Assert.Equal((200, 5, 11), Holdings);
        });

    [Fact]
    public void Full_statues_refuse_a_statue_pack_wherever_it_is_sold() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            Platform.Sheet = null;
            Wallet.AddDiamond(1000, true);
            // Gives each statue exactly the pieces it has room for, so that no piece from a pack
            // could be placed.
            CardController.instance.GetPieces().ForEach(statue => statue.AddOwnedPieceNum(statue.RoomLeft));
            // The sale list offers statue packs to those who have spent a little.
            Saved.AddCostRealMoneyWithoutDiscount(20);
            DiscountController.instance.UpdateCurrentDiscountInfo();
            // Taken after the statues are filled and the diamonds added, so it is the state that
            // each refusal must leave untouched.
            var before = Holdings;

            game.Visit("Left/Sale");
            // A sale entry goes by the purchase id of its discount, not by the id of the item.
            game.Visit(Item(StatuePackage).discountList[0].iapId + "/Buy");
            game.ReadHint("store_statue_full");
            game.Visit("SaleList/Close");
            game.Visit("Bar/Store");
            game.Visit(SmallStatuePack + "/Buy");
            game.ReadHint("store_statue_full");
            foreach (var id in new[] { BigStatuePack, StatuePackage })
            {
                // Opens the panel directly, to test its own refusal apart from that of the store's
                // row.
                PackagePanel.Instance.Open(Item(id));
                game.Wait(0.5);
                game.Visit("PackagePanel/Buy");
                game.ReadHint("store_statue_full");
            }
            Assert.Equal(before, Holdings);
        });

    [Fact]
    public void A_discount_shows_its_percentage_charges_its_price_and_ends() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            game.Discount(SmallPackage);

            // An icon that starts while its discount is on show.
            var offers = Stage.Spawn(Kit.Screen("Fresh", CanvasOrder.Hud, OfferBubbles.Build()));
            game.Frames(2);
            Assert.Contains("-50%", TextsOn("Fresh/Discount"));
            offers.DestroyNow();

            game.Visit("Bar/Store");
            // The discounted package stands ahead of the starter package in the row.
            Assert.Equal(
                [SmallPackage, FirstPayPackage],
                StorePanelController.Instance.currentPackagesList.Select(item => item.id)
            );
            game.Visit("StorePanel/Close");
            game.Visit("Left/Discount");
            // The old price, the price charged and the percentage come first, in that order.
            Assert.Equal(["$4.99", "$2.49", "-50%"], TextsOn("PackagePanel/Buy")[..3]);
            game.Pay("PackagePanel/Buy");
            // The amount recorded as spent is the discounted 2.49, not 4.99.
            Assert.Equal(((450, 8, 10), 2.49), (Holdings, Saved.GetCostRealMoney()));
            Assert.False(game.Sees("-50%"));

            game.Discount(Pouch);
            game.Visit("Left/Discount");
            // Reached without Visit, which would scroll there itself: the tap on the discount must
            // have brought the pouch into view.
            Assert.NotNull(Targets.Reach(Targets.Find(Pouch + "/Buy")));
            Assert.Contains("$2.49", TextsOn(Pouch + "/Buy"));
            // Two seconds past the end of the offer, after which the pouch returns to its full
            // price.
            game.Away(DiscountController.instance.GetShowTimeRemainSeconds() + 2);
            game.Wait(3);
            Assert.Equal(["$4.99"], TextsOn(Pouch + "/Buy"));
        });

    [Fact]
    public void The_arrows_reach_both_ends_of_a_long_row_of_packages_and_the_wheel_still_scrolls_the_store() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            ((PackageStoreItem)Item(BigPackage)).SetHide(false);
            ((PackageStoreItem)Item(CardPackage)).SetHide(false);
            game.Visit("Bar/Store");
            var (left, right) = (Stage.Find<PackageFilpButtonsController>()!.LeftBtn, Targets.Find("StorePanel/Next"));
            Assert.False(left.Active);
            game.Visit("StorePanel/Next");
            game.Visit("StorePanel/Next");
            game.Wait(0.5);
            // At the far end only the arrow leading back remains, and the two steps back below
            // reverse this.
            Assert.Equal((true, false), (left.Active, right.Active));
            game.Visit("StorePanel/Previous");
            game.Visit("StorePanel/Previous");
            Assert.Equal((false, true), (left.Active, right.Active));

            // The pointer rests on a package inside the sideways row, so the row must not swallow
            // the wheel.
            game.Wheel(-3, FirstPayPackage);
            game.Wait(0.5);
            Assert.True(StorePanel.Instance.scrollRect.Offset > 0);
        });

    [Fact]
    public void One_drawer_of_odds_is_open_at_a_time_and_shuts_by_itself() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            game.Visit("Bar/Store");
            game.Visit(SmallCardPack + "/Info");
            Assert.True(game.Sees("55%"));
            game.Visit(BigCardPack + "/Info");
            // A tap elsewhere only shuts the open drawer. No percentage is left on screen, and the
            // second tap opens this one.
            Assert.False(game.Sees("%"));
            game.Visit(BigCardPack + "/Info");
            // Visit has waited half a second already, so the drawer is still open at about 9.5
            // seconds and shut by about 10.5.
            game.Wait(9);
            Assert.True(game.Sees("38%"));
            game.Wait(1);
            Assert.False(game.Sees("38%"));
        });
}
