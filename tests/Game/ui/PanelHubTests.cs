/*
 * Drives the mall, grove and school panel hubs, picked by a string, through one script of shows
 * and hides, and then checks the mall's camera against its exit dialog. Enter brings a game up and
 * hands back its mask; Spawn then builds a panel with an Ok button and reduces it to three
 * delegates, so the script names no panel type. Enter has to run first, since Spawn puts its
 * panels into the running game. Results come from hit tests, each panel's open state and the log.
 */
using Varnholt.Scenes;
using Vivovoz;

namespace Varnholt.Tests;

/// <summary>What the three games' panel hubs share: the mask under the topmost panel, doubled opens and closes, the camera.</summary>
public class PanelHubTests
{
    sealed class MallPanel : PanelBase<MallPanel>;

    sealed class GrovePanel : VivovozPanelBase<GrovePanel>;

    sealed class SchoolPanel : PanelControllerBase;

    /// <summary>
    /// IsOpen is bound to IsPanelOpening, which stays true while a panel shrinks and turns false
    /// once it has gone.
    /// </summary>
    sealed record Opened(Action Show, Action Hide, Func<bool> IsOpen);

    static Opened Spawn(string game, string name)
    {
        var ok = new Button().Named("Ok").Sized(200);
        var panel = new Element(name).Holding(ok);
        switch (game)
        {
            case "mall":
                var mall = Stage.Spawn(panel.With(new Canvas(CanvasOrder.Panel), new MallPanel())).Require<MallPanel>();
                return new(mall.Show, mall.Hide, mall.IsPanelOpening);
            case "grove":
                var title = new Label("", TextStyles.Caption);
                panel.Holding(title);
                var grove = Stage
                    .Spawn(panel.With(new Canvas(CanvasOrder.Panel), new GrovePanel { Title = title, CloseBtn = ok }))
                    .Require<GrovePanel>();
                return new(grove.Show, grove.Hide, grove.IsPanelOpening);
            // "school" lands here, and so would a misspelt name, in this switch as in the one in
            // Enter.
            default:
                var school = Stage
                    .Spawn(panel.With(new Canvas(CanvasOrder.Panel), new SchoolPanel()))
                    .Require<SchoolPanel>();
                PanelRegistry.Disable(school.Owner);
                return new(school.Show, school.Hide, school.IsPanelOpening);
        }
    }

    static SceneObject Enter(Driver game, string which)
    {
        switch (which)
        {
            case "mall":
                game.Boot();
                return CanvasHelper.Instance.Mask;
            case "grove":
                game.Boot();
                var mask = PanelStage.DimMask();
                Stage.Spawn(
                    new Element("GroveHub")
                        .Holding(mask)
                        .With(new Canvas(CanvasOrder.Hud), new VivovozPanelHelper { Mask = mask })
                );
                game.Frames(2);
                return mask;
            default:
                SchoolScenes.Enter(game);
                return GameCanvasManager.Instance.Mask;
        }
    }

    [Theory]
    [InlineData("mall")]
    [InlineData("school")]
    [InlineData("grove")]
    public void The_mask_lies_under_the_topmost_and_doubled_opens_and_closes_count_once(string which) =>
        Sandbox.Play(game =>
        {
            var mask = Enter(game, which);
            var (under, over) = (Spawn(which, "Under"), Spawn(which, "Over"));
            var corner = new Vector2(5, 5);
            // The corner lies outside the 200 wide Ok button and the middle inside it, so the two
            // hits tell what covers the screen and which panel is on top.
            var middle = Screen.Size / 2;
            // The log says when a panel has opened and shut, which is what a reader of a player's log, or a mouse
            // moved by a script, waits for.
            var told = new List<string>();
            Log.Written += (_, text) =>
            {
                if (text.StartsWith("The panel ", StringComparison.Ordinal))
                    told.Add(text);
            };

            under.Show();
            // A second show of a panel already opening must add nothing: counted twice, Under
            // would need two hides, and the single one at the end would leave the mask up.
            under.Show();
            game.Wait(0.1);
            // After 0.1 s the panel is still growing; its line is due once the opening has ended.
            Assert.Empty(told);
            game.Wait(0.4);
            over.Show();
            game.Wait(0.5);
            Assert.Equal((mask, "Over/Ok"), (Ui.HitTest(corner), Path(Ui.HitTest(middle))));

            over.Hide();
            game.Frames(1);
            // One frame into its shrinking, Over is hidden again. Were this counted, it would use
            // up Under's place and the mask would go while Under is still open.
            over.Hide();
            game.Wait(0.05);
            Assert.True(over.IsOpen());
            game.Wait(0.2);
            Assert.Equal((false, true, true), (over.IsOpen(), under.IsOpen(), mask.Active));
            Assert.Equal((mask, "Under/Ok"), (Ui.HitTest(corner), Path(Ui.HitTest(middle))));

            under.Hide();
            game.Wait(0.3);
            Assert.Equal((false, false), (under.IsOpen(), mask.Active));
            Assert.Equal(
                [
                    "The panel Under is open",
                    "The panel Over is open",
                    "The panel Over is closed",
                    "The panel Under is closed",
                ],
                told
            );
        });

    static string Path(SceneObject? hit) => hit is null ? "" : $"{hit.Parent?.Name}/{hit.Name}";

    [Fact]
    public void The_exit_dialog_closing_over_a_mall_panel_leaves_the_camera_held_until_that_panel_closes() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            bool CameraFree() => CameraController.Instance.UpdateActived;
            var exit = Stage.Find<ExitController>()!;

            exit.Show();
            game.Wait(0.5);
            Assert.False(CameraFree());
            game.Tap("ExitDialog/Stay");
            game.Wait(0.5);
            // With nothing else open, closing the dialog frees the camera, which is the case the
            // second half is set against.
            Assert.True(CameraFree());

            game.Tap("Bar/Store");
            game.Wait(0.5);
            exit.Show();
            game.Wait(0.5);
            game.Tap("ExitDialog/Stay");
            game.Wait(0.5);
            // The store is still open beneath, so the dialog's close must not hand the camera
            // back; Escape then closes the store, and that does.
            Assert.Equal((true, false), (CanvasHelper.isAnyPanelOpening(), CameraFree()));
            game.Escape();
            game.Wait(0.5);
            Assert.Equal((false, true), (CanvasHelper.isAnyPanelOpening(), CameraFree()));
        });
}
