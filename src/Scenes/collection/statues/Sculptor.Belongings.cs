/*
 * Models the props of the statues by adding shapes to the mesh builder m. Methods that return the
 * Sculptor draw at once, at fixed places on the figure or at given ones, and can be chained. The
 * void methods draw around the origin and are meant to be passed as the part of Place or the
 * ornament of Halo, which move the origin first. Weapon and Shield return such an action and draw
 * nothing until it is run. Goods picks the model that Weapon and Machine show, from Shop and
 * Stage.
 */
namespace Varnholt.Scenes;

// What figures hold, wear on their backs and stand on.
sealed partial class Sculptor
{
    /// <summary>
    /// Indexed by Stage, so a stage must lie between 0 and 3.
    /// </summary>
    static readonly int[] TierOfStage = [1, 3, 6, 9];

    /// <summary>The first shop sells axes too, which its knight passes over.</summary>
    static readonly int[] SwordOfStage = [0, 2, 3, 9];

    /// <summary>The shop whose goods the figure shows off.</summary>
    public required int Shop { get; init; }

    /// <summary>
    /// At stage 1, shop 0 shows tier 2 and every other shop tier 3. The model is fetched anew at
    /// each use.
    /// </summary>
    Mesh Goods => Weapons.Model(Shop, (Shop == 0 ? SwordOfStage : TierOfStage)[Stage]);

    /// <summary>The shop's weapon, flat to the viewer: at 0 it points to the figure's right, at 90 up.</summary>
    public Action Weapon(double angle, double length) =>
        () =>
        {
            // Dividing by the longest side makes that side come out at the given length: a model 2
            // long asked for at 3 is scaled by 1.5. The pitch is negated so that larger angles
            // point higher.
            using (m.At(default, yaw: 90, pitch: -angle, scale: length / Longest(Goods)))
                m.Add(Goods);
        };

    /// <summary>The shop's machine, standing on the origin.</summary>
    public Sculptor Machine(double length, double yaw = 0, double pitch = 0, double roll = 0)
    {
        // Unlike Weapon, this draws straight away, in the frame that is current at the call.
        using (m.At(default, yaw, pitch, roll, scale: length / Longest(Goods)))
            m.Add(Goods);
        return this;
    }

    public Action Shield(double size) =>
        () =>
        {
            // The scope lasts to the end of the action, so the star is turned and scaled with the
            // plate. Before scaling the plate is 1 wide and 1.25 high.
            using var scope = m.At((0, 0, 0.24), yaw: -18, scale: size);
            m.Extrude(
                    default,
                    [(-0.5, 0.55), (0.5, 0.55), (0.5, -0.1), (0, -0.7), (-0.5, -0.1)],
                    0.14,
                    Light,
                    Axis.Z,
                    bevel: 0.05,
                    rim: Trim
                )
                .Star((0, 0.05, 0.08), 0.32, 0.06, Trim);
        };

    /// <summary>
    /// The origin is where the pole is held, 1.5 above its foot. The cloth hangs to the side of
    /// negative X, with a notch cut into its free edge.
    /// </summary>
    public void Banner() =>
        m.Rod((0, -1.5, 0), (0, 2.2, 0), 0.06, Dark)
            .Ball((0, 2.25, 0), 0.14, Trim, sides: 6)
            .Extrude((0, 2.05, 0), [(0, 0), (-0.8, 0), (-0.55, -0.35), (-0.8, -0.7), (0, -0.7)], 0.07, Trim, Axis.Z);

    /// <summary>
    /// The ring stands upright through the bowl. At its height the bowl is about 0.38 wide from the
    /// axis and the ring reaches 0.47, so only its sides show, as two handles.
    /// </summary>
    public void Trophy() =>
        m.Lathe((0, 0.1, 0), [(0.26, 0), (0.08, 0.12), (0.08, 0.3), (0.36, 0.5), (0.42, 0.9)], Trim)
            .Torus((0, 0.75, 0), 0.42, 0.05, Trim, Axis.Z, sides: 8, tubeSides: 3);

    /// <summary>
    /// The case ends at 0.5, where the cone begins.
    /// </summary>
    public void Shell() => m.Cylinder((0, -0.4, 0), 0.24, 0.9, Trim).Cone((0, 0.5, 0), 0.24, 0.5, Light);

    /// <summary>
    /// The star sits at 0.26, just in front of the cover at 0.25, so the two faces do not coincide.
    /// </summary>
    public void Book() => m.Box((0, 0.2, 0.15), (0.66, 0.8, 0.2), Dark).Star((0, 0.2, 0.26), 0.2, 0.04, Trim);

    public void Orb() =>
        m.Ball((0, 0.52, 0), 0.34, White).Torus((0, 0.52, 0), 0.5, 0.05, Trim, sides: 10, tubeSides: 3);

    /// <summary>
    /// Four sides and a radius of 0 at both ends make a crystal with two points, the upper one
    /// longer.
    /// </summary>
    public void Prism() => m.Lathe((0, 0.25, 0), [(0, 0), (0.36, 0.45), (0, 1.05)], White, sides: 4);

    public void Spyglass() => m.Rod((-0.3, -0.05, 0.1), (0.75, 0.3, 0.3), 0.1, Trim, endRadius: 0.2);

