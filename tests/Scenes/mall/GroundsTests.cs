/*
 * Checks the mall's surroundings: the level that each piece of scenery takes for a city and its
 * open shops, what may stand near the walks, and how passers-by come and go. Where the city
 * matters, a test boots the game and calls Visit, which sets the unlocked city and reloads the
 * mall. Level and Shown then read the result back from named nodes on the stage.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class GroundsTests
{
    [Fact]
    public void The_scenery_follows_the_city_and_its_shops() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // City, shops open; then the levels of plots, trees, boats and island, and the shops held for the next city.
            (int City, int Shops, int Plots, int Trees, int Sea, int Island, int[] Pending)[] cases =
            [
                (1, 1, 3, 3, 1, 2, [3, 4, 5]),
                (5, 2, 10, 11, 5, 6, [10]),
                (1, 5, 5, 5, 1, 2, [3, 4, 5]),
                (6, 2, 11, 11, 5, 7, []),
                (7, 2, 11, 11, 5, 8, [11]),
                (8, 2, 11, 11, 5, 9, [11]),
                (10, 13, 13, 0, 6, 11, []),
            ];
            foreach (var (city, shops, plots, trees, sea, island, pending) in cases)
            {
                // Sets every shop, open or closed, before the reload, so a case does not inherit
                // shops from the one before it.
                ShopBase.ShopList.ForEach(shop => shop.status.is_unlocked = shop.Index < shops);
                Visit(game, city);

                Assert.Equal(
                    (city, plots, trees, sea, island),
                    (Level("Town"), Level("PlotBalloons"), Level("PlotTrees"), Level("Boats"), Level("IslandModel"))
                );
                Assert.Single(Stage.Find("Town")!.Children);
                // Balloons show from index shops - 1 to plots - 1. With 2 shops and 10 plots,
                // Range(1, 9) gives 1 to 9; with 5 and 5, only 4 is left.
                Assert.Equal(Enumerable.Range(shops - 1, plots - shops + 1), Shown("PlotBalloons"));
                // Level 0 stands for all the trees, so city 10 expects GroundPlan.ShopCount of
                // them instead of none.
                Assert.Equal(trees == 0 ? GroundPlan.ShopCount : trees, Shown("PlotTrees").Count());
                Assert.Equal(pending, Enumerable.Range(0, 13).Where(CityController.Instance.IsShopPendingRebuild));
                // Cities count from 1 and the list from 0, so city 1 reads entry 0.
                Assert.Equal(CityLooks.All[city - 1].Ground, Stage.Find("Land")!.Require<MeshView>().Paint);
                Assert.Equal(
                    CityLooks.All[city - 1].Shallows,
                    Stage.Find("Sea")!.Require<SeaColorManager>().SeaMat[0].Tint
                );
            }
        });

    [Fact]
    public void The_weekly_mall_stands_on_the_fairground() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var trees = Stage.Find("Land")!.Require<GroundModelManager>().trees;
            Assert.False(trees.Active);

            game.Away(TimeSpan.FromDays(5).TotalSeconds);
            // The mode is set before Visit, so that the reloaded scene is built for it.
            GameModeData.Instance.CurrentGameMode = GameModeData.GameMode.Weekly;
            Visit(game, city: 6);

            // Fetched again, because Visit has reloaded the scene and the earlier node belonged to
            // the old one.
            var land = Stage.Find("Land")!.Require<GroundModelManager>();
            // City 6 is visited, yet the town is expected at level 5: the weekly mall has its own
            // town and does not follow the city's number.
            Assert.Equal(
                (5, true, CityLooks.Festival.Ground),
                (Level("Town"), land.trees.Active, land.groundMat.Paint)
            );
            Assert.False(CityController.Instance.shopsNextCityObj.Active);
        });

    [Fact]
    public void Nothing_stands_where_people_walk_in_any_city() =>
        Sandbox.Play(game =>
        {
            // Only corners between these heights count, so what lies low on the ground or hangs
            // overhead may cross a walk.
            const float Knee = 0.25f,
                Head = 2;
            game.Boot();
            // Most walks begin as a line without width between two points, and Grown widens them
            // into a strip.
            Plot[] walks =
            [
                .. Enumerable
                    .Range(0, 5)
                    .Select(i => new Plot(GroundPlan.AvenueX(i), 8, GroundPlan.AvenueX(i), 90).Grown(1.7f)),
                .. Enumerable
                    .Range(0, 4)
                    .Select(i => new Plot(-22, GroundPlan.AvenueZ(i), 66, GroundPlan.AvenueZ(i)).Grown(1.7f)),
                new Plot(-43, GroundPlan.PlazaWalk, 66, GroundPlan.PlazaWalk).Grown(1.5f),
                new(-6, -15, 6, 8),
                GroundPlan.Exit,
            ];
            for (int city = 1; city <= CityLooks.All.Count; city++)
            {
                Visit(game, city);
                foreach (string name in (string[])["Furniture", "Railings", "Gardens", "PlotTrees", "PlotBalloons"])
                {
                    var corners = new Mesh(m => m.Add(Stage.Find(name)!)).Geometry.Vertices.Select(vertex =>
                        vertex.Position
                    );
                    var inTheWay = corners.Where(at =>
                        at.Y is > Knee and < Head && walks.Any(walk => walk.Contains(at))
                    );
                    // Three offenders are enough to find the fault, and keep the message short.
                    Assert.Empty(inTheWay.Take(3).Select(at => $"{name} of city {city} at {at}"));
                }
            }
        });

    [Fact]
    public void Passers_by_stay_outside_and_are_sent_out_again() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            var manager = WanderPersonManager.Instance;
            for (int seconds = 0; seconds < 100; seconds += 5)
            {
                game.Wait(5);
                WanderPerson[] walking = [.. Stage.FindAll<WanderPerson>()];
                Assert.Equal(manager.activePersonCount, walking.Length);
                Assert.DoesNotContain(walking, person => GroundPlan.Mall.Contains(person.Owner.Position));
            }
            Assert.InRange(manager.activePersonCount, 10, manager.MaxWanderPersonCount);
            // Counting the inactive ones too gives exactly the maximum, so walkers are reused and
            // not created beyond it.
            Assert.Equal(manager.MaxWanderPersonCount, Stage.FindAll<WanderPerson>(includeInactive: true).Count());
            // No walk lasts this long, so the first to set out must have come back through the pool.
            Assert.Contains(Stage.FindAll<WanderPerson>(), person => person.Owner.Name is "student0" or "student1");
        });

    [Fact]
    public void A_picture_keeps_its_look_at_a_level_without_an_entry() =>
        Sandbox.Play(_ =>
        {
            var picture = new WorldSprite(Sprite.White);
            var sizes = new SpriteSizeConfig
            {
                spriteRenderer = picture,
                levelConfigs = [new(3, new(4, 2)), new(3, new(9, 9))],
            };
            var sprites = new SpriteChangeConfig { spriteRenderer = picture, CurrentLevel = 2 };
            sprites.RecordCurrentLevel();
            picture.Sprite = Particles.Dot;

            // Levels 2 and 7 have no size entry, and level 3 has two, of which the first, 4 by 2,
            // wins. The sprite was recorded at level 2, so loading 2 replaces the dot with white,
            // and 3 and 7 leave it so.
            foreach (int level in (int[])[2, 3, 7])
            {
                sizes.Load(level);
                sprites.Load(level);
            }

            Assert.Equal((new Vector2(4, 2), Sprite.White), (picture.Size, picture.Sprite));
        });

    static void Visit(Driver game, int city)
    {
        // Has to come before the load, as the scene takes its city from this number while it is
        // built.
        RenovationData.Instance.HasUnlockCityNum = city;
        Stage.Load(SceneNames.Mall);
        game.Wait(0.5);
    }

    static int Level(string name) => Stage.Find(name)!.Require<BuildingConfig>().CurrentLevel;

    /// <summary>
    /// Index numbers the children before the filter, so the results are places among all children,
    /// not among the active ones.
    /// </summary>
    static IEnumerable<int> Shown(string name) =>
        Stage.Find(name)!.Children.Index().Where(child => child.Item.Active).Select(child => child.Index);
}
