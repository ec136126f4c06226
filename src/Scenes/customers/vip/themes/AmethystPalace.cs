/*
 * Supplies the colours, models and mesh builders that give one VIP room its violet and gold palace
 * look. Crest grows with the stage by scaling its central tower and adding mirrored pairs at the
 * sides. Tower and Onion are the shared pieces: Tower puts an Onion on its top, and Pillar uses
 * Onion alone.
 */
namespace Varnholt.Scenes;

/// <summary>A fairy-tale palace of violet towers and golden domes, with a throne.</summary>
sealed class AmethystPalace : VipTheme
{
    public override string NameKey => "vip_room_amethyst";
    public override Color Main => Color.Hex(0x9148E0);
    public override Color Wall => Color.Hex(0xD9BFFA);
    public override (Color Light, Color Dark) Floor => (Color.Hex(0xFFF3CF), Color.Hex(0xFFDC7A));
    public override (int First, int Second) Wares => (9, 12);
    /// <summary>
    /// The mesh is made on the first read and kept, so later reads on this instance return the same
    /// one.
    /// </summary>
    public override Mesh Plant => field ??= Flora.Crystals(Palette.Purple.Lighter(.2f));
    public override Look Guest => Looks.Shoppers[2] with { Top = Main };
    public override VipCarModel Car => VipCarModels.StateCoach;

    public override void Crest(MeshBuilder m, int stage)
    {
        m.Row(11, (.95, 0, 0), _ => m.Block(default, (.5, .4, .6), Gold));
        // From stage 0 to 3 the radius goes from 1.1 to 1.61 and the height from 1.2 to 3.45.
        Tower(m, 0, 1.1 + .17 * stage, 1.2 + .75 * stage, Gold);
        Jewel(m, (0, .2 + .4 * stage, -1.1 - .17 * stage), .5 + .08 * stage, Main.Lighter(.15f));
        // Outer towers appear from stage 1 and get gold domes only at stage 3. The inner pair
        // joins at stage 2, at height 1.6 against the outer pair's 1.2.
        if (stage > 0)
            m.Mirror(Axis.X, () => Tower(m, 4.6, .8, .2 + .5 * stage, stage > 2 ? Gold : Main));
        if (stage > 1)
            m.Mirror(Axis.X, () => Tower(m, 2.6, .6, .8 * stage, Main));
    }

    public override void Pillar(MeshBuilder m, double height)
    {
        m.Cylinder(default, .34, height, Main, sides: 6).Cylinder(default, .46, .3, Gold, sides: 6);
        Onion(m, (0, height, 0), .45, Gold, sides: 6);
    }

    public override void Showpiece(MeshBuilder m)
    {
        m.Cylinder(default, 1.45, .2, Main, sides: 8).Cylinder(default, 1.1, .4, Palette.Red, sides: 8);
        // Stays in force to the end of the method, so the throne is turned and raised by .4 onto
        // the upper step, while the two steps drawn before it stay put.
        using var turned = m.At((0, .4, 0), yaw: 35);
        m.Block(default, (1.3, .55, 1.1), Gold).Block((0, .55, -.05), (1, .16, .95), Palette.Red, bevel: .06);
        m.Extrude(
            (0, 0, .55),
            [(-.7, 0), (.7, 0), (.85, 2.3), (.35, 2), (0, 2.7), (-.35, 2), (-.85, 2.3)],
            .2,
            Gold,
            Axis.Z
        );
        m.Block((0, .7, .42), (.9, 1.15, .12), Palette.Red);
        m.Mirror(Axis.X, () => m.Block((.62, .5, 0), (.2, .5, 1.1), Gold));
        Jewel(m, (0, 2.55, .55), .25, Main);
    }

    /// <summary>
    /// Profile points are radius and height, both scaled by r. With r = .45 the bulb is widest at
    /// .54 and closes to a point 1.17 above the foot.
    /// </summary>
    static void Onion(MeshBuilder m, Xyz foot, double r, Color color, int sides) =>
        m.Lathe(
            foot,
            [(r * .8, 0), (r * 1.2, r * .55), (r, r * 1.15), (r * .25, r * 1.8), (0, r * 2.6)],
            color,
            sides: sides
        );

    /// <summary>
    /// The band fills the top .2 of the shaft, so the dome starts exactly at the given height. A
    /// height below .2 would push the band under the foot.
    /// </summary>
    void Tower(MeshBuilder m, double x, double radius, double height, Color dome)
    {
        m.Cylinder((x, 0, .2), radius * .85, height, Wall, sides: 8)
            .Cylinder((x, height - .2, .2), radius, .2, Main, sides: 8);
        Onion(m, (x, height, .2), radius, dome, sides: 10);
    }
}
