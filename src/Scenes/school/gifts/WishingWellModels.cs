namespace Varnholt.Scenes;

/// <summary>
/// The wishing well, on its origin and facing +Z, about 7 across: a round stone well under a little tiled roof on two
/// posts, its winch and bucket, and a curved bench of six pedestals before it on which the loaded gifts stand.
/// </summary>
public static class WishingWellModels
{
    public const int Gifts = 6;

    /// <summary>Where the bucket hangs at rest, below the winch.</summary>
    public static readonly Xyz BucketFoot = (0, 2.2, 0);

    public const double WaterLevel = 1.05;
    const double WellRadius = 1.55;
    const double BenchRadius = 3.3;

    /// <summary>The six pedestals lie on an arc before the well, from west to east.</summary>
    public static Xyz Pedestal(int gift)
    {
        double angle = double.DegreesToRadians(-75 + gift * 30);
        return (BenchRadius * Math.Sin(angle), 0.55, BenchRadius * Math.Cos(angle));
    }

    static readonly Color[] wrappings =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Yellow,
        Palette.Green,
        Palette.Pink,
        Palette.Purple,
    ];
    static readonly Color[] ribbons =
    [
        Palette.Yellow,
        Palette.White,
        Palette.Red,
        Palette.Yellow,
        Palette.White,
        Palette.Gold,
    ];

    public static readonly Mesh Well = new(m =>
    {
        // The stones: a lathed drum with a lip, in two courses of slightly different grey.
        m.Lathe(
                default,
                [(WellRadius + .1, 0), (WellRadius, .55), (WellRadius + .05, .6), (WellRadius, 1.1)],
                Palette.Stone,
                sides: 14
            )
            .Ring((0, 1.1, 0), WellRadius + .18, WellRadius - .22, .18, Palette.Stone.Lighter(.25f), sides: 14)
            .Around(7, i => m.Box((WellRadius + .02, .3 + i % 2 * .4, 0), (.12, .22, .5), Palette.Stone.Darker(.12f)));
        m.Glowing(() => m.Disc((0, WaterLevel, 0), WellRadius - .22, Palette.Water.Lighter(.15f), sides: 14));
        // Two posts and the winch between them.
        m.Mirror(Axis.X, () => m.Block((WellRadius - .05, 1.1, 0), (.22, 2.6, .22), Palette.DarkWood));
        m.Cylinder((-WellRadius + .1, 3.1, 0), .12, 2 * WellRadius - .2, Palette.Wood, Axis.X, sides: 6)
            .Box((WellRadius + .15, 3.1, .2), (.08, .08, .45), Palette.DarkWood)
            .Ball((WellRadius + .15, 3.1, .45), .1, Palette.Red, sides: 6);
        // A pitched roof of purple tiles with a gold star on its ridge.
        m.Extrude(
                (0, 0, 0),
                [(-1.35, 3.55), (0, 4.6), (1.35, 3.55), (1.1, 3.45), (0, 4.3), (-1.1, 3.45)],
                2 * WellRadius + .7,
                Palette.Purple,
                Axis.X
            )
            .Box((0, 4.62, 0), (2 * WellRadius + .8, .12, .16), Palette.Purple.Darker(.2f))
            .Star((0, 5.05, 0), .38, .12, Palette.Gold);
        // The rope down to the bucket.
        m.Rod((0, 3.05, 0), (0, 2.75, 0), .03, Palette.Sand);
    });

    /// <summary>The bucket that rises and falls below the winch, on its own origin.</summary>
    public static readonly Mesh Bucket = new(m =>
        m.Rod((0, .55, 0), (0, .05, 0), .03, Palette.Sand)
            .Cylinder((0, -.45, 0), .28, .45, Palette.Wood, sides: 8, topRadius: .32)
            .Ring((0, -.05, 0), .34, .26, .06, Palette.Steel, sides: 8)
    );

    /// <summary>The stone bench of pedestals, and the paving ring around the well.</summary>
    public static readonly Mesh Bench = new(m =>
    {
        m.Disc((0, .02, 0), BenchRadius + 1.1, Palette.Paving, sides: 18)
            .Disc((0, .03, 0), WellRadius + .5, Palette.PavingDark, sides: 14);
        for (int gift = 0; gift < Gifts; gift++)
        {
            var top = Pedestal(gift).Vector;
            m.Cylinder((top.X, 0, top.Z), .55, .5, Palette.Stone.Lighter(.1f), sides: 8)
                .Cylinder((top.X, .5, top.Z), .62, .06, Palette.Stone.Lighter(.3f), sides: 8);
        }
    });

    /// <summary>A wrapped box with a crossed ribbon and a bow, each in its own colours, on its own foot.</summary>
    public static Mesh Gift(int gift) =>
        Mesh.Of(
            ("wish_gift", gift),
            m =>
            {
                double side = .7 + gift % 3 * .08;
                var (wrap, ribbon) = (wrappings[gift], ribbons[gift]);
                m.Block(default, (side, side * .9, side), wrap, bevel: .03)
                    .Block((0, side * .9, 0), (side + .08, .12, side + .08), wrap.Darker(.1f))
                    .Block((0, 0, 0), (side + .02, side * .9 + .13, .14), ribbon)
                    .Block((0, 0, 0), (.14, side * .9 + .13, side + .02), ribbon)
                    .Ball((-.14, side * .9 + .2, 0), (.17, .11, .1), ribbon, sides: 6)
                    .Ball((.14, side * .9 + .2, 0), (.17, .11, .1), ribbon, sides: 6);
            }
        );

    /// <summary>The window's picture: the well with three gifts before it.</summary>
    public static Sprite Icon =>
        ModelSprite.Of(
            Mesh.Of(
                "wish_icon",
                m =>
                {
                    m.Add(Well).Add(Bench).Add(Bucket, BucketFoot);
                    for (int gift = 1; gift < 5; gift++)
                        m.Add(Gift(gift), Pedestal(gift));
                }
            ),
            yaw: 200,
            pitch: 24
        );
}
