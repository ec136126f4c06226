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
        var sizes = new SpriteSizeConfig
        {
            spriteRenderer = shoal,
            levelConfigs =
            [
                .. Enumerable
                    .Range(1, ShoreLevels)
                    .Select(level => new SpriteSizeConfig.LevelConfig(level, new(36 + 2 * level))),
            ],
        };
        var sprites = new SpriteChangeConfig
        {
            spriteRenderer = shoal,
            levelConfigs =
            [
                .. Enumerable
                    .Range(1, OutsideObjectsManager.LastIslandLevel)
                    .Select(level => new SpriteChangeConfig.LevelConfig(level, Shoal(LookOf(level)))),
            ],
        };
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

    static CityLook LookOf(int city) => CityLooks.All.ElementAtOrDefault(city - 1) ?? CityLooks.Festival;

    static Sprite Shoal(CityLook look) =>
        Sprite.Draw(
            $"shoal {look.Beach}",
            64,
            64,
            $"""
            <circle cx="32" cy="32" r="31" fill="#fff" opacity=".16"/><circle cx="32" cy="32" r="27.5" fill="#fff" opacity=".3"/>
            <circle cx="32" cy="32" r="25" fill="{look.Beach}"/>
            """
        );
}
