/*
 * Builds the sea as one object holding two drawn meshes, the water and the coast, beside gulls and
 * boats that Cruise components move. Everything drawn is measured from the Shore line in x, with
 * smaller x further out to sea, and from SeaLevel in height. Courses is shared: Build sends boats
 * round each course and Coast sets a buoy beside it, so moving an entry moves both.
 */
using static Varnholt.Scenes.SchoolPlan;

namespace Varnholt.Scenes;

/// <summary>The sea west of the school: a beach along the shore, a quay by the pier, and boats that sail round.</summary>
static class CampusSea
{
    /// <summary>How far from the shore each band of colour ends, from the shallows out.</summary>
    static readonly float[] BandEnds = [5, 11, 19, 30, 46, Terrain.Reach];

    /// <summary>The quay runs this far either side of the pier; beyond it the shore is sand.</summary>
    const float QuayReach = 18;

    /// <summary>
    /// The sand falls from land height at Shore to just above the water this far west; the pale
    /// strip at its foot is placed from the same width.
    /// </summary>
    const float BeachWidth = 6;

    /// <summary>Where the boats sail round, clear of the ship's lane to the pier and of the western tunnel's hill.</summary>
    static readonly (Vector3 Centre, Vector2 Radii, int Level)[] Courses =
    [
        (new(-128, SeaLevel, 42), new(10, 26), 2),
        (new(-150, SeaLevel, 88), new(14, 20), 3),
        (new(-132, SeaLevel, -72), new(12, 18), 4),
        (new(-176, SeaLevel, 14), new(9, 40), 5),
    ];

    /// <summary>Where the gulls wheel, over the beach and the water.</summary>
    static readonly Vector3[] Haunts = [new(-92, 13, 34), new(-108, 15, -36), new(-84, 12, 78)];

    /// <summary>
    /// The two boats of a course share LapSeconds and differ in Phase by 0.5, so neither gains on
    /// the other. Laps lengthen by course: 90, 107, 124, then 141 seconds.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject("Sea")
            .Holding(Grounds.Scenery("Water", Water), Grounds.Scenery("Coast", Coast))
            .Holding(
                Haunts.Select(
                    (haunt, i) =>
                        new SceneObject("Gulls")
                            .With(new MeshView(Sky.Gulls) { CastsShadow = false })
                            .With(
                                new Cruise
                                {
                                    Centre = haunt,
                                    Radii = new(12, 12),
                                    LapSeconds = 30 + i * 6,
                                    Phase = i * 0.31f,
                                    Bob = 0.5f,
                                }
                            )
                )
            )
            .Holding(
                Courses.SelectMany(
                    (course, i) =>
                        Enumerable
                            .Range(0, 2)
                            .Select(boat =>
                                new SceneObject("Boat")
                                    .Showing(Boats.OfLevel(course.Level, boat), CampusLook.Bright(i * 2 + boat))
                                    .With(
                                        new Cruise
                                        {
                                            Centre = course.Centre,
                                            Radii = course.Radii,
                                            LapSeconds = 90 + i * 17,
                                            Phase = boat / 2f + i * 0.13f,
                                        }
                                    )
                            )
                )
            );

    static void Water(MeshBuilder m)
    {
        using var water = m.With(Surface.Water);
        float[] stations = [.. Terrain.Steps(-Terrain.Reach, Terrain.Reach, 6)];
        for (int band = 0; band < BandEnds.Length; band++)
        {
            // Six bands give 0, 0.2 and so on up to 1. The float divisor avoids whole-number
            // division, and a single band would divide zero by zero.
            var color = Color.Lerp(CampusLook.Shallows, CampusLook.Deep, band / (BandEnds.Length - 1f));
            // Neighbouring bands take their common border from the same Edge call, so no gap opens
            // between them.
            foreach (var (south, north) in stations.Zip(stations.Skip(1)))
                m.Face(color, Edge(band, south), Edge(band, north), Edge(band - 1, north), Edge(band - 1, south));
        }

        // Band -1 is the straight shore line. Further out the wave grows, from 0.6 either way at
        // band 0 to 3.1 at band 5, and must stay smaller than the spacing in BandEnds or the bands
        // would cross: band 0 reaches at most 5.6 out, band 1 at least 9.9.
        static Xyz Edge(int band, float z) =>
            (
                band < 0 ? Shore : Shore - BandEnds[band] - Math.Sin(z * 0.14 + band * 2) * (0.6 + band * 0.5),
                SeaLevel,
                z
            );
    }

    static void Coast(MeshBuilder m)
    {
        float land = Terrain.Height(Terrain.Land);
        float[] stations = [.. Terrain.Steps(-Terrain.Reach, Terrain.Reach, 4)];
        foreach (var (i, (south, north)) in stations.Zip(stations.Skip(1)).Index())
        {
            // A stretch is judged by its middle, so one that straddles the quay's end is wholly
            // sand or wholly left out, along with its pale strip and parasol.
            bool isQuay = Math.Abs((south + north) / 2 - AvenueZ) < QuayReach;
            if (isQuay)
                continue;
            m.Face(
                Palette.Sand,
                (Shore - BeachWidth, SeaLevel + 0.04, south),
                (Shore - BeachWidth, SeaLevel + 0.04, north),
                (Shore, land, north),
                (Shore, land, south)
            );
            // Lies between the water and the sand's lower edge in height, and runs 0.4 in under
            // the sand so that no seam shows.
            m.Face(
                CampusLook.Shallows.Lighter(0.7f),
                (Shore - BeachWidth - 1, SeaLevel + 0.02, south),
                (Shore - BeachWidth - 1, SeaLevel + 0.02, north),
                (Shore - BeachWidth + 0.4, SeaLevel + 0.02, north),
                (Shore - BeachWidth + 0.4, SeaLevel + 0.02, south)
            );
            // The index also counts the stretches skipped for the quay, so spacing and colours
            // stay in step on both sides of it.
            if (i % 5 == 0 && Math.Abs(south - RailZ) > 14)
                m.Add(Ornaments.Parasol, (Shore - 2.5, SeaLevel + 0.45, south), paint: CampusLook.Bright(i / 5));
        }
        // Its height is the difference between land and sea, which brings the top level with the
        // ground.
        m.Block(
            (Shore - 0.4, SeaLevel, AvenueZ),
            (0.8, land - SeaLevel, 2 * QuayReach),
            Palette.Stone,
            top: Palette.Plaster
        );
        foreach (float z in Terrain.Steps(AvenueZ - QuayReach + 2, AvenueZ + QuayReach - 2, 6))
            if (Math.Abs(z - AvenueZ) > 4)
                m.Cylinder((Shore - 0.6, land, z), 0.22, 0.7, Palette.Ink, sides: 5);
        // Stands 6 beyond the course's X radius on the shore side: the first is at x = -128 + 10 +
        // 6 = -112.
        foreach (var (i, course) in Courses.Index())
            m.Add(Boats.Buoy, course.Centre + new Vector3(course.Radii.X + 6, 0, i * 5));
    }
}
