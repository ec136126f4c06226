/*
 * Buys books with diamonds and diamonds with money in the school store, and checks the balance,
 * the cards and the look of the entries. OpenStore brings a session to the open store with
 * purchases that go through unasked, and Entry finds one item in it. The tests about a killed game
 * copy the save files at the critical moment, let the run end, put the copies back and start the
 * same machine again. What the next start shows is then what a player would have found after the
 * kill.
 */
using static Store.StoreItemIds;
using SchoolStore = Store.StorePanelController;

namespace Varnholt.Tests;

public class StorePurchaseTests
{
    const string Handful = "gem_handful.99";
    /// <summary>
    /// Has to agree with what the store grants for Handful; the listing test reads the same amount
    /// from the title as "x100".
    /// </summary>
    const double HandfulDiamonds = 100;
    /// <summary>
    /// In diamonds. Tests add 5 to it, so a correct purchase leaves 5 and differs from a wallet
    /// that was merely emptied.
    /// </summary>
    const double SmallBookPrice = 80;

    static readonly PlayOptions School = new() { School = true };

    static LocalPurchases Platform => (LocalPurchases)Outside.Purchases;

    static int Cards => StoreStorageController.instance.GetTotalOwnedCardNum();

    /// <summary>
    /// Single makes a missing or doubled entry fail here, before a test can go on with the wrong
    /// one.
    /// </summary>
    static Store.StorePanelItem Entry(string id) =>
        SchoolStore.Instance!.storePanel.storePanelItems.Single(entry => entry.Owner.Name == id);

    /// <summary>
    /// Needs a session that has not booted yet, since it boots the game itself before it taps the
    /// store button.
    /// </summary>
    static void OpenStore(Driver game)
    {
        game.Boot();
        Platform.Sheet = null;
        game.Tap("SchoolHud/Bar/Store");
        game.Wait(0.5);
    }

    [Fact]
    public void The_store_lists_both_books_and_the_first_six_diamond_packs_and_hides_what_the_school_does_not_sell() =>
        Sandbox.Play(
            game =>
            {
                OpenStore(game);
                Assert.True(SchoolStore.Instance!.IsPanelOpening());
                // Entries that are not for sale here remain in storePanelItems, so only those
                // active in the hierarchy count as listed.
                var shown = SchoolStore.Instance.storePanel.storePanelItems.Where(entry =>
                    entry.Owner.ActiveInHierarchy
                );
                string[] gems = [.. Enumerable.Range(0, 6).Select(StoreDataWrapper.GetGemStoreItemIDByGemIndex)];
                Assert.Equal([SmallCardPack, BigCardPack, .. gems], shown.Select(entry => entry.Owner.Name));
                // The title has markup in front of the amount, so only the text after the last ">"
                // is compared.
                Assert.Equal("x100", Entry(Handful).Title.GetRawTextComponent().Text.Split('>').Last());
                Assert.Equal("$0.99", Entry(Handful).BuyBtnTitle.GetRawTextComponent().Text);
                Assert.EndsWith(">80", Entry(SmallCardPack).BuyBtnTitle.GetRawTextComponent().Text);
            },
            School
        );

    [Fact]
    public void Diamonds_buy_a_book_once_and_too_few_grey_its_button_and_buy_nothing_but_a_notice() =>
        Sandbox.Play(
            game =>
            {
                OpenStore(game);
                Wallet.ClearDiamond();
                // 85 diamonds pay for the small book at 80 but not for the big one, so just one of
                // the two buttons is lit.
                Wallet.AddDiamond(SmallBookPrice + 5, false);
                game.Frames(2);
                Assert.Equal(
                    (true, false),
                    (Entry(SmallCardPack).BuyBtn.Interactable, Entry(BigCardPack).BuyBtn.Interactable)
                );
                game.Tap(SmallCardPack + "/Buy");
                game.Wait(0.5);
                // 85 less 80 leaves 5, and the small book holds three cards. The total is compared
                // directly, as a new save owns no cards.
                Assert.Equal((5, 3), (Wallet.Diamond, Cards));
                // The cards are granted before the book opens, and closing it grants nothing more.
                Assert.True(OpenCardController.Instance.isShow);
                OpenCardController.Instance.Close();
                game.Wait(0.5);
                Assert.Equal((5, 3), (Wallet.Diamond, Cards));

                Assert.False(Entry(SmallCardPack).BuyBtn.Interactable);
                // The grey button still hears the tap: it leaves diamonds and cards alone and
                // brings up BuyFailPanel.
                game.Tap(SmallCardPack + "/Buy");
                game.Wait(0.5);
                Assert.Equal((5, 3), (Wallet.Diamond, Cards));
                Assert.True(BuyFailPanel.Instance.Owner.Require<Canvas>().Enabled);
                // Diamonds that arrive while the store is open light it again.
                Wallet.AddDiamond(SmallBookPrice, false);
                game.Frames(2);
                Assert.True(Entry(SmallCardPack).BuyBtn.Interactable);
            },
            School
        );

