/*
 * Supplies the colours, models and mesh builders for the crimson picture-palace VIP room. Crest
 * fans out rays behind a dark drum and a jewel, with more and longer rays at higher stages, and
 * adds a stepped tower on both sides from stage 1. Tower takes the stage as its number of steps,
 * so towers and sunburst grow together.
 */
namespace Varnholt.Scenes;

/// <summary>A picture palace in crimson and black, with a sunburst and a grand piano.</summary>
sealed class RubyLounge : VipTheme
{
    public override string NameKey => "vip_room_ruby";
    public override Color Main => Color.Hex(0xDC2F4B);
    public override Color Wall => Color.Hex(0x9E2440);
    public override (Color Light, Color Dark) Floor => (Color.Hex(0xFFF1DC), Color.Hex(0xF0CDB0));
    public override (int First, int Second) Wares => (0, 2);
    public override Mesh Plant => field ??= Flora.Palm(Palette.Leaf, Palette.Bark);
    public override Look Guest => Looks.Shoppers[28] with { Top = Main };
    public override VipCarModel Car => VipCarModels.Limousine;

    public override void Crest(MeshBuilder m, int stage)
    {
        // Gives 5, 7, 9 or 11 rays. The count is odd, so the first and last are both even-numbered
        // and the fan ends in a long gold ray on either side.
        int rays = 5 + 2 * stage;
        double reach = 2 + .85 * stage;
        for (int ray = 0; ray < rays; ray++)
        {
            bool isLong = ray % 2 == 0;
            double length = isLong ? reach : reach * .82;
            // Dividing by the ray count keeps the blades about equally wide as the fan grows: a
            // long ray has a half-width of .54 at stage 0 and about .56 at stage 3.
            double half = length * 1.35 / rays;
            // Spreads the rays evenly from -80 to 80, 40 apart with 5 rays and 16 apart with 11.
            // Gold rays are set .1 further from the room, so overlapping red and gold faces do not
            // share a plane.
            using (m.At((0, 0, isLong ? .1 : 0), roll: 160.0 * ray / (rays - 1) - 80))
                m.Extrude(
                    default,
                    [(0, 0), (half, length * .88), (0, length), (-half, length * .88)],
                    .3,
                    isLong ? Gold : Main,
                    Axis.Z
                );
        }
        m.Drum((0, .3, -.1), 1 + .15 * stage, .5, Palette.Ink, Axis.Z, sides: 12);
        Jewel(m, (0, -.2, -.55), .65 + .1 * stage, Main.Lighter(.15f));
        if (stage > 0)
            m.Mirror(Axis.X, () => Tower(m, stage));
    }

    public override void Pillar(MeshBuilder m, double height)
    {
        m.Block(default, (.7, height, .7), Palette.Ink).Block(default, (.85, .3, .85), Gold);
        m.Taper((0, height - .3, 0), (.72, .45, .72), (1, 1), Gold);
        m.Glowing(() => m.Ball((0, height + .45, 0), .36, Palette.Lamplight, sides: 6));
    }

    public override void Showpiece(MeshBuilder m)
    {
        (double, double)[] outline = [(-.9, -.7), (.9, -.7), (.9, .1), (.3, .5), (0, 1.2), (-.6, 1.3), (-.9, .9)];
        // The same outline shapes the piano's body, its gold trim and its lid, so an edit to the
        // points changes all three together.
        m.Cylinder(default, 1.45, .12, Main, sides: 12);
        m.Extrude((0, 1, 0), outline, .45, Palette.Ink, Axis.Y).Extrude((0, 1.22, 0), outline, .04, Gold, Axis.Y);
        m.Box((0, .95, -.9), (1.7, .14, .45), Palette.White);
        // The black keys lie at 1.03, .01 above the top of the white keyboard, which keeps them
        // from merging with it.
        m.Row(7, (.22, 0, 0), _ => m.Floor((0, 1.03, -.82), .1, .25, Palette.Ink));
        m.Mirror(Axis.X, () => m.Block((.7, 0, -.5), (.16, .8, .16), Gold)).Block((-.4, 0, 1), (.16, .8, .16), Gold);
        // The tilt applies to the lid alone; the frame ends with this statement.
        using (m.At((0, 1.72, .1), pitch: -28))
            m.Extrude(default, outline, .07, Palette.Ink, Axis.Y);
    }

    /// <summary>
    /// A storey is a block of 1 and a gold band of .1, hence the 1.1 spacing. Three steps have
    /// sides of 1.5, 1.15 and .8, with the spire at 3.3. A sixth step would have a negative side.
    /// </summary>
    void Tower(MeshBuilder m, int steps)
    {
        for (int step = 0; step < steps; step++)
        {
            double side = 1.5 - .35 * step;
            m.Block((4.5, step * 1.1, 0), (side, 1, side * .7), Main)
                .Block((4.5, step * 1.1 + 1, 0), (side + .12, .1, side * .7 + .12), Gold);
        }
        m.Cone((4.5, steps * 1.1, 0), .2, 1.3, Gold, sides: 4);
    }
}
