/*
 * Paints the school's ground as flat layers: lawn stripes first, then the laid-out walks, the
 * short cuts and the portal yard. Draw runs the whole sequence, taking the fixed walks from
 * CampusPlots and the students' lines from the CampusWays it is given. What lies over what is set
 * by the Terrain layer passed with each shape, so a kerb is simply a wider shape on Base under a
 * narrower one on Tiles.
 */
using static Varnholt.Scenes.SchoolPlan;

namespace Varnholt.Scenes;

/// <summary>The mown lawns inside the fence, and the walks across them that every student takes.</summary>
static class CampusLawns
{
    const float StripeWidth = 6;
    const float KerbWidth = 0.35f;
    const float JointPitch = 2.25f;
    const float JointWidth = 0.12f;

    /// <summary>Students walk a short cut two abreast.</summary>
    const float WayWidth = 3.2f;

    public static void Draw(MeshBuilder m, CampusWays ways)
    {
        var lawn = Campus with { West = Shore };
        // Rounding down and then sharing out the depth fills the lawn exactly, with stripes never
        // narrower than StripeWidth: a depth of 100 gives 16 stripes of 6.25.
        int stripes = (int)(lawn.Depth / StripeWidth);
        for (int i = 0; i < stripes; i++)
        {
            float south = lawn.South + i * lawn.Depth / stripes;
            var stripe = lawn with { South = south, North = south + lawn.Depth / stripes };
            m.Cover(stripe, Terrain.Street, i % 2 == 0 ? CampusLook.Lawn : CampusLook.Mown);
        }
        foreach (var walk in CampusPlots.Walks)
            Walk(m, walk);
        ShortCuts(m, ways);
        m.Cover(PortalYard, Terrain.Tiles, CampusLook.Yard);
        m.Checker(
            PortalYard.Centre with
            {
                Y = Terrain.Height(Terrain.Border),
            },
            PortalYard.Width - 1,
            PortalYard.Depth - 1,
            3,
            CampusLook.Yard,
            CampusLook.Yard.Darker(0.05f)
        );
    }

    /// <summary>A kerbed walk along every line that students take off the laid-out walks.</summary>
    static void ShortCuts(MeshBuilder m, CampusWays ways)
    {
        // Keys drop the fractions of both ends, so lines that differ only by a fraction within the
        // same whole units are paved once.
        HashSet<(int, int, int, int)> paved = [];
        foreach (var (from, to) in ways.Segments)
        {
            // Both ends must lie in the same walk, give or take one unit; a line from one walk to
            // another still gets paving.
            bool isLaid = CampusPlots.Walks.Any(walk => walk.Grown(1).Contains(from) && walk.Grown(1).Contains(to));
            if (isLaid || !paved.Add(((int)from.X, (int)from.Z, (int)to.X, (int)to.Z)))
                continue;
            Leg(m, from, to, WayWidth + 2 * KerbWidth, Terrain.Base, CampusLook.Kerb);
            Leg(m, from, to, WayWidth, Terrain.Tiles, CampusLook.Walk);
            // Round patches as wide as the leg close the notches where two legs meet at an angle.
            foreach (var end in (ReadOnlySpan<Vector3>)[from, to])
                m.Patch(end, WayWidth / 2 + KerbWidth, Terrain.Base, CampusLook.Kerb, sides: 10)
                    .Patch(end, WayWidth / 2, Terrain.Tiles, CampusLook.Walk, sides: 10);
        }
    }

    static void Leg(MeshBuilder m, Vector3 from, Vector3 to, float width, int layer, Color color)
    {
        var along = to - from;
        // Ends less than 0.1 apart give no usable direction, and normalizing a zero vector would
        // turn the corners into NaN.
        if (along.LengthSquared() < 0.01f)
            return;
        // A quarter turn of the direction, half the width long: a leg along x with width 3.2 gets
        // a side of 1.6 along z.
        var side = Vector3.Normalize(new Vector3(-along.Z, 0, along.X)) * width / 2;
        Vector3[] corners = [from + side, to + side, to - side, from - side];
        m.Floor(
            (0, Terrain.Height(layer), 0),
            [.. corners.Select(corner => ((double)corner.X, (double)corner.Z))],
            color
        );
    }

    /// <summary>Cream slabs in a brick kerb, with a joint every stride across the walk.</summary>
    static void Walk(MeshBuilder m, Plot walk)
    {
        m.Cover(walk.Grown(KerbWidth), Terrain.Base, CampusLook.Kerb).Cover(walk, Terrain.Tiles, CampusLook.Walk);
        bool runsAlongX = walk.Width > walk.Depth;
        float length = runsAlongX ? walk.Width : walk.Depth;
        foreach (float step in Terrain.Steps(JointPitch, length - JointPitch, JointPitch))
        {
            var joint = runsAlongX
                ? Plot.Around(new(walk.West + step, 0, walk.Centre.Z), JointWidth, walk.Depth)
                : Plot.Around(new(walk.Centre.X, 0, walk.South + step), walk.Width, JointWidth);
            m.Cover(joint, Terrain.Border, CampusLook.Joint);
        }
    }
}
