/*
 * Models hair, headgear and beards by adding shapes to the mesh builder m, in the figure's own
 * coordinates, where the crown of the head lies a little above 2.55. Each method draws at once and
 * returns the Sculptor for chaining. Pigtails, Bun, WildHair, Cap, PeakedCap, Beret and EarFlaps
 * already end in Hair, so adding Hair to them draws it twice; the other headgear leaves the hair
 * to the caller.
 */
namespace Varnholt.Scenes;

// Hair and hats.
sealed partial class Sculptor
{
    public Sculptor Hair(double length = 0.6, Color? color = null)
    {
        // The cap of hair covers the top, and the block hangs from 2.55 down the back. Its top
        // stays put whatever the length: at 0.6 it reaches from 1.95 to 2.55. It ends at a depth
        // of 0.05, which leaves the face free.
        m.Taper((0, 2.55, 0), (1.14, 0.32, 1.06), (0.9, 0.84), color ?? Dark)
            .Block((0, 2.55 - length, -0.24), (1.14, length, 0.58), color ?? Dark);
        return this;
    }

    public Sculptor Pigtails()
    {
        m.Mirror(Axis.X, () => m.Ball((0.72, 2.2, -0.15), (0.22, 0.38, 0.22), Dark, sides: 6));
        return Hair();
    }

    public Sculptor Bun()
    {
        m.Ball((0, 3, -0.15), 0.32, Dark, sides: 6);
        return Hair();
    }

    public Sculptor WildHair()
    {
        // Five cones fan out at -76, -38, 0, 38 and 76 degrees. Each starts 0.35 out along its own
        // tilted axis.
        for (var i = -2; i <= 2; i++)
            using (m.At((0, 2.35, -0.1), roll: 38 * i))
                m.Cone((0, 0.35, 0), 0.34, 0.7, White, sides: 5);
        return Hair(color: White);
    }

    public Sculptor Beard(double length = 0.55)
    {
        // Only the lower points depend on the length. At 0.55 the tip hangs 0.55 below the upper
        // edge and the side corners 0.33.
        m.Extrude(
            (0, 2.04, 0.5),
            [(-0.46, 0), (0.46, 0), (0.3, -0.6 * length), (0, -length), (-0.3, -0.6 * length)],
            0.2,
            White,
            Axis.Z
        );
        return this;
    }

    public Sculptor Moustache()
    {
        // The outline is the half on one side, starting at X 0, so the mirrored halves meet in the
        // middle.
        m.Mirror(
            Axis.X,
            () =>
                m.Extrude(
                    (0, 2.04, 0.52),
                    [(0, 0.05), (0.3, 0.02), (0.48, 0.12), (0.36, -0.12), (0, -0.07)],
                    0.1,
                    Dark,
                    Axis.Z
                )
        );
        return this;
    }

    public Sculptor Goggles(double height = 2.62)
    {
        // The drum's front is at 0.62 and the dark lens at 0.63, which keeps the lens visible.
        m.Mirror(
            Axis.X,
            () =>
                m.Drum((0.24, height, 0.55), 0.22, 0.14, Trim, Axis.Z, sides: 6)
                    .Disc((0.24, height, 0.63), 0.14, Dark, Axis.Z, sides: 6)
        );
        return this;
    }

    public Sculptor Cap()
    {
        // The dome rises to 3.02 and so covers the hair, which ends at 2.87. The hair at the back
        // is shorter than usual.
        m.Dome((0, 2.56, 0), 0.66, Mid, 0.46).Box((0, 2.58, 0.66), (0.8, 0.08, 0.46), Trim);
        return Hair(0.45);
    }

    public Sculptor PeakedCap()
    {
        m.Lathe((0, 2.58, 0), [(0.62, 0), (0.62, 0.2), (0.82, 0.46), (0.7, 0.54)], Light)
            .Box((0, 2.58, 0.64), (0.86, 0.08, 0.42), Black)
            .Star((0, 2.86, 0.72), 0.2, 0.1, Trim);
        return Hair(0.45);
    }

    public Sculptor Beret()
    {
        // The tilt ends with this block, so the hair that follows stays straight.
        using (m.At((0.08, 2.8, 0), roll: -12))
            m.Ball(default, (0.74, 0.26, 0.68), Light).Star((-0.2, 0, 0.64), 0.15, 0.08, Trim);
        return Hair(0.45);
    }

