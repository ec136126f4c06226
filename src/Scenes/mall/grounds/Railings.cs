/*
 * Fences the mall with straight runs of wall, rail, pillars and pickets. Run only knows how to
 * build along x, so the west and east sides are drawn by the same method under a matrix that swaps
 * x and z.
 */
using static Varnholt.Scenes.GroundPlan;

namespace Varnholt.Scenes;

/// <summary>The fence round the mall, open at the gate and the exit.</summary>
static class Railings
{
    const float BayLength = 3.6f;
    const int Pickets = 5;

    public static void Draw(MeshBuilder m, CityLook look)
    {
        Run(m, look, Mall.West, GatePlan.Building.West - .3f, Mall.South);
        Run(m, look, Exit.East + .45f, Mall.East, Mall.South);
        Run(m, look, Mall.West, Mall.East, Mall.North);
        using (m.At((Exit.West - .4, 0, Mall.South)))
            Pillar(m, look);

        // Mirrored across the diagonal, a run along x becomes one along z that still faces the camera.
        using (m.Placed(new(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1)))
        {
            // With the axes swapped, the first two numbers are positions along z and the last is
            // the x of the fence.
            Run(m, look, Mall.South, Mall.North, Mall.West);
            Run(m, look, Mall.South, Mall.North, Mall.East);
        }
    }

    static void Run(MeshBuilder m, CityLook look, float from, float to, float z)
    {
        using var line = m.At((0, Terrain.Height(Terrain.Base), z));
        float middle = (from + to) / 2;
        m.Block((middle, 0, 0), (to - from, .36, .36), look.Stone);
        m.Box((middle, 1.12, 0), (to - from, .12, .14), Palette.White);
        float[] posts = [.. Terrain.Steps(from, to, BayLength)];
        foreach (float x in posts)
            using (m.At((x, 0, 0)))
                Pillar(m, look);
        // Divides the real length of a bay, not BayLength, so that every fifth picket falls on a
        // pillar. A run of 20 gets 6 bays of 3.33 and pickets .67 apart. Steps returns at least
        // two posts, so posts[1] exists.
        foreach (float x in Terrain.Steps(from, to, (posts[1] - from) / Pickets))
            m.Panel((x, .72, 0), .16, .76, Palette.White, backwards: true);
    }

    static void Pillar(MeshBuilder m, CityLook look) =>
        m.Block(default, (.55, 1.35, .55), look.Stone.Lighter(.4f))
            .Taper((0, 1.35, 0), (.75, .38, .75), (0, 0), look.Accent);
}
