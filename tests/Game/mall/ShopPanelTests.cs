/*
 * Exercises the shop panel as a player meets it: buying and holding, paging between shops, turning
 * to the bonuses page, and the guide's hooks. Nearly all tests start from OpenFirstShop, which
 * leaves the panel open on shop 0 with a known sum of money, and then mix real taps with direct
 * calls on the controller. Results are read from three places, the shop's own levels, the panel's
 * view objects and the text on the screen, so a test fails when these drift apart.
 */
using Varnholt.Scenes;
using static NewGuideHelper;

namespace Varnholt.Tests;

public class ShopPanelTests
{
    static ShopPanelController Controller => ShopPanelController.Instance;
    static ShopPanel View => Controller.shopPanel;
    static ShopBase First => ShopBase.ShopList[0];
    /// <summary>
    /// Gives the mesh of the model on display, or null when there is none. Tests compare it by
    /// reference with Weapons.OnDisplay, which therefore has to hand out the same object each time.
    /// </summary>
    static Mesh? Turning => ShopPanelItem.Instance.Current?.Get<MeshView>()?.Mesh;

    /// <summary>
    /// Clears the wallet before adding, so the test has exactly the given sum whatever the boot
    /// granted. The wait lets the panel finish opening before the first tap.
    /// </summary>
    static void OpenFirstShop(Driver game, double money = 0)
    {
        game.Boot();
        UserGuideController.Step1_SetFinish(Command.Step1ClickMissionButton);
        Wallet.ClearMoney();
        Wallet.AddMoney(money, isShow: true);
        Controller.Open(0);
        game.Wait(0.6);
    }

    [Fact]
    public void Taps_buy_each_item_and_holding_reaches_a_new_weapon() =>
        Sandbox.Play(game =>
        {
            OpenFirstShop(game, 1e6);
            Assert.True(game.Sees("Wooden Sword"));
            var efficiency = First.GetCurrentEfficiencyLevel();
            foreach (var row in (string[])["Product", "Staff", "Efficiency"])
                game.Tap($"ShopPanel/{row}/upgrade");
            Assert.Equal(
                (2, 2, efficiency + 1),
                (First.GetCurrentProductLevel(), First.GetCurrentEmployeeNum(), First.GetCurrentEfficiencyLevel())
            );
            Assert.False(game.Sees("New weapon!"));

            // One tap above bought one level. Holding for 2 seconds has to buy enough of them to
            // cross into the next tier, which is what changes the weapon's name and model.
            game.Hold("Product/upgrade", 2);
            Assert.Equal(1, First.GetCurrentLessonIndex());
            Assert.True(game.Sees("Trusty Hatchet") && game.Sees("New weapon!"));
            Assert.Same(Weapons.OnDisplay(0, 1), Turning);
            Assert.True(game.Sees(Halvarsen.Tools.ConvertToReadableString(First.GetPerMinIncome(), "0.00")));

            Wallet.AddMoney(1e9, isShow: true);
            // Holding on past the limit must stop at 5 employees, where the mark for the maximum
            // takes the button's place.
            game.Hold("Staff/upgrade", 2);
            Assert.Equal(
                (5, false, true),
                (First.GetCurrentEmployeeNum(), View.Item2UpgradeBtn.Active, View.Item2UpgradeMaxMark.Active)
            );
        });

    [Fact]
    public void The_new_weapon_ribbon_keeps_to_the_weapon_and_off_the_bonuses_page() =>
        Sandbox.Play(game =>
        {
            OpenFirstShop(game, 1e6);
            game.Hold("Product/upgrade", 2);
            Assert.True(game.Sees("New weapon!"));
            game.Tap("SwitchSide");
            game.Wait(0.5);
            Assert.True(game.Sees("Shop bonuses"));
            Assert.False(game.Sees("New weapon!"));

            // A weapon bought on that page is greeted on its own side, as the player turns back to it.
            var tier = First.GetCurrentLessonIndex();
            // Ends only when a purchase changes the tier, so the money given at the start has to
            // last until then.
            while (First.GetCurrentLessonIndex() == tier)
                game.Tap("Product/upgrade");
            Assert.False(game.Sees("New weapon!"));
            game.Tap("SwitchSide");
            game.Wait(0.5);
            Assert.True(game.Sees("New weapon!"));
        });

