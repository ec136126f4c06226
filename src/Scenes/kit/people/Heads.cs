/*
 * Builds low-poly heads: Of draws the skull, eyes and mouth, then calls one of the public styles
 * to add hair, hat, beard or glasses to the same builder. Styles are nested helper calls, and C#
 * evaluates arguments first, so the innermost helper draws first and the outermost last. What is
 * drawn inside Painted takes the person's head colour; what comes before or after it keeps the
 * colour written here. The helpers return the builder so that calls can be chained. Positions are
 * relative to the head's centre, with y up and the face towards +z.
 */
namespace Varnholt.Scenes;

/// <summary>What is on a head besides the face, built around the head's centre. The hat takes the paint, or else the hair.</summary>
public static class Heads
{
    /// <summary>
    /// The skull is 0.76 deep, so its front lies at 0.38; this is 0.005 further out, which keeps
    /// flat features from flickering against the skin. Layers on top add to it: moustache 0.01,
    /// dark glasses 0.02, pale lenses 0.03.
    /// </summary>
    const double FaceZ = 0.385;

    static readonly Color Ink = Color.Hex(0x1F2A44);
    static readonly Color Brown = Color.Hex(0x6B4226);
    static readonly Color Gold = Color.Hex(0xFFC93C);
    /// <summary>
    /// White under the painted surface, so the person's colour comes through unchanged; a darkened
    /// white, as on the visor of Cap, gives a darker shade of that colour.
    /// </summary>
    static readonly Color Paint = Color.White;

    public static void Quiff(MeshBuilder m) =>
        Painted(m, () => Hair(m).Taper((0.04, 0.26, 0.24), (0.5, 0.3, 0.4), (0.36, 0.2), Paint, shift: 0.14));

    public static void LongHair(MeshBuilder m) =>
        Painted(m, () => Hair(m).Taper((0, -0.62, -0.24), (0.94, 0.8, 0.36), (0.84, 0.42), Paint));

    public static void Ponytail(MeshBuilder m) =>
        Painted(m, () => Hair(m).Rod((0, 0.34, -0.46), (0, -0.36, -0.72), 0.2, Paint, sides: 5, endRadius: 0));

    /// <summary>
    /// Hair closes its own tilt before it returns, so the tails are placed in the head's axes and
    /// not in the tipped ones.
    /// </summary>
    public static void Pigtails(MeshBuilder m) =>
        Painted(
            m,
            () =>
                Hair(m)
                    .Mirror(
                        Axis.X,
                        () => m.Rod((0.46, 0.26, -0.1), (0.72, -0.28, -0.12), 0.2, Paint, sides: 4, endRadius: 0)
                    )
        );

    public static void BunAndGlasses(MeshBuilder m) =>
        Glasses(Painted(m, () => Hair(m).Ball((0, 0.56, -0.16), 0.24, Paint, sides: 6)));

    public static void Curls(MeshBuilder m) => Painted(m, () => m.Ball((0, 0.27, -0.17), (0.62, 0.52, 0.58), Paint));

    public static void Mohawk(MeshBuilder m) =>
        Shades(
            Painted(
                m,
                () =>
                    m.Extrude(
                        default,
                        [
                            (0.3, 0.2),
                            (0.42, 0.62),
                            (0.14, 0.5),
                            (0, 0.76),
                            (-0.18, 0.5),
                            (-0.46, 0.58),
                            (-0.42, 0.28),
                            (-0.62, 0.1),
                            (-0.3, -0.1),
                        ],
                        0.2,
                        Paint
                    )
            )
        );

    /// <summary>
    /// Beard and nape are both drawn inside Painted and so share one colour, unlike the cream
    /// beards of TopHat and WizardHat, which are added outside it.
    /// </summary>
    public static void BaldAndBeard(MeshBuilder m) => Painted(m, () => Nape(Beard(m, Paint), Paint));

    public static void Cap(MeshBuilder m) =>
        Painted(
            Nape(m, Brown),
            () => Crown(m, 0.3).Taper((0, 0.18, 0.52), (0.6, 0.06, 0.36), (0.56, 0.34), Paint.Darker(0.2f))
        );

    /// <summary>
    /// The crown ends at 0.17 + 0.42 + 0.06 = 0.65, and the bobble is centred just above that. If
    /// the crown's height changes, the bobble has to move with it.
    /// </summary>
    public static void Beanie(MeshBuilder m) =>
        Painted(Nape(m, Gold), () => Crown(m, 0.42)).Ball((0, 0.68, -0.02), 0.16, Palette.Cream, sides: 5);

