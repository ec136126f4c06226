/*
 * Builds the banners, crest flags and statue whose looks depend on how many classrooms are open.
 * Nothing is redrawn from here later: for each sprite, Follow works out beforehand a picture and a
 * size for every level, a level being a count of open classrooms. Banner and Flag pass their
 * sprites to Follow, which adds to two lists that Build owns. Build then hands those lists, with
 * the statue's stages, to the PrideByClassrooms on the root object, so both lists must be complete
 * before they are copied.
 */
using static Varnholt.Scenes.SchoolPlan;

namespace Varnholt.Scenes;

/// <summary>
/// The grounds show how far the school has come: a banner unfurls on the avenue for every classroom opened, the
/// crest flags by the door gain stars and grow, and the founder's statue on the square rises from a plinth to gold.
/// </summary>
public static class CampusPride
{
    /// <summary>
    /// BannerPosts sets candidates in pairs either side of x = 0, at 4 + (i + 1) / 2 * BannerPitch
    /// with whole-number division, odd ones on the negative side: 1 gives -15, 2 gives 15, 3 gives
    /// -26. It tries twice as many as there are classrooms, because those off the avenue or on a
    /// walk or building are dropped. If too few remain, the last classrooms have no banner.
    /// </summary>
    const float BannerPitch = 11;
    const float BannerHeight = 2.8f;
    const float FlagpoleHeight = 9;

    /// <summary>Classrooms by which the statue reaches each of its stages.</summary>
    public static readonly int[] StatueStages = [0, 3, 6, 9, 13];

    /// <summary>
    /// The arm ends at x 1.45 and y 3.2, and Banner hangs its cloth from x 1.3 and y 3.1, just
    /// beneath it, so a change to one needs the other changed too.
    /// </summary>
    static readonly Mesh Bracket = new(m =>
        m.Add(CampusGardens.Lamp)
            .Box((0.7, 3.2, 0), (1.5, 0.1, 0.1), CampusLook.Railing)
            .Ball((1.45, 3.2, 0), 0.12, Palette.Gold, sides: 4)
    );

    static readonly Mesh Flagpole = new(m =>
        m.Cylinder(default, 0.45, 0.35, Palette.Plaster, sides: 8)
            .Cylinder(default, 0.09, FlagpoleHeight, Palette.White, sides: 5)
            .Ball((0, FlagpoleHeight + 0.1, 0), 0.18, Palette.Gold, sides: 5)
    );

    /// <summary>The avenue's posts, nearest the door first: classroom n's banner is the n-th.</summary>
    public static Vector3[] BannerPosts { get; } =
    [
        .. Enumerable
            .Range(1, 2 * ClassroomCount)
            .Select(i => new Vector3(
                (i % 2 == 0 ? 1 : -1) * (4 + (i + 1) / 2 * BannerPitch),
                0,
                CampusPlots.Avenue.North + 0.8f
            ))
            .Where(post =>
                CampusPlots.Avenue.Contains(post with { Z = AvenueZ })
                && CampusPlots.IsFree(Plot.Around(post + new Vector3(1, 0, 0), 3.2f, 1), CampusWays.None)
            )
            .Take(ClassroomCount),
    ];

    public static SceneObject Build()
    {
        List<SpriteChangeConfig> looks = [];
        List<SpriteSizeConfig> sizes = [];
        // ToArray makes the lazy Select run here, once. Its calls to Banner fill looks and sizes
        // as a side effect, which has to happen before the lists are copied into PrideByClassrooms
        // below.
        var banners = BannerPosts.Select((post, i) => Banner(post, i, looks, sizes)).ToArray();
        var flags = Flags(looks, sizes);
        var statue = Statue();
        return new SceneObject("Pride")
            .Holding(banners)
            .Holding(flags)
            .Holding(statue.Owner)
            .With(
                new PrideByClassrooms
                {
                    Pictures = [.. looks],
                    Sizes = [.. sizes],
                    Statue = statue,
                }
            );
    }

