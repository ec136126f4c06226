/*
 * Checks the school's campus: clear ways for students, lawns that follow the city, banners and a
 * statue that follow the open classrooms, and a camera that stays over drawn country. Tests of one
 * session use Sandbox.Play. The two about restarts keep one Sandbox and call Run twice with Quit
 * between, so the second session boots from what the first one saved.
 */
using GamePathManager;
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class CampusGroundsTests
{
    static readonly PlayOptions School = new() { School = true };

    [Fact]
    public void Nothing_of_the_grounds_stands_on_a_students_way_or_in_a_building() =>
        Sandbox.Play(
            game =>
            {
                // Ways are stored as square cells of 0.3, which turns the question of nearness
                // into a few lookups in a set.
                const float Knee = 0.25f,
                    Head = 2,
                    Cell = 0.3f;
                game.Boot();
                // Every cell that a student's way passes through.
                HashSet<(int, int)> ways = [];
                // Zipping a path with itself shifted by one gives its straight pieces: A, B, C
                // becomes A-B and B-C. Each piece is sampled about every 0.1, a third of a cell;
                // one of length 3 advances by a share of 0.033. The lower bound of 0.1 on the
                // length avoids dividing by zero when two points coincide.
                foreach (var edge in PathManager.Instance.shortesPathes)
                foreach (var (from, to) in edge.path.Zip(edge.path.Skip(1)))
                    for (float share = 0; share <= 1; share += 0.1f / Math.Max(0.1f, Vector3.Distance(from, to)))
                        ways.Add(CellOf(Vector3.Lerp(from, to, share)));
                // With no ways recorded, nothing could stand on one and the test would prove
                // little.
                Assert.NotEmpty(ways);

                foreach (string name in (string[])["Gardens", "SportsGround", "Fence", "Pride"])
                {
                    var corners = new Mesh(m => m.Add(Stage.Find(name)!)).Geometry.Vertices.Select(vertex =>
                        vertex.Position
                    );
                    // Buildings are shrunk by 0.5 first, so that something touching a wall from
                    // outside does not count as standing in it.
                    var inTheWay = corners.Where(at =>
                        at.Y is > Knee and < Head
                        && (IsNear(at) || CampusPlots.Built.Any(plot => plot.Grown(-0.5f).Contains(at)))
                    );
                    Assert.Empty(inTheWay.Take(3).Select(at => $"{name} at {at}"));
                }

                // Searches the 5 by 5 block of cells around the point, which keeps a clearance of
                // at least 0.6 along each axis.
                bool IsNear(Vector3 at)
                {
                    var (x, z) = CellOf(at);
                    for (int dx = -2; dx <= 2; dx++)
                    for (int dz = -2; dz <= 2; dz++)
                        if (ways.Contains((x + dx, z + dz)))
                            return true;
                    return false;
                }

                // Floor keeps negative positions apart: -0.1 falls in cell -1, where a bare cast
                // would put it in cell 0 with its positive neighbours.
                static (int, int) CellOf(Vector3 at) => ((int)MathF.Floor(at.X / Cell), (int)MathF.Floor(at.Z / Cell));
            },
            School
        );

    /// <summary>The green of the first city's lawns.</summary>
    static readonly uint HomeLawn = Color.Hex(0x8BD75B).Pack();

    /// <summary>Every colour of the campus's lawns and walks.</summary>
    static uint[] LawnColours() =>
        [.. new Mesh(m => m.Add(Stage.Find("Lawns")!)).Geometry.Vertices.Select(vertex => vertex.Rgba).Distinct()];

    [Fact]
    public void The_campus_and_its_country_take_on_the_land_of_the_city_where_the_school_stands()
    {
        using var machine = new Sandbox(School);
        // Lives outside both sessions, so the second can compare its lawns with those of the
        // first.
        uint[] home = [];
        machine.Run(game =>
        {
            game.Boot();
            home = LawnColours();
            Assert.Contains(HomeLawn, home);
            // Only the number changes in this session; the land is checked after the next boot,
            // which has to read it back from the save.
            CityPanel2Controller.HasUnlockCityNum = 3;
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            var mesa = CityLooks.All[2];
            uint[] lawns = LawnColours();
            Assert.Contains(mesa.Lawn.Pack(), lawns);
            // Shows that the third city's green was not there from the start, or finding it now
            // would mean nothing.
            Assert.DoesNotContain(mesa.Lawn.Pack(), home);
            Assert.DoesNotContain(HomeLawn, lawns);
        });
    }

    [Fact]
    public void Banners_flags_and_the_statue_show_every_classroom_opened_and_keep_it_after_a_restart()
    {
        using var machine = new Sandbox(School);
        machine.Run(game =>
        {
            game.Boot();
            var pride = Stage.Find<PrideByClassrooms>()!;
            var crest = pride.Pictures[^1].spriteRenderer;
            // Remembered before any classroom is opened, to show later that the crest has changed
            // along the way.
            var firstCrest = crest.Sprite;
            Assert.Equal(ShopBase.HasUnlockNum, pride.Shown);
            Assert.Equal(SchoolPlan.ClassroomCount, CampusPride.BannerPosts.Length);
            foreach (var classroom in ShopBase.ShopList.Where(shop => !shop.status.is_unlocked).Take(8))
            {
                classroom.Unlock(forced: true);
                // The display is compared only after frames have passed, which gives it the chance
                // to follow the unlock.
                game.Frames();
                Assert.Equal(ShopBase.HasUnlockNum, pride.Shown);
                ShowsClassrooms(pride, ShopBase.HasUnlockNum);
            }
            Assert.NotEqual(firstCrest, crest.Sprite);
            AreaBase.SaveAllStatusToLocal();
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            var pride = Stage.Find<PrideByClassrooms>()!;
            Assert.Equal(ShopBase.HasUnlockNum, pride.Shown);
            // Eight classrooms were opened on top of at least one, so a count that started over
            // would fall short of nine.
            Assert.True(pride.Shown >= 9);
            ShowsClassrooms(pride, pride.Shown);
        });
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void The_opening_holds_the_first_rooms_and_the_main_door_and_no_view_goes_beyond_the_country(
        int width,
        int height
    ) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var camera = Camera.Main!;
                Vector3[] firstSights =
                [
                    SchoolPlan.Classroom(0).Centre,
                    SchoolPlan.Classroom(1).Centre,
                    SchoolPlan.MainDoor.Centre,
                ];
                foreach (var place in firstSights)
                {
                    var seen = camera.WorldToScreen(place);
                    Assert.InRange(seen.X, 0, camera.PixelSize.X);
                    Assert.InRange(seen.Y, 0, camera.PixelSize.Y);
                }

                var campus = SchoolPlan.Campus;
                // The far points lie well outside the campus, so aiming at them pushes the camera
                // against its limits on each side.
                Vector3[] aims =
                [
                    campus.Centre,
                    .. (Vector3[])[new(-999, 0, -999), new(-999, 0, 999), new(999, 0, -999), new(999, 0, 999)],
                ];
                foreach (
                    float size in (float[])[MallCamera.NearestSize, SchoolCamera.OpeningSize, MallCamera.WidestSize]
                )
                foreach (var aim in aims)
                {
                    game.LookAt(aim, size);
                    // The corners of the screen see furthest out, so they are the first to leave
                    // the drawn country.
                    foreach (var corner in (Vector2[])[new(0, 0), new(width, 0), new(0, height), new(width, height)])
                    {
                        var ground = camera.ScreenToGround(corner)!.Value;
                        // Ground must lie within Reach on both axes. CanBeSeen is asked only from
                        // the shore's X upwards; below it, Reach alone decides.
                        bool isDrawn =
                            Math.Abs(ground.X) < Outskirts.Reach
                            && Math.Abs(ground.Z) < Outskirts.Reach
                            && (ground.X < SchoolPlan.Shore || Outskirts.CanBeSeen(ground));
                        Assert.True(isDrawn, $"At size {size}, aiming at {aim}, the corner {corner} sees {ground}.");
                    }
                }
            },
            School with
            {
                Width = width,
                Height = height,
            }
        );

    /// <summary>The first banners hang unfurled, one for each classroom open, and the statue has reached its stage.</summary>
    static void ShowsClassrooms(PrideByClassrooms pride, int classrooms)
    {
        // The first ClassroomCount sizes belong to the banners, in the order of the classrooms.
        // With 9 open, the first nine must be wider than 1 and the rest narrower than 0.5, so a
        // half-unfurled banner fails either way.
        float[] widths = [.. pride.Sizes.Take(SchoolPlan.ClassroomCount).Select(size => size.spriteRenderer.Size.X)];
        Assert.All(widths.Take(classrooms), width => Assert.True(width > 1));
        Assert.All(widths.Skip(classrooms), width => Assert.True(width < 0.5f));
        Assert.Equal(CampusPride.StatueStage(classrooms), pride.Statue.CurrentLevel);
    }
}
