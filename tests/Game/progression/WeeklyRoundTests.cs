/*
 * Takes the weekly mall through a whole cycle: locked on Thursday, open on Friday, back home on
 * Monday and fresh again the next Friday. On the way it climbs the pass, collects free and paid
 * rewards and buys the pass. SleepUntil moves the clock to a weekday, Enter goes into the weekly
 * mall and Climb raises levels there. A second test scrolls the pass panel for missing pictures
 * and counts purchase listeners.
 */
namespace Varnholt.Tests;

public class WeeklyRoundTests
{
    static BattlePassData Pass => BattlePassData.Instance;

    [Fact]
    public void A_week_runs_from_Thursdays_countdown_to_a_fresh_start() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Middle);
            var home = NormalLevels();
            SleepUntil(game, DayOfWeek.Thursday);
            game.Tap("WeeklyLock");
            Assert.True(game.Sees("opens on Friday"));

            SleepUntil(game, DayOfWeek.Friday);
            // Keeps the normal mall's money, to be compared after the return on Monday.
            double savings = Enter(game);
            Climb(game, levels: 60);
            Assert.True(MainPanelController.Instance.battlePassRedPointImg.Active);
            game.Tap("Bar/Pass");
            game.Wait(0.5);
            // Neither tap may pay: rung 3 is tried before the first rung is collected, and the
            // paid side before the pass is bought. Diamonds are still 0 afterwards.
            game.Tap("Rung3/Free");
            game.Tap("Rung1/Paid");
            Assert.True(game.Sees("Buy the Weekend Pass"));
            game.Wait(2.5);
            Assert.Equal(0, Wallet.Diamond);
            TapAndReveal(game, "Rung1/Free");
            // The second tap on the same rung must add nothing, so the total stays at 5.
            TapAndReveal(game, "Rung1/Free");
            Assert.Equal(5, Wallet.Diamond);

            game.Tap("PassPanel/Buy");
            game.Wait(0.5);
            game.Tap("PurchaseSheet/Confirm");
            game.Wait(1.2);
            TapAndReveal(game, "PassPanel/Collect");
            // Collecting after the purchase adds 50 to the 5 already held.
            Assert.Equal(55, Wallet.Diamond);
            // Reads the status back from storage, so the two checks below test what was saved and
            // not just what was in memory.
            Pass.LoadStatus();
            Assert.False(BattlePassPanel.Instance.hasAnythingToReceive());
            Assert.True(Pass.GetRewardItemReceiveStatus(1, isLeftOrRight: false));

            SleepUntil(game, DayOfWeek.Monday);
            game.WaitForMall();
            Assert.False(GameModeData.IsWeekly);
            Assert.Equal(home, NormalLevels());
            // Money is kept apart for each mall, so the savings are untouched by the weekly
            // riches, while diamonds are shared and come home.
            Assert.Equal((savings, 55), (Wallet.Money, Wallet.Diamond));

            SleepUntil(game, DayOfWeek.Friday);
            Enter(game);
            Assert.Equal(GameModeData.WeeklyStartMoney, Wallet.Money);
            Assert.True(Pass.GetCurrentLevelSum() <= 1);
            Assert.False(Pass.IsBattlePassAvaliable() || Pass.GetRewardItemReceiveStatus(0, isLeftOrRight: true));
        });

    [Fact]
    public void Every_reward_has_a_picture_and_a_gone_scene_hears_no_purchase() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Middle);
            SleepUntil(game, DayOfWeek.Friday);
            Enter(game);
            game.Tap("Bar/Pass");
            game.Wait(0.5);
            var panel = BattlePassPanel.Instance;
            // A step of 0.125 is exact in binary, so the loop reaches 1 precisely and visits nine
            // positions. The scrolling is needed because the check sees just the rows on display.
            for (float progress = 0; progress <= 1; progress += 0.125f)
            {
                panel.scrollRect.Progress = progress;
                game.Frames(2);
                var rows = panel.optimizedLayoutController.displayDataList.Select(shown =>
                    shown.realObj.Require<BattlePassPanelRow>()
                );
                Assert.All(
                    rows.SelectMany(row => new[] { row.leftItem, row.rightItem }),
                    cell => Assert.NotNull(cell.rewardImage.Sprite)
                );
            }

            int listeners = PurchaseListeners();
            for (int press = 0; press < 2; press++)
            {
                game.Tap("PassPanel/Buy");
                game.Wait(0.5);
                game.Tap("PurchaseSheet/Close");
                game.Wait(3);
            }
            // Opening the purchase sheet twice may leave one listener more, not two, or a single
            // purchase would be handled twice.
            Assert.Equal(listeners + 1, PurchaseListeners());
            panel.Owner.DestroyNow();
            Assert.Equal(listeners, PurchaseListeners());
        });

    static int PurchaseListeners()
    {
        const System.Reflection.BindingFlags Hidden =
            System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;
        // An event's delegate is held in a private field of the same name, which reflection reads
        // here. At least one listener must exist, since an event without any holds null.
        var handlers = typeof(StoreController).GetField(nameof(StoreController.OnBuySuccess), Hidden)!;
        return ((Delegate)handlers.GetValue(StoreController.instance)!).GetInvocationList().Length;
    }

    static int[] NormalLevels() =>
        [.. ShopBase.ShopsOf(GameModeData.GameMode.Normal).Select(shop => shop.GetCurrentProductLevel())];

    static void SleepUntil(Driver game, DayOfWeek day)
    {
        // Adding 7 before the remainder keeps the count from going negative: from Friday to Monday
        // is (1 - 5 + 7) % 7 = 3 days, and the same weekday gives 0.
        game.AwayUnpaid((day - game.Now.DayOfWeek + 7) % 7 * TimeSpan.SecondsPerDay);
        game.Wait(2.1);
        // Closes whatever opened on the return, so the next tap reaches the mall.
        CanvasHelper.Instance.HideAllPanelWithoutAnim();
    }

    /// <summary>Gives the money that is left at home.</summary>
    static double Enter(Driver game)
    {
        // Read before the tap, because inside the weekly mall the wallet shows that mall's money.
        double savings = Wallet.Money;
        game.Tap("WeeklyEnter");
        game.WaitForMall();
        Assert.True(GameModeData.IsWeekly);
        return savings;
    }

    static void Climb(Driver game, int levels)
    {
        Wallet.AddMoney(1e30, true);
        var shop = ShopBase.ShopList[0];
        if (!shop.IsUnlocked())
            shop.Unlock(forced: false);
        // Starts from the present sum, read after any unlock, so a shop opened above is not
        // counted twice.
        for (int level = Pass.GetCurrentLevelSum(); level < levels; level++)
            shop.UpgradeProductLevel(forced: false, 1);
        game.Wait(2.1);
    }

    static void TapAndReveal(Driver game, string target)
    {
        game.Tap(target);
        game.FinishReveals();
    }
}