    public static void HardHat(MeshBuilder m) =>
        Moustache(Painted(Nape(m, Ink), () => Brim(Crown(m, 0.38), 0.58)), Ink);

    public static void Stetson(MeshBuilder m) =>
        Moustache(
            Painted(
                Nape(m, Brown),
                () => Brim(m, 0.72).Taper((0, 0.22, 0), (0.7, 0.4, 0.7), (0.46, 0.54), Paint.Darker(0.15f))
            ),
            Brown
        );

    /// <summary>
    /// Only the brim takes the paint. The dome is chained after Painted has returned, so it stays
    /// cream, and the longer nape lets hair hang below the hat.
    /// </summary>
    public static void SunHat(MeshBuilder m) =>
        Shades(
            Painted(Nape(m, Color.Hex(0xC8552B), 0.7), () => Brim(m, 0.7))
                .Dome((0, 0.27, 0), 0.48, Palette.Cream, 0.32, sides: 8)
        );

    public static void TopHat(MeshBuilder m) =>
        Beard(
            Painted(
                Nape(m, Palette.Cream),
                () => Brim(m, 0.64).Cylinder((0, 0.24, 0), 0.45, 0.5, Paint, sides: 8, topRadius: 0.42)
            ),
            Palette.Cream
        );

    /// <summary>
    /// The hair gets a fixed dark colour because the paint belongs to the headphones. At 1.06 wide,
    /// they stand out 0.065 on either side of the 0.93 wide hair.
    /// </summary>
    public static void Headphones(MeshBuilder m) =>
        Painted(
            Hair(m, Color.Hex(0x3A2C2C)),
            () =>
                m.Box((0, 0, 0), (1.06, 0.32, 0.3), Paint).Taper((0, 0.14, 0), (1.06, 0.45, 0.16), (0.76, 0.16), Paint)
        );

    public static void Beret(MeshBuilder m) =>
        Glasses(
            Painted(
                Nape(m, Ink, 0.6),
                () =>
                {
                    // The slant is limited to this block, so the glasses, drawn after it, stay
                    // level.
                    using (m.At((0.04, 0.2, -0.02), roll: -12))
                        m.Lathe(default, [(0.44, 0), (0.58, 0.14), (0, 0.33)], Paint, sides: 8);
                }
            )
        );

    /// <summary>A peaked cap with a badge.</summary>
    public static void StaffCap(MeshBuilder m)
    {
        Painted(Nape(m, Brown), () => m.Cylinder((0, 0.18, 0), 0.48, 0.26, Paint, sides: 8, topRadius: 0.54))
            .Cone((0, 0.44, 0), 0.3, 0.08, Palette.Cream, sides: 8);
        m.Box((0, 0.2, 0.5), (0.52, 0.05, 0.26), Ink).Panel((0, 0.33, 0.5), 0.14, 0.13, Gold);
    }

    /// <summary>A tall pointed hat with a bent tip and a band of stars.</summary>
    public static void WizardHat(MeshBuilder m)
    {
        Beard(
            Painted(Nape(m, Palette.Cream), () => Brim(m, 0.66).Cone((0, 0.26, 0), 0.42, 0.62, Paint, sides: 7)),
            Palette.Cream
        );
        // The cone ends at 0.26 + 0.62 = 0.88. The bent tip starts at 0.84, slightly inside it, so
        // that no gap shows at the bend.
        Painted(m, () => m.Rod((0, 0.84, 0), (0.2, 1.1, -0.12), 0.12, Paint, sides: 5, endRadius: 0));
        m.Star((0, 0.46, 0.34), 0.11, 0.03, Gold);
    }

    /// <summary>A puffed white toque; the neckerchief takes the paint.</summary>
    public static void ChefHat(MeshBuilder m)
    {
        Nape(m, Brown)
            .Cylinder((0, 0.2, 0), 0.44, 0.32, Palette.Cream, sides: 8)
            .Ball((0, 0.62, 0), (0.56, 0.3, 0.56), Palette.Cream);
        // The hat itself is white, so this is the one part that shows the person's head colour.
        Painted(m, () => m.Box((0, -0.44, 0), (0.62, 0.1, 0.6), Paint));
    }

