/*
 * Checks the daily check-in page: which day can be claimed, what each kind of reward pays, and
 * that a day pays only once. Boot waits for the main panel's button, Open goes through it to the
 * page, and the tests then claim by tapping or by calling CheckIn directly. FinishOpenings clears
 * the book openings that cover the page after a claim, and NextDay moves the clock past midnight.
 * DailyCheckList holds the schedule, and some tests overwrite its first entry and call Refresh
 * before claiming.
 */
using static DailyCheckManager;
using static DailyCheckManager.DailyCheckUserItem;

namespace Varnholt.Tests;

public class DailyCheckManagerTests
{
    static readonly PlayOptions InSchool = new() { School = true };

    static LocalVideo Service => (LocalVideo)Outside.Video;

    static int OwnedCards => CardController.instance.GetOwnedCards().Sum(card => card.GetOwnedCardNum());

    static void Boot(Driver game)
    {
        game.Boot();
        // Open taps this button, so a test may go on only once it is active.
        game.WaitUntil(() => School.MainPanelController.Instance.mainPanel.DailyMainBtn.Active);
    }

    /// <summary>Opens the page from the main panel's button.</summary>
    static DailyCheckManager Open(Driver game)
    {
        game.Tap(School.MainPanelController.Instance.mainPanel.DailyMainBtn);
        game.Wait(0.5);
        return DailyCheckManager.Instance;
    }

    /// <summary>Skips through every opening that the claim began, and closes each.</summary>
    static void FinishOpenings(Driver game)
    {
        var opening = OpenCardController.Instance;
        // The next book may open as soon as one is closed, hence the loop. The limit of five keeps
        // an opening that never ends from hanging the test.
        for (int books = 0; books < 5 && opening.isShow; books++)
        {
            game.Wait(0.3);
            game.Tap(opening.SkipBtn);
            game.WaitUntil(() => opening.closeBtn.Active);
            game.Tap(opening.closeBtn);
            game.Wait(0.2);
        }
    }

    static void NextDay(Driver game)
    {
        // Leaves for the rest of the day plus 60 seconds, which lands one minute into the next
        // day.
        game.Away(Login.GetTodayLeftSec() + 60);
        game.Wait(1.1);
        // The absence may bring up the offline panel, which would cover the page, so it is closed
        // if it is open.
        if (School.OfflinePanelController.Instance.IsPanelOpening())
            School.OfflinePanelController.Instance.OnClickCloseBtn();
        game.Wait(0.5);
    }