    [Fact]
    public void A_button_wakes_at_exactly_its_price() =>
        Sandbox.Play(game =>
        {
            OpenFirstShop(game);
            var press = View.Item2UpgradeBtn.Require<ButtonPressComponent>();
            // For a cost of 100, say, the button must sleep at 99 and wake at 100. The refresh is
            // called directly, so no time has to pass between the two cases.
            foreach (var shortBy in (int[])[1, 0])
            {
                Wallet.ClearMoney();
                Wallet.AddMoney(First.GetUpgradeEmployeeNumCost() - shortBy, isShow: true);
                Controller.UpdateUIPerSec();
                Assert.Equal(shortBy == 0, press.interactable);
            }
        });

    [Fact]
    public void Paging_stops_at_the_next_shop_to_build_which_can_be_bought_there() =>
        Sandbox.Play(game =>
        {
            OpenFirstShop(game);
            Assert.False(View.LeftBtn.Active);
            game.Tap("NextShop");
            // A second step right, taken at once, must not go past shop 1, which is still to be
            // built.
            Controller.OnClickRightBtn();
            // The index changes at once, but the old name stays until the page has turned half a
            // second later.
            Assert.Equal((1, "Blade Forge"), (Controller.currentShopIndex, View.ShopName.Text));
            game.Wait(0.5);
            Assert.Equal(
                ("Archery Range", true, false),
                (View.ShopName.Text, View.UnlockPage.Active, View.RightBtn.Active)
            );
            Assert.Same(Weapons.OnDisplay(1, 0), Turning);

            var second = ShopBase.ShopList[1];
            Wallet.AddMoney(second.GetUnlockCost(), isShow: true);
            game.Wait(2.1);
            game.Tap("ShopPanel/Unlock");
            game.Wait(0.5);
            Assert.True(second.IsUnlocked());
            Assert.False(View.IsPanelOpening() || ShopPanelItem.Instance.shopItemCamera.Owner.Active);
        });

    [Fact]
    public void A_tap_on_the_shop_opens_its_panel() =>
        Sandbox.Play(game =>
        {
            OpenFirstShop(game);
            game.Tap("ShopPanel/Close");
            game.Wait(0.6);
            Assert.False(View.IsPanelOpening());
            // Projects the shop's centre on the ground to a point on the screen, so the tap has to
            // find the shop through the camera and not by a target's name.
            game.TapAt(Camera.Main!.WorldToScreen(GroundPlan.Shop(0).Centre).AsVector2());
            Assert.True(View.IsPanelOpening());
        });

    [Fact]
    public void Opening_tells_the_guide() =>
        Sandbox.Play(game =>
        {
            OpenFirstShop(game);
            SendCommand(Command.Step1ClickStore);
            List<Command> heard = [];
            // Subscribed only after the guide has been moved on to this step, so the list holds
            // nothing but what the two calls to Open send. Shop 0 is built and shop 1 is not,
            // hence the two different commands.
            ReceiveCommandDelegate += heard.Add;
            Controller.Open(0);
            Controller.Open(1);
            Assert.Equal([Command.Step1ClickStoreUpgradeButton, Command.OnStoreUnlockPanelOpen], heard);
        });

    [Fact]
    public void The_sixth_tap_shows_the_hold_tip_once() =>
        Sandbox.Play(game =>
        {
            OpenFirstShop(game, 1e6);
            for (var tap = 1; tap <= 7; tap++)
            {
                game.Tap("Product/upgrade");
                game.Wait(0.2);
                // The tip counts as shown while its scale is above zero. After the sixth tap the
                // longer wait lets it shrink away, so the seventh can prove that it does not
                // return.
                Assert.Equal(tap == 6, View.pressTip.Owner.LocalScale.X > 0);
                game.Wait(tap == 6 ? 3.2 : 0);
            }
            // The flag is stored although this test only taps and never holds.
            Assert.Equal(1, LocalStore.GetInt("HasEverLongPress_Key"));
        });

    /// <summary>The hold tip hides no button, no arrow and nothing written on either face of the stage.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hold_tip_covers_nothing_that_the_player_reads_or_presses(bool onTheBonuses) =>
        Sandbox.Play(game =>
        {
            OpenFirstShop(game, 1e6);
            if (onTheBonuses)
            {
                game.Tap("SwitchSide");
                game.Wait(0.5);
            }
            for (var tap = 1; tap <= 6; tap++)
                game.Tap("Product/upgrade");
            game.Wait(0.3);

            var tip = ((Element)View.pressTip.Owner).ScreenRect;
            var stage = Targets.Find(onTheBonuses ? "Faces/Back" : "Faces/Front");
            // Gathers whatever can be tapped, plus the active, non-empty labels of the face being
            // shown, and keeps those whose rectangle overlaps the tip. Paths are compared instead
            // of a count, so a failure names what is covered.
            var covered = Targets
                .Tappable()
                .Concat(stage.Subtree(includeInactive: false).OfType<Label>().Where(label => label.Text != ""))
                .Where(thing => !((Element)thing).ScreenRect.Intersect(tip).IsEmpty)
                .Select(thing => thing.Path);
            Assert.Empty(covered);
        });

