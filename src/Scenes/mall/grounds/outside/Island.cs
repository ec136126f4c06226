namespace Varnholt.Scenes;

/// <summary>A glimpse of the next city, off the end of the pier. After the last city it is the fairground.</summary>
static class Island
{
    const int ShoreLevels = 5;

    public static SceneObject Build()
    {
        var shoal = new WorldSprite(null, 46) { FacesCamera = false };
        var model = Levels.OnDemand(
            "IslandModel",
            OutsideObjectsManager.LastIslandLevel,
            level => new SceneObject("Diorama").At(0, 1.4f, 0).Showing(LookOf(level).Diorama).Static()
        );
        var sizes = ShoalSizes(shoal, ShoreLevels, level => 36 + 2 * level);
        var sprites = ShoalSprites(shoal, "shoal", foam: (0.16f, 0.3f));
        return new SceneObject("Island")
            .At(-92, GroundPlan.SeaLevel, -30)
            .Holding(model.Owner, new SceneObject("Shoal").At(0, .05f, 0).Turned(0, x: 90).With(shoal, sizes, sprites))
            .With(
                new OutsideObjectsManager
                {
                    type = OutsideObjectsManager.islandType.onTop,
                    beachConfigs = [sizes],
                    islandConfig = model,
                    islandSpriteConfig = sprites,
                }
            );
    }

    /// <summary>The look of a city, and after the last the fairground's.</summary>
    internal static CityLook LookOf(int city) => CityLooks.All.ElementAtOrDefault(city - 1) ?? CityLooks.Festival;

    /// <summary>A shoal that widens over the first levels, to this side at each.</summary>
    internal static SpriteSizeConfig ShoalSizes(WorldSprite shoal, int levels, Func<int, float> side) =>
        new()
        {
            spriteRenderer = shoal,
            levelConfigs =
            [
                .. Enumerable
                    .Range(1, levels)
                    .Select(level => new SpriteSizeConfig.LevelConfig(level, new(side(level)))),
            ],
        };

    /// <summary>A shoal of the next city's sand, in two rings of surf of these opacities.</summary>
    internal static SpriteChangeConfig ShoalSprites(WorldSprite shoal, string name, (float Outer, float Inner) foam) =>
        new()
        {
            spriteRenderer = shoal,
            levelConfigs =
            [
                .. Enumerable
                    .Range(1, OutsideObjectsManager.LastIslandLevel)
                    .Select(level => new SpriteChangeConfig.LevelConfig(level, Shoal(name, LookOf(level), foam))),
            ],
        };

    static Sprite Shoal(string name, CityLook look, (float Outer, float Inner) foam) =>
        Sprite.Draw(
            $"{name} {look.Beach}",
            64,
            64,
            FormattableString.Invariant(
                $"""
                <circle cx="32" cy="32" r="31" fill="#fff" opacity="{foam.Outer}"/>
                <circle cx="32" cy="32" r="27.5" fill="#fff" opacity="{foam.Inner}"/>
                <circle cx="32" cy="32" r="25" fill="{look.Beach}"/>
                """
            )
        );
}
