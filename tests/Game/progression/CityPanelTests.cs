/*
 * Drives the city panel through a simulated game and checks what a move to the next city costs,
 * keeps and resets, how the pages scroll and what the texts promise. Each test boots a mall, acts
 * through taps or direct handler calls, and then reads the game's singletons. Two tests start from
 * a shared setup that saves a mall holding exactly the price and leaves the panel open. A move
 * takes time to play out, so results are read only after a wait or a fresh boot.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class CityPanelTests
{
    static RenovationData Cities => RenovationData.Instance;
    static ScrollHelper Pages => RenovationPanel.Instance.scrollHelper;

    /// <summary>Killed just before the tap, just after it, as the curtain closes, under it, and after it has opened.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(1.1)]
    [InlineData(9)]
    public void A_kill_during_a_move_leaves_the_old_city_or_the_new(double secondsAfterTap)
    {
        // Both runs use one machine, so what the first run stored is there for the second. The
        // first run ends without a Quit, and that is the kill.
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            OpenWithExactlyThePrice(game);
            if (secondsAfterTap < 0)
                return;
            game.Tap("CityPanel/Move");
            game.Wait(secondsAfterTap);
        });
        machine.Run(game =>
        {
            game.Boot();
            // Cities, shops, lanes, money and the finished quest are compared as one tuple, so a
            // mixture fails, for instance the price gone while still in city 3. Only -1 expects
            // the old state; from 0 on, the tap itself must already have settled the move.
            var expected = secondsAfterTap < 0 ? (3, 6, 3, Cities.GetCityPrice(3), false) : (4, 1, 1, 0, true);
            bool isQuestDone = QuestController.Instance.IsAnyQuestWaitForComplete();
            int lanes = GateBase.Instance.GetOpenGateNum();
            Assert.Equal(expected, (Cities.HasUnlockCityNum, ShopBase.HasUnlockNum, lanes, Wallet.Money, isQuestDone));
            Assert.Equal(7, Wallet.Diamond);
        });
    }

    [Fact]
    public void A_move_needs_the_whole_price_happens_once_and_keeps_the_collection() =>
        Sandbox.Play(game =>
        {
            OpenWithExactlyThePrice(game);
            // Drawing a card does not add to the owned count, only AddOwnedCardNum does, which is
            // why 2 and not 3 is expected after the move.
            var card = CardController.instance.DrawRandomNewCards(new() { [Card.CardColor.Blue] = 1 })[0].card;
            card.AddOwnedCardNum(2);
            int movesInTheBank = Shopper.Saved.GetPiggyBankUnlockCityCount(0);
            VipRooms.VipRooms.Instance.vipRooms[0].Unlock();
            Wallet.CostMoney(Wallet.Money / 2);
            game.Tap("CityPanel/Move");
            Assert.False(LoadingRebuild.IsRebuild);

            // Adding the remaining half to itself restores the exact price: P - P/2 + P/2 = P.
            Wallet.AddMoney(Wallet.Money, true);
            game.Wait(2.1);
            game.Tap("CityPanel/Move");
            // Money is added and the handler is called directly, so neither an empty wallet nor a
            // covered button explains why a second move fails to happen. The city must still end
            // at 4, with one move counted.
            Wallet.AddMoney(Cities.GetCityUnlockPrice(), true);
            RenovationPanelController.Instance.OnClickUnlockBtn();
            game.WaitForMall();
            Assert.Equal((4, 200), (Cities.HasUnlockCityNum, Cities.GetCurrentCityFactor()));
            Assert.Same(CityLooks.All[3], CityLooks.Current);
            Assert.Equal((1, 2), (ShopBase.ShopList[0].GetCurrentProductLevel(), card.GetOwnedCardNum()));
            Assert.Equal(1, VipRooms.VipRooms.Instance.GetUnlockNum());
            Assert.False(CanvasHelper.isAnyPanelOpening());
            Assert.Equal(1, Shopper.Saved.GetPiggyBankUnlockCityCount(0) - movesInTheBank);
            game.WaitUntil(() => CollectPiggyBankAnim.Instance.IsPlaying, withinSeconds: 2);
        });

    [Fact]
    public void A_later_plot_opens_the_pages_which_always_rest_on_one() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            // Shop indices count from zero, so the city's shop count is the index of the first
            // plot beyond it.
            var plot = GroundPlan.Shop(Cities.GetCurrentCityShopNum()).Centre;
            game.LookAt(plot, 20);
            game.TapAt(Screen.Size / 2);
            Assert.True(RenovationPanel.Instance.IsPanelOpening());
            RestsOn(1);
            Assert.Equal(3, Pages.GetPageNum());

            // A short drag springs back to the page it left, while the next one, 0.6 of the screen
            // width, turns the page.
            game.Drag(60, 0);
            RestsOn(1);
            game.Drag(0.6f * Screen.Width, 0);
            RestsOn(0);
            // The first page is already showing, so this tap must neither go below 0 nor wrap
            // round.
            game.Tap("CityPanel/Previous");
            RestsOn(0);
            game.Wheel(-1);
            RestsOn(1);
            game.Tap("CityPanel/Next");
            RestsOn(2);

            game.Tap("CityPanel/Close");
            game.Wait(0.5);
            // At the last city there is no next one to offer, so the panel rests on the final
            // page, whose index is one below the city number.
            Cities.HasUnlockCityNum = Cities.MaxCityNum;
            game.Tap("Bar/City");
            RestsOn(Cities.MaxCityNum - 1);
            Assert.False(game.Sees("Move here"));

            void RestsOn(int page)
            {
                game.Wait(1);
                // Progress runs from 0 to 1 over the gaps between pages, so multiplying by the
                // page count minus one gives the page index: 0.5 × 2 = 1 with three pages. A stop
                // between two pages gives a fraction and fails.
                Assert.Equal(page, Pages.scrollRect.Progress * (Pages.GetPageNum() - 1), tolerance: 0.001);
            }
        });

    /// <summary>City 2 multiplies nothing and opens with the first shop: neither the card nor the arrival may hide it.</summary>
    [Fact]
    public void The_card_and_the_arrival_say_what_a_city_pays_and_that_its_shops_come_later() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            Wallet.AddMoney(Cities.GetCityUnlockPrice(), true);
            game.Tap("Bar/City");
            game.Wait(1);
            var next = Pages.GetActivedPages().ElementAt(1).Require<RenovationPage>();
            Assert.Equal("All income ×1", next.IncomeFactor.Text);
            Assert.True(next.ShopsLater.ActiveInHierarchy);
            // City 2 raises the shop total from 3 to 6 and leaves the factor at 1, so the three
            // entries are its three shops.
            Assert.Equal(3, next.RenovationRewardItems.Count(item => item.Owner.Active));
            var glimpse = Pages.GetActivedPages().ElementAt(2).Require<RenovationPage>();
            Assert.False(glimpse.ShopsLater.ActiveInHierarchy);

            game.Tap("CityPanel/Move");
            game.WaitForMall();
            game.Wait(12);
            var hud = MainPanelController.Instance;
            // On arrival it names the new city, and says what it gives beside the unchanged factor.
            Assert.True(hud.cityBackHint.Active && hud.cityHintCityName.ActiveInHierarchy);
            Assert.Equal(
                ("Palm Bay", "New shops to build: 3\nAll income ×1"),
                (hud.cityHintCityName.Text, hud.cityHintBuffText.Text)
            );
            Assert.Equal(0, hud.cityBackHint.AnchoredPosition.X, tolerance: 1);
            Assert.True(game.Sees("Palm Bay"));

            // Page index 3 is city 4, the next one once three cities are open.
            Cities.HasUnlockCityNum = 3;
            game.Tap("Bar/City");
            game.Wait(1);
            Assert.Equal(
                "All income ×200",
                Pages.GetActivedPages().ElementAt(3).Require<RenovationPage>().IncomeFactor.Text
            );
        });

    /// <summary>
    /// Leaves a saved mall with the panel open. The main quest is one that reaching city 4
    /// completes, and the repeat quests are cleared so that a waiting quest can only be that one.
    /// The wallet is emptied before the price is added, since leftover money would blur the exact
    /// comparison. Saving comes before the tap, because the run killed at -1 must find this state
    /// again.
    /// </summary>
    static void OpenWithExactlyThePrice(Driver game)
    {
        game.Boot(MallSize.Middle);
        BillboardController.IsStopAddingStudent = true;
        var quests = QuestController.Instance;
        quests.questUserData.mainQuest = QuestUserItem.newQuestUserItem(
            quests.questData.quests.Values.First(quest =>
                quest is { questTarget: QuestTarget.EvolutionTimes, targetValue: 4 }
            )
        );
        quests.GetRepeatQuestes().Clear();
        quests.SaveUserData();
        Wallet.ClearMoney();
        Wallet.AddMoney(Cities.GetCityUnlockPrice(), true);
        Wallet.AddDiamond(7, true);
        StorageManager.Instance.SaveAllData(isSave: true);
        game.Tap("Bar/City");
        game.Wait(1);
    }
}
