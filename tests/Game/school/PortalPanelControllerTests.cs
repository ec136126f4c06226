/*
 * Plays the portal yard and its panel: building portals, buying their levels, the limit set by
 * open classrooms, and the figures shown. Panel, View and Portals reach the live game, so they are
 * used after the boot. The tests compare three things that must keep in step: the Portal data, the
 * rows in the panel's two lists and the count in its header. Forced unlocks set up a state without
 * paying, while taps and holds go through the real buttons.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class PortalPanelControllerTests
{
    static readonly PlayOptions School = new() { School = true };

    static PortalPanelController Panel => PortalPanelController.Instance;
    static PortalPanel View => Panel.portalPanel;
    static IReadOnlyList<Portal> Portals => Portal.PortalList;

    /// <summary>The header's count: built over allowed.</summary>
    static string Limit => View.Portal.GetRawTextComponent().Text.Split('>')[^1];

    [Fact]
    public void A_tap_on_the_empty_yard_builds_the_first_portal_whose_held_button_buys_levels_until_the_money_runs_out() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Assert.Equal((0, 1), (Portal.HasUnlockNum, ShopBase.HasUnlockNum));
                // The camera is brought to the yard first, so that the tap has its click area on
                // the screen.
                CameraController.Instance.MoveToTarget(SchoolPlan.PortalYard.Centre, 200);
                game.Wait(1.5);
                game.Tap("PortalYardClickArea");
                game.Wait(0.5);
                Assert.True(Panel.IsOpeningPanel && GameCanvasManager.IsPanelOpening(View.Owner));
                // Nothing is built yet, so there are no upgrade rows and one row to build. A
                // single open classroom allows two portals.
                Assert.Equal((0, 1, "0/2"), (View.UpgradeItemList.Count, View.BuildItemList.Count, Limit));
                // Tells where the close button can be reached. The panel would shift it by
                // growing, so its place stands in for the panel's size.
                Vector2? Close() => Targets.Reach(View.ClostBtn);
                var place = Close();

                game.Tap("Build/build");
                // The new row joins the list without the panel growing under the pointer.
                game.Wait(1.1);
                Assert.Equal(place, Close());
                var yard = TeleportsManager.Instance;
                // The data, the yard's look and the portal's own object must all show the new
                // portal.
                Assert.Equal((1, 1), (Portal.HasUnlockNum, yard.buildingConfig!.CurrentLevel));
                Assert.True(yard.teleportManagers[0].Owner.ActiveInHierarchy);
                // The built portal moves to the upgrade list, and the second one takes its place
                // as the row to build.
                Assert.Equal((1, 1, "1/2"), (View.UpgradeItemList.Count, View.BuildItemList.Count, Limit));
                // The next one is grey without the money, and a tap on it says how much more it needs.
                game.Tap("Build/build");
                game.ReadHint("build_money_lack", Tools.Readable(Portals[1].GetUnlockCost() - Wallet.Money));
                var row = View.UpgradeItemList[0];
                Assert.False(row.upgradeBtn.interactable);

                // Enough for levels 2 to 4 and a little over, not for level 5.
                var portal = Portals[0];
                // The step from a level costs 50 × 1.12^(level − 1): 50 + 56 + 62.72 = 168.72 for
                // three steps. The next would cost about 70.25, far more than the 1 left over.
                double three = Enumerable.Range(1, 3).Sum(level => 50 * Math.Pow(1.12, level - 1));
                Wallet.AddMoney(three + 1, true);
                game.Wait(1.1);
                Assert.True(row.upgradeBtn.interactable);
                // The hold goes on after the third purchase, so it is the money and not the
                // release that stops it at level 4.
                game.Hold("Portal1/upgrade", 2);
                Assert.Equal(4, portal.GetLevel());
                // Ending with exactly the 1 that was added on top shows that three levels were
                // charged and no fourth. Six decimals absorb the rounding of the powers.
                Assert.Equal(1, Wallet.Money, 6);
                game.Wait(1.1);
                Assert.Equal(("4", false), (row.Level.Text, row.upgradeBtn.interactable));
                Assert.Equal(GameConfig.GetTranslation("per_min", "46"), row.SpeedValue.Text);

                game.Tap("PortalPanel/Close");
                game.Wait(0.5);
                // Both the panel's own flag and the canvas manager have to report it closed.
                Assert.False(Panel.IsOpeningPanel || GameCanvasManager.IsPanelOpening(View.Owner));

                // A built portal opens the panel on its own row.
                game.Tap(yard.teleportManagers[0].clickAreaManager!.Owner);
                game.Wait(0.5);
                Assert.True(Panel.IsOpeningPanel);
            },
            School
        );

    [Fact]
    public void A_portal_beyond_the_open_classrooms_waits_for_the_next_one_and_the_top_level_shows_the_mark() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // With one classroom open, two portals use up the limit, so the third has to wait
                // for classroom index 1.
                Portals[0].Unlock(forced: true);
                Portals[1].Unlock(forced: true);
                // So much money that a grey button can only come from the classroom condition, and
                // the long hold cannot run dry before the top level.
                Wallet.AddMoney(1e15, true);
                Panel.Show(0);
                game.Wait(0.5);
                var build = View.BuildItemList.Single();
                Assert.Equal(
                    (GameConfig.GetTranslation("gra_condition", GameCanvasManager.GetClassroomName(1)), false),
                    (build.Desc.Text, build.buildBtn.Interactable)
                );
                game.Tap("Build/build");
                // The tap builds nothing, and the hint names the missing classroom instead of a
                // sum of money.
                Assert.Equal(2, Portal.HasUnlockNum);
                game.ReadHint("gra_condition", GameCanvasManager.GetClassroomName(1));

                game.Hold("Portal1/upgrade", 8);
                var row = View.UpgradeItemList[0];
                Assert.Equal(Portals[0].GetMaxLevel(), Portals[0].GetLevel());
                // At the top level the upgrade button is hidden and the mark stands in its place.
                Assert.Equal((false, true), (row.upgradeBtn.Owner.Active, row.MaxLevelImg.Active));

                ShopBase.ShopList[1].Unlock(forced: true);
                // The build row found earlier is still the one in use; it becomes available
                // without the panel being opened again.
                game.Wait(1.1);
                Assert.True(build.buildBtn.Interactable);
            },
            School
        );

    [Fact]
    public void With_every_portal_built_there_is_no_build_row_and_an_upgrade_keeps_the_limit_at_the_yards_number() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // The classrooms are opened first, since they set how many portals are allowed.
                // With all of them open the limit reaches the yard's 8.
                foreach (var shop in ShopBase.ShopList)
                    shop.Unlock(forced: true);
                foreach (var portal in Portals)
                    portal.Unlock(forced: true);
                Wallet.AddMoney(1e15, true);
                // 99 is beyond the last portal. The panel must still open, and it shows the end of
                // the list.
                Panel.Show(99);
                game.Wait(0.5);
                Assert.Equal((8, 0, "8/8"), (View.UpgradeItemList.Count, View.BuildItemList.Count, Limit));
                game.Tap("Portal8/upgrade");
                // An upgrade raises the level to 2 but must not be counted as another portal.
                Assert.Equal((2, "8/8"), (Portals[7].GetLevel(), Limit));
                // The offset equals the whole range, so the list is still at its end after the
                // upgrade and has not jumped back to the top.
                Assert.Equal(View.scrollRect.Range, View.scrollRect.Offset, 1);
            },
            School
        );

    /// <summary>
    /// The total is the sum of both portals, 40 + 26.25 = 66.25. German writes it with a comma,
    /// while English and Japanese use a point.
    /// </summary>
    [Theory]
    [InlineData("English", "26.25", "66.25")]
    [InlineData("German", "26,25", "66,25")]
    [InlineData("Japanese", "26.25", "66.25")]
    public void A_speed_with_decimals_uses_the_languages_decimal_mark(string language, string row, string total) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Portals[0].Unlock(forced: true);
                Portals[1].Unlock(forced: true);
                Wallet.AddMoney(1e6, true);
                Panel.Show(1);
                game.Wait(0.5);
                // The second portal's level 2 serves 26.25 a minute, beside the first's 40.
                game.Tap("Portal2/upgrade");
                // The row and the header are compared together, since both format a speed and both
                // must use the language's mark.
                Assert.Equal(
                    (GameConfig.GetTranslation("per_min", row), GameConfig.GetTranslation("per_min", total)),
                    (View.UpgradeItemList[1].SpeedValue.Text, View.SpeedValue.Text)
                );
            },
            new() { School = true, Language = language }
        );
}
