/*
 * Describes the sword shop by overriding the members of ShopTheme, with a trial in which the
 * weapon strikes the target directly. Floor draws the ground and also sets the hearth, an anvil
 * and a water trough on it. Life adds the moving smoke and embers, whose places must agree with
 * the landmark and the hearth. The private methods draw single pieces, some used both as props and
 * as furnishing.
 */
using static Varnholt.Scenes.Palette;

namespace Varnholt.Scenes;

/// <summary>Flagstones and brick, a glowing hearth, and straw dummies within a sword's reach.</summary>
sealed class BladeForge : ShopTheme
{
    static readonly Color Slate = Color.Hex(0x8B8494);

    public override Color WallColor => Color.Hex(0xF0D2AE);

    /// <summary>
    /// Without a missile the Flight is 0, so the hit falls at the same moment as the strike. The
    /// target stands at 2.3, close enough for a blade.
    /// </summary>
    public override TryOutStyle TryOut { get; } =
        new(Poses.Swing, 0.9f, Decor.Straw)
        {
            Missile = null,
            Flight = 0,
            Flash = 0,
            TargetZ = 2.3f,
        };

    public override Action<MeshBuilder>[] Props => [Anvil, SwordBarrel, Grindstone, Brazier];

    public override void Floor(MeshBuilder m)
    {
        m.Mat(0, 0, Span, Span, Color.Hex(0xDFA56E), layer: 0);
        // Masonry builds an upright wall, so the pitch lays it flat. Its height becomes depth, and
        // the range is left out because the checker covers that.
        using (m.At((0, 0, -ShopRoom.Inside), pitch: 90))
            m.Masonry(Span, Span - RangeDepth, 6, 2.1, Color.Hex(0xFBCE98));
        m.Checker((0, .02, RangeZ), Span, RangeDepth, 1.5, Slate.Lighter(.1f), Slate.Lighter(.22f));
        using (m.At((-1.5, 0, 6.8)))
            Hearth(m);
        using (m.At((-5.8, 0, 6.6)))
            Anvil(m);
        m.Block((3, 0, 6.8), (2.2, .7, 1.1), DarkWood);
        // The water lies .01 above the top of the trough, so the two faces do not coincide.
        using (m.With(Surface.Water))
            m.Floor((3, .71, 6.8), 1.9, .8, Water);
    }

    public override void Wall(MeshBuilder m) => m.Masonry(Span, RoomWalls.Height, 5, 1.35, Color.Hex(0xF08A55));

    public override void Landmark(MeshBuilder m, Color trim)
    {
        m.Block(default, (2.6, 3.8, 2.6), Slate).Taper((0, 3.8, 0), (2.6, 1.3, 2.6), (1.6, 1.6), Slate.Lighter(.15f));
        m.Block((0, 5.1, 0), (1.5, 2.6, 1.5), Brick).Block((0, 3.6, 0), (2.8, .25, 2.8), trim);
        // The trim ends at 7.5 + .45 = 7.95, and the glowing opening lies just above it.
        m.Block((0, 7.5, 0), (1.9, .45, 1.9), trim).Glowing(() => m.Floor((0, 7.96, 0), 1.2, 1.2, Decor.Flame));
        // Moves to the front face of the base, half of 2.6 from its middle. The spots then use
        // rising layers to cover one another.
        using (m.At((0, 0, -1.3)))
            m.Spot(0, 2.2, .85, Ink).Glowing(() => m.Spot(0, 2.2, .66, Decor.Flame, 2).Spot(0, 2.05, .38, Yellow, 3));
    }

    public override void Counter(MeshBuilder m) =>
        m.Block((-.85, 0, 0), (.5, .7, .5), DarkWood).Block((-.85, .7, 0), (.6, .1, .9), Wood);

    public override IEnumerable<SceneObject> Life(Vector3 landmarkTop)
    {
        // The negative gravity lets the embers rise. They start in front of the hearth that Floor
        // places at (-1.5, 0, 6.8).
        var embers = Particles.Sparkles(1.3f);
        (embers.Colors, embers.Gravity) = ([Yellow, Decor.Flame], -1.5f);
        return [Emitting(Particles.Smoke(2.2f), landmarkTop), Emitting(embers, new(-1.5f, 1.6f, 5.9f))];
    }

