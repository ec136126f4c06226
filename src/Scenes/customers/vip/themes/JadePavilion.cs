/*
 * Supplies the colours, models and mesh builders for the tea-house VIP room. Crest lays one broad
 * roof at every stage, then stacks a lit storey with a smaller roof for each stage reached, and
 * ends with a finial. Roof draws all these tiers, so a change to its height must be matched by the
 * spacing worked out in Crest.
 */
namespace Varnholt.Scenes;

/// <summary>A tea house under tiers of green roofs, with lanterns and a carp pond.</summary>
sealed class JadePavilion : VipTheme
{
    static readonly Color Lacquer = Color.Hex(0xE2493B);

    public override string NameKey => "vip_room_jade";
    public override Color Main => Color.Hex(0x19B085);
    public override Color Wall => Color.Hex(0xFFF0CE);
    public override (Color Light, Color Dark) Floor => (Color.Hex(0xF0D59C), Color.Hex(0xE2BF7E));
    public override (int First, int Second) Wares => (1, 3);
    public override Mesh Plant => field ??= Flora.Broadleaf(Palette.Blossom);
    public override Look Guest => Looks.Shoppers[24] with { Top = Main, HeadColor = Palette.White };
    public override VipCarModel Car => VipCarModels.Tourer;

    public override void Crest(MeshBuilder m, int stage)
    {
        // Distance from one roof to the next. A wall starts .65 above the roof below and is .9
        // high, which adds up to 1.55 and brings it exactly to the next roof.
        const double Storey = 1.55;
        Roof(m, 0, width: 10.8, depth: 2);
        for (int tier = 1; tier <= stage; tier++)
        {
            // Tiers 1 to 3 are 6.7, 4.8 and 2.9 wide, with 5, 3 and 1 windows. A fourth would ask
            // for -1 windows, so stage must not go past 3.
            double width = 8.6 - 1.9 * tier;
            double foot = (tier - 1) * Storey + .65;
            m.Block((0, foot, 0), (width - 1.6, .9, 1), Lacquer);
            // The panes are 1.06 deep against the wall's 1, so they stand out from it on both
            // faces.
            m.Glowing(() =>
                m.Row(7 - 2 * tier, (.95, 0, 0), _ => m.Box((0, foot + .3, 0), (.5, .45, 1.06), Palette.Lamplight))
            );
            Roof(m, tier * Storey, width, depth: 1.9);
        }
        // A roof is .72 high in all, so the finial's foot sinks .02 into the topmost one and
        // leaves no gap. At stage 0 that is the broad base roof.
        double top = stage * Storey + .7;
        m.Cylinder((0, top, 0), .45, .3, Gold, sides: 6);
        Jewel(m, (0, top + .15, 0), .6, Main.Lighter(.35f));
    }

    public override void Pillar(MeshBuilder m, double height)
    {
        m.Cylinder(default, .27, height, Lacquer, sides: 6).Cylinder(default, .42, .3, Gold, sides: 6);
        m.Glowing(() => m.Block((0, height, 0), (.55, .5, .55), Palette.Lamplight));
        m.Taper((0, height + .5, 0), (1.1, .4, 1.1), (.15, .15), Main);
    }

    public override void Showpiece(MeshBuilder m)
    {
        m.Ring(default, 1.45, 1.2, .35, Palette.Stone, sides: 10).Disc((0, .25, 0), 1.25, Palette.Water, sides: 10);
        // The fish with index 0 is white and the others orange. They lie at .27, just above the
        // water at .25, so their backs show.
        m.Around(
            3,
            fish => m.Ball((.75, .27, 0), (.13, .07, .3), fish == 0 ? Palette.White : Palette.Orange, sides: 5)
        );
        m.Mirror(Axis.X, () => m.Block((.95, .3, .8), (.16, 2.2, .16), Lacquer));
        m.Box((0, 2.5, .8), (2.5, .2, .25), Lacquer).Drum((0, 1.55, .8), .72, .1, Gold, Axis.Z, sides: 12);
        m.Drum((0, 1.55, .8), .26, .2, Palette.Bronze, Axis.Z);
    }

    /// <summary>
    /// The ridge is 1.4 narrower than the eaves, so width must stay above that; the narrowest tier,
    /// 2.9, leaves 1.5.
    /// </summary>
    void Roof(MeshBuilder m, double y, double width, double depth)
    {
        m.Block((0, y, 0), (width + .1, .12, depth + .1), Gold);
        m.Taper((0, y + .12, 0), (width, .6, depth), (width - 1.4, .5), Main, top: Main.Darker(.15f));
        // One upturned corner is described and Corners repeats it. The rod runs .6 outwards and .6
        // upwards while thinning to .03.
        m.Corners(() =>
            m.Rod(
                (width / 2 - .2, y + .1, depth / 2 - .1),
                (width / 2 + .4, y + .7, depth / 2 + .2),
                .18,
                Gold,
                sides: 4,
                endRadius: .03
            )
        );
        // Lanterns hang .35 below the eaves on the -Z edge, the side where the room lies.
        m.Glowing(() =>
            m.Mirror(Axis.X, () => m.Ball((width / 2 - .2, y - .35, -depth / 2), .28, Palette.Orange, sides: 5))
        );
    }
}
