/*
 * Fills the cells from the first one without a shop onwards, then the park, the green and the VIP
 * row, using only the models and colours of the given look. Draw is the way in: it lays a lawn for
 * each cell, moves the builder's origin to the cell's centre and lets one garden method draw
 * around (0, 0, 0). The garden methods therefore hold local coordinates and can be reused, as Pond
 * and Parterre are in the park. PlantGreen and LineVipRow work in world coordinates instead and
 * stand their plants on the terrain's layers.
 */
namespace Varnholt.Scenes;

/// <summary>What fills the plots that have no shop in this city, and the lawns beside the mall.</summary>
static class Gardens
{
    /// <summary>Between the quay and the first avenue, north of the depot.</summary>
    public static readonly Plot Park = new(-41, 47, -25, 93);

    /// <summary>Between the quay and the car park.</summary>
    public static readonly Plot Green = new(-45, -45, -20, -17);

    /// <summary>
    /// Height of the turf. The lawn's block starts at -.1 and is .2 high, so its top is at .1 and
    /// the turf lies .02 above it.
    /// </summary>
    const double Top = .12;

    /// <summary>
    /// A cell's number modulo the length picks its garden, so cell 8 gets 8 % 6 = 2, the Parterre.
    /// Adding or moving an entry changes the gardens of many cells at once.
    /// </summary>
    static readonly Action<MeshBuilder, CityLook>[] Kinds = [Pond, Market, Parterre, Playground, Grove, Maze];

    /// <param name="isReserved">A shop that the next city opens: its plot stays open in the middle.</param>
    public static void Draw(MeshBuilder m, CityLook look, int firstWithoutShop, Func<int, bool> isReserved)
    {
        // Index comes before Skip so that i stays the cell's own number. The other way round it
        // would count from 0, and isReserved would be asked about the wrong shops.
        foreach (var (i, cell) in GroundPlan.Cells.Index().Skip(firstWithoutShop))
        {
            Lawn(m, look, cell);
            // The moved origin lasts until the end of the using, so the next cell starts from
            // world coordinates again.
            using (m.At(cell.Centre with { Y = (float)Top }))
                (isReserved(i) ? Meadow : Kinds[i % Kinds.Length])(m, look);
        }
        Lawn(m, look, Park);
        // The park runs from z = 47 to 93 with its centre at 70, so the pond lies at 85 and the
        // parterre at 55.
        using (m.At(Park.Centre + new Vector3(0, (float)Top, 15)))
            Pond(m, look);
        using (m.At(Park.Centre + new Vector3(0, (float)Top, -15)))
            Parterre(m, look);
        PlantGreen(m, look);
        LineVipRow(m, look);
    }

    public static void Pond(MeshBuilder m, CityLook look)
    {
        m.Ring((-.5, 0, -.5), 5, 4.4, .3, look.Stone, sides: 12);
        // The disc's radius of 4.5 falls between the ring's 4.4 and 5, which hides the edge of the
        // water inside the stone. The using covers only the disc, so the reef and the ducks keep
        // the ordinary surface.
        using (m.With(Surface.Water))
            m.Disc((-.5, .1, -.5), 4.5, look.Shallows);
        m.Add(look.Reef, (.6, .1, .4), 180, .45);
        m.Add(Ornaments.Duck, (-2.8, .1, -1), 140).Add(Ornaments.Duck, (-1.6, .1, -2.9), 120, .7);
        m.Add(look.Tree(0), (5.6, 0, 5.6), scale: 1.1)
            .Add(look.Tree(1), (-5.6, 0, 5.8))
            .Add(look.Tree(2), (5.8, 0, -5.4));
        m.Add(Street.Bench, (0, 0, 6), 180).Add(look.Shrub, (6.2, 0, .4));
        Ornaments.Flowers(m, look, (-6, 0, -6), 0);
    }

    static void Lawn(MeshBuilder m, CityLook look, Plot plot)
    {
        m.Block(plot.Centre with { Y = -.1f }, (plot.Width, .2, plot.Depth), look.Stone.Lighter(.4f));
        // Drawn .35 smaller on each side, so that a pale rim of the block below frames the turf.
        var turf = plot.Grown(-.35f);
        m.Checker(turf.Centre with { Y = (float)Top }, turf.Width, turf.Depth, 3.8, look.Lawn, look.Lawn.Darker(.04f));
    }

    /// <summary>
    /// Everything stands about 6 from the centre, because the middle belongs to the placeholder of
    /// the shop to come.
    /// </summary>
    static void Meadow(MeshBuilder m, CityLook look)
    {
        m.Add(look.Tree(0), (6, 0, 6))
            .Add(look.Tree(1), (-6, 0, 6), scale: .8)
            .Add(look.Tree(2), (6, 0, -6), scale: .8);
        m.Around(4, i => Ornaments.Flowers(m, look, (-1.6, 0, 6.3), i));
        m.Around(4, _ => m.Add(look.Shrub, (2, 0, 6.3)));
        Ornaments.Flowers(m, look, (-6, 0, -6), 2);
    }

    static void Parterre(MeshBuilder m, CityLook look)
    {
        // The paths lie at .02 and the round place at .03, above the turf and each other, so that
        // no two surfaces share a height and flicker.
        m.Floor((0, .02, 0), 15.3, 2.2, look.Paving).Floor((0, .02, 0), 2.2, 15.3, look.Paving);
        m.Disc((0, .03, 0), 3.9, look.Paving, sides: 16).Add(Street.Fountain, scale: .8);
        m.Around(
            4,
            i =>
            {
                // With the next block this makes the L-shaped hedge of one quarter. This one
                // covers z from 6.25 to 7.15 and the other ends at 6.25, so they meet without
                // overlapping, and Around turns the pair into the other three corners.
                m.Block((4.4, 0, 6.7), (5.4, .8, .9), look.Hedge, top: look.Hedge.Lighter(.12f));
                m.Block((6.65, 0, 4), (.9, .8, 4.5), look.Hedge, top: look.Hedge.Lighter(.12f));
                Ornaments.Flowers(m, look, (4.5, 0, 4.5), i);
            }
        );
    }

