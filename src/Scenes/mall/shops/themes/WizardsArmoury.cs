/*
 * Dresses one shop as a wizard's hall through the overrides of ShopTheme, and adds moving parts to
 * the still ones. Floor, Wall, Landmark, Counter, Target and the four Props only draw into the
 * builder they are given. Life returns particle emitters, and AddExtras hangs rune circles on the
 * finished shop and hands them to a ShopWeaponExperienceHelper. Dusk, Rune and Brew are shared
 * between these so that paint, missile and fumes match.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>A castle hall with a magic circle, crystals, a cauldron and a pointed tower.</summary>
sealed class WizardsArmoury : ShopTheme
{
    static readonly Color Dusk = Color.Hex(0x54389B);
    static readonly Color Rune = Color.Hex(0x8CF0FF);
    static readonly Color Brew = Color.Hex(0x8CF55A);

    public override Color WallColor => Dusk;

    public override TryOutStyle TryOut { get; } =
        new(Poses.Swing, 1.3f, Pink)
        {
            Missile = Missiles.Orb,
            MissileColor = Rune,
            Flight = 0.3f,
            Arc = 1,
            Impact = 1.5f,
        };

    public override Action<MeshBuilder>[] Props => [Cauldron, Crystals, Books, Toadstool];

    /// <summary>The circle that lights up under a station when it is staffed.</summary>
    static readonly Mesh RuneCircle = new(m =>
        m.Glowing(() => m.Ring(default, 1.1, 1, .01, Rune).Star(default, .95, .02, Pink, Axis.Y))
    );

    public override void Floor(MeshBuilder m)
    {
        m.Checker(default, Span, Span, 1.52, Color.Lighter(.66f), Color.Lighter(.42f))
            .Mat(0, RangeZ, Span, RangeDepth, Dusk);
        // The term i * 3 % 5 runs 0, 3, 1, 4, 2, so the lights lie between 2.4 and 6.4 in depth
        // and two neighbours are always at least 2 apart, which looks random but comes out the
        // same each time.
        m.Glowing(() => m.Row(14, (1, 0, 0), i => m.Pool(0, 2.4 + i * 3 % 5, .09, Lamplight, 2, sides: 4)));
    }

    /// <summary>
    /// A window is a pane .7 wide with a spot of radius .36 at its upper edge, 1.9 + .5 = 2.4,
    /// which rounds off the top. The Dusk bar is drawn outside Glowing so that it stays dark
    /// against the light.
    /// </summary>
    public override void Wall(MeshBuilder m) =>
        m.Masonry(Span, RoomWalls.Height, 4, 1.6, Color.Darker(.12f))
            .Row(
                5,
                (2.7, 0, 0),
                _ =>
                    m.Glowing(() => m.Patch(.45, 1.9, .7, 1, Lamplight, 2).Spot(.45, 2.4, .36, Lamplight, 3, 8))
                        .Patch(.45, 2.05, .07, 1.4, Dusk, 4)
            );

    public override void Landmark(MeshBuilder m, Color trim)
    {
        // The parts stack by height: the shaft ends at 5.8, the trim runs from 5.7 to 5.88, and
        // the roof starts there and ends 3.2 higher at 9.08, just under the star. All have eight
        // sides, so that their edges can line up.
        m.Lathe(default, [(1.4, 0), (1.15, 4.4), (1.5, 4.9), (1.5, 5.8)], Stone, sides: 8)
            .Cylinder((0, 5.7, 0), 1.95, .18, trim, sides: 8);
        m.Lathe((0, 5.88, 0), [(1.85, 0), (.9, 1.2), (0, 3.2)], Dusk, sides: 8).Star((0, 9.2, 0), .5, .12, Gold);
        m.Glowing(() => m.Around(8, _ => m.Panel((0, 5.3, 1.4), .4, .55, Lamplight)));
    }

    public override void Counter(MeshBuilder m) =>
        m.Row(2, (1.4, 0, 0), _ => m.Block(default, (.45, .66, .5), Stone))
            .Block((0, .66, 0), (2.2, .14, .75), Stone, top: Color);

    public override IEnumerable<SceneObject> Life(Vector3 landmarkTop)
    {
        var fumes = Particles.Smoke(1);
        fumes.Colors = [Brew.WithAlpha(0.8f)];
        // Place 0 is that of the first entry in Props, the Cauldron, whose brew lies at 1.06, so
        // one unit up puts the fumes at its surface. If the order of Props changes, this index
        // must follow.
        return [Emitting(fumes, ShopRoom.PropPlace(0) + Vector3.UnitY), Emitting(Particles.Sparkles(2), landmarkTop)];
    }

    public override void AddExtras(ShopController shop, SceneObject built)
    {
        // One circle is made for each station in station order, and all of them show the same
        // RuneCircle mesh. The helper gets the levels themselves, while only their owner joins the
        // scene.
        var circles = Levels.Growing(
            "Runes",
            Enumerable
                .Range(0, ShopPlan.Stations)
                .Select(station =>
                    new SceneObject("Circle").At(ShopPlan.StationX(station), 0.09f, 4.2f).Showing(RuneCircle).Static()
                )
        );
        built.Add(
            circles.Owner.With(new ShopWeaponExperienceHelper { shopIndex = Index, experienceBuildingConfig = circles })
        );
    }

    /// <summary>
    /// The crystal starts at .9 above a stand that ends at .8, so it seems to float; its radius
    /// goes from 0 to .6 and back to 0, which gives it two points.
    /// </summary>
    protected override void Target(MeshBuilder m) =>
        m.Lathe(default, [(.55, 0), (.25, .25), (.25, .6), (.5, .8)], Stone, sides: 6)
            .Lathe((0, .9, 0), [(0, 0), (.6, .7), (0, 1.6)], Rune, sides: 5);

    static void Cauldron(MeshBuilder m) =>
        m.Lathe(default, [(.4, 0), (.75, .45), (.6, .95), (.72, 1.05)], Rubber, sides: 8)
            .Glowing(() =>
                m.Disc((0, 1.06, 0), .58, Brew, sides: 8).Ball((.15, 1.1, .1), .18, Brew.Lighter(.4f), sides: 5)
            );

    static void Crystals(MeshBuilder m) =>
        m.Crystal(default, 1.9, Pink)
            .Crystal((-.2, 0, -.2), 1.2, Rune, 25)
            .Crystal((.2, 0, -.25), 1.1, Purple.Lighter(.3f), -28);

    static void Books(MeshBuilder m)
    {
        for (int i = 0; i < 4; i++)
            using (m.At((0, i * .28, 0), yaw: i * 37))
                m.Block(default, (1.1, .28, .8), Plaster, top: Brights[i])
                    .Block((0, 0, .38), (1.14, .29, .1), Brights[i]);
        // Four books of .28 reach 1.12, and the ball's lowest point is 1.45 - .36 = 1.09, so it
        // sinks slightly into the top cover instead of hovering.
        m.Ball((0, 1.45, 0), .36, Rune);
    }

    static void Toadstool(MeshBuilder m) =>
        m.Cylinder(default, .3, .8, Plaster, sides: 6, topRadius: .22)
            .Dome((0, .8, 0), .78, Red, .6, sides: 8)
            .Around(4, _ => m.Ball((0, 1.18, .45), .15, White, sides: 4));
}