    [Fact]
    public void Seven_trusted_clock_days_pay_the_schedule_once_each_and_turn_the_page() =>
        Sandbox.Play(
            game =>
            {
                Boot(game);
                var hint = School.MainPanelController.Instance.mainPanel.DailyMainHint;
                for (int day = 1; day <= 7; day++)
                {
                    Assert.True(hint.Active, $"day {day}");
                    var check = Open(game);
                    var days = check.GetDailyCheckUserItems();
                    // The list counts from 0 and dayCount from 1. On day 3, items 0 and 1 are
                    // Checked, item 2 is ToCheck and items 3 to 6 are NAToCheck.
                    Assert.Equal(day, days[day - 1].dayCount);
                    Assert.Equal(Status.ToCheck, days[day - 1].status);
                    Assert.All(days.Take(day - 1), earlier => Assert.Equal(Status.Checked, earlier.status));
                    Assert.All(days.Skip(day), later => Assert.Equal(Status.NAToCheck, later.status));
                    Assert.True(check.btnArea.Active);
                    // The last day of the page keeps its own ground until it is taken.
                    Assert.Same(check.FinalDaySprite, days[6].backSprite);

                    var entry = check.DailyCheckList[day - 1];
                    // Taken before the claim, as the checks below measure the difference it makes.
                    var (money, diamonds, cards) = (Wallet.Money, Wallet.Diamond, OwnedCards);
                    // The entry's value is in seconds and the profit is per minute. With 30 per
                    // minute and a value of 120, the fee is 30 * 120 / 60 = 60.
                    double fees = ShopBase.GetTotalShopsPerMinProfit() * entry.value / 60;
                    game.Tap(check.receiveBtn);
                    switch (entry.dailyCheckType)
                    {
                        case DailyCheckType.CoinSeconds:
                            // The wallet may gain up to one percent more than the fee, but no less
                            // than the fee.
                            Assert.InRange(Wallet.Money - money, fees, fees * 1.01);
                            // The banner shows the new balance only as the coins land.
                            Assert.True(Wallet.ShowMoney < Wallet.Money);
                            game.Wait(3);
                            Assert.Equal(Wallet.Money, Wallet.ShowMoney);
                            break;
                        case DailyCheckType.Diamond:
                            Assert.Equal(diamonds + entry.value, Wallet.Diamond);
                            break;
                        case DailyCheckType.MagicBook:
                            // The entry's value is the number of books. All their cards must be
                            // owned right after the tap, before any opening has been finished.
                            int perBook = (int)
                                Store.StoreDataWrapper.GetStoreItemGameItemListByID(entry.itemId)[0].value;
                            Assert.Equal(cards + perBook * entry.value, OwnedCards);
                            Assert.True(OpenCardController.Instance.isShow);
                            FinishOpenings(game);
                            break;
                    }
                    Assert.False(OpenCardController.Instance.isShow);
                    Assert.Equal((false, true, false), (check.btnArea.Active, check.tomorowArea.Active, hint.Active));
                    // On day 7 the index wraps to 0, where the item must already read day 8. So
                    // the page turns with the last claim and not at midnight.
                    var tomorrow = check.GetDailyCheckUserItems()[day % 7];
                    Assert.Equal((Status.TomorowCheck, day + 1), (tomorrow.status, tomorrow.dayCount));

                    // A second claim on the same day pays nothing.
                    (money, diamonds, cards) = (Wallet.Money, Wallet.Diamond, OwnedCards);
                    check.CheckIn(false);
                    Assert.Equal((day, diamonds, cards), (check.CheckInCount, Wallet.Diamond, OwnedCards));
                    game.Tap(check.closeBtn);
                    game.Wait(0.5);
                    // Also runs after day 7, so the check below the loop sees day 8 ready to be
                    // claimed.
                    NextDay(game);
                }

                var turned = DailyCheckManager.Instance.GetDailyCheckUserItems();
                Assert.Equal([8, 9, 10, 11, 12, 13, 14], turned.Select(day => day.dayCount));
                Assert.Equal(Status.ToCheck, turned[0].status);
            },
            InSchool
        );

    [Fact]
    public void The_video_pays_the_doubled_column_once_and_a_video_closed_early_pays_nothing() =>
        Sandbox.Play(
            game =>
            {
                Boot(game);
                var check = Open(game);
                // An amount after the video that is not twice the plain one.
                check.DailyCheckList[0] = new()
                {
                    dailyCheckType = DailyCheckType.Diamond,
                    value = 5,
                    doubleValue = 12,
                };
                // The entry was replaced behind the page's back, so the page has to be drawn
                // again.
                check.Refresh();
                double diamonds = Wallet.Diamond;
                game.Tap(check.doubleAdBtn);
                // The button is locked while the video plays, so a second tap cannot ask for
                // another one.
                Assert.False(check.doubleAdBtn.Interactable);
                game.Wait(1);
                // Closing early must leave the day unclaimed and free the button for another try.
                Service.Playing!.CloseEarly();
                game.Wait(1.5);
                Assert.Equal(
                    (diamonds, false, true),
                    (Wallet.Diamond, check.isTodayChecked(), check.doubleAdBtn.Interactable)
                );

                game.Tap(check.doubleAdBtn);
                // Long enough for the video to play to its end, after which the reward is paid
                // without another tap.
                game.Wait(7);
                // The payment is 12, the entry's own doubleValue. Doubling the plain value would
                // have given 10.
                Assert.Equal((diamonds + 12, 1, true), (Wallet.Diamond, check.CheckInCount, check.isTodayChecked()));
                // Once, to app analytics and then to attribution.
                Assert.Equal(2, Reported.Named("sign_in_reward_given").Select(sent => sent.Service).Distinct().Count());
                // The report counts days from 0, so the first claim is sent as day 0 although
                // CheckInCount is already 1.
                Assert.Equal(0, (int)Reported.Named("sign_in_reward_given")[0].Values["day"]!);
                // A reward that came again on the same day would pay nothing.
                check.CheckIn(true);
                Assert.Equal(diamonds + 12, Wallet.Diamond);
            },
            InSchool
        );