    /// <summary>Rolled up on its bracket until its classroom opens, then hanging full length in the classroom's colour.</summary>
    static SceneObject Banner(Vector3 post, int classroom, List<SpriteChangeConfig> looks, List<SpriteSizeConfig> sizes)
    {
        var cloth = new WorldSprite(Furled, BannerHeight) { FacesCamera = false };
        var unfurled = Unfurled(ClassroomModels.ColorOf(classroom));
        // The classroom index starts at zero while the level is a count, so the test is "greater
        // than": classroom 0 unfurls at level 1, classroom 4 at level 5. The open size of 1.3 by
        // 2.8 keeps the proportions of the 40 by 86 picture.
        Follow(
            cloth,
            level => level > classroom ? unfurled : Furled,
            level => level > classroom ? new(1.3f, BannerHeight) : new(0.34f, BannerHeight),
            looks,
            sizes
        );
        // Sway sits on the parent at the arm and the sprite hangs half its height lower, so the
        // cloth swings from its top edge instead of about its middle. The period cycles through
        // 3.1, 3.5 and 3.9 seconds, which keeps neighbouring banners out of step.
        return new SceneObject($"Banner{classroom + 1}")
            .At(post)
            .Holding(
                new SceneObject("Post").Showing(Bracket).Static(),
                new SceneObject("Cloth")
                    .At(1.3f, 3.1f, 0)
                    .With(new Sway { Degrees = 6, Seconds = 3.1f + classroom % 3 * 0.4f })
                    .Holding(new SceneObject("Hanging").At(0, -BannerHeight / 2, -0.05f).With(cloth))
            );
    }

    /// <summary>Two flagpoles either side of the door walk, flying the crest: one star more for every few classrooms.</summary>
    static SceneObject[] Flags(List<SpriteChangeConfig> looks, List<SpriteSizeConfig> sizes)
    {
        float[] poles = [CampusPlots.DoorWalk.West - 3, CampusPlots.DoorWalk.East + 3];
        return [.. poles.Select(x => Flag(x, looks, sizes))];
    }

    static SceneObject Flag(float x, List<SpriteChangeConfig> looks, List<SpriteSizeConfig> sizes)
    {
        var flag = new WorldSprite(Crest(1), 1.6f) { FacesCamera = false };
        // Stars rounds down, so a star is added with each full quarter of ClassroomCount and the
        // fifth only at the full count. The size starts at 2 by 1.32, the proportions of the 100
        // by 66 picture, and gains 4.5% of that per classroom: at level 10 it is 2.9 by 1.914.
        Follow(
            flag,
            level => Crest(Stars(level)),
            level => new Vector2(2f, 1.32f) * (1 + level * 0.045f),
            looks,
            sizes
        );
        return new SceneObject("Flagpole")
            .At(x, 0, (CampusPlots.Avenue.North + MainBuilding.South) / 2)
            .Holding(
                new SceneObject("Pole").Showing(Flagpole).Static(),
                new SceneObject("Flag")
                    .At(0, FlagpoleHeight - 1, 0)
                    .With(new Sway { Degrees = 12, Seconds = 2.3f + x * 0.01f })
                    .Holding(new SceneObject("Cloth").At(1.8f, 0, 0).With(flag))
            );
    }

    static BuildingConfig Statue()
    {
        // One model is made for each entry of StatueStages, so a threshold added there also needs
        // a model that StatueModels.Stage can give for the new index.
        var stages = Enumerable
            .Range(0, StatueStages.Length)
            .Select(stage => new SceneObject($"Stage{stage}").Showing(StatueModels.Stage(stage)).Static());
        var statue = Scenes.Levels.OneOf("Statue", firstLevel: 0, stages);
        statue.Owner.Position = CampusPlots.Square.Centre with { Y = Terrain.Height(Terrain.Marking) };
        return statue;
    }

    /// <summary>
    /// Gives the index of the last threshold reached, which relies on StatueStages rising: 7
    /// classrooms pass 0, 3 and 6, giving stage 2, and 13 or more give stage 4. A negative count
    /// would match nothing and give -1.
    /// </summary>
    public static int StatueStage(int classrooms) => Array.FindLastIndex(StatueStages, least => classrooms >= least);

