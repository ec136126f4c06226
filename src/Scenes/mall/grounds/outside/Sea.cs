/*
 * Draws the water as bands of colour that run along the shore, and the quay, beaches and reefs
 * beside it. Band, Coast and the sand strips all take their outline from Shore and BeachWidth, so
 * water and sand keep following each other when the beach changes. Build hands the bands to
 * SeaColorManager and the boats, made by level through Fleet, to SeaManager. Island and SeaLife
 * are built here as well and hang under the same object.
 */
using static Varnholt.Scenes.GroundPlan;

namespace Varnholt.Scenes;

/// <summary>The water, the quay and the beaches, and what swims and sails there. The ship's lane is left open.</summary>
static class Sea
{
    /// <summary>How far from the shore each band of colour ends.</summary>
    static readonly float[] BandEnds = [4, 9, 15, 23, 34, Terrain.Reach];

    static readonly (float X, float Z)[] Reefs =
    [
        (-76, 14),
        (-80, -58),
        (-104, 8),
        (-77, 62),
        (-118, -48),
        (-74, -88),
        (-108, 66),
        (-135, 30),
        (-82, 108),
        (-76, 146),
    ];

    public static SceneObject Build(CityLook look)
    {
        // Each band is a separate view over white faces, because SeaColorManager gets them as its
        // materials; the array keeps the order from the shore outwards.
        MeshView[] bands = [.. BandEnds.Select((_, i) => new MeshView(new(m => Band(m, i))) { IsStatic = true })];
        var boats = Levels.OnDemand("Boats", SeaManager.LastLevel, Fleet);
        return new SceneObject("Sea")
            .Holding(bands.Select(band => new SceneObject("Water").With(band)))
            .Holding(Grounds.Scenery("Coast", m => Coast(m, look)), boats.Owner, Island.Build(), SeaLife.Build())
            .With(
                new SeaColorManager { SeaMat = bands, DefaultColorUnit = new(look.Shallows, look.Deep) },
                new SeaManager { config = boats }
            );
    }

    /// <summary>
    /// Boats 0 to 2 sail one loop and 3 to 5 another. The integer division in Phase adds .15 for
    /// the second three only: 0, .33 and .67, then 1.15, 1.48 and 1.82. Palette.Brights must hold
    /// at least six colours.
    /// </summary>
    static SceneObject Fleet(int level) =>
        new SceneObject("Fleet").Holding(
            Enumerable
                .Range(0, 6)
                .Select(i =>
                    new SceneObject("Boat")
                        .Showing(Boats.OfLevel(level, i), Palette.Brights[i])
                        .With(
                            new Cruise
                            {
                                Centre = new(i < 3 ? -90 : -122, SeaLevel, i < 3 ? 40 : -6),
                                Radii = i < 3 ? new(8, 44) : new(7, 34),
                                LapSeconds = 110,
                                Phase = i / 3f + i / 3 * .15f,
                            }
                        )
                )
        );

    /// <summary>
    /// Fills the space between this band's outer edge and that of the band before it. Neighbours
    /// call Edge with the same arguments, so they meet without a gap.
    /// </summary>
    static void Band(MeshBuilder m, int band)
    {
        using var water = m.With(Surface.Water);
        float[] stations = [.. Terrain.Steps(-Terrain.Reach, Terrain.Reach, 6)];
        foreach (var (south, north) in stations.Zip(stations.Skip(1)))
            m.Face(Color.White, Edge(band, south), Edge(band, north), Edge(band - 1, north), Edge(band - 1, south));

        // Band -1 stands for the straight shore line, which lets band 0 run in under the sand. The
        // ripple grows by .4 a band, yet edges cannot cross: ends 4 and 9 lie 5 apart, while their
        // ripples reach .5 and .9. New entries in BandEnds must keep such a distance.
        static Xyz Edge(int band, float z) =>
            (
                band < 0
                    ? Shore
                    : Shore - BandEnds[band] - BeachWidth(z) - Math.Sin(z * .16 + band * 2) * (.5 + band * .4),
                SeaLevel,
                z
            );
    }

    /// <summary>The quay runs the length of the mall; beyond its ends the sand widens.</summary>
    static double BeachWidth(float z) =>
        Math.Clamp(Math.Max(Road.South - 4 - z, z - Mall.North) * .45, 0, 8 + 2 * Math.Sin(z * .11));

    static void Coast(MeshBuilder m, CityLook look)
    {
        m.Block((Shore + .2, SeaLevel, 0), (.7, 1.02, 2 * Terrain.Reach), look.Stone, top: look.Stone.Lighter(.4f));
        float[] stations = [.. Terrain.Steps(-240, 240, 4)];
        foreach (var (i, (south, north)) in stations.Zip(stations.Skip(1)).Index())
        {
            // The surf goes down first, .9 wider than the sand and .02 lower, so a pale rim shows
            // at the water's edge. The sand climbs .8 towards the quay; where the beach has no
            // width it folds up against the wall.
            Strip(0, .02, .9, look.Shallows.Lighter(.7f));
            Strip(.8, .04, 0, look.Beach);
            // Wide sand gets something at every second station: i = 0 a tree, 2 and 4 a table, 6 a
            // tree again. Where there is no sand the quay gets a post instead, except within a
            // margin of the pier.
            if (BeachWidth(south) > 6 && i % 2 == 0)
                m.Add(
                    i % 6 == 0 ? look.Tree(i / 6) : Ornaments.CafeTable,
                    (Shore - 2.5, -.55, south),
                    i * 50,
                    paint: look.Paint(i / 2)
                );
            else if (BeachWidth(south) == 0 && !Pier.Grown(1).Contains(new(Shore, 0, south)))
                m.Lathe((Shore + .2, 0, south), [(.2, 0), (.17, .4), (.3, .6)], Palette.Ink, sides: 5);

            void Strip(double landHeight, double lift, double beyond, Color color) =>
                m.Face(
                    color,
                    (Shore - BeachWidth(south) - beyond, SeaLevel + lift, south),
                    (Shore - BeachWidth(north) - beyond, SeaLevel + lift, north),
                    (Shore, SeaLevel + lift + landHeight, north),
                    (Shore, SeaLevel + lift + landHeight, south)
                );
        }
        foreach (var (i, (x, z)) in Reefs.Index())
        {
            // Sizes repeat in threes, 1.5, 1.25 and 1, and the pale disc scales along, to radii of
            // 5.4, 4.5 and 3.6. Reordering Reefs thus changes their sizes and turns.
            double scale = 1.5 - i % 3 * .25;
            m.Disc((x, SeaLevel + .02, z), 3.6 * scale, look.Shallows)
                .Add(look.Reef, (x, SeaLevel, z), 180 + i * 35, scale);
            m.Add(Boats.Buoy, (x + 3, SeaLevel, z - 13));
        }
    }
}
