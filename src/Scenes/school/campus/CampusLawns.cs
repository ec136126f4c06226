using static Varnholt.Scenes.SchoolPlan;

namespace Varnholt.Scenes;

/// <summary>The mown lawns inside the fence, and the walks across them that every student takes.</summary>
static class CampusLawns
{
    const float StripeWidth = 6;
    const float KerbWidth = 0.35f;
    const float JointPitch = 2.25f;
    const float JointWidth = 0.12f;

    public static void Draw(MeshBuilder m)
    {
        var lawn = Campus with { West = Shore };
        int stripes = (int)(lawn.Depth / StripeWidth);
        for (int i = 0; i < stripes; i++)
        {
            float south = lawn.South + i * lawn.Depth / stripes;
            var stripe = lawn with { South = south, North = south + lawn.Depth / stripes };
            m.Cover(stripe, Terrain.Street, i % 2 == 0 ? CampusLook.Lawn : CampusLook.Mown);
        }
        foreach (var walk in CampusPlots.Walks)
            Walk(m, walk);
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
