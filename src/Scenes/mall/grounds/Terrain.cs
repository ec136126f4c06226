namespace Varnholt.Scenes;

/// <summary>The bare land, and the heights of the flat layers that lie on it.</summary>
public static class Terrain
{
    /// <summary>Further from the gate than the widest window can see.</summary>
    public const float Reach = 420;

    public const int Land = 0,
        Street = 1,
        Base = 2,
        Tiles = 3,
        Border = 4,
        Runner = 5,
        Inlay = 6,
        Marking = 7;

    /// <summary>
    /// The height of the top layer, the paving, paths and lawns of either game: just low enough for any floor at y = 0
    /// to cover them.
    /// </summary>
    public const float PavingLevel = -0.03f;

    const float LayerGap = 0.012f;

    public static float Height(int layer) => PavingLevel - (Marking - layer) * LayerGap;

    /// <summary>It is painted, and leaves a hole for the car park's ramp.</summary>
    public static void Draw(MeshBuilder m)
    {
        var hole = CarParkPlan.Ramp;
        using var painted = m.With(Surface.Painted);
        m.Cover(new(GroundPlan.Shore, -Reach, hole.West, Reach), Land, Color.White)
            .Cover(new(hole.East, -Reach, Reach, Reach), Land, Color.White)
            .Cover(hole with { South = -Reach, North = hole.South }, Land, Color.White)
            .Cover(hole with { South = hole.North, North = Reach }, Land, Color.White);
    }

    extension(MeshBuilder m)
    {
        public MeshBuilder Cover(Plot plot, int layer, Color color) =>
            m.Floor(plot.Centre with { Y = Height(layer) }, plot.Width, plot.Depth, color);

        public MeshBuilder Patch(Vector3 centre, double radius, int layer, Color color, int sides = 12) =>
            m.Disc(centre with { Y = Height(layer) }, radius, color, sides: sides);

        /// <summary>Puts a model on the lowest layer, so that it floats above none of them.</summary>
        public MeshBuilder Stand(
            Mesh mesh,
            double x,
            double z,
            double yaw = 180,
            double scale = 1,
            Color? paint = null
        ) => m.Add(mesh, (x, Height(Base), z), yaw, scale, paint);
    }

    /// <summary>From one end to the other in equal steps of about this length, both ends included.</summary>
    public static IEnumerable<float> Steps(float from, float to, float step)
    {
        int count = Math.Max(1, (int)MathF.Round((to - from) / step));
        return Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count));
    }
}