    protected override void Target(MeshBuilder m)
    {
        m.Cylinder(default, .42, .14, DarkWood, sides: 6).Block(default, (.14, 1, .14), DarkWood);
        // The straw body starts at .55, over the post. The rings below are centred at 1.15 and
        // face -Z, towards the customer.
        m.Lathe((0, .55, 0), [(.42, 0), (.28, .25), (.4, .85), (.15, 1)], Decor.Straw, sides: 6);
        m.Box((0, 1.3, 0), (1.4, .15, .15), Wood).Ball((0, 1.8, 0), .32, Decor.Sacking, sides: 6);
        m.Cone((0, 1.9, 0), .36, .4, Steel, sides: 6).Rings((0, 1.15, -.36), .26, Red, White);
    }

    static void Hearth(MeshBuilder m)
    {
        m.Block(default, (4, .8, 1.6), Slate.Darker(.2f))
            .Row(2, (3.5, 0, 0), _ => m.Block((0, .8, .3), (.5, 1.4, 1), Slate));
        m.Taper((0, 2.2, .35), (4.2, .9, 1), (2.6, .5), Gunmetal, shift: .25);
        // Coals, back wall and flames share one glowing block. The remainder varies the flames'
        // heights: .7, 1.2, .95, .7 and 1.2.
        m.Glowing(() =>
            m.Floor((0, .81, 0), 3, 1.3, Color.Hex(0xF2451E))
                .Panel((0, 1.5, .74), 3, 1.4, Color.Hex(0xC7331B), backwards: true)
                .Row(5, (.55, 0, 0), i => Flame(m, (0, .8, -.2), .7 + i * 2 % 3 * .25))
        );
    }

    static void Flame(MeshBuilder m, Xyz foot, double height)
    {
        // The yellow core is moved towards -Z so that it shows in front of the outer flame. At a
        // height of .9 it is .585 high.
        using (m.At(foot))
            m.Cone(default, .36, height, Decor.Flame, sides: 5)
                .Cone((-.12, 0, -.14), .24, height * .65, Yellow, sides: 5);
    }

    /// <summary>
    /// The outline is drawn from the foot up to .6 and stands on a block of .5, so the glowing bar
    /// lies on top at 1.1.
    /// </summary>
    static void Anvil(MeshBuilder m) =>
        m.Cylinder(default, .55, .5, Bark, sides: 7)
            .Extrude(
                (0, .5, 0),
                [(-.4, 0), (.4, 0), (.2, .25), (.55, .4), (.55, .6), (-.9, .6), (-.3, .32), (-.2, .22)],
                .42,
                Gunmetal,
                Axis.Z,
                rim: Steel
            )
            .Glowing(() => m.Block((.1, 1.1, 0), (.7, .07, .16), Decor.Flame));

    static void SwordBarrel(MeshBuilder m) =>
        m.Barrel(default, Wood, Gunmetal)
            .Around(3, _ => m.Beam((0, 1, .15), (0, 1.9, .36), .11, Steel).Box((0, 1.65, .3), (.45, .09, .1), Gold));

    /// <summary>
    /// A wheel of radius .62 with its axle at .85 clears the floor by .23.
    /// </summary>
    static void Grindstone(MeshBuilder m) =>
        m.Row(2, (0, 0, .55), _ => m.Taper(default, (1.1, .9, .12), (.2, .12), DarkWood))
            .Drum((0, .85, 0), .62, .3, Stone, Axis.Z)
            .Drum((0, .85, 0), .09, 1, Gunmetal, Axis.Z, sides: 5);

    /// <summary>
    /// The flame starts at 1, level with the rim of the bowl.
    /// </summary>
    static void Brazier(MeshBuilder m) =>
        m.Lathe(default, [(.4, 0), (.14, .2), (.14, .6), (.6, 1)], Gunmetal, sides: 7)
            .Glowing(() => Flame(m, (0, 1, 0), .9));
}
