/*
 * Tests the school's hub in a small scene holding only the hub, two popups and the version check,
 * in place of the full school. EnterSchool boots the game, defines that scene under the school's
 * name and loads it. The tests then drive the hub's per-second callbacks, a reused general popup
 * and the forced update through taps, the escape key and waits.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class SchoolHubTests
{
    /// <summary>
    /// The scene is defined after Boot and before Load, so that Load builds this one. The three
    /// frames let its components start before a test uses their instances.
    /// </summary>
    static void EnterSchool(Driver game)
    {
        game.Boot();
        Stage.Define(SceneNames.School, Scene);
        Stage.Load(SceneNames.School);
        game.Frames(3);
    }

    static IEnumerable<SceneObject> Scene()
    {
        var (mask, cover, counter) = (PanelStage.DimMask(), new Element().Inactive(), new Element());
        // One flight serves as both the coin and the diamond animation, as these tests tell
        // neither apart.
        var flight = Flights.Build(Icons.Coin, Theme.Gold, counter);
        yield return Kit.Screen("Hub", CanvasOrder.Hud, mask, cover, counter, flight.Owner)
            .With(
                new GameCanvasManager
                {
                    Mask = mask,
                    LoadingMask = cover,
                    IconListConfig = ClassroomIcons.Build(),
                    coinAnimation = flight,
                    diamondAnimation = flight,
                }
            );
        yield return PopupLayouts.General();
        yield return PopupLayouts.Exit(new Element());
        yield return new SceneObject("Update").With(new ForceUpdateController());
    }

    [Fact]
    public void The_hub_reports_its_start_ticks_each_second_and_keeps_escape_from_an_open_popup() =>
        Sandbox.Play(game =>
        {
            EnterSchool(game);
            var (hub, popup) = (GameCanvasManager.Instance, GeneralPopupPanel.Instance);
            Assert.Single(Reported.Named("T0F"));
            int ticks = 0;
            hub.AddToUpdatePerSec(() => ticks++);
            // Leaves 0.2 seconds to spare past the second tick, so that the count does not hang on
            // the exact frame.
            game.Wait(2.2);
            Assert.Equal(2, ticks);

            popup.Init(GeneralPopupPanel.Type.yes_yes_close);
            // Init is called again below for another layout, and must drop this handler. If it
            // survived and ran, the test would fail here.
            popup.GetYesButton(1)!.Clicked += () => Assert.Fail("An earlier use's action was kept.");
            Assert.Null(popup.GetNoButton(0));
            popup.Init(GeneralPopupPanel.Type.no_yes);
            // The index lies far beyond the buttons of this layout and still yields a yes button,
            // the one tapped as RightYes below.
            popup.GetYesButton(5)!.Clicked += popup.DefaultClose;
            popup.DefaultOpen();
            game.Wait(0.4);
            game.Escape();
            // This layout has no close button, so escape must leave the popup standing and must
            // not bring up the question about leaving the game either.
            Assert.Equal(
                (true, false, false),
                (hub.Mask.Active, popup.CloseBtn.Active, game.Sees("Done for the Day?"))
            );
            game.Tap("RightYes");
            game.Wait(0.3);
            Assert.False(hub.Mask.Active);
        });

    [Fact]
    public void An_old_version_is_sent_to_the_store() =>
        Sandbox.Play(game =>
        {
            // Set before the game boots, so that the version check finds the higher minimum when
            // the scene starts.
            game.OverrideRemoteConfig("""{ "min_available_version": "9.0.0" }""");
            EnterSchool(game);
            game.Wait(0.5);
            game.Tap("MidYes");
            Assert.True(ForceUpdateController.isNeedToUpdate);
            // Comparing the whole list also shows that the store page was opened once and nothing
            // else was.
            Assert.Equal([ServiceSettings.Get("school_store_page")], ((LocalLinks)Outside.Links).Opened);
        });
}
