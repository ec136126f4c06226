namespace Varnholt.Scenes;

/// <summary>A vertex and where it will stand in the world, which its object cannot say until it hangs in the scene.</summary>
readonly record struct Stop(PathVertex Vertex, Vector3 At)
{
    public float X => At.X;
    public float Z => At.Z;

    /// <param name="origin">Where <paramref name="parent"/> will stand.</param>
    public static Stop Under(SceneObject parent, string name, Vector3 local, Vector3 origin = default)
    {
        var node = new SceneObject(name).At(local);
        parent.Add(node);
        return new(node.Attach(new PathVertex()), origin + local);
    }

    /// <summary>For the end of a scattered walk, which overshoots by up to 1 to the east and to the north.</summary>
    public static Stop Around(SceneObject parent, string name, Vector3 middle, Vector3 origin = default) =>
        Under(parent, name, middle - new Vector3(0.5f, 0, 0.5f), origin);

    public static PathVertex[] Vertices(IEnumerable<Stop> stops) => [.. stops.Select(stop => stop.Vertex)];
}
