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

    /// <summary>
    /// Classrooms built in an earlier visit, the Music Room among them, in a tall window and a wide one: at the next
    /// start, once the HUD's offers have come, the middle of every one of them lies clear of the HUD.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 3)]
    [InlineData(540, 960, 5)]
    [InlineData(750, 1334, 4)]
    [InlineData(1280, 800, 13)]
    public void The_view_opens_with_the_classrooms_built_earlier_clear_of_the_huds_buttons(
        int width,
        int height,
        int built
    )
    {
        var options = new PlayOptions
        {
            School = true,
            Width = width,
            Height = height,
        };
        using var machine = new Sandbox(options);
        machine.Run(game =>
        {
            game.Boot();
            for (int index = 1; index < built; index++)
                Assert.True(ShopBase.ShopList[index].Unlock(true));
            game.Wait(1);
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            game.Wait(3);
            var covered = Enumerable
                .Range(0, built)
                .Where(room =>
                    !InClearSight(
                        ClassroomState.Pixels(Camera.Main!, ClassroomState.Middle(SchoolPlan.Classroom(room).Centre))
                    )
                )
                .ToArray();
            Assert.True(covered.Length == 0, $"rooms {string.Join(", ", covered)} covered in {Screen.Size}");
        });
    }
}
