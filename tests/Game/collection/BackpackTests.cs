/*
 * Drives the backpack by taps in a sandboxed game and checks its tiles, tabs and detail pages
 * against the card and statue data behind them. Give, OpenWith and Press come from Backpacker;
 * Press waits half a second after each tap, so the asserts that follow read panels that have had
 * time to settle. Three of the five tests start with OpenWith, while the statue and weekend tests
 * boot by themselves. The statue test runs one Sandbox three times, so that each later session
 * starts from what the earlier one saved.
 */
using static Varnholt.Tests.Backpacker;

namespace Varnholt.Tests;

public class BackpackTests
{
    [Fact]
    public void Cards_are_new_until_looked_at_and_the_catalogue_has_them_all() =>
        Sandbox.Play(game =>
        {
            OpenWith(game, "1", "9");
            Assert.Equal([true, true], NewTags());
            Press(game, "Cards/Details#2");
            Assert.True(game.Sees("Hire one more employee"));
            Press(game, "CardDetail/Close");
            Assert.Equal([true, false], NewTags());

            Press(game, "AllCards");
            // Parts of the panel that hold no card view give null, which OfType drops. Sorting
            // both sides ignores the order on screen, yet still catches a card that is missing or
            // listed twice.
            var listed = CardListPanel
                .Instance.Owner.Subtree()
                .Select(part => part.Get<BaggagePanelCard>()?.currentCard.id);
            Assert.Equal(Collection.GetCards().Select(card => card.id).Order(), listed.OfType<string>().Order());
            Press(game, "CardList/Details#1");
            Assert.Equal(
                (false, true),
                (CardDetailPanel.Instance.UseBtn.Active, CardDetailPanel.Instance.BuyBtn.Active)
            );
            Press(game, "CardDetail/Close", "CardList/Close", "Backpack/Close");
            // The first tile was still tagged at the last check, so its mark has to go by the time
            // the backpack is closed.
            Assert.False(NewItemsAlertMananger.Instance.hasAnyNewCard());
            Assert.False(CanvasHelper.isAnyPanelOpening());

            // Reads the first two tiles, so it needs at least two cards in the backpack.
            static bool[] NewTags() =>
                [.. Backpack.cardsTab.cards[..2].Select(tile => tile.Require<BaggagePanelCard>().NewTagObj!.Active)];
        });

