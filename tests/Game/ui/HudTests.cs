/*
 * Plays the main screen of whole booted malls: the camera lock, Escape, the exit dialog, the
 * weekly mode, the boosts and the discount badge. The tests tap buttons by path, wait out the
 * animations and then read the state. Saved values such as the number of unlocked cities are
 * written before Boot, so that the game starts with them. Tests of the weekly mode also fix the
 * starting day, since the buttons depend on it.
 */
using Varnholt.Scenes;
using static GameModeData;

namespace Varnholt.Tests;

public class HudTests
{
    const double Day = 24 * 3600;

    static MainPanelController Hud => MainPanelController.Instance;

    /// <summary>
    /// Noon UTC lies half a day from either midnight, so the seconds a test plays cannot tip it
    /// into another day.
    /// </summary>
    static PlayOptions OnWednesday => new() { Start = new(2026, 12, 16, 12, 0, 0, DateTimeKind.Utc) };

    [Fact]
    public void Panels_lock_the_camera_and_a_drag_opens_nothing() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var camera = Camera.Main!;
            game.Tap("Right/Stats");
            game.Wait(0.4);
            Assert.True(CanvasHelper.Instance.Mask.Active);
            Assert.True(game.Sees("Lv.1"));
            Assert.False(PanAndZoom());

            // The exit dialog comes and goes over the panel without freeing the camera.
            Stage.Find<ExitController>()!.Show();
            game.Wait(0.4);
            game.Tap("ExitDialog/Stay");
            game.Wait(0.3);
            Assert.False(PanAndZoom());

            game.Tap("StatPanel/Close");
            game.Wait(0.3);
            Assert.True(PanAndZoom());

            var shop = Stage.FindAll<ShopClickManager>().First(area => area.index == 0).Owner;
            // The drag starts on the very shop that is tapped afterwards, so only the 120 pixels
            // of movement can explain why the first touch opens nothing.
            var start = game.PointOn(shop);
            game.Press(start);
            game.MovePointer(start + new Vector2(120, 0));
            game.Frames(8);
            game.Release();
            game.Wait(1);
            Assert.False(ShopPanelController.Instance.shopPanel.IsPanelOpening());
            game.Tap(shop);
            game.Wait(1);
            Assert.True(ShopPanelController.Instance.shopPanel.IsPanelOpening());

