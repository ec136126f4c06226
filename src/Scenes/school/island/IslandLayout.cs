namespace Varnholt.Scenes;

/// <summary>
/// The island off the pier: its shoal and sand bar, which grow with the classrooms shown, the next city's model, the
/// board, the jetty, and the launch whose voyage from the pier is the move's cut scene. Round it sails the scenery
/// of the city's variant.
/// </summary>
public static class IslandLayout
{
    /// <summary>The launch heads out along the pier, to the west.</summary>
    const float Westward = 270;

    const float CityScale = 0.22f;
    const float ShoalSide = 2 * IslandPlan.Radius + 6;
    const int SceneryLevels = 5;

    /// <summary>Where the cut scene's ship stops short of its end, across and up the page.</summary>
    static readonly Vector2 Bias = new(-3, 3);

    public static SceneObject Build()
    {
        var wake = new SceneObject("Wake").Showing(IslandModels.Wake).Inactive();
        var hull = new SceneObject("Hull")
            .Showing(IslandModels.Launch)
            .With(new Afloat { Trail = wake })
            .Holding(new SceneObject("Smoke").At(0, 4.1f, -0.2f).With(Particles.Smoke(1.2f)));
        var launch = new SceneObject("Launch").At(IslandPlan.Mooring).Turned(Westward).Holding(hull, wake);
        var bearing = new SceneObject("Bearing").At(IslandPlan.Bearing(Bias));
        var voyage = new ShipMovement
        {
            End = bearing,
            Ship = launch,
            plane = SchoolPlane.Ground,
            Bias = Bias,
        };
        return new SceneObject("Island")
            .Holding(
                Scenery(),
                new SceneObject("Jetty").At(IslandPlan.JettyFoot).Showing(IslandModels.Jetty).Static(),
                IslandBoard.Build(),
                launch,
                bearing,
                SchoolOutside.Build()
            )
            .With(voyage);
    }

    /// <summary>The island and what follows the level: shoal, sand bar and the next city's model.</summary>
    static SceneObject Scenery()
    {
        var shoal = new WorldSprite(null, ShoalSide) { FacesCamera = false };
        var bar = new SceneObject("SandBar").At(BarAt(1)).Showing(SandBar);
        var city = Levels.OnDemand(
            "IslandCity",
            OutsideObjectsManager.LastIslandLevel,
            level =>
                new SceneObject("NextCity")
                    .At(IslandPlan.City - IslandPlan.Centre)
                    .Turned(180)
                    .Scaled(CityScale)
                    .Showing(Island.LookOf(level).Diorama)
        );
        var sizes = Island.ShoalSizes(shoal, SceneryLevels, level => ShoalSide + 1.5f * level);
        var sprites = Island.ShoalSprites(shoal, "island shoal", foam: (0.18f, 0.32f));
        // The bar reaches further out to the north-west as the school grows.
        var reach = new TransformPositionConfig
        {
            trans = bar,
            levelConfigs =
            [
                .. Enumerable
                    .Range(1, SceneryLevels)
                    .Select(level => new TransformPositionConfig.LevelConfig(level, BarAt(level))),
            ],
        };
        return new SceneObject("IslandGround")
            .At(IslandPlan.Centre)
            .Showing(IslandModels.Island)
            .Static()
            .Holding(
                city.Owner,
                bar,
                new SceneObject("Shoal").At(0, 0.05f, 0).Turned(0, x: 90).With(shoal, sizes, sprites)
            )
            .With(
                reach,
                new OutsideObjectsManager
                {
                    type = OutsideObjectsManager.islandType.onTop,
                    beachConfigs = [sizes],
                    beachTopConfig = reach,
                    islandConfig = city,
                    islandSpriteConfig = sprites,
                }
            );
    }

    static Vector3 BarAt(int level) =>
        new(-IslandPlan.Radius * 0.6f - 0.5f * level, 0, IslandPlan.Radius * 0.8f + level);

    static readonly Mesh SandBar = new(m =>
        m.Lathe((0, -0.5, 0), [(5, 0), (3.6, 0.5), (0, 0.65)], Palette.Sand, sides: 9)
            .Add(Ornaments.Parasol, (0.5, 0.1, 0.4), paint: Palette.Red)
            .Add(Plants.Bush, (-1.6, 0.1, -0.8))
    );
}
