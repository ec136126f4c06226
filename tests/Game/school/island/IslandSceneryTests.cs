namespace Varnholt.Tests;

public class IslandSceneryTests
{
    static readonly PlayOptions School = new() { School = true };

    /// <summary>
    /// Cities unlocked and classrooms shown, and what the island then shows: the next city's model (no change past
    /// the last one), and the shoal's size and the sand bar's place by the scenery level. Twelve shown is no level,
    /// which leaves the beaches as the nine before them left them.
    /// </summary>
    public static TheoryData<int, int, int, int> Levels =>
        new()
        {
            { 1, 1, 2, 1 },
            { 4, 6, 5, 3 },
            { 9, 11, 10, 5 },
            { 10, 12, 11, 4 },
            { 11, 3, 11, 1 },
        };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_island_shows_the_next_city_and_its_beaches_grow_with_the_classrooms_shown(
        int cities,
        int shown,
        int island,
        int scenery
    ) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var outside = Stage.Find<OutsideObjectsManager>()!;
                // The rows before it leave the model and the beaches where they were.
                outside.Load(9);
                CityPanel2Controller.HasUnlockCityNum = cities;
                outside.Load(shown);
                // The city's model comes from its template over the next frames.
                game.Frames(3);
                Assert.Equal(island, outside.islandConfig!.CurrentLevel);
                var shoal = outside.beachConfigs[0];
                var row = shoal.levelConfigs.Single(entry => entry.level == scenery);
                Assert.Equal(row.size, shoal.spriteRenderer.Size);
                var bar = outside.beachTopConfig!;
                Assert.Equal(bar.levelConfigs.Single(entry => entry.level == scenery).pos, bar.trans.LocalPosition);
            },
            School
        );

    [Fact]
    public void Each_city_sails_its_own_variant_of_the_outside_scenery() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var outside = Stage.Find<OutsideMananger>()!;
                Assert.Equal("Outside4", outside.Owner.Children.Single().Name);
                foreach (var (cities, variant) in ((int, string)[])[(5, "Outside1"), (2, "Outside5"), (10, "Outside4")])
                {
                    CityPanel2Controller.HasUnlockCityNum = cities;
                    outside.Init();
                    game.Frames();
                    Assert.Equal(variant, outside.Owner.Children.Last().Name);
                }
            },
            School
        );
}
