/*
 * Carves a figure into one MeshBuilder through chained calls: each carving step adds its solids at
 * fixed coordinates and returns the same Sculptor. The colours are greys and gold only, because
 * StatueFinish.Cast later reads a grey as a lightness and gold as trim. Right and Left both go
 * through Arm, which builds whatever is held while the mesh's origin lies in the hand. Upon hands
 * back a scope, so what is carved before its disposal is lifted and scaled, and what was carved
 * earlier stays as it was.
 */
namespace Varnholt.Scenes;

/// <summary>
/// Carves a figure from parts. It stands on the origin and faces +Z; its head ends at 2.8, and all of it stays within
/// 4.7 upwards and about 2 sideways. This file has the body; hats and belongings are in its siblings.
/// </summary>
sealed partial class Sculptor(MeshBuilder m)
{
    /// <summary>
    /// Cast turns these into a finish: Dark (0.2) lands 40% of the way from Deep to Body, Mid
    /// (0.48) almost on Body, and Light (0.72) 44% of the way from Body to Pale.
    /// </summary>
    public static readonly Color Black = Grey(0),
        Dark = Grey(0.2f),
        Mid = Grey(0.48f),
        Light = Grey(0.72f),
        Skin = Grey(0.88f),
        White = Grey(1),
        Trim = Palette.Gold;

    // Places for the right hand. The left takes their mirror images.
    public static readonly Vector3 Hip = new(0.56f, 1.02f, 0.16f),
        Low = new(0.88f, 1.05f, 0.3f),
        Out = new(1.08f, 1.55f, 0.35f),
        Raised = new(1.02f, 2.3f, 0.2f),
        Front = new(0.36f, 1.3f, 0.62f),
        Salute = new(0.62f, 2.38f, 0.44f);

    /// <summary>
    /// The middle of the head, not its top: the box is 1 high, so it runs from 1.78 to 2.78.
    /// </summary>
    const double HeadHeight = 2.28;

    public MeshBuilder Mesh => m;

    /// <summary>From 0 to 3.</summary>
    public required int Stage { get; init; }

    /// <summary>Legs, trunk and head.</summary>
    public Sculptor Body(double girth = 1) => Legs().Trunk(girth).Head();

    /// <summary>A long skirt in place of legs.</summary>
    public Sculptor Robed(double hem = 0.78)
    {
        // The skirt ends at 1 while the trunk starts at 0.85, so the two overlap and no gap shows
        // at the waist.
        m.Lathe(default, [(hem, 0.16), (0.46, 1)], Mid).Cylinder(default, hem + 0.06, 0.16, Trim, topRadius: hem);
        return Trunk(0.9).Head();
    }

    public Sculptor Legs()
    {
        m.Mirror(
            Axis.X,
            () =>
                m.Rod((0.32, 0.2, 0), (0.23, 0.95, 0), 0.21, Dark, endRadius: 0.24)
                    .Taper((0.33, 0, 0.1), (0.44, 0.3, 0.7), (0.42, 0.48), Light, shift: -0.09)
        );
        return this;
    }

    public Sculptor Trunk(double girth = 1)
    {
        // Girth widens and deepens the trunk but leaves its height alone, so head and shoulders
        // fit at any girth. The buckle sits at 0.34 * girth, half the belt's depth, and so stays
        // on its front.
        m.Taper((0, 0.85, 0), (0.86 * girth, 0.92, 0.6 * girth), (1.02 * girth, 0.64 * girth), Mid)
            .Box((0, 0.96, 0), (0.94 * girth, 0.17, 0.68 * girth), Dark)
            .Box((0, 0.96, 0.34 * girth), (0.24, 0.22, 0.06), Trim);
        return this;
    }

    public Sculptor Head()
    {
        // The face ends at z 0.48, half of 0.96. The eyes lie at 0.485, just before it, or they
        // would vanish into the head.
        m.Box((0, HeadHeight, 0), (1.04, 1, 0.96), Skin, bevel: 0.17)
            .Box((0, 2.14, 0.5), (0.13, 0.13, 0.14), Light)
            .Mirror(Axis.X, () => m.Panel((0.22, 2.27, 0.485), 0.12, 0.2, Black));
        return this;
    }