    [Fact]
    public void A_day_of_several_books_grants_them_all_before_the_first_opening_so_a_kill_loses_none_and_missed_days_skip_none()
    {
        using var machine = new Sandbox(InSchool);
        int owned = 0;
        // This run ends in the middle of an opening and without Quit, so the next one can find
        // only what the claim itself had stored.
        machine.Run(game =>
        {
            Boot(game);
            var check = Open(game);
            game.Tap(check.doubleAdBtn);
            game.Wait(7);
            var opening = OpenCardController.Instance;
            Assert.True(opening.isShow);
            game.Wait(1);
            // No card has been turned over yet, so the cards counted next must come from the claim
            // and not from the opening.
            Assert.Equal(0, opening.curCardNum);
            owned = OwnedCards;
            // Two small books of three cards each, all owned while the first is still being opened.
            Assert.Equal(2 * 3, owned);
        });
        // A minute later it is still the same day, so the claim must be remembered and the opening
        // must not come back.
        machine.Now += TimeSpan.FromMinutes(1);
        machine.Run(game =>
        {
            Boot(game);
            var check = DailyCheckManager.Instance;
            Assert.Equal((owned, 1, true), (OwnedCards, check.CheckInCount, check.isTodayChecked()));
            Assert.False(OpenCardController.Instance.isShow);
            check.CheckIn(false);
            Assert.Equal(owned, OwnedCards);
        });
        // Days missed skip nothing: the next claim is the schedule's next day.
        machine.Now += TimeSpan.FromDays(3);
        machine.Run(game =>
        {
            Boot(game);
            School.OfflinePanelController.Instance.OnClickCloseBtn();
            var check = DailyCheckManager.Instance;
            // Item 1 is the schedule's second day. Three days have passed, yet it is the one to
            // claim, because progress follows the number of claims and not the calendar.
            Assert.Equal(DailyCheckType.CoinSeconds, check.GetDailyCheckUserItems()[1].dailyCheckItem.dailyCheckType);
            Assert.Equal(Status.ToCheck, check.GetDailyCheckUserItems()[1].status);
            var (money, fees) = (
                Wallet.Money,
                ShopBase.GetTotalShopsPerMinProfit() * check.DailyCheckList[1].value / 60
            );
            check.CheckIn(false);
            // The second day pays coins, so the number of cards stays as it was after the first.
            Assert.Equal((2, owned), (check.CheckInCount, OwnedCards));
            Assert.InRange(Wallet.Money - money, fees, fees * 1.01);
        });
    }

    [Fact]
    public void A_card_day_counts_and_shows_its_card_but_adds_no_copies_while_cards_have_no_levels() =>
        Sandbox.Play(
            game =>
            {
                Boot(game);
                var check = Open(game);
                // The choice of card does not matter; the entry below only needs an id that
                // exists.
                var card = CardController.instance.idToCards.Values.First();
                check.DailyCheckList[0] = new()
                {
                    dailyCheckType = DailyCheckType.GainCards,
                    value = 2,
                    itemId = card.id,
                    doubleValue = 4,
                };
                check.Refresh();
                var view = check.dailyCheckItemControllerList[0];
                // An entry shows one kind of picture at a time, here the card without coin or gem.
                Assert.Equal(
                    (true, false, false),
                    (view.MagicCardObject.Active, view.CoinObject.Active, view.GemObject.Active)
                );
                Assert.Equal(GameConfig.GetTranslation(card.nameKey), view.magicCard.Title.Text);
                game.Tap(check.receiveBtn);
                // The entry's value is 2, but the card still has 0 copies, while the day itself
                // counts as claimed.
                Assert.Equal((0, 1), (card.GetOwnedCardNum(), check.CheckInCount));
            },
            InSchool
        );
}