    public void Bolt() =>
        m.Extrude(
            default,
            [(-0.1, -0.7), (0.42, 0.35), (0.08, 0.3), (0.4, 1.3), (-0.4, 0.05), (-0.04, 0.1)],
            0.14,
            Trim,
            Axis.Z
        );

    /// <summary>A rocket along +Y, with its middle at the origin.</summary>
    public Sculptor Rocket(double length)
    {
        // Unscaled, the rocket reaches from the fins at -0.5 to the tip at 0.5, which is exactly
        // 1, so the length can serve as the scale.
        using var scope = m.At(default, scale: length);
        m.Lathe((0, -0.45, 0), [(0.09, 0), (0.15, 0.25), (0.14, 0.65)], White)
            .Cone((0, 0.2, 0), 0.16, 0.3, Trim)
            .Around(4, _ => m.Extrude((0, -0.5, 0), [(0.08, 0.08), (0.28, 0), (0.26, 0.18), (0.12, 0.36)], 0.04, Dark));
        return this;
    }

    public Sculptor Wings(double span = 1.8)
    {
        m.Mirror(
            Axis.X,
            () =>
            {
                // Each feather is turned 22 degrees lower, is shorter and lies 0.03 further back,
                // so that overlapping feathers do not share a plane. At a span of 1.8 the scale
                // falls from 2.07 to about 1.31.
                for (var feather = 0; feather < 4; feather++)
                    using (
                        m.At(
                            (0.2, 1.5, -0.5 - 0.03 * feather),
                            roll: 48 - 22 * feather,
                            scale: span * (1.15 - 0.14 * feather)
                        )
                    )
                        m.Extrude(
                            default,
                            [(0, 0), (0.55, -0.14), (0.88, -0.08), (1, 0.1), (0.5, 0.15)],
                            0.05,
                            feather == 0 ? Trim : White,
                            Axis.Z
                        );
            }
        );
        return this;
    }

    /// <summary>A ring behind the head, with something built at each of so many points on it.</summary>
    public Sculptor Halo(int points, Action ornament)
    {
        using var scope = m.At((0, 2.45, -0.68));
        // The ornament is drawn at the top of the ring and repeated around its centre, so its +Y
        // points outwards at each place.
        m.Torus(default, 1.12, 0.07, Trim, Axis.Z, sides: 12, tubeSides: 3)
            .Around(points, _ => Place((0, 1.12, 0), ornament), Axis.Z);
        return this;
    }

    /// <summary>
    /// Grows from the origin along +Y, which makes it point away from the centre on a Halo.
    /// </summary>
    public void Ray() => m.Cone(default, 0.16, 0.6, Trim, sides: 4);

    public void Twinkle() => m.Star((0, 0.1, 0), 0.3, 0.1, White);

    public Sculptor Quiver()
    {
        using var scope = m.At((0.1, 1.4, -0.48), roll: -35);
        // The drum is centred on the origin, so its mouth is at 0.6, where the arrows start.
        m.Drum(default, 0.2, 1.2, Dark, sides: 6)
            .Row(
                3,
                (0.16, 0, 0),
                _ => m.Lathe((0, 0.6, 0), [(0.03, 0), (0.03, 0.4), (0.11, 0.5), (0.1, 0.8)], Trim, sides: 4)
            );
        return this;
    }

    public Sculptor Bandolier()
    {
        using var scope = m.At((0, 1.36, 0.06), roll: -38);
        // The strap's front is at 0.38 and the rounds sit at 0.4, so they stand out from it.
        m.Box(default, (1.3, 0.2, 0.76), Dark).Row(5, (0.2, 0, 0), _ => m.Box((0, 0, 0.4), (0.12, 0.34, 0.1), Trim));
        return this;
    }

    public Sculptor Jetpack()
    {
        m.Mirror(Axis.X, () => Place((0.66, 1.75, -0.6), () => Rocket(1.9)));
        return this;
    }

    /// <summary>
    /// Only the height varies; the top lies at that height, which is where a figure on it has to
    /// stand.
    /// </summary>
    public Sculptor Rock(double height)
    {
        m.Lathe(default, [(1, 0), (0.95, height * 0.6), (0.7, height)], Dark, sides: 5);
        return this;
    }

    public Sculptor Cloud()
    {
        m.Ball((0, 0.3, 0), (0.8, 0.34, 0.7), White, sides: 6)
            .Around(5, _ => m.Ball((0, 0.28, 0.72), (0.42, 0.3, 0.38), White, sides: 6));
        return this;
    }

    public Sculptor Crate(double x, double z)
    {
        // The band is 0.02 wider than the crate on each side, so it shows all round.
        m.Block((x, 0, z), (0.6, 0.55, 0.6), Light).Block((x, 0.2, z), (0.64, 0.14, 0.64), Trim);
        return this;
    }

    public Sculptor Place(Xyz at, Action part, double roll = 0)
    {
        // The frame is restored after the part, so whatever is chained next is again measured from
        // the figure.
        using (m.At(at, roll: roll))
            part();
        return this;
    }

    static float Longest(Mesh mesh) => Math.Max(mesh.Bounds.Size.X, Math.Max(mesh.Bounds.Size.Y, mesh.Bounds.Size.Z));
}