    /// <summary>A hat with a brim all round, its sides turned up by <paramref name="curl"/>.</summary>
    public Sculptor Hat(double brim, double crown, double curl = 0)
    {
        // A crown taller than 0.5 widens towards the top, to 0.62; a lower one narrows to 0.44.
        m.Cylinder((0, 2.62, 0), brim, 0.08, Dark, sides: 10)
            .Cylinder((0, 2.7, 0), 0.58, 0.14, Trim)
            .Cylinder((0, 2.84, 0), 0.56, crown, Dark, topRadius: crown > 0.5 ? 0.62 : 0.44);
        // With a curl of 0 the brim stays flat. Otherwise a strip on each side starts 0.14 inside
        // the edge and rises by the curl: with a brim of 1, from 0.86 out to 1.2.
        if (curl > 0)
            m.Mirror(
                Axis.X,
                () =>
                    m.Extrude(
                        (brim - 0.14, 2.62, 0),
                        [(0, 0), (0.16, 0), (0.34, curl), (0.24, curl)],
                        0.9,
                        Dark,
                        Axis.Z
                    )
            );
        return this;
    }

    public Sculptor PointedHat(double height, double brim = 0.95)
    {
        // The tip is bent in two parts. The upper part starts 0.08 below the end of the lower one
        // and is slightly wider there, 0.27 against 0.26, which hides the joint. At a height of 1
        // the joint is near 3.4 and the tip at 3.8.
        m.Cylinder((0, 2.6, 0), brim, 0.08, Dark, sides: 10)
            .Cylinder((0, 2.68, 0), 0.62, 0.14, Trim)
            .Rod((0, 2.8, 0), (0.06, 2.8 + height * 0.6, 0), 0.58, Dark, sides: 8, endRadius: 0.26)
            .Rod((0.04, 2.72 + height * 0.6, 0), (0.42, 2.8 + height, -0.05), 0.27, Dark, sides: 8, endRadius: 0.02);
        return this;
    }

    public Sculptor Helmet()
    {
        m.Dome((0, 2.48, 0), 0.74, Light, 0.58).Cylinder((0, 2.46, 0), 0.78, 0.1, Trim);
        return this;
    }

    /// <summary>The padded cap of tank crews and pilots.</summary>
    public Sculptor EarFlaps()
    {
        // The flaps sit over the ears, with longer hair behind, and the goggles keep their default
        // height.
        m.Mirror(Axis.X, () => m.Drum((0.6, 2.22, 0), 0.27, 0.2, Light, Axis.X, sides: 6));
        return Hair(0.7).Goggles();
    }

    public Sculptor SpaceHelmet()
    {
        // The shell is set back by 0.22, and the ring in front of its middle frames the opening
        // for the face.
        m.Ball((0, HeadHeight, -0.22), (0.86, 0.82, 0.7), White)
            .Torus((0, HeadHeight, 0.3), 0.68, 0.13, Trim, Axis.Z, sides: 10, tubeSides: 4)
            .Rod((0.6, 2.8, -0.2), (0.8, 3.35, -0.2), 0.04, Dark, sides: 4)
            .Ball((0.8, 3.38, -0.2), 0.12, Trim, sides: 5);
        return this;
    }

    public Sculptor Hood()
    {
        // The lower part ends at 2.74 and the upper starts at 2.6, so no gap opens between them.
        // The shift draws the peak off centre.
        m.Taper((0, 1.74, -0.16), (1.3, 1, 0.96), (1.22, 1), Dark)
            .Taper((0, 2.6, 0), (1.26, 0.6, 1.2), (0.2, 0.2), Dark, shift: -0.35);
        return this;
    }

    public Sculptor Feather()
    {
        using (m.At((-0.5, 2.75, 0), roll: 25))
            m.Extrude(default, [(0, 0), (0.17, 0.5), (0, 1), (-0.17, 0.55)], 0.08, Trim, Axis.Z);
        return this;
    }

    public Sculptor Plume()
    {
        m.Extrude(
            (0, 3, 0),
            [(0.3, 0), (0.4, 0.4), (0, 0.62), (-0.6, 0.45), (-0.95, -0.3), (-0.4, -0.05)],
            0.24,
            Trim,
            bevel: 0.05
        );
        return this;
    }

    public Sculptor Crown(double height = 0.5)
    {
        // The spikes start at 2.92, just inside the band, which ends at 2.94. The height sets the
        // spikes alone, not the band.
        m.Cylinder((0, 2.72, 0), 0.56, 0.22, Trim)
            .Around(6, _ => m.Cone((0, 2.92, 0.42), 0.19, height, Trim, sides: 4));
        return this;
    }

    public Sculptor Horns()
    {
        // The upright part starts inside the end of the outward one, so the elbow has no gap.
        m.Mirror(
            Axis.X,
            () =>
                m.Rod((0.55, 2.7, 0), (0.95, 2.95, 0), 0.19, White, endRadius: 0.14)
                    .Rod((0.92, 2.88, 0), (0.92, 3.5, 0), 0.15, White, endRadius: 0.01)
        );
        return this;
    }
}
