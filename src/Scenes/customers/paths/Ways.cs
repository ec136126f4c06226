namespace Varnholt.Scenes;

/// <summary>The edges of a scene, as they are laid.</summary>
sealed class Ways
{
    public List<PathEdge> Edges { get; } = [];

    /// <summary>A point on the ground.</summary>
    public static Vector3 At(float x, float z) => new(x, 0, z);

    public void Join(Stop from, Stop to, params ReadOnlySpan<Vector3> via) =>
        Edges.Add(new(from.Vertex, to.Vertex, [from.At, .. via, to.At]));

    /// <summary>For cars: every corner becomes a bend.</summary>
    public void Drive(Stop from, Stop to, params ReadOnlySpan<Vector3> via) =>
        Edges.Add(new(from.Vertex, to.Vertex, Rounded([from.At, .. via, to.At])));

    /// <summary>A line with its ways in: from the tail to every slot, and from each slot to the one before.</summary>
    public Queue Line(SceneObject node, Stop[] places)
    {
        for (int slot = 0; slot < places.Length - 1; slot++)
        {
            Join(places[slot + 1], places[slot]);
            if (slot < places.Length - 2)
                Join(places[^1], places[slot]);
        }
        return node.Attach(new Queue { queueVertexes = Stop.Vertices(places) });
    }

    static Vector3[] Rounded(Vector3[] corners)
    {
        const float Reach = 2.4f;
        const int Steps = 4;
        List<Vector3> points = [corners[0]];
        for (int i = 1; i < corners.Length - 1; i++)
        {
            var corner = corners[i];
            var (into, outOf) = (Towards(corners[i - 1]), Towards(corners[i + 1]));
            for (float step = 0; step <= Steps; step++)
                points.Add(Bend.At(into, corner, outOf, step / Steps));

            Vector3 Towards(Vector3 other) =>
                Vector3.Lerp(corner, other, Math.Min(0.48f, Reach / Vector3.Distance(corner, other)));
        }
        return [.. points, corners[^1]];
    }
}

/// <summary>The curve that cuts a corner.</summary>
static class Bend
{
    public static Vector3 At(Vector3 from, Vector3 corner, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, corner, t), Vector3.Lerp(corner, to, t), t);

    public static Vector3 Heading(Vector3 from, Vector3 corner, Vector3 to, float t) =>
        Vector3.Lerp(corner - from, to - corner, t);
}