    [Fact]
    public void The_back_shows_the_statue_and_a_card_until_it_runs_out() =>
        Sandbox.Play(game =>
        {
            OpenFirstShop(game);
            var (cards, side) = (CardController.instance, View.SideArea);
            Assert.Equal("Hint", side.area1SwithAnimator.StateName);
            var statue = cards.GetPiece(1);
            // Pieces are added one at a time until the statue reaches level 1, so the test does
            // not depend on how many a level takes.
            while (statue.GetLevel() < 1)
                statue.AddOwnedPieceNum(1);
            var card = cards.GetCards().First(card => card.type == Card.CardType.StoreFreeCd);
            // The card has to be owned before it can be used on shop 0.
            card.AddOwnedCardNum(1);
            cards.UseCard(card, 0);
            Controller.UpdateUI();

            game.Tap("SwitchSide");
            game.Wait(0.5);
            Assert.True(game.Sees("+10%") && game.Sees("No waiting"));
            Assert.Single(Reported.Named("dr_game_classroom_switch_click"));
            // The duration is in minutes and the wait in seconds, and one second more takes the
            // clock past the end.
            game.Wait(card.durationInMin * 60 + 1);
            Assert.False(side.cardContainer.Active);

            Controller.Open(0);
            game.Wait(0.6);
            Assert.True(game.Sees("Wooden Sword"));
            Assert.Equal(ShopSideArea.FrontState, side.area1SwithAnimator.StateName);
        });

    [Fact]
    public void The_guides_buttons_take_turns_while_it_explains_the_first_statue() =>
        Sandbox.Play(game =>
        {
            OpenFirstShop(game);
            var helper = ShopPanelSwitchHelper.Instance;
            Assert.False(helper.openButton.Active || helper.closeButton.Active);
            // The flag must be set before Setup runs, as neither button shows without it. From
            // then on each tap swaps one button for the other.
            UserGuideController.Instance.IsStepReceiveFirstPieceRunning = true;
            helper.Setup();
            game.Tap(helper.openButton);
            game.Wait(0.5);
            Assert.Equal((false, true), (helper.openButton.Active, helper.closeButton.Active));
            game.Tap(helper.closeButton);
            game.Wait(0.5);
            Assert.Equal((true, false), (helper.openButton.Active, helper.closeButton.Active));
        });

    [Fact]
    public void Closing_in_the_weekly_mode_reports_each_reward_level_once() =>
        Sandbox.Play(game =>
        {
            OpenFirstShop(game);
            GameModeData.Instance.CurrentGameMode = GameModeData.GameMode.Weekly;
            BattlePassData.Instance.Init();
            First.UpgradeProductLevel(forced: true, 60);
            // The second round closes the panel at an unchanged level and must add no further
            // report.
            for (var i = 0; i < 2; i++)
            {
                Controller.Open(0);
                Controller.OnClickCloseBtn();
            }
            Assert.Single(Reported.Named("weekly_reward_level"));
        });

    /// <summary>
    /// Values are clamped to 0..1 and NaN counts as 0. The dot starts at the top corner (0, 55) and
    /// runs along straight sides: 1/12 is the middle of the first side, between (0, 55) and (47.63,
    /// 27.5), which gives (23.82, 41.25). On a circle it would be (27.5, 47.63).
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 55)]
    [InlineData(float.NaN, 0, 0, 55)]
    [InlineData(1 / 12f, 1 / 12f, 23.82f, 41.25f)]
    [InlineData(0.5f, 0.5f, 0, -55)]
    [InlineData(3, 1, 0, 55)]
    public void The_rings_dot_follows_the_hexagon(float value, float fill, float x, float y) =>
        Sandbox.Play(_ =>
        {
            var bar = new LevelRing(new Element()).Bar;
            bar.value = value;
            Assert.Equal(fill, bar.fillBar.FillAmount);
            Assert.InRange(Vector2.Distance(new(x, y), bar.handle.Dot.AnchoredPosition), 0, 0.02f);
        });
}