    /// <param name="held">Built round the hand.</param>
    public Sculptor Right(Vector3 hand, Action? held = null) => Arm(1, hand, held);

    /// <summary>
    /// Takes a right-hand place such as Hip as it is; Arm does the mirroring, so don't negate X
    /// here.
    /// </summary>
    public Sculptor Left(Vector3 hand, Action? held = null) => Arm(-1, hand, held);

    public Sculptor Skirt(double length = 0.55)
    {
        m.Lathe((0, 0.9 - length, 0), [(0.76, 0), (0.48, length)], Light);
        return this;
    }

    public Sculptor Apron()
    {
        m.Taper((0, 0.45, 0.35), (0.76, 1.15, 0.08), (0.5, 0.08), White).Box((0, 0.8, 0.4), (0.36, 0.22, 0.04), Trim);
        return this;
    }

    public Sculptor Coat(double length = 0.65)
    {
        // The height grows with the length as the foot drops, so the top stays at 1.78, where the
        // head begins. Each half ends 0.1 from the middle at the foot, which leaves the front
        // open.
        m.Mirror(Axis.X, () => m.Taper((0.38, 0.9 - length, -0.02), (0.56, length + 0.88, 0.84), (0.36, 0.72), White));
        return this;
    }

    public Sculptor Cape(double width = 1.8)
    {
        // The shift brings the top forward from z -0.78 to -0.38, close to the back. Only the foot
        // follows the width.
        m.Taper((0, 0.15, -0.78), (width, 1.65, 0.14), (1.05, 0.16), Dark, shift: 0.4)
            .Box((0, 0.17, -0.78), (width + 0.04, 0.16, 0.2), Trim)
            .Mirror(Axis.X, () => m.Drum((0.34, 1.66, 0.33), 0.11, 0.08, Trim, Axis.Z, sides: 6));
        return this;
    }

    public Sculptor Pauldrons(double size = 0.34)
    {
        m.Mirror(Axis.X, () => m.Dome((0.66, 1.58, 0), size, Trim, sides: 6));
        return this;
    }

    public Sculptor Scarf()
    {
        m.Box((0, 1.76, 0), (0.96, 0.2, 0.86), Trim)
            .Extrude(
                (0, 1.76, -0.4),
                [(0, 0), (-0.7, 0.25), (-1.45, 0.1), (-1.2, -0.05), (-1.4, -0.25), (-0.7, -0.08), (0, -0.2)],
                0.08,
                Trim,
                Axis.Z
            );
        return this;
    }

    public Sculptor Sash()
    {
        using (m.At((0, 1.38, 0), roll: 40))
            m.Box(default, (1.16, 0.17, 0.72), Trim);
        return this;
    }

    public Sculptor Badge(double radius = 0.22)
    {
        m.Star((-0.2, 1.42, 0.35), radius, 0.08, Trim);
        return this;
    }

    /// <summary>Stands what follows on top of something, at another size.</summary>
    public MeshBuilder.Scope Upon(double height, double scale, double z = 0) => m.At((0, height, z), scale: scale);

    static Color Grey(float lightness) => new(lightness, lightness, lightness);

    Sculptor Arm(int side, Vector3 hand, Action? held)
    {
        var mirror = new Vector3(side, 1, 1);
        var shoulder = new Vector3(0.5f, 1.58f, 0);
        // The elbow is worked out for the right side and mirrored afterwards, so the test on X
        // suits both arms. Hands near the body push it further out: for Hip the midpoint (0.53,
        // 1.3, 0.08) becomes (0.89, 1.2, 0.08).
        var elbow = (shoulder + hand) / 2 + new Vector3(hand.X < 0.7f ? 0.36f : 0.1f, -0.1f, 0);
        m.Rod(shoulder * mirror, elbow * mirror, 0.19, Mid, sides: 5)
            .Ball(elbow * mirror, 0.19, Mid, sides: 5)
            .Rod(elbow * mirror, hand * mirror, 0.17, Mid, sides: 5)
            .Ball(hand * mirror, 0.21, Skin, sides: 6);
        // The origin only moves to the hand. Nothing held is mirrored, so the caller has to angle
        // a left-hand weapon itself.
        using (m.At(hand * mirror))
            held?.Invoke();
        return this;
    }
}
