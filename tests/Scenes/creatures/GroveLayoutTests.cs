namespace Varnholt.Tests;

using Vivovoz;

public class GroveLayoutTests
{
    static readonly string[] Buttons = ["Grove/Back", "Grove/Challenges", "Grove/Cultivate", "Grove/Rebirth", "Step"];

    /// <summary>The plants and the creatures on them, without the sky drawn above them, in window pixels.</summary>
    static Rect Garden()
    {
        var picture = Stage.All().OfType<Image>().First(image => image.Sprite?.Name == "creatures/grove_creatures");
        var drawn = picture.ScreenRect;
        float shown = 1 - Scenes.CreatureLook.GardenTop / picture.Sprite!.Size.Y;
        return drawn with { Max = drawn.Max with { Y = drawn.Min.Y + drawn.Height * shown } };
    }

    static bool Overlap(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    [Fact]
    public void The_garden_stays_in_sight_beside_or_above_the_list_at_every_shape_of_window_and_through_a_resize() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                foreach (var creature in Grove.World.creatures)
                    creature.SetLevel(1);
                VivovozMainPanelController.Instance.InitScrollView();
                foreach (
                    var (width, height, wide) in new[]
                    {
                        (540, 960, false),
                        (1920, 1080, true),
                        (800, 600, true),
                        (1280, 720, true),
                        (600, 1200, false),
                    }
                )
                {
                    (Screen.Width, Screen.Height) = (width, height);
                    game.Frames(2);
                    var size = $"{width}x{height}";
                    var garden = Garden();
                    var list = Stage.All().OfType<ScrollView>().Single(view => view.Name == "Creatures").ScreenRect;
                    var ribbon = (Element)Targets.Find("Grove/Ribbon");
                    Assert.True(garden.Width > width / 4f, $"{size}: a garden {garden.Width} wide");
                    Assert.True(
                        garden.Min.X >= -1
                            && garden.Min.Y >= -1
                            && garden.Max.X <= width + 1
                            && garden.Max.Y <= height + 1,
                        $"{size}: the garden runs out of the window, {garden}"
                    );
                    Assert.False(Overlap(garden, list), $"{size}: the list {list} covers the garden {garden}");
                    Assert.False(Overlap(garden, ribbon.ScreenRect), $"{size}: the ribbon covers the garden");
                    foreach (var button in Buttons)
                        Assert.False(Overlap(garden, ((Element)Targets.Find(button)).ScreenRect), $"{size}: {button}");
                    // In a wide window the list stands beside the garden and uses the room at the right.
                    Assert.Equal(wide, list.Min.X >= garden.Max.X);
                    if (wide)
                        Assert.True(list.Max.X > width * 0.9f, $"{size}: the list ends at {list.Max.X}");

                    foreach (var button in Buttons)
                        Assert.True(Targets.Reach(Targets.Find(button)) is not null, $"{size}: {button} out of reach");
                }
                game.Tap("Step");
                Assert.Equal(10, VivovozMainPanelController.Instance.selectUpgradeLevelNum);
                game.Tap(VivovozMainPanelController.Instance.itemList[^1].UpgradeBtn);
            },
            Grove.School
        );
}
