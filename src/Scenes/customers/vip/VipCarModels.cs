/*
 * Builds the VIP cars from simple solids, as ready models and as vans in a chosen colour. A
 * VipCarModel pairs a body mesh with the distance of its axles from the middle; Icon makes a
 * picture of the two and Build a scene object, and both add the shared Axle through Cars. Bodies
 * are drawn without wheels, with the nose at +Z, the width along x and the ground at y 0. Ends
 * adds bumpers, plate and lights to the bodies that call it.
 */
namespace Varnholt.Scenes;

/// <summary>A body facing +Z, how far its axles lie from its middle, and a picture of it on its wheels.</summary>
sealed record VipCarModel(Mesh Body, float AxleOffset)
{
    /// <summary>
    /// Drawn on the first read and kept in the property's backing field, so later reads of the same
    /// model return the same sprite.
    /// </summary>
    public Sprite Icon =>
        field ??= ModelSprite.Of(Cars.Standing(Body, VipCarModels.Axle, VipCarModels.WheelRadius, AxleOffset));

    public SceneObject Build() =>
        Cars.OnWheels(new SceneObject("Car").Showing(Body), VipCarModels.Axle, VipCarModels.WheelRadius, AxleOffset);
}

static class VipCarModels
{
    public const float WheelRadius = 0.48f;

    /// <summary>
    /// Static fields get their values in written order; with Gold above the meshes, their builders
    /// find it set however early they run.
    /// </summary>
    static readonly Color Gold = Palette.Gold;

    /// <summary>
    /// Modelled about the wheels' centre, not the ground, so WheelRadius is handed to Cars along
    /// with it. The tyre's outer face lies at .92 + .34 / 2 = 1.09; the discs at 1.1 and 1.11 stay
    /// outside it, as surfaces in one plane would flicker.
    /// </summary>
    public static readonly Mesh Axle = new(m =>
        m.Mirror(
            Axis.X,
            () =>
                m.Drum((.92, 0, 0), WheelRadius, .34, Palette.Rubber, Axis.X, sides: 10)
                    .Disc((1.1, 0, 0), .34, Palette.White, Axis.X, sides: 10)
                    .Disc((1.11, 0, 0), .24, Gold, Axis.X, sides: 5)
        )
    );

    public static readonly VipCarModel Limousine = new(
        new(m =>
        {
            var red = Color.Hex(0xDC2F4B);
            // The side outline is given as (z, y) points and gets a width of 2 about x 0, so the
            // 2.04 of the gold trim further down stands .02 proud on either side.
            m.Extrude(default, [(-3.2, .32), (3.2, .32), (3.2, 1), (1.7, 1.15), (-3.2, 1.12)], 2, red, bevel: .1);
            m.Taper((0, 1.12, -.45), (1.8, .6, 4.4), (1.55, 3.6), Palette.DarkGlass);
            m.Block((0, 1.72, -.45), (1.65, .12, 3.7), Palette.White, bevel: .05)
                .Floor((0, 1.85, .3), .9, .9, Palette.DarkGlass);
            m.Mirror(Axis.X, () => m.Row(4, (0, 0, 1.05), _ => m.Beam((.88, 1.1, -.45), (.77, 1.74, -.45), .1, Gold)));
            m.Box((0, .95, 0), (2.04, .08, 6.1), Gold);
            m.Mirror(Axis.X, () => m.Extrude((.85, 1.1, -2.6), [(-.7, 0), (.5, 0), (-.7, .4)], .16, red));
            Ends(m, 3.2);
        }),
        2.15f
    );

    public static readonly VipCarModel Tourer = new(
        new(m =>
        {
            var (green, cream) = (Color.Hex(0x19B085), Color.Hex(0xFFF0CE));
            m.Block((0, .45, -.9), (1.7, .85, 3.2), green, bevel: .15)
                .Block((0, .5, 1.6), (1.15, .85, 2.1), green, bevel: .25);
            m.Block((0, 1.3, -.8), (1.5, .65, 2.2), Palette.DarkGlass)
                .Block((0, 1.92, -.85), (1.75, .24, 2.6), cream, bevel: .1);
            m.Block((0, 1.3, -1.7), (1.66, .65, .8), cream).Block((0, .5, 2.65), (.95, 1, .16), Gold);
            m.Mirror(
                Axis.X,
                () =>
                {
                    // The outline runs along the mudguard's top from back to front and returns
                    // along its underside. Its front hump is flat from z 1.4 to 2.2, whose middle
                    // is the axle offset of 1.8, so moving the axles means moving the humps.
                    m.Extrude(
                        (.92, 0, 0),
                        [
                            (-2.5, .6),
                            (-2.2, 1.1),
                            (-1.4, 1.1),
                            (-.9, .55),
                            (.7, .55),
                            (1.4, 1.1),
                            (2.2, 1.1),
                            (2.5, .7),
                            (2.1, .95),
                            (1.45, .95),
                            (.8, .42),
                            (-1, .42),
                            (-1.5, .95),
                            (-2.1, .95),
                        ],
                        .5,
                        cream
                    );
                    m.Ball((.75, 1.3, 2.4), .22, Palette.Lamplight, sides: 6);
                }
            );
            m.Drum((0, 1, -2.62), .45, .25, Gold, Axis.Z).Cone((0, 1.5, 2.6), .1, .35, Gold, sides: 4);
        }),
        1.8f
    );

