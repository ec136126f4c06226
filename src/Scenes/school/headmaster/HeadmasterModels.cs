namespace Varnholt.Scenes;

/// <summary>The headmaster's office, a kiosk beside the main door, and the old gentleman himself.</summary>
public static class HeadmasterModels
{
    const double Width = 5.6;
    const double Depth = 4;
    const double BackWall = 3.6;
    const double Counter = 1.1;

    static readonly Color Silver = Color.Hex(0xE4E6EE);
    static readonly Color Walls = Palette.Plaster;
    static readonly Color Trim = Palette.Navy;

    /// <summary>His gown is dark blue, and his mortarboard takes the same paint.</summary>
    public static readonly Look Headmaster = new(
        Mortarboard,
        Color.Hex(0xF7B97F),
        Palette.Ink,
        Outfits.Coat,
        Trim,
        Palette.Gunmetal
    )
    {
        Sleeves = Trim.Lighter(0.15f),
    };

    /// <summary>The kiosk stands on its origin and opens to the south, its counter towards the view.</summary>
    public static readonly Mesh Office = new(m =>
    {
        m.Block(default, (Width + .4, .2, Depth + .4), Palette.Stone)
            .Block((0, .2, 0), (Width, .06, Depth), Palette.Wood, top: Palette.Wood.Lighter(.15f));
        // The back wall is tall, the sides step down and the front is only a counter, so he can be seen inside.
        m.Block((0, .2, Depth / 2 - .15), (Width, BackWall, .3), Walls, top: Trim)
            .Mirror(Axis.X, () => m.Extrude((Width / 2 - .15, .2, 0), SideWall, .3, Walls, rim: Trim))
            .Block((-1.1, .2, -Depth / 2 + .2), (Width - 2.6, Counter, .4), Palette.DarkWood, top: Palette.Wood)
            .Block((-1.1, .2 + Counter, -Depth / 2 + .2), (Width - 2.4, .1, .6), Trim);
        Awning(m);
        Sign(m);
        Furniture(m);
    });

    /// <summary>Across the side walls, from the back down to the counter: the inside stays in view.</summary>
    static readonly (double, double)[] SideWall =
    [
        (-Depth / 2, 0),
        (Depth / 2, 0),
        (Depth / 2, BackWall),
        (Depth / 2 - 1.2, BackWall),
        (-Depth / 2, Counter + .3),
    ];

    /// <summary>A striped canopy over the shelves only, so that it hides nothing of the room.</summary>
    static void Awning(MeshBuilder m)
    {
        const int Stripes = 7;
        const double Reach = 1.9;
        double stripe = (Width + .6) / Stripes;
        using var scope = m.At((0, BackWall + .05, Depth / 2 - Reach / 2 + .2), pitch: -22);
        for (int i = 0; i < Stripes; i++)
            m.Box(
                (-(Width + .6) / 2 + stripe * (i + .5), 0, 0),
                (stripe, .1, Reach),
                i % 2 == 0 ? Palette.Yellow : Palette.White
            );
        m.Box((0, -.12, -Reach / 2), (Width + .6, .2, .1), Palette.Yellow);
    }

    /// <summary>The school's crest on a board over the counter: a shield with an open book.</summary>
    static void Sign(MeshBuilder m)
    {
        using var scope = m.At((0, BackWall + .4, Depth / 2 - .1));
        m.Block(default, (2.4, 1.6, .2), Trim, bevel: .06)
            .Extrude((0, .25, -.12), [(-.6, 1.1), (.6, 1.1), (.6, .45), (0, 0), (-.6, .45)], .1, Palette.Gold, Axis.Z)
            .Mirror(Axis.X, () => m.Panel((.22, .78, -.18), .36, .4, Color.White, backwards: true))
            .Star((0, 1.75, 0), .35, .14, Palette.Gold);
    }

    static void Furniture(MeshBuilder m)
    {
        // His desk with its globe and its bell, and shelves of books against the back wall.
        using (m.At((1.1, .26, .3)))
            m.Block(default, (1.8, .8, 1), Palette.DarkWood, top: Palette.Wood)
                .Cylinder((-.5, .8, 0), .18, .12, Palette.Gold, sides: 6)
                .Ball((-.5, 1.2, 0), .3, Palette.Blue, sides: 8)
                .Ball((-.5, 1.22, .02), (.22, .2, .29), Palette.Green, sides: 6)
                .Dome((.5, .8, .1), .16, Palette.Gold, sides: 6)
                .Block((.1, .8, -.2), (.5, .08, .36), Palette.White);
        using (m.At((-1.3, .26, Depth / 2 - .55)))
        {
            m.Block(default, (2.2, 2.6, .5), Palette.DarkWood);
            Color[] spines = [Palette.Red, Palette.Teal, Palette.Yellow, Palette.Purple, Palette.Orange, Palette.Green];
            for (int shelf = 0; shelf < 3; shelf++)
            for (int book = 0; book < 6; book++)
                m.Block(
                    (-.85 + book * .34, .2 + shelf * .82, -.12),
                    (.26, .6 - book % 2 * .1, .4),
                    spines[(book + shelf) % 6]
                );
        }
    }

    /// <summary>Grey hair, spectacles, a white moustache and a mortarboard with a gold tassel.</summary>
    static void Mortarboard(MeshBuilder m)
    {
        const double FaceZ = 0.385;
        m.Box((0, 0.02, -0.22), (0.9, 0.46, 0.42), Silver, bevel: 0.1)
            .Mirror(Axis.X, () => m.Box((0.42, -0.06, 0.04), (0.12, 0.32, 0.4), Silver, bevel: 0.04))
            .Mirror(
                Axis.X,
                () => m.Torus((0.15, -0.01, FaceZ + 0.02), 0.12, 0.025, Palette.Ink, Axis.Z, sides: 8, tubeSides: 3)
            )
            .Box((0, -0.1, FaceZ + 0.02), (0.38, 0.09, 0.06), Silver);
        m.Painted(() =>
            m.Cylinder((0, 0.26, 0), 0.44, 0.18, Color.White, sides: 8).Box((0, 0.47, 0), (1.1, 0.06, 1.1), Color.White)
        );
        m.Ball((0, 0.52, 0), 0.07, Palette.Gold, sides: 5)
            .Rod((0, 0.52, 0), (0.5, 0.45, 0.5), 0.03, Palette.Gold)
            .Rod((0.5, 0.45, 0.5), (0.52, 0.12, 0.52), 0.05, Palette.Gold, endRadius: 0.08);
    }
}