    [Fact]
    public void A_book_bought_with_diamonds_is_on_the_disk_with_its_cards_the_moment_it_is_paid()
    {
        using var machine = new Sandbox(School);
        var save = Path.Combine(machine.DataFolder, Launch.SchoolFolder, "save.json");
        string? paid = null;
        machine.Run(game =>
        {
            OpenStore(game);
            Wallet.ClearDiamond();
            Wallet.AddDiamond(SmallBookPrice + 5, false);
            game.Tap(SmallCardPack + "/Buy");
            // Killed in the same frame as the tap: what the disk holds is all that a new start sees.
            paid = File.ReadAllText(save);
            game.Wait(1);
            game.Quit();
        });
        // The rest of the run and the quit may have saved again, so the copy from the moment of
        // the tap goes back in place.
        File.WriteAllText(save, paid!);
        // The second start shows that the first neither granted the cards again nor lost them.
        for (var run = 0; run < 2; run++)
            machine.Run(game =>
            {
                game.Boot();
                game.Wait(1);
                Assert.Equal((5, 3), (Wallet.Diamond, Cards));
                game.Quit();
            });
    }

    [Fact]
    public void A_free_book_costs_nothing_and_the_entry_shows_its_price_again_after() =>
        Sandbox.Play(
            game =>
            {
                OpenStore(game);
                Wallet.ClearDiamond();
                StoreDataWrapper.IncreaseSmallMagicBookFreeNum();
                // The free count was raised directly in the store's data, so the open panel is
                // told to refresh.
                SchoolStore.Instance!.UpdatePrice();
                var book = Entry(SmallCardPack);
                Assert.Equal(GameConfig.GetTranslation("iap_free"), book.BuyBtnTitle.GetRawTextComponent().Text);
                Assert.Equal((true, "1"), (book.FreeNum.Active, book.FreeNumValue.Text));
                // The wallet is empty, so only the free book can light the button. Once it is used
                // up the button goes grey again.
                Assert.True(book.BuyBtn.Interactable);

                game.Tap(SmallCardPack + "/Buy");
                game.Wait(0.5);
                Assert.Equal((0, 3, 0), (Wallet.Diamond, Cards, StoreDataWrapper.GetStoreItemFreeNum(SmallCardPack)));
                Assert.False(book.FreeNum.Active);
                Assert.EndsWith(">80", book.BuyBtnTitle.GetRawTextComponent().Text);
                Assert.False(book.BuyBtn.Interactable);
            },
            School
        );

    [Fact]
    public void Diamonds_bought_with_money_arrive_once_also_when_the_game_dies_right_after_paying()
    {
        using var machine = new Sandbox(School);
        var folder = Path.Combine(machine.DataFolder, Launch.SchoolFolder);
        string Read(string file) => File.ReadAllText(Path.Combine(folder, file));
        void Write(string file, string text) => File.WriteAllText(Path.Combine(folder, file), text);
        (string Save, string Receipts)? paid = null;
        double before = 0;
        machine.Run(game =>
        {
            OpenStore(game);
            before = Wallet.Diamond;
            // The moment the platform has taken the money, before the game has saved the diamonds.
            StoreController.instance.OnBuySuccess += _ => paid ??= (Read("save.json"), Read("receipts.json"));
            // The handler above uses ??=, so a further success could not replace the first pair of
            // copies.
            game.Tap(Handful + "/Buy");
            game.Wait(1);
            Assert.Equal(before + HandfulDiamonds, Wallet.Diamond);
            game.Quit();
        });
        // Read after the run has ended, so this save already holds the diamonds, unlike the copy
        // in paid.
        var saved = Read("save.json");

        // Killed before the diamonds were saved: the receipt that waits brings them, once.
        Write("save.json", paid!.Value.Save);
        Write("receipts.json", paid.Value.Receipts);
        // The first start turns the waiting receipt into 100 diamonds; the second must find it
        // settled and add none.
        for (var run = 0; run < 2; run++)
            machine.Run(game =>
            {
                game.Boot();
                game.Wait(1);
                Assert.Equal(before + HandfulDiamonds, Wallet.Diamond);
                game.Quit();
            });

        // Killed after the diamonds were saved but before the platform heard so: nothing more.
        Write("save.json", saved);
        // Now the save has the diamonds while the receipt still waits. The game has to see that it
        // was paid out, or the balance would be 200 above the start instead of 100.
        Write("receipts.json", paid.Value.Receipts);
        machine.Run(game =>
        {
            game.Boot();
            game.Wait(1);
            Assert.Equal(before + HandfulDiamonds, Wallet.Diamond);
        });
    }
}