    /// <summary>Up to five stars, the last when every classroom is open.</summary>
    public static int Stars(int classrooms) => Math.Clamp(1 + classrooms * 4 / ClassroomCount, 1, 5);

    /// <summary>The sprite's picture and size for every count of open classrooms, from none to all.</summary>
    static void Follow(
        WorldSprite sprite,
        Func<int, Sprite> look,
        Func<int, Vector2> size,
        List<SpriteChangeConfig> looks,
        List<SpriteSizeConfig> sizes
    )
    {
        // One more level than there are classrooms, since level 0 means none is open. Both
        // functions are called for all levels right here, and each call of Follow adds one entry
        // to each list, so equal positions in the two lists belong to the same sprite.
        var levels = Enumerable.Range(0, ClassroomCount + 1).ToArray();
        looks.Add(
            new SpriteChangeConfig
            {
                spriteRenderer = sprite,
                levelConfigs = [.. levels.Select(level => new SpriteChangeConfig.LevelConfig(level, look(level)))],
            }
        );
        sizes.Add(
            new SpriteSizeConfig
            {
                spriteRenderer = sprite,
                levelConfigs = [.. levels.Select(level => new SpriteSizeConfig.LevelConfig(level, size(level)))],
            }
        );
    }

    static readonly Sprite Furled = Sprite.Draw(
        "campus banner furled",
        16,
        56,
        """<rect x="2" y="2" width="12" height="52" rx="6" fill="#e9d9b8" stroke="#1f2a44" stroke-width="3"/><path d="M2 18h12M2 38h12" stroke="#1f2a44" stroke-width="2.5"/>"""
    );

    /// <summary>
    /// The colour is part of the name, so banners of different colours have different names, and
    /// its text also serves as the SVG fill, so it must stay in a form that SVG reads as a colour.
    /// </summary>
    static Sprite Unfurled(Color color) =>
        Sprite.Draw(
            $"campus banner {color}",
            40,
            86,
            $"""
            <path d="M3 3h34v78l-17-12-17 12z" fill="{color}" stroke="#1f2a44" stroke-width="3" stroke-linejoin="round"/>
            <path d="M3 3h34v10H3z" fill="#1f2a44"/>
            <path d="M10 32q5-3 10 0q5-3 10 0v18q-5-3-10 0q-5-3-10 0z" fill="#fff" stroke="#1f2a44" stroke-width="2.5" stroke-linejoin="round"/>
            <path d="M20 32v18" stroke="#1f2a44" stroke-width="2"/>
            """
        );

    static Sprite Crest(int stars)
    {
        var points = string.Concat(
            Enumerable
                .Range(0, stars)
                .Select(i =>
                {
                    // Centres the row on the middle of the 100-wide flag with 15 between stars:
                    // one star stands at 50, two at 42.5 and 57.5, five from 20 to 80.
                    float x = 50 + (i - (stars - 1) / 2f) * 15;
                    return $"""<path transform="translate({x:0.#} 16)" d="M0-6l1.8 3.9 4.2.5-3.1 2.9.8 4.2L0 3.4l-3.7 2.1.8-4.2-3.1-2.9 4.2-.5z" fill="#ffc533" stroke="#1f2a44" stroke-width="1.5"/>""";
                })
        );
        // SVG paints in document order, so the stars come last to lie over the blue field.
        return Sprite.Draw(
            $"campus crest {stars}",
            100,
            66,
            $"""
            <path d="M3 3h94v60H3z" fill="#2f5fb8" stroke="#1f2a44" stroke-width="3"/>
            <path d="M3 28h94v10H3z" fill="#fff"/>
            <path d="M38 24h24v18q0 10-12 15q-12-5-12-15z" fill="#f25f5c" stroke="#1f2a44" stroke-width="2.5"/>
            <path d="M44 33q3-2 6 0q3-2 6 0v9q-3-2-6 0q-3-2-6 0z" fill="#fff"/>
            {points}
            """
        );
    }
}