            // Tries a drag of 20 pixels and a wheel notch together, and returns whether position
            // or size changed. False therefore proves that both are locked, while true proves only
            // that at least one is free.
            bool PanAndZoom()
            {
                var before = (camera.Owner.Position, camera.Size);
                game.Press(new(5, Screen.Size.Y / 3));
                game.MovePointer(new(25, Screen.Size.Y / 3));
                game.Wheel(-1);
                game.Release();
                game.Wait(0.5);
                return before != (camera.Owner.Position, camera.Size);
            }
        });

    [Fact]
    public void Escape_closes_what_lies_on_top_one_thing_at_a_time() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            game.Tap("Bar/Store");
            game.Wait(0.5);
            Stage.Find<ExitController>()!.Show();
            game.Wait(0.5);
            // The calls run from left to right. The first closes the dialog and leaves the store,
            // the second closes the store, and the third finds nothing open and asks about
            // quitting.
            Assert.Equal([(true, false), (false, false), (false, true)], [Escape(), Escape(), Escape()]);

            (bool Store, bool Exit) Escape()
            {
                game.Escape();
                game.Wait(0.5);
                return (CanvasHelper.isAnyPanelOpening(), game.Sees("Closing Time?"));
            }
        });

    /// <summary>
    /// The question before quitting names the hours of time away that the mall pays, and names them anew each time it
    /// asks: hiring the Night Manager after it first showed lengthens them from two to ten.
    /// </summary>
    [Fact]
    public void The_exit_dialog_names_the_hours_that_time_away_pays() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New, carsArrive: false);
            Assert.Contains("for up to 2 hours", Asked());

            Shopper.Platform.Sheet = null;
            game.Buy(Shopper.Shop.offlineManagerStoreItem.id);
            game.Wait(1);
            // Escape would close an open panel before it asks anything, so whatever the purchase
            // left open has to go first.
            CanvasHelper.Instance.HideAllPanelWithoutAnim();
            Assert.True(Buffs.OfflineManager);
            Assert.Contains("for up to 10 hours", Asked());

            // Leaves through Stay, so that it can be called again in the same run. Single fails if
            // the sentence is missing or shows twice.
            string Asked()
            {
                game.Escape();
                game.Wait(0.4);
                var asked = game.Texts().Single(text => text.StartsWith("Your mall is saved"));
                game.Tap("ExitDialog/Stay");
                game.Wait(0.4);
                return asked;
            }
        });

    [Fact]
    public void Escape_leads_to_the_exit_dialog_whose_confirm_saves_and_quits()
    {
        // One sandbox serves both runs, so the second boots from what the first one saved.
        using var machine = new Sandbox();
        machine.Run(game =>
        {
            game.Boot();
            ShopBase.ShopList[0].UpgradeProductLevel(forced: true, 6);
            game.Escape();
            game.Wait(0.4);
            game.Tap("ExitDialog/Stay");
            game.Wait(0.3);
            // Stay must close the dialog without asking to quit; otherwise the later check of
            // QuitRequested would prove nothing about the Quit button.
            Assert.Equal((false, false), (App.QuitRequested, game.Sees("Closing Time?")));
            game.Escape();
            game.Wait(0.4);
            game.Tap("ExitDialog/Quit");
            Assert.True(App.QuitRequested);
        });
        machine.Run(game =>
        {
            game.Boot();
            // Level 1 plus the 6 forced levels, read back from the save.
            Assert.Equal(7, ShopBase.ShopList[0].GetCurrentProductLevel());
        });
    }

    [Fact]
    public void The_weekly_buttons_follow_the_week_and_the_way_in_closes_with_it() =>
        Sandbox.Play(
            game =>
            {
                LocalStore.SetInt("HasUnlockCityNum", 2);
                game.Boot();
                // The days add up from call to call: Wednesday shows neither button, Thursday the
                // lock, Friday both, and the Monday after it the lock alone.
                Assert.Equal((false, false), After(days: 0));
                Assert.Equal((false, true), After(days: 1));
                Assert.Equal((true, true), After(days: 1));
                Assert.Equal((false, true), After(days: 3));

                (bool Enter, bool Lock) After(int days)
                {
                    game.Away(days * Day);
                    game.Wait(2.1);
                    return (Hud.weeklyModeEnterBtn.Active, Hud.weeklyModeLockBtn.Active);
                }
            },
            OnWednesday
        );

    [Fact]
    public void The_curtain_covers_each_switch_of_mode_until_the_new_mall_is_there() =>
        Sandbox.Play(
            game =>
            {
                LocalStore.SetInt("HasUnlockCityNum", 3);
                game.Boot();
                game.Wait(2.1);
                Assert.True(Hud.cityBackHint.Active);
                // This run starts two days after the Wednesday, on the Friday when the way in is
                // open.
                Switch("WeeklyEnter", GameMode.Weekly);
                Assert.Equal(
                    (false, true, false),
                    (Hud.cityBtn.Active, Hud.battlePassBtn.Active, Hud.cityBackHint.Active)
                );

                // Without a mall to come back to, the trucks keep driving.
                Stage.Define(SceneNames.School, () => []);
                // The callback loads a scene defined without objects, so no mall arrives to end
                // the curtain. Thirteen seconds is well past the 7.2 within which Switch sees an
                // ordinary change finish.
                var curtain = LoadingRebuild.Instance;
                curtain.beginLoadingComplete = () => Stage.Load(SceneNames.School);
                curtain.BeginLoading();
                game.Wait(13);
                Assert.True(LoadingRebuild.IsRebuild);
                // Once the mall is loaded the curtain can end, which the tap on the way out needs.
                Stage.Load(SceneNames.Mall);
                game.WaitForMall();

                Switch("WeeklyExit", GameMode.Normal);
                // Inactive ones count too: after three uses there must still be a single curtain
                // and no leftovers.
                Assert.Single(Stage.FindAll<LoadingRebuild>(includeInactive: true));

                // Follows one change along its time: after 0.9 seconds the old mode still runs,
                // after 6.8 the curtain is still up, and by 7.2 it is gone and the new mode is in
                // place.
                void Switch(string button, GameMode mode)
                {
                    game.Tap(button);
                    game.Wait(0.9);
                    Assert.NotEqual(mode, GameModeData.Instance.CurrentGameMode);
                    game.Wait(5.9);
                    Assert.True(LoadingRebuild.IsRebuild);
                    game.Wait(0.4);
                    Assert.Equal((false, mode), (LoadingRebuild.IsRebuild, GameModeData.Instance.CurrentGameMode));
                }
            },
            OnWednesday with
            {
                Start = OnWednesday.Start.AddDays(2),
            }
        );

    [Fact]
    public void Boosts_come_and_go_in_the_strip_and_the_panel() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // The strip is inactive until a boost runs, so a search of active objects alone would
            // miss it.
            var strip = Stage.Find("BuffStrip/Buffs", includeInactive: true)!;
            Assert.False(strip.Active);
            var videos = BonusADData.Instance;
            // The factor climbs from 1 to 1.5 and then to 2.5, where the loop stops; the check
            // further down makes sure it did not overshoot.
            while (videos.GetADOnlyBonus() < 2.5)
                videos.OnFinishWatchAdTrigger();
            game.Wait(1);
            game.Tap("Hud/Buffs");
            game.Wait(0.4);
            Assert.Equal(2.5, videos.GetADOnlyBonus());
            Assert.Contains("x2.5", game.Texts());

            // One second past the end of the boost. The panel stays open, so its row has to vanish
            // while it is being shown.
            game.Away(videos.GetEffectLeftTimeSec() + 1);
            game.Wait(1);
            Assert.Equal((false, false), (strip.Active, game.Sees("Extra income")));

            Shopper.Platform.Sheet = null;
            game.Buy(Shopper.Shop.adFreeStoreItem.id);
            game.Wait(1);
            Assert.Equal((true, true), (strip.Active, game.Sees("Rewards without watching")));
        });

    /// <summary>
    /// The videos' tiers add 50, 100 and 150 % in turn, and a bought sales manager takes the first tier for good, so that
    /// the videos begin at the second. The row shows the videos' factor as it is, whole or not.
    /// </summary>
    [Theory]
    [InlineData(1, false, "x1.5")]
    [InlineData(2, false, "x2.5")]
    [InlineData(3, false, "x4")]
    [InlineData(2, true, "x3.5")]
    public void The_video_boost_shows_its_factor_unrounded(int videos, bool manager, string shown) =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // The purchase has to come before the videos, because it decides the tier they begin
            // at: two videos then give 1 + 1 + 1.5 = 3.5, where without it they give 1 + 0.5 + 1 =
            // 2.5.
            if (manager)
            {
                Shopper.Platform.Sheet = null;
                game.Buy(Shopper.Shop.SalesManagerAStoreItem.id);
            }
            for (int video = 0; video < videos; video++)
                BonusADData.Instance.OnFinishWatchAdTrigger();
            game.Wait(1);
            game.Tap("Hud/Buffs");
            game.Wait(0.4);
            Assert.Contains(shown, game.Texts());
        });

    [Fact]
    public void A_discount_badge_shows_only_while_its_item_is_the_one_on_offer() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var discounts = DiscountController.instance;
            // Skips ahead an hour at a time until a discount is out and names an item. The bound
            // of 100 makes the test fail instead of running forever if none comes.
            for (int hour = 0; discounts.IsHiding() || discounts.GetCurrentDiscountStoreItem() is null; hour++)
            {
                Assert.True(hour < 100);
                game.Away(Shopper.Hour);
                game.Wait(1.1);
            }
            var bubble = Kit.BubbleButton(Icons.Tag).WithDiscountOf(discounts.GetCurrentDiscountStoreItem()!.id);
            Stage.Spawn(Kit.Screen("Offer", CanvasOrder.Hud, bubble));
            game.Frames(2);
            var badge = bubble.Require<MainPanelDiscountObject>();
            // Badge and caption share the bubble, and one gives way to the other.
            Assert.Equal((true, false), (badge.parent.Active, bubble.Caption.Active));
            // Accepts whole tens only: -30% passes, -25% and -5% do not.
            Assert.Matches(@"^-\d0%$", badge.discount.Text);

            // The badge is already on show, so this checks that it looks at its item again and
            // does not decide only once.
            badge.id = "no such item";
            game.Wait(1.1);
            Assert.Equal((false, true), (badge.parent.Active, bubble.Caption.Active));
        });
}
