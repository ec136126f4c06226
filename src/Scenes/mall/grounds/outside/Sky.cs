/*
 * Models five kinds of flier and defines a template of each for OutsideMananger, keyed by scenery
 * variant. Build registers the templates and then returns an object that carries the manager;
 * Flight is what a template runs to make its five fliers, one circling each of the Haunts. The
 * fliers of a variant share one mesh and differ in paint, place and phase. The models point their
 * noses towards +Z.
 */
namespace Varnholt.Scenes;

/// <summary>What flies over the outskirts: one kind for each scenery variant. Nothing crosses the shops.</summary>
static class Sky
{
    /// <summary>
    /// Hull and cabin have fixed colours. The band and the four fins are white inside Painted,
    /// which leaves their colour to the Paint that Flight gives each flier.
    /// </summary>
    static readonly Mesh Airship = new(m =>
        m.Ball(default, (2.3, 2.3, 5.6), Palette.White, sides: 10)
            .Block((0, -3, .3), (1.2, .9, 2.8), Palette.Navy)
            .Painted(() =>
                m.Drum(default, 2.3, 1.5, Color.White, Axis.Z)
                    .Around(
                        4,
                        _ => m.Extrude(default, [(-3, 1.4), (-4.8, 2.9), (-6, 2.9), (-5.4, .4)], .15, Color.White),
                        Axis.Z
                    )
            )
    );

    static readonly Mesh Balloon = new(m =>
    {
        (double Radius, double Height)[] envelope = [(.6, 0), (2.3, 2.2), (2.8, 3.9), (2.1, 5.5), (0, 6.3)];
        // Five profile points make four cones. Each takes its top radius from the next point, so
        // the rings join without a step, and the last closes at radius 0.
        foreach (var (low, high) in envelope.Zip(envelope.Skip(1)))
            m.StripedCone((0, low.Height, 0), low.Radius, high.Height - low.Height, 12, topRadius: high.Radius);
        m.Block((0, -1.9, 0), (1.1, .8, 1.1), Palette.Wood, top: Palette.DarkWood);
        // The ropes start at -1.1, the basket's rim (-1.9 + .8), and end at .1, just inside the
        // mouth of the envelope.
        m.Around(4, _ => m.Rod((.45, -1.1, .45), (.4, .1, .4), .04, Palette.Ink, sides: 3));
    });

    static readonly Mesh Biplane = new(m =>
    {
        m.Painted(() =>
            m.Lathe(default, [(.15, -2.8), (.65, .6), (.55, 1.8)], Color.White, Axis.Z, sides: 6)
                .Block((0, 0, -2.4), (.12, 1.1, .8), Color.White)
        );
        m.Row(2, (0, 1.3, 0), _ => m.Box((0, .3, .6), (6, .14, 1.3), Palette.White))
            .Box((0, .1, -2.4), (2.2, .1, .7), Palette.White);
        m.Mirror(Axis.X, () => m.Box((2.2, .3, .6), (.1, 1.3, .1), Palette.Ink))
            .Box((0, 0, 1.9), (1.8, .2, .08), Palette.Ink);
        // Slabs one unit deep at one unit's spacing touch, and so read as a single striped banner
        // trailing behind the tail.
        m.Row(5, (0, 0, 1), i => m.Box((0, 0, -6.5), (.06, 1.3, 1), i % 2 == 0 ? Palette.Yellow : Palette.Red));
    });

    static readonly Mesh Kite = new(m =>
    {
        m.Painted(() => m.Extrude(default, [(0, 2), (3.4, -1.4), (0, -.6), (-3.4, -1.4)], .08, Color.White, Axis.Y));
        // The white patch uses the sail's own nose and notch points with narrower wings, and lies
        // a little higher so that it shows on top.
        m.Floor((0, .06, 0), [(0, 2), (1.1, -.85), (0, -.6), (-1.1, -.85)], Palette.White);
        m.Beam(default, (0, -1.1, 0), .08, Palette.Ink).Ball((0, -1.2, -.2), (.3, .25, .9), Palette.Navy, sides: 6);
    });

    /// <summary>Three gulls on the wing; the school's shore has them too.</summary>
    internal static readonly Mesh Gulls = new(m =>
    {
        // Moving the origin to each gull lets one drawing serve all three. A wing is two faces
        // that share the edge at .8 out: the inner rises to .35, the outer drops to .15 at the
        // tip, and Mirror adds the other wing.
        foreach (var at in (ReadOnlySpan<Xyz>)[(0, 0, 2), (-2.4, .4, -.4), (2.6, -.3, -1.2)])
            using (m.At(at))
                m.Ball(default, (.22, .2, .65), Palette.White, sides: 5)
                    .Cone((0, 0, .55), .09, .3, Palette.Orange, Axis.Z, sides: 3)
                    .Mirror(
                        Axis.X,
                        () =>
                            m.Face(Palette.White, (0, 0, -.25), (0, 0, .3), (.8, .35, .35), (.8, .35, -.1))
                                .Face(Palette.Steel, (.8, .35, -.1), (.8, .35, .35), (1.6, .15, -.25))
                    );
    });

    /// <summary>
    /// The position is the variant number that goes into the template path. This table must stay
    /// below the meshes: static fields are set in the order they are written, and a mesh declared
    /// later would still be null here.
    /// </summary>
    static readonly (Mesh Flier, float LapSeconds)[] ByVariant =
    [
        (Airship, 120),
        (Balloon, 170),
        (Biplane, 30),
        (Kite, 50),
        (Gulls, 36),
    ];

    /// <summary>
    /// Centres of the circles, each 15 in radius. The index also picks the paint, so there may be
    /// no more haunts than colours in Palette.Brights.
    /// </summary>
    static readonly Vector3[] Haunts =
    [
        new(-74, 13, 18),
        new(18, 14, -92),
        new(98, 20, 44),
        new(14, 20, 116),
        new(-80, 12, -62),
    ];

    public static SceneObject Build()
    {
        // Only a function is stored for each variant, and all are defined before the manager
        // exists, so it can look up any of them from the start.
        foreach (var (variant, (flier, lapSeconds)) in ByVariant.Index())
            Templates.Define(OutsideMananger.TemplatePath(variant), () => Flight(flier, lapSeconds));
        return new SceneObject("Sky").With(new OutsideMananger());
    }

    static SceneObject Flight(Mesh flier, float lapSeconds) =>
        new SceneObject("Fliers").Holding(
            Haunts.Select(
                (haunt, i) =>
                    new SceneObject("Flier")
                        .With(new MeshView(flier) { Paint = Palette.Brights[i], CastsShadow = false })
                        .With(
                            new Cruise
                            {
                                Centre = haunt,
                                Radii = new(15, 15),
                                LapSeconds = lapSeconds,
                                Phase = i * .29f,
                                Bob = .4f,
                            }
                        )
            )
        );
}
