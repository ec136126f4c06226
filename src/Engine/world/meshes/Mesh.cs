using System.Collections.Concurrent;
using System.Reflection;

namespace Varnholt.Engine;

/// <summary>
/// A model, kept as its recipe until somebody needs the triangles. Share meshes: hold one in a static field, or get it
/// from <see cref="Of"/>. All views of one mesh are drawn in one call.
/// </summary>
public sealed class Mesh(Action<MeshBuilder> recipe)
{
    static readonly Dictionary<(MethodInfo Recipe, object Key), Mesh> Cache = [];

    /// <summary>Kept for their room: growing a builder makes more garbage than the mesh itself.</summary>
    static readonly ConcurrentStack<MeshBuilder> IdleBuilders = new();

    MeshGeometry? geometry;
    object? building;

    /// <summary>Built once, on whichever thread asks first; the icons of models are painted on several at a time.</summary>
    public MeshGeometry Geometry => geometry ?? LazyInitializer.EnsureInitialized(ref geometry, ref building, Build);

    public Bounds Bounds => Geometry.Bounds;

    /// <summary>
    /// The one mesh that this recipe makes for this key. The key must hold everything that the recipe captures:
    /// <c>Mesh.Of((color, length), m => ...)</c>. Different recipes may use equal keys.
    /// </summary>
    public static Mesh Of(object key, Action<MeshBuilder> recipe)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue((recipe.Method, key), out var mesh))
                Cache[(recipe.Method, key)] = mesh = new Mesh(recipe);
            return mesh;
        }
    }

    MeshGeometry Build()
    {
        var builder = IdleBuilders.TryPop(out var idle) ? idle : new MeshBuilder();
        recipe(builder);
        var built = builder.ToGeometry();
        builder.Clear();
        IdleBuilders.Push(builder);
        return built;
    }
}

/// <summary>Flat-shaded triangles, clockwise when seen from outside.</summary>
public sealed class MeshGeometry(MeshVertex[] vertices, int[] indices)
{
    public MeshVertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));

    /// <summary>A mesh with any see-through face is drawn after the solid ones, and never merged.</summary>
    public bool IsOpaque { get; } = Array.TrueForAll(vertices, vertex => vertex.IsOpaque);

    public int TriangleCount => Indices.Length / 3;
}
