/*
 * Models the lid around the hinge, so that turning the lid's object swings it about the body's
 * back edge. BuildLid makes the edge, lining and clasp, then lets the kind's method build the top
 * and uses the height it returns to seat the crown of rank 2. The scopes nest: the tops are drawn
 * from y 0 in a frame that is already centred over the chest and raised onto the edge.
 */
namespace Varnholt.Scenes;

public sealed partial class Chest
{
    const double LidEdge = .14;

    void BuildLid(MeshBuilder m)
    {
        // The lid's origin is the hinge, at z -Front on the body, so moving by Front brings the
        // drawing back over the chest's middle. The .01 keeps the lid's edge just clear of the
        // body's.
        using var middle = m.At((0, .01, Front));
        Frame(m, 0, LidEdge);
        m.Block((0, .06, 0), (Width - .1, .06, Depth - .1), Theme.Deep(color));
        m.Star((0, .05, 0), .36, .04, Light, Axis.Y);
        // The clasp starts .1 below the lid's edge and so hangs over the front of the body.
        m.Block((0, -.1, Front + .05), (.26, .3, .1), trim.Lighter(0.3f), bevel: .03);

        // Sinks the top .01 into the edge, so that no gap shows between them.
        using var top = m.At((0, LidEdge - .01, 0));
        var height = kind switch
        {
            ChestKind.Kit => Barrel(m),
            ChestKind.Cards => Casket(m),
            ChestKind.Pieces => Temple(m),
            _ => Crystals(m),
        };
        // Ranks 0 and 1 have no crown; it is set .04 below the returned height so that its foot is
        // buried in the top.
        if (Rank == 2)
            using (m.At((0, height - .04, 0)))
                Crown(m);
    }

    // Each lid answers its height.

    double Barrel(MeshBuilder m)
    {
        const double Rise = .6;
        // Eight points on a half ellipse from front to back; grown widens it so that straps stand
        // out from the wood. No point falls on the very top: the highest, i = 3 and 4, reach .6 ×
        // sin(3π/7), about .585, which still covers the crown's foot at .56.
        static (double, double)[] Arch(double grown) =>
            [
                .. Enumerable
                    .Range(0, 8)
                    .Select(i =>
                        (double.CosPi(i / 7.0) * (Front - .04 + grown), double.SinPi(i / 7.0) * (Rise + grown))
                    ),
            ];

        m.Extrude(default, Arch(0), Width - .08, color.Lighter(0.08f));
        m.Mirror(Axis.X, () => m.Extrude((Width / 2 - .13, 0, 0), Arch(.06), .28, trim, bevel: .025));
        if (Rank > 0)
            m.Extrude(default, Arch(.05), .3, trim, bevel: .025).Ball((0, .3, Front - .06), .13, Jewel);
        if (Rank == 1)
            m.Mirror(Axis.X, () => m.Cone((Width / 2 - .13, Rise, 0), .13, .32, trim, sides: 6));
        return Rise;
    }

    double Casket(MeshBuilder m)
    {
        // Gives .34, .40 and .46 for ranks 0, 1 and 2.
        var rise = .34 + .06 * Rank;
        m.Taper(
            default,
            (Width - .04, rise, Depth - .04),
            (Width - .44, Depth - .44),
            color,
            top: color.Lighter(0.15f)
        );
        m.Mirror(Axis.X, () => m.Taper((.55, 0, 0), (.2, rise + .04, Depth + .04), (.2, Depth - .38), trim));
        // Halfway up, the sloping front lies at the mean of .66 and .46, which is .56 or Front -
        // .12, so the jewel sits right on the slope.
        if (Rank > 0)
            m.Ball((0, rise / 2, Front - .12), (.17, .13, .1), Jewel);
        if (Rank == 1)
            m.Block((0, rise, 0), (.6, .08, .5), trim, bevel: .03).Star((0, rise + .32, 0), .32, .14, Theme.Gold);
        return rise;
    }

    double Temple(MeshBuilder m)
    {
        const double Rise = .62;
        const double Eave = Width / 2 + .06;
        // The gable's peak, at .57, ends inside the roof slabs, which span .54 to .69 at the
        // ridge, so no gap opens beneath them.
        m.Extrude(default, [(-Eave + .1, 0), (Eave - .1, 0), (0, Rise - .05)], Depth - .06, color, Axis.Z);
        m.Mirror(
            Axis.X,
            () =>
            {
                m.Extrude(
                    default,
                    [(Eave, -.02), (Eave, .13), (0, Rise + .07), (0, Rise - .08)],
                    Depth + .12,
                    trim,
                    Axis.Z
                );
                // Three ribs across the roof, at z -.612, 0 and .612, following the upper edge of
                // the slab.
                for (var rib = -1; rib <= 1; rib++)
                    m.Beam((Eave, .13, rib * Front * .9), (0, Rise + .07, rib * Front * .9), .1, color.Lighter(0.2f));
            }
        );
        m.Ball((0, .23, Front - .02), (.14, .14, .08), Jewel);
        return Rise + .05;
    }

    double Crystals(MeshBuilder m)
    {
        const double Rise = .4;
        m.Taper(default, (Width - .04, Rise, Depth - .04), (Width - .7, Depth - .6), color, top: color.Lighter(0.2f));
        // The further out a crystal stands, the lower its foot, as the base slopes away: .35 at x
        // 0, .26 at .36 and .175 at .7. The lean tips each outward.
        foreach (
            var (x, lean, size) in new[] { (0, 0, 1), (-.36, 24, .72), (.36, -24, .78), (-.7, 48, .5), (.7, -48, .5) }
        )
            using (m.At((x, Rise - .05 - Math.Abs(x) * .25, .1), roll: lean, scale: size))
                m.Lathe(
                    default,
                    [(.15, 0), (.24, .5), (0, .85)],
                    Theme.Diamond.Lighter(size < 1 ? 0.15f : 0.5f),
                    sides: 6
                );
        return Rise;
    }

    void Crown(MeshBuilder m)
    {
        m.Cylinder(default, .33, .2, Theme.Gold, topRadius: .37).Dome((0, .2, 0), .27, Theme.Alert);
        // Each prong runs from .18 to .46, with a pearl centred at .48 on its tip.
        m.Around(6, _ => m.Cone((0, .18, .3), .13, .28, Theme.Gold, sides: 4).Ball((0, .48, .3), .06, Color.White, 6));
    }
}