    [Fact]
    public void A_statue_seen_on_its_page_stays_seen_through_a_kill_a_move_and_a_restart()
    {
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot(MallSize.Middle);
            UserGuideController.Step1_SetFinish(NewGuideHelper.Command.Step1ClickMissionButton);
            var store = StoreController.instance;
            var kit = store.idStoreItems[StoreItemIds.FirstPayPackage];
            OpenTreasurePanel.Instance.PlayAnim(kit, store.UseStoreItem(kit, true, false), null, true, true);
            game.FinishReveals();
            // A quest's reward is a single piece of the mall's statue, which may make a level too.
            var mallStatue = Collection.GetPiece(StatuaryPiece.MallStatueId);
            var levelBefore = mallStatue.GetLevel();
            // Pieces go in one at a time until the level rises, so the loop ends on the very grant
            // that makes a level, however many that takes.
            while (mallStatue.GetLevel() == levelBefore)
                ReceiveGameItemHelper.ReceiveSinglePiece(
                    (Element)Backpack.Owner,
                    ReceiveGameItemHelper.ReceiveAction.data_only
                );
            Press(game, "Bar/Backpack", "StatuesTab");
            // These are tile positions, and the next check relies on the tiles standing in the
            // same order as GetPieces.
            var tagged = NewStatues();
            Assert.Contains(Collection.GetPieces().IndexOf(mallStatue), tagged);
            // The store is written while the tab is open, so what the pages mark next reaches the file only if
            // each mark saves itself.
            game.Wait(31);
            // Positions count from 0 and tap targets from 1, so the statue at position 0 is opened
            // by Statues/Details#1.
            foreach (var statue in tagged)
                Press(game, $"Statues/Details#{statue + 1}", "StatuePanel/Close");
            Assert.Equal(([], false), (NewStatues(), Backpack.collectionsTabNewTag.Active));
            // Killed after the next save of the store, without a word to the game, and with the backpack still open,
            // since closing it saves the marks too.
            game.Wait(31);
        });
        machine.Run(game =>
        {
            game.Boot();
            AssertNothingNew(game);
            var city = RenovationData.Instance.HasUnlockCityNum;
            // The price is added first so that the unlock can be paid. The city count going up by
            // one then proves that the move took place before the marks are read again.
            Wallet.AddMoney(RenovationData.Instance.GetCityUnlockPrice(), true);
            RenovationPanelController.Instance.OnClickUnlockBtn();
            game.WaitForMall();
            Assert.Equal(city + 1, RenovationData.Instance.HasUnlockCityNum);
            AssertNothingNew(game);
            game.Quit();
        });
        // This session follows a regular quit, where the one before it followed a kill, so the
        // marks have to outlast both endings.
        machine.Run(game =>
        {
            game.Boot();
            AssertNothingNew(game);
        });

        // Looks at the tiles, the tab's tag and the red dot on the main bar. It leaves the
        // backpack closed, which lets the caller go on from the main screen.
        static void AssertNothingNew(Driver game)
        {
            game.FinishReveals();
            Press(game, "Bar/Backpack", "StatuesTab");
            Assert.Equal(([], false), (NewStatues(), Backpack.collectionsTabNewTag.Active));
            Press(game, "Backpack/Close");
            game.Wait(1);
            Assert.False(MainPanelController.Instance.BaggageRedPointImg.Active);
        }

        // Gives the positions, from 0, of the tiles whose tag is lit: tags on the first and third
        // tiles give [0, 2].
        static int[] NewStatues() =>
            [
                .. Backpack
                    .collectionsTab.cards.Index()
                    .Where(tile => tile.Item.Require<BaggagePanelCollectionBaggageList>().NewTagObj.Active)
                    .Select(tile => tile.Index),
            ];
    }

    [Fact]
    public void What_is_missing_leads_to_the_store_and_shows_on_the_way_back() =>
        Sandbox.Play(game =>
        {
            OpenWith(game);
            Press(game, "AllCards", "CardList/Details#1", "CardDetail/Buy");
            Assert.False(CardListPanel.Instance.IsPanelOpening());
            // The card arrives while the store is open, so the tiles counted after the store
            // closes have to take it in.
            Give("1");
            Press(game, "StorePanel/Close");
            Assert.Equal(2, Backpack.cardsTab.cards.Count);

            Press(game, "StatuesTab", "Statues/Details#2", "Select");
            // The piece is added after the statue's page was opened, so its progress text has to
            // be brought up to date to read 1/2.
            Collection.GetPiece(1).AddOwnedPieceNum(1);
            Press(game, "StorePanel/Close");
            Assert.Equal("1/2", CollectionDetailPanel.Instance.progress_text.Text);
        });

    [Fact]
    public void It_reopens_on_the_statues_unless_the_guide_needs_the_cards() =>
        Sandbox.Play(game =>
        {
            OpenWith(game);
            Press(game, "StatuesTab", "Backpack/Close", "Bar/Backpack");
            Assert.True(Backpack.colloectionsTabObj.Active);

            // The guide scrolls the lower statues into reach, and hears the tap on one.
            var (guide, heard) = (UserGuideController.Instance, 0);
            Backpack.collectionsTab.ScrollTo(1200);
            // The tap goes to the tile's place on screen, not to a named target, so it depends on
            // the scroll before it. One tap must be heard once and open the page of the piece
            // whose storeId is 9.
            Backpack.collectionsTab.cards[9].Clicked += () => heard++;
            guide.IsStepReceiveFirstPieceOnBagRunning = true;
            game.TapAt(Backpack.collectionsTab.cards[9].ScreenRect.Center);
            game.Wait(0.5);
            Assert.Equal((1, 9), (heard, CollectionDetailPanel.Instance.currentPiece.storeId));

            Press(game, "StatuePanel/Close", "Backpack/Close");
            // The statues were the last tab open, so showing the cards here proves that the
            // guide's flag outranks the remembered tab.
            guide.IsStepReceiveFirstCardRunning = true;
            BaggagePanelController.Instance.Open();
            Assert.True(Backpack.cardsTabObj.Active);
        });

    [Fact]
    public void The_weekend_mall_locks_the_statues_and_bars_free_shops_and_levels() =>
        Sandbox.Play(
            game =>
            {
                // Set before the boot, so that the session starts with three cities unlocked. The
                // sandbox's clock starts on a Saturday, which puts the session within the weekend.
                LocalStore.SetInt("HasUnlockCityNum", 3);
                game.Boot();
                game.Wait(2.1);
                game.Tap("WeeklyEnter");
                game.WaitUntil(() => GameModeData.IsWeekly);
                game.WaitForMall();
                Give("3", "4");
                Press(game, "Bar/Backpack", "StatuesTab");
                // The tap on the tab must not open it: its closed tag is lit and the statues stay
                // hidden.
                Assert.Equal(
                    (true, false),
                    (Backpack.collectionsTabCloseTag.Active, Backpack.colloectionsTabObj.Active)
                );
                Assert.Empty(Stage.FindAll<StatueInMall>());

                // A card can be refused from its tile or from its detail page. Both ways give the
                // same hint, and neither may go on to the shop chooser.
                Press(game, "Cards/CantUse#1");
                game.ReadHint("new_mode_tip_card");
                Press(game, "Cards/Details#2", "CardDetail/Use");
                game.ReadHint("new_mode_tip_card");
                Assert.False(UseItemChoosePanel.Instance.IsPanelOpening());
            },
            new() { Start = new(2026, 12, 19, 12, 0, 0, DateTimeKind.Utc) }
        );
}