    static void Market(MeshBuilder m, CityLook look)
    {
        m.Disc((-1, .02, -1), 6.2, look.Paving, sides: 16);
        m.Add(Ornaments.Stall, (-2.6, 0, 5.4), 180, paint: look.Paint(0))
            .Add(Ornaments.Stall, (2, 0, 5.4), 180, paint: look.Paint(1));
        m.Add(Ornaments.Stall, (5.6, 0, -1), 270, paint: look.Paint(2));
        m.Add(Ornaments.CafeTable, (-4, 0, -.4), paint: look.Paint(1))
            .Add(Ornaments.CafeTable, (.6, 0, -3.8), 60, paint: look.Paint(0));
        m.Add(look.Tree(0), (6, 0, 5.8)).Add(look.Shrub, (-6.4, 0, 6)).Add(look.Shrub, (6, 0, -6));
    }

    static void Grove(MeshBuilder m, CityLook look)
    {
        m.Disc((-1.5, .02, -1.5), 4.4, look.Walk, sides: 16).Add(look.Centrepiece, (-1.5, 0, -1.5), 180);
        (double X, double Z)[] spots = [(-5.6, 5.6), (-.6, 6), (5.2, 5.4), (6, -.2), (5.6, -5.6)];
        // Trees with an even index are drawn at 1.15 and the others at .9, each turned 70 degrees
        // further than the last so that repeats look different.
        foreach (var (i, (x, z)) in spots.Index())
            m.Add(look.Tree(i), (x, 0, z), i * 70, 1.15 - i % 2 * .25);
        Ornaments.Flowers(m, look, (-6.2, 0, -6.2), 1);
    }

    static void Playground(MeshBuilder m, CityLook look)
    {
        m.Disc((-.5, .02, -.5), 6.6, look.Beach, sides: 16);
        m.Add(Playthings.Slide, (-.5, 0, 3.6), 270, paint: look.Paint(0))
            .Add(Playthings.Swing, (3.4, 0, -1.6), 90, paint: look.Paint(1));
        m.Add(Playthings.Seesaw, (-3, 0, -2.8), paint: look.Paint(2));
        m.Add(look.Tree(1), (6, 0, 6)).Add(look.Tree(0), (-6.2, 0, 6.2), scale: .8).Add(look.Shrub, (6, 0, -6.2));
    }

    static void Maze(MeshBuilder m, CityLook look)
    {
        for (int ring = 0; ring < 3; ring++)
        {
            double reach = 6.6 - ring * 2.1;
            // Gives sides 2, 1 and 0 for the three rings, so the openings never line up and the
            // way in winds round.
            int opening = (2 + ring * 3) % 4;
            m.Around(
                4,
                side =>
                {
                    double gap = side == opening ? 1.8 : 0;
                    // Half the hedge's thickness, .4, shifts each side along, so that it fills one
                    // corner and stops at its neighbour's inner face at the other. In the outer
                    // ring a closed side runs from -6.2 to 7. The open one has the same right end
                    // but starts at -4.4, which leaves the gap of 1.8 beside the corner.
                    m.Block(
                        (.4 + gap / 2, 0, reach),
                        (2 * reach - gap, 1, .8),
                        look.Hedge,
                        top: look.Hedge.Lighter(.16f)
                    );
                }
            );
        }
        m.Add(look.Tree(2), scale: .8);
    }

    /// <summary>A mown lawn under the VIP rooms, with a row of plants at each end.</summary>
    static void LineVipRow(MeshBuilder m, CityLook look)
    {
        Plot first = GroundPlan.VipRoom(0),
            last = GroundPlan.VipRoom(GroundPlan.VipRoomCount - 1);
        // Stretches the first room's plot to the east edge of the last. South and north come from
        // the first room alone, so the rooms have to stand in one row from west to east.
        var lawn = first with { East = last.East };
        var middle = lawn.Centre with { Y = Terrain.Height(Terrain.Street) };
        m.Checker(middle, lawn.Width, lawn.Depth, 4, look.Lawn, look.Lawn.Darker(.04f));
        foreach (var (i, z) in Terrain.Steps(first.South + 5, first.North - 3, 6).Index())
            m.Stand(look.Shrub, first.West - 2, z, i * 80).Stand(look.Tree(i), last.East + 1.8, z, i * 80);
    }

    static void PlantGreen(MeshBuilder m, CityLook look)
    {
        m.Cover(Green, Terrain.Street, look.Lawn);
        (double X, double Z)[] trees = [(-43, -20), (-38, -19.5), (-32.5, -20), (-43.4, -39), (-30, -43), (-24.5, -38)];
        // The scale goes through 1.05, .93 and .81 and then starts again.
        foreach (var (i, (x, z)) in trees.Index())
            m.Stand(look.Tree(i), x, z, i * 70, 1.05 - i % 3 * .12);
        (double X, double Z)[] beds = [(-29.5, -18.4), (-22, -31), (-27, -34), (-35, -41), (-22, -40)];
        foreach (var (i, (x, z)) in beds.Index())
        {
            // The street layer, on which this lawn lies, is at -.03 - 6 * .012 = -.102, so -.1
            // sets the beds just on top of it.
            Ornaments.Flowers(m, look, (x, -.1, z), i);
            m.Stand(look.Shrub, x - 1.6, z - 1.9, i * 50);
        }
    }
}
