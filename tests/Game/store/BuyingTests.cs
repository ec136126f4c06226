/*
 * Checks the store from purchase to granted goods, including refusals, restarts, restoring and
 * reporting. A purchase hands over its contents only when an opener is registered for its type,
 * which OpenWhatIsBought or StoreDataWrapper.Init does; without one it stays pending on the
 * platform. Most tests therefore boot without screens, register openers, buy, and compare
 * Holdings, a tuple of diamonds, cards and pieces. Tests about restarts run one Sandbox several
 * times, so that its data folder carries over.
 */
using static Store.GameItem;
using static Store.SalesManagerStoreItem;
using static Store.StoreItemIds;
using static Varnholt.Tests.Shopper;

namespace Varnholt.Tests;

public class BuyingTests
{
    const string Pouch = "gem_pouch.499";

    [Fact]
    public void Every_item_grants_exactly_its_contents_once()
    {
        using var machine = new Sandbox();
        (double, int, int) held = default;
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            OpenWhatIsBought();
            // The piggy banks are filled first, as an empty one would have nothing to grant.
            PiggyBankController.instance.UnlockLesson();
            PiggyBankController.instance.UnlockCity();
            // Enough diamonds are needed for the items that are priced in them.
            Wallet.AddDiamond(5000, true);
            foreach (var item in Shop.storeItems.Where(item => item is not UnexsitItemDiscountTimerStoreItem))
            {
                // A piggy bank grants what it holds at the moment, not a configured list. This has
                // to be read before the purchase, which empties the bank.
                var lines = (item as PiggyBankStoreItem)?.GetOwnedGameItems() ?? item.gameItemList;
                int Sum(GameItemType type) =>
                    lines.Where(line => line.gameItemType == type).Sum(line => (int)line.value);
                var (diamonds, cards, pieces) = Holdings;
                // Only gem prices come out of Holdings; a price in real money leaves the diamonds
                // alone.
                var price = item.costType == StoreItem.CostType.Gem ? item.costValue : 0;

                game.Buy(item.id);

                var expected = (
                    diamonds + Sum(GameItemType.Gem) - price,
                    cards + Sum(GameItemType.CardCollection),
                    pieces + Sum(GameItemType.PieceCollection)
                );
                // The id is on both sides only so that a failure names the item.
                Assert.Equal((item.id, expected), (item.id, Holdings));
                Assert.True(item is OneOffStoreItem oneOff ? oneOff.IsBought() : lines.Count > 0, item.id);
                Assert.False(IsMaskUp);
            }
            Assert.All(Shop.GetPiggyBankStoreItemList(), bank => Assert.Empty(bank.GetOwnedGameItems()));
            held = Holdings;
        });
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            OpenWhatIsBought();
            // The second run gets time to process leftover receipts. Holdings must not move, which
            // shows that nothing is granted again after a restart.
            game.Wait(1);
            Assert.Equal(held, Holdings);
            Assert.All(Shop.storeItems.OfType<OneOffStoreItem>(), item => Assert.True(item.IsBought(), item.id));
        });
    }

    [Theory]
    [InlineData(ServiceCondition.Cancelling, "UserCancelled")]
    [InlineData(ServiceCondition.Failing, "PaymentDeclined")]
    public void A_purchase_that_does_not_go_through_changes_nothing(ServiceCondition condition, string reason) =>
        Sandbox.Play(game =>
        {
            game.BootWithoutScreens();
            OpenWhatIsBought();
            var before = Holdings;
            var failures = 0;
            // Both purchases below must raise this event, so the count ends at 2.
            Shop.OnBuyFail += _ => failures++;
            Platform.Condition = condition;

            // The shop is called directly here, so that the mask can be seen before the platform
            // answers. The frames that follow let the answer in before the next purchase starts.
            Shop.BuyStoreItem(Item(FirstPayPackage));
            Assert.True(IsMaskUp);
            game.Frames(3);
            game.Buy(AdFree);

            Assert.Equal((before, 2, 0.0, false), (Holdings, failures, Saved.GetCostRealMoney(), IsMaskUp));
            Assert.False(Shop.adFreeStoreItem.IsBought());
            // A failed purchase must not use up the offer, so the package stays on show.
            Assert.False(((PackageStoreItem)Item(FirstPayPackage)).IsHiding());
            Assert.Equal(reason, (string?)Events("dr_no_ad_buy_fail").Single().Values["reason"]);
        });

    [Fact]
    public void Diamonds_must_cover_the_price_exactly() =>
        Sandbox.Play(game =>
        {
            game.BootWithoutScreens();
            OpenWhatIsBought();
            Wallet.ClearDiamond();
            // One diamond below the price is refused without taking anything. One more makes the
            // balance exact: it drops to 0 and the pack yields 3 cards.
            Wallet.AddDiamond(Item(SmallCardPack).costValue - 1, true);
            var before = Holdings;
            game.Buy(SmallCardPack);
            Assert.Equal(before, Holdings);
            Assert.Equal("DiamonNotEnough", (string?)Events("dr_box_buy_fail").Single().Values["reason"]);

            Wallet.AddDiamond(1, true);
            game.Buy(SmallCardPack);
            Assert.Equal((0, 3, 0), Holdings);
            Assert.Equal([0.0, 0.0], Events("T0G").Select(record => (double)record.Values["A"]!));
            // Paying with diamonds is no purchase in real money, so the IAP success event stays
            // away.
            Assert.Empty(Events("all_iap_success"));
        });

    [Fact]
    public void A_paid_pack_waits_across_restarts_until_something_opens_it()
    {
        using var machine = new Sandbox();
        double diamonds = 0;
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            diamonds = Wallet.Diamond;
            // No opener is registered yet, so the paid pack stays pending and grants nothing. The
            // mask still comes down, and buying the same product again is refused.
            game.Buy(Pouch);
            Assert.False(IsMaskUp);
            game.Buy(Pouch);
            Assert.Equal("ExistingPurchasePending", (string?)Events("all_iap_fail").Single().Values["reason"]);
        });
        var receipts = Path.Combine(machine.DataFolder, "receipts.json");
        // The receipts are copied while the purchase is unconfirmed, for use after the second run
        // has confirmed it.
        var unconfirmed = File.ReadAllText(receipts);
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            // An opener for another item type must not release the pack: the diamonds and the
            // success count stay as they were.
            Shop.AddOpener(_ => { }, StoreItem.StoreItemType.PiggyBank);
            game.Wait(1);
            Assert.Equal((diamonds, 0), (Wallet.Diamond, Saved.GetIAPSuccessCount()));
            OpenWhatIsBought();
            game.Wait(1);
            // Registering the right opener later is enough. The 600 diamonds arrive, and the
            // success is counted once.
            Assert.Equal((diamonds + 600, 1), (Wallet.Diamond, Saved.GetIAPSuccessCount()));
            Assert.Empty(Events("purchase"));
        });

        // As if killed between saving the goods and confirming the purchase.
        File.WriteAllText(receipts, unconfirmed);
        // The save already has the 600 diamonds while the old receipt is back. The goods must not
        // be granted twice, yet the receipt must still be settled, or it would block the next
        // purchase of this pack.
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            OpenWhatIsBought();
            game.Wait(1);
            Assert.Equal(diamonds + 600, Wallet.Diamond);
            Assert.False(Platform.HasReceipt(Item(Pouch).iapId));
        });
    }

    [Fact]
    public void Restoring_brings_back_what_lasts_and_nothing_else()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            OpenWhatIsBought();
            // The choice mixes lasting items (no adverts, two sales managers) with a gem pack and
            // the battle pass, which must not come back.
            foreach (var id in new[] { AdFree, SalesManagers[0], SalesManagers[2], Pouch, BattlePass })
                game.Buy(id);
        });
        // The save is lost, and with it the note of what the two games share; only the platform's receipts are left.
        foreach (
            var save in new[] { "save.json*", "owned.json*" }.SelectMany(files =>
                Directory.GetFiles(machine.DataFolder, files)
            )
        )
            File.Delete(save);
        machine.Run(game =>
        {
            game.BootWithoutScreens();
            OpenWhatIsBought();
            var before = Holdings;
            // Shows that the loss took effect, so that what is owned further down can only come
            // from Restore.
            Assert.False(Shop.adFreeStoreItem.IsBought());
            StoreDataWrapper.Restore();
            game.Frames(3);
            Assert.True(Shop.adFreeStoreItem.IsBought());
            // The two managers bought return with their joint bonus of 3. Owning two of them must
            // not pass for owning the item that covers them all.
            Assert.Equal((3, 2), (GetSalesManagerBonus(SalesManagerStoreItemType.ALL), GetHasBoughtNum()));
            Assert.False(Shop.SalesManagerAllStoreItem.IsBought() || Shop.battlePassStoreItem.IsBought());
            Assert.Equal(before, Holdings);
        });
    }

    [Fact]
    public void A_platform_that_is_down_refuses_at_once_and_is_tried_again() =>
        Sandbox.Play(game =>
        {
            // The failure is set before the boot, so that the store's own initialisation fails.
            Platform.Condition = ServiceCondition.Failing;
            game.BootWithoutScreens();
            StoreDataWrapper.Restore();
            Shop.BuyStoreItem(Item(AdFree));
            // The refusal comes at once, so no mask is left to wait under. Restore is not passed
            // on to the platform either, as the log shows.
            Assert.False(IsMaskUp);
            Assert.Equal("IAPManagerNotInitialized", (string?)Events("all_iap_fail").Single().Values["reason"]);
            Assert.DoesNotContain("StoreIAPManager RestoreTransactions Invoke", game.LogLines);

            // The first wait keeps the platform down for a while. Once it works, a retry must
            // succeed within 6 seconds without anyone asking for it, and prices become available.
            game.Wait(7);
            Platform.Condition = ServiceCondition.Working;
            game.WaitUntil(Shop.IsInitialized, withinSeconds: 6);
            Assert.Equal("$9.99", Item(AdFree).priceStr);
        });

    [Fact]
    public void A_product_that_is_not_sold_ends_the_wait_without_an_event() =>
        Sandbox.Play(game =>
        {
            game.BootWithoutScreens();
            // Both handlers fail the test, so the purchase has to end silently. The mask being
            // down is the only sign that it has ended.
            Shop.OnBuyFail += _ => Assert.Fail("No failure was expected.");
            Shop.OnBuySuccess += _ => Assert.Fail("No success was expected.");
            game.Buy(Shop.unexsitItemDiscountTimerStoreItem.id);
            Assert.False(IsMaskUp);
        });

    [Fact]
    public void A_purchase_is_reported_in_whole_cents() =>
        Sandbox.Play(game =>
        {
            game.BootWithoutScreens();
            OpenWhatIsBought();
            game.Buy(BigPackage);
            // In floating point 19.99 * 100 falls just short of 1999, so cutting off the decimals
            // would report 1998. The cents must be rounded.
            Assert.Equal(1999, (int)Events("purchase").Single().Values["currency_amount"]!);
            Assert.Equal(19.99, (double)Events("dr_legendary_kit_iap_success").Single().Values["cost"]!);
        });

    [Fact]
    public void The_facade_spends_free_uses_first_and_opens_once_however_often_it_is_set_up() =>
        Sandbox.Play(game =>
        {
            game.BootWithoutScreens();
            // Init is called twice on purpose: were its openers registered twice, the pack below
            // would give 6 cards instead of 3.
            StoreDataWrapper.Init();
            StoreDataWrapper.Init();
            // With no diamonds, only the free use can pay. The first purchase consumes it and the
            // second is refused, which leaves exactly one pack's 3 cards.
            Wallet.ClearDiamond();
            StoreDataWrapper.IncreaseSmallMagicBookFreeNum();
            StoreDataWrapper.BuyStoreItemByID(SmallCardPack);
            StoreDataWrapper.BuyStoreItemByID(SmallCardPack);
            Assert.Equal(((0, 3, 0), false), (Holdings, StoreDataWrapper.HasFreeStoreItem()));

            game.Buy(StoreDataWrapper.GetGemStoreItemIDByGemIndex(1));
            Assert.Equal(600, Wallet.Diamond);
            // This registers openers on top of those from Init. The pouch must still add 600 once,
            // making 1200 and not 1800.
            OpenWhatIsBought();
            game.Buy(Pouch);
            Assert.Equal(1200, Wallet.Diamond);
        });

    [Fact]
    public void Piggy_banks_catch_up_with_an_older_save_once_and_ignore_weekly_shops()
    {
        using var machine = new Sandbox();
        for (var run = 0; run < 2; run++)
            machine.Run(game =>
            {
                // An unlock count of 3 is owed two city upgrades, hence the factor 2 below. The
                // second run sets the same count again and must find nothing left to add.
                LocalStore.SetInt("HasUnlockCityNum", 3);
                game.BootWithoutScreens();
                var banks = PiggyBankController.instance;
                // In weekly mode unlocking a lesson must not add to the bank, so the comparison
                // below holds only if the call is ignored.
                GameModeData.Instance.CurrentGameMode = GameModeData.GameMode.Weekly;
                banks.UnlockLesson();
                Assert.Equal(
                    banks.GetPiggyBankCityUpgradeData(1).Select(line => (line.gameItemType, line.value * 2)),
                    banks.GetOwnedPiggyBankData(1).Select(line => (line.gameItemType, line.value))
                );
                // Writes the data out before the run ends, because the second run has to see that
                // the catching up is done.
                LocalStore.Flush();
            });
    }
}
