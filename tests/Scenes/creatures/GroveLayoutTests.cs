/*
 * Checks the creature world's main screen: which creatures the garden draws, and how the garden,
 * list, ribbon and buttons share the window. Both tests enter through Grove.Enter and change the
 * creatures' data directly, then let frames pass before they measure. The measuring helpers return
 * rectangles in window pixels, with Y growing upwards, and search the stage afresh at each call,
 * so they follow a resize.
 */
namespace Varnholt.Tests;

using Vivovoz;

public class GroveLayoutTests
{
    static readonly string[] Buttons = ["Grove/Back", "Grove/Challenges", "Grove/Cultivate", "Grove/Rebirth", "Step"];

    /// <summary>The plants and the creatures on them, without the sky drawn above them, in window pixels.</summary>
    static Rect Garden()
    {
        var picture = Stage.All().OfType<Image>().First(image => image.Sprite?.Name == "creatures/grove_garden");
        var drawn = picture.ScreenRect;
        // The sky is cut off as a share of the picture's height, so the cut holds at any drawn
        // size. Were GardenTop a quarter of the sprite's height, shown would be 0.75 and the lower
        // three quarters would remain.
        float shown = 1 - Scenes.CreatureLook.GardenTop / picture.Sprite!.Size.Y;
        return drawn with { Max = drawn.Max with { Y = drawn.Min.Y + drawn.Height * shown } };
    }

    static bool Overlap(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    /// <summary>The creatures drawn in the garden, by name, each by the middle of its picture in window pixels.</summary>
    static Dictionary<string, Rect> GardenCreatures()
    {
        var garden = Stage.Find("Garden")!;
        // Names are the keys, so a creature drawn twice would throw here. Middle trims 12% off
        // each side, which leaves 76 of 100 pixels, so that neighbours whose empty margins touch
        // do not count as overlapping.
        return Stage
            .All()
            .OfType<Image>()
            .Where(image => image.IsWithin(garden) && image.Sprite?.Name.StartsWith("creatures/creature_") == true)
            .Where(Canvas.Shows)
            .ToDictionary(image => image.Name, image => Middle(image.ScreenRect));

        // The art of a creature keeps clear of the edges of its square, by about a tenth of its side.
        static Rect Middle(Rect square) => new(square.Min + square.Size * 0.12f, square.Max - square.Size * 0.12f);
    }

    [Fact]
    public void The_garden_shows_only_the_creatures_that_the_player_has_and_none_over_another() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                Assert.Equal(["Creature1"], GardenCreatures().Keys);

                // The currency is set behind the panel's back, so the wait comes before the tap to
                // let the upgrade button catch up with it.
                Grove.World.currency = 1e6;
                game.Wait(1.1);
                game.Tap(VivovozMainPanelController.Instance.itemList[1].UpgradeBtn);
                game.Frames(2);
                Assert.Equal(["Creature1", "Creature2"], GardenCreatures().Keys.Order());

                // Level 1 is what puts a creature in the garden, so this fills it and gives the
                // overlap check its most crowded case.
                foreach (var creature in Grove.World.creatures)
                    creature.SetLevel(1);
                game.Frames(2);
                var drawn = GardenCreatures();
                Assert.Equal(Grove.World.creatures.Count, drawn.Count);
                // The ordinal comparison yields each pair once and never a creature with itself:
                // A, B and C give A-B, A-C and B-C.
                foreach (
                    var (one, other) in drawn.SelectMany(
                        a => drawn.Where(b => string.CompareOrdinal(a.Key, b.Key) < 0),
                        (a, b) => (a, b)
                    )
                )
                    Assert.False(Overlap(one.Value, other.Value), $"{one.Key} stands over {other.Key}");
            },
            Grove.School
        );

    [Fact]
    public void The_garden_stays_in_sight_beside_or_above_the_list_at_every_shape_of_window_and_through_a_resize() =>
        Sandbox.Play(
            game =>
            {
                Grove.Enter(game);
                foreach (var creature in Grove.World.creatures)
                    creature.SetLevel(1);
                // The levels were set without a purchase, so the list is set up again before its
                // layout is measured.
                VivovozMainPanelController.Instance.InitScrollView();
                // One running game goes through the sizes in turn, so a layout left over from the
                // previous shape would show. The flag is the expected arrangement; 800x600 already
                // counts as wide.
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
                    // The new size needs frames to reach the layout; measuring straight away could
                    // read the old rectangles.
                    game.Frames(2);
                    var size = $"{width}x{height}";
                    var garden = Garden();
                    var list = Stage.All().OfType<ScrollView>().Single(view => view.Name == "Creatures").ScreenRect;
                    var ribbon = (Element)Targets.Find("Grove/Ribbon");
                    Assert.True(garden.Width > width / 4f, $"{size}: a garden {garden.Width} wide");
                    // One pixel of slack on each side absorbs rounding in the layout.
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

                    // Keeping clear of the garden does not prove that a button can be pressed, so
                    // reach is checked separately.
                    foreach (var button in Buttons)
                        Assert.True(Targets.Reach(Targets.Find(button)) is not null, $"{size}: {button} out of reach");
                }
                // These taps happen at 600x1200, the last shape of the loop. Step must switch the
                // upgrade amount to 10; the tap on the last item has no assertion after it and
                // just exercises the end of the list.
                game.Tap("Step");
                Assert.Equal(10, VivovozMainPanelController.Instance.selectUpgradeLevelNum);
                game.Tap(VivovozMainPanelController.Instance.itemList[^1].UpgradeBtn);
            },
            Grove.School
        );
}
