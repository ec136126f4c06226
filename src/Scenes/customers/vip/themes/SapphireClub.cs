/*
 * Supplies the colours, models and mesh builders for the marble and blue VIP room. Crest draws a
 * pediment with gold edges and a jewel, then adds side cupolas from stage 1 and a large central
 * one from stage 2. Cupola draws both kinds from a foot, a radius and a drum height.
 */
namespace Varnholt.Scenes;

/// <summary>White marble and deep blue: a temple front under a dome, and a golden harp.</summary>
sealed class SapphireClub : VipTheme
{
    public override string NameKey => "vip_room_sapphire";
    public override Color Main => Color.Hex(0x2F74E8);
    public override Color Wall => Palette.White;
    public override (Color Light, Color Dark) Floor => (Color.Hex(0xF6FAFF), Color.Hex(0xC4DBF7));
    public override (int First, int Second) Wares => (4, 5);
    public override Mesh Plant => field ??= Flora.Poplar(Palette.Pine);
    public override Look Guest => Looks.Shoppers[11] with { Top = Palette.White, Legs = Palette.Navy };
    public override VipCarModel Car => VipCarModels.Supercar;

    public override void Crest(MeshBuilder m, int stage)
    {
        // The half-width is 2.8, 3.5 and then 4.2; it is capped at stage 2, so stage 3 enlarges
        // only the jewel and the cupolas. The rise follows at 48 percent, about 2 at the widest.
        double half = 2.8 + .7 * Math.Min(stage, 2);
        double rise = half * .48;
        m.Extrude((0, 0, -.5), [(-half, 0), (half, 0), (0, rise)], .7, Main, Axis.Z, rim: Palette.White);
        m.Mirror(Axis.X, () => m.Beam((half + .1, .1, -.85), (0, rise + .1, -.85), .28, Gold));
        Jewel(m, (0, .15, -1), .5 + .08 * stage, Palette.Glass);
        if (stage > 0)
            m.Mirror(Axis.X, () => Cupola(m, (4.7, 0, 0), .7, .4 * stage));
        // Stands 1 behind the wall's middle, away from the room. Radius and drum are 1.5 and 1.9
        // at stage 2, then 2 and 2.6 at stage 3.
        if (stage > 1)
            Cupola(m, (0, 0, 1), stage * .5 + .5, stage * .7 + .5);
    }

    public override void Pillar(MeshBuilder m, double height)
    {
        m.Cylinder(default, .36, height, Palette.White, topRadius: .29).Block(default, (.9, .25, .9), Main);
        m.Block((0, height - .1, 0), (.85, .22, .85), Gold).Ball((0, height + .4, 0), .3, Main, sides: 6);
    }

    public override void Showpiece(MeshBuilder m)
    {
        m.Cylinder(default, 1.4, .2, Main, sides: 12).Cylinder(default, 1.05, .4, Palette.White, sides: 12);
        // Turns and lifts everything drawn after it, so the harp's coordinates start from the top
        // of its base.
        using var turned = m.At((0, .4, 0), yaw: 45);
        m.Beam((-.5, 0, 0), (-.7, 2.6, 0), .22, Gold).Beam((-.4, 0, 0), (1, 1.9, 0), .3, Gold);
        m.Beam((-.7, 2.5, 0), (.3, 1.9, 0), .2, Gold).Beam((.3, 1.9, 0), (1, 2, 0), .2, Gold);
        m.Ball((-.7, 2.7, 0), .22, Gold, sides: 6);
        // Draws five strings, at x from -.35 to .53. The lower ends follow the slanting sound
        // board. The upper ends follow the neck, 2.08 - .6x, until it bends at x = .3, where Max
        // holds them at 1.9. Moving either beam means changing these formulas too.
        for (double x = -.35; x < .7; x += .22)
            m.Beam((x, .55 + 1.35 * x, 0), (x, Math.Max(1.9, 2.08 - .6 * x), 0), .04, Palette.Navy);
    }

    /// <summary>
    /// The spire starts .16 below the dome's top, so it is rooted in the dome. Working from a local
    /// frame lets callers place the whole cupola by its foot.
    /// </summary>
    void Cupola(MeshBuilder m, Xyz foot, double radius, double drum)
    {
        using var placed = m.At(foot);
        m.Cylinder(default, radius * .92, drum, Palette.White, sides: 12)
            .Cylinder((0, drum, 0), radius * 1.08, .16, Gold, sides: 12);
        m.Dome((0, drum + .16, 0), radius, Main, sides: 12)
            .Cone((0, drum + radius, 0), radius * .18, radius * .8, Gold, sides: 5);
    }
}