    /// <summary>A square academic cap with a tassel.</summary>
    public static void Mortarboard(MeshBuilder m) =>
        Glasses(Painted(Nape(m, Color.Hex(0xDDDDE8)), () => Crown(m, 0.2).Box((0, 0.43, 0), (0.86, 0.06, 0.86), Paint)))
            .Rod((0.38, 0.45, 0.38), (0.42, 0.12, 0.44), 0.03, Gold, sides: 4);

    /// <summary>
    /// The style and the skin are the mesh's key. Delegates of the same static method compare as
    /// equal, so repeated requests give equal keys; a style must therefore draw the same thing
    /// whenever it runs and not depend on outside state.
    /// </summary>
    internal static Mesh Of(Action<MeshBuilder> style, Color skin) =>
        Mesh.Of(
            (style, skin),
            m =>
            {
                // The chin is up, so that the face shows from above, even under a brim.
                using var tilt = m.At(default, pitch: -12);
                m.Box(default, (0.84, 0.76, 0.76), skin, bevel: 0.17);
                m.Mirror(Axis.X, () => m.Panel((0.15, -0.01, FaceZ), 0.09, 0.14, Ink));
                m.Face(Color.Hex(0xA63A3A), (0, -0.21, FaceZ), (0.09, -0.14, FaceZ), (-0.09, -0.14, FaceZ));
                // Runs while the tilt is still open, so hair and hats lean back together with the
                // face.
                style(m);
            }
        );

    /// <summary>
    /// The part must draw into this same builder. The painted surface ends before the return, so
    /// calls chained to the result are unpainted.
    /// </summary>
    static MeshBuilder Painted(MeshBuilder m, Action part)
    {
        using (m.With(Surface.Painted))
            part();
        return m;
    }

    /// <summary>Tipped back, so that it covers the neck and leaves the face free.</summary>
    static MeshBuilder Hair(MeshBuilder m, Color? color = null)
    {
        // The block is wider than the skull, 0.93 against 0.84, so hair shows at the sides as
        // well.
        using (m.At((0, 0.17, -0.08), pitch: -24))
            return m.Box(default, (0.93, 0.62, 0.9), color ?? Paint, bevel: 0.2);
    }

    /// <summary>The hair that shows under a hat.</summary>
    static MeshBuilder Nape(MeshBuilder m, Color color, double length = 0.42) =>
        m.Extrude(
            (0, 0.24 - length / 2, 0),
            [(0.44, 0.06), (0.44, -0.23), (0.26, -0.4), (-0.26, -0.4), (-0.44, -0.23), (-0.44, 0.06)],
            length,
            color,
            Axis.Y
        );

    /// <summary>
    /// A profile of radius and height: the rim at 0, a shoulder at 70 percent of the height and a
    /// closed tip 0.06 above it. Mortarboard's height of 0.2 puts the tip at 0.17 + 0.26 = 0.43,
    /// just where its board lies.
    /// </summary>
    static MeshBuilder Crown(MeshBuilder m, double height) =>
        m.Lathe((0, 0.17, 0), [(0.54, 0), (0.46, 0.7 * height), (0, height + 0.06)], Paint, sides: 8);

    static MeshBuilder Brim(MeshBuilder m, double radius) => m.Cone((0, 0.2, 0), radius, 0.24, Paint, sides: 8);

    static MeshBuilder Beard(MeshBuilder m, Color color) =>
        m.Taper((0, -0.54, 0.33), (0.3, 0.42, 0.16), (0.7, 0.3), color, shift: -0.04);

    static MeshBuilder Moustache(MeshBuilder m, Color color) => m.Panel((0, -0.125, FaceZ + 0.01), 0.34, 0.08, color);

    /// <summary>
    /// Lenses 0.26 wide at 0.17 from the middle cover the eyes completely.
    /// </summary>
    static MeshBuilder Shades(MeshBuilder m) =>
        m.Mirror(Axis.X, () => m.Panel((0.17, 0, FaceZ + 0.02), 0.26, 0.18, Ink))
            .Panel((0, 0.06, FaceZ + 0.02), 0.7, 0.05, Ink);

    /// <summary>
    /// Reuses the dark shades as a frame: the smaller pale lenses leave a rim of 0.04 at the sides
    /// and 0.035 above and below.
    /// </summary>
    static MeshBuilder Glasses(MeshBuilder m) =>
        Shades(m).Mirror(Axis.X, () => m.Panel((0.17, 0, FaceZ + 0.03), 0.18, 0.11, Color.Hex(0xCFEFFF)));
}
