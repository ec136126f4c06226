using Varnholt.Scenes;

namespace Varnholt.Tests;

public class ClassroomInSightTests
{
    const int MusicRoom = 2;

    /// <summary>The classroom's floor as the window shows it, in pixels from the bottom left.</summary>
    static Rect OnScreen(int classroom)
    {
        var (plot, camera) = (SchoolPlan.Classroom(classroom), Camera.Main!);
        Vector3[] corners =
        [
            new(plot.West, 0, plot.South),
            new(plot.West, 0, plot.North),
            new(plot.East, 0, plot.South),
            new(plot.East, 0, plot.North),
        ];
        var pixels = corners.Select(corner => camera.WorldToScreen(corner)).Select(p => new Vector2(p.X, p.Y));
        return new(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
    }

    static bool InClearSight(Rect room) =>
        new Rect(Vector2.Zero, Screen.Size).Intersect(room) == room && !HudCover.Covers(room);

    // The third classroom stands west of the first two, which the view opens on: in a tall window, under the HUD's left
    // column of buttons. The view is left alone where the room is in sight already.
    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(750, 1334, true)]
    [InlineData(1600, 900, false)]
    public void A_classroom_built_under_the_huds_buttons_is_brought_into_sight_once_its_page_closes(
        int width,
        int height,
        bool covered
    ) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Assert.True(ShopBase.ShopList[MusicRoom - 1].Unlock(true));
                game.Wait(1.5);
                Assert.Equal(!covered, InClearSight(OnScreen(MusicRoom)));
                var before = CameraController.Instance.Owner.Position;

                Wallet.AddMoney(ShopBase.ShopList[MusicRoom].GetUnlockCost(), true);
                GameCanvasManager.Instance.OpenLessonPanel(MusicRoom);
                game.Wait(1.1);
                game.Tap("Build");
                Assert.True(ShopBase.ShopList[MusicRoom].IsUnlocked());
                game.Wait(0.5);
                // While the page is open the view stays where it is.
                Assert.Equal(before, CameraController.Instance.Owner.Position);
                game.Tap("LessonPanel/Paper/Close");
                game.Wait(1.5);
                Assert.True(InClearSight(OnScreen(MusicRoom)), $"{OnScreen(MusicRoom)} in {Screen.Size}");
                Assert.Equal(covered, CameraController.Instance.Owner.Position != before);
                game.Tap($"ClassroomTap{MusicRoom + 1}");
                game.Wait(0.5);
                Assert.Equal(MusicRoom, LessonPanelController.Instance.currentLessonIndex);
            },
            new()
            {
                School = true,
                Width = width,
                Height = height,
            }
        );
}
