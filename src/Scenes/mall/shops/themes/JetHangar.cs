/*
 * Gives the hangar shop its colours, try-out settings and mesh recipes, and mounts a jet that
 * changes with the shop's level. The recipes draw into the MeshBuilder they are handed and keep no
 * state between calls. AddExtras takes a different path: it registers one template per weapon
 * tier, lists the template paths by level in a BuildingConfig, and joins that config to the shop's
 * own. Showpiece builds the object behind a path.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>Runways between hangar ribs, with a control tower.</summary>
sealed class JetHangar : ShopTheme
{
    public override Color WallColor => Color.Lighter(.55f);

    /// <summary>
    /// Built once, while the theme is being constructed, so it must not read the inherited Color:
    /// that goes through Index, which searches an All array not yet assigned. Color.White below is
    /// the type's static member.
    /// </summary>
    public override TryOutStyle TryOut { get; } =
        new(Poses.Sit, 1.1f, White)
        {
            IsRidden = true,
            Hover = 1.1f,
            Sway = 12,
            Missile = Missiles.Rocket,
            MissileColor = Color.White,
            MissileSize = 0.7f,
            Impact = 1.4f,
        };

    public override Action<MeshBuilder>[] Props => [Turbine, Windsock, Cones, Steps];

    public override void Floor(MeshBuilder m)
    {
        m.Checker(default, Span, Span, 3.8, Color.Lighter(.7f), Color.Lighter(.45f))
            .Mat(0, RangeZ, Span, RangeDepth, Asphalt);
        // At moves the origin to one station and the using puts it back, so offsets do not add up
        // from station to station.
        for (int station = 0; station < ShopPlan.Stations; station++)
            using (m.At((ShopPlan.StationX(station), 0, 0)))
                m.Row(3, (0, 0, 1.4), _ => m.Mat(0, 5, .16, .8, White, 2))
                    .Row(4, (.5, 0, 0), _ => m.Mat(0, 2.1, .26, .8, White, 2))
                    .Glowing(() => m.Row(4, (0, 0, 1.4), _ => m.Pool(1.35, RangeZ, .13, Lamplight, 2, sides: 5)));
    }

    public override void Wall(MeshBuilder m) =>
        m.Patch(0, .45, Span, .9, Blue)
            .Row(5, (3, 0, 0), _ => m.Patch(0, 2.3, 2, .8, DarkGlass))
            .Row(
                6,
                (3, 0, 0),
                _ => m.Extrude(default, [(0, 0), (-.3, 0), (-.3, 2.3), (-.55, 2.9), (-1.1, 3.2), (0, 3.2)], .2, White)
            );

    public override void Landmark(MeshBuilder m, Color trim)
    {
        // Each band starts at the radius where the one below ends: band 0 narrows from 1.2 to
        // 1.12, band 1 from 1.12 to 1.04. Four bands of 1.3 reach 5.2, where the cabin begins.
        for (int band = 0; band < 4; band++)
            m.Cylinder(
                (0, band * 1.3, 0),
                1.2 - band * .08,
                1.3,
                band % 2 == 0 ? Red : White,
                sides: 8,
                topRadius: 1.12 - band * .08
            );
        m.Lathe((0, 5.2, 0), [(.9, 0), (1.55, .5)], White, sides: 8)
            .Cylinder((0, 5.7, 0), 1.4, 1.1, DarkGlass, sides: 8, topRadius: 1.7);
        m.Lathe((0, 6.8, 0), [(1.85, 0), (1.85, .2), (.5, .6)], Color, sides: 8)
            .Block((0, 7.4, 0), (.14, 1, .14), trim)
            .Ball((0, 8.4, 0), .25, Red, sides: 6);
    }

    /// <summary>The present jet climbs away from the top of the east wall.</summary>
    public override void AddExtras(ShopController shop, SceneObject built)
    {
        var showpiece = new BuildingConfig { IsLoadFromResources = true };
        foreach (int level in Enumerable.Range(1, Weapons.Tiers))
        {
            string path = $"JetShowpiece/{level}";
            // The foreach variable is new on each pass, so each lambda keeps its own level however
            // late it runs.
            Templates.Define(path, () => Showpiece(level));
            showpiece.levelConfig2.Add(new(level, ShowList: [new(resourcePath: path)], HideList: []));
        }
        shop.shopBuildingConfig.SameActionObjects.Add(showpiece);
        shop.Owner.Add(
            new SceneObject("Showpiece")
                .At(7.8f, 3.5f, 1.3f)
                .With(showpiece, new ShopMultObjLoadHelper { shopIndex = Index })
        );
    }

    SceneObject Showpiece(int level) =>
        new SceneObject($"{level}")
            .Showing(
                new Mesh(m =>
                {
                    m.Taper(default, (.6, 2.9, .9), (.2, .3), White);
                    // Levels count from 1 but models from 0, hence level - 1. The tilt applies to
                    // the jet alone, not to its stand.
                    using (m.At((0, 2, 0), yaw: 165, pitch: -18, roll: -15, scale: 1.2))
                        m.Add(Weapons.Model(Index, level - 1));
                })
            )
            .Static();

    protected override void Target(MeshBuilder m) =>
        m.Cylinder(default, .35, .2, Gunmetal, sides: 6)
            .Block(default, (.05, 1.2, .05), White)
            .Lathe((0, 1, 0), [(.1, 0), (.7, .6), (.78, 1), (.5, 1.45), (0, 1.6)], Red, sides: 8)
            .Cylinder((0, 1.62, 0), .73, .36, White, sides: 8, topRadius: .8);

    /// <summary>
    /// The intake lies at z = -.6, and the cone's negative length makes it point out of it, towards
    /// -Z.
    /// </summary>
    static void Turbine(MeshBuilder m) =>
        m.Block(default, (1, .3, 1.2), Yellow)
            .Lathe((0, .9, -.6), [(.62, 0), (.68, .4), (.42, 1.3)], White, Axis.Z)
            .Rings((0, .9, -.6), .52, Ink)
            .Cone((0, .9, -.6), .2, -.3, Steel, Axis.Z, sides: 6);

    static void Windsock(MeshBuilder m)
    {
        m.Cylinder(default, .35, .15, Gunmetal, sides: 6).Block(default, (.1, 2.1, .1), Steel);
        // The negative length makes each piece grow towards -X from where the last one ended:
        // piece 1 runs from -.35 to -.7 and narrows from .23 to .18.
        for (int i = 0; i < 3; i++)
            m.Cylinder(
                (-i * .35, 1.9, 0),
                .28 - i * .05,
                -.35,
                i == 1 ? White : Orange,
                Axis.X,
                sides: 6,
                topRadius: .23 - i * .05
            );
    }

    static void Cones(MeshBuilder m) => m.Add(Street.TrafficCone, (-.35, 0, -.3)).Add(Street.TrafficCone, (.35, 0, .3));

    /// <summary>
    /// The steps are whole blocks standing on the floor, .32, .64, .96 and 1.28 high, so nothing is
    /// hollow beneath them.
    /// </summary>
    static void Steps(MeshBuilder m) =>
        m.Row(4, (0, 0, .34), i => m.Block(default, (1, .32 * (i + 1), .34), Blue, top: White));
}