    public static readonly VipCarModel Supercar = new(
        new(m =>
        {
            var blue = Color.Hex(0x2F86F5);
            m.Extrude(
                default,
                [(-2.6, .28), (2.7, .28), (2.7, .55), (1.7, 1), (-1.2, 1.12), (-2.6, 1.05)],
                2.1,
                blue,
                bevel: .12
            );
            m.Taper((0, 1, -.15), (1.75, .55, 3), (1.3, 1.1), Palette.DarkGlass, shift: -.2);
            m.Block((0, 1.55, -.35), (1.35, .07, 1.2), Palette.White);
            m.Mirror(
                Axis.X,
                () =>
                    m.Beam((.2, .97, 1.7), (.2, .52, 2.7), .2, Palette.White)
                        .Block((.65, 1, -2.3), (.1, .5, .3), Gold)
                        .Block((1.1, 1.4, -2.4), (.08, .35, .75), blue)
                        .Box((1.03, .68, -.5), (.08, .3, 1), Palette.Ink)
            );
            m.Block((0, 1.5, -2.4), (2.2, .09, .65), Palette.White).Box((0, .34, 0), (2.2, .12, 2.3), Gold);
            // The nose is only .55 high at its tip, so the lamps come down from .78 to .5. The
            // body runs from -2.6 to 2.7, and 2.65 is the mean of the two lengths.
            Ends(m, 2.65, lamps: .5);
        }),
        1.7f
    );

    public static readonly VipCarModel StateCoach = new(
        new(m =>
        {
            var violet = Color.Hex(0x9148E0);
            m.Extrude(default, [(-3.1, .32), (3.1, .32), (3.1, 1.25), (-2.6, 1.3), (-3.1, 1.05)], 2, Gold, bevel: .14);
            m.Taper((0, 1.28, -.6), (1.8, .75, 3.6), (1.6, 3.1), Palette.DarkGlass);
            m.Block((0, 2, -.6), (1.8, .2, 3.4), violet, bevel: .08).Box((0, .85, -.1), (2.05, .45, 2.7), violet);
            m.Mirror(
                Axis.X,
                () =>
                    m.Row(3, (0, 0, 1.55), _ => m.Beam((.88, 1.28, -.6), (.8, 2.02, -.6), .14, Gold))
                        .Beam((.8, 1.2, 2.7), (.8, 2, 2.7), .05, Palette.White)
                        .Box((.8, 1.82, 2.42), (.04, .34, .52), violet)
            );
            // Crown is drawn about the origin with a radius of 1, so it is moved to the roof's
            // top, 2 + .2, and scaled down. The placement covers this one statement; Ends has to
            // stay outside it.
            using (m.At((0, 2.2, -.6), scale: .55))
                VipFurniture.Crown(m, violet);
            Ends(m, 3.1);
        }),
        2.1f
    );

    /// <summary>The old set's vans differ only in colour.</summary>
    public static VipCarModel Van(Color color) =>
        new(
            new(m =>
            {
                m.Extrude(
                    default,
                    [(-2.5, .32), (2.5, .32), (2.5, 1.1), (1.7, 1.35), (-2.5, 1.35)],
                    2,
                    color,
                    bevel: .12
                );
                m.Taper((0, 1.35, -.35), (1.86, .7, 4.1), (1.7, 3.5), Palette.DarkGlass, shift: -.25);
                m.Block((0, 2.05, -.6), (1.85, .18, 3.7), Palette.White, bevel: .07)
                    .Box((0, 1.1, -.2), (2.04, .12, 4.3), Gold);
                m.Mirror(
                    Axis.X,
                    () => m.Row(3, (0, 0, 1.5), _ => m.Beam((.92, 1.35, -.8), (.84, 2.06, -.8), .16, Palette.White))
                );
                m.Star((0, 2.28, -.6), .7, .1, Gold, Axis.Y);
                Ends(m, 2.5);
            }),
            1.6f
        );

    /// <summary>
    /// reach is the distance from the origin to either end, and lamps the height of the front
    /// lights' middle. The bumper is mirrored over z and lands at both ends, while the plate, added
    /// after the mirror, is at the front alone. The red lights stay at .8 whatever lamps says.
    /// </summary>
    static void Ends(MeshBuilder m, double reach, double lamps = .78)
    {
        m.Mirror(Axis.Z, () => m.Box((0, .4, reach), (2, .2, .25), Gold))
            .Box((0, lamps - .05, reach), (.8, .4, .12), Palette.White);
        m.Glowing(() =>
            m.Mirror(
                Axis.X,
                () =>
                    m.Box((.7, lamps, reach), (.36, .2, .14), Palette.Lamplight)
                        .Box((.7, .8, -reach), (.4, .16, .1), Palette.Red)
            )
        );
    }
}
