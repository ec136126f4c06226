namespace Varnholt.Engine;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshView(Mesh? mesh = null) : WorldComponent<MeshView>
{
    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>Multiplies every face. Its alpha fades the model.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the faces built with <see cref="Surface.Painted"/>.</summary>
    public Color Paint { get; set; } = Color.White;

    /// <summary>Covers the model's own colours, as far as its alpha says: a flash, a silhouette.</summary>
    public Color Wash { get; set; } = Color.Clear;
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Says that the view seldom changes, so that it is merged with its neighbours. It may still be switched, moved or
    /// recoloured: it is then drawn on its own until it has come to rest.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>What <see cref="StaticScenery"/> last saw of this view.</summary>
    internal StaticScenery.Resident? Resident { get; set; }

    protected override void Wake() => Resident = null;
}

public static class ModelExtensions
{
    extension<T>(T node)
        where T : SceneObject
    {
        /// <summary>Attaches a view of the mesh.</summary>
        public T Showing(Mesh mesh, Color? paint = null) =>
            node.With(new MeshView(mesh) { Paint = paint ?? Color.White });

        /// <summary>Sets <see cref="MeshView.IsStatic"/> on every view that the subtree holds by now.</summary>
        public T Static(bool isStatic = true)
        {
            foreach (var view in node.Subtree().SelectMany(part => part.Components.OfType<MeshView>()))
                view.IsStatic = isStatic;
            return node;
        }
    }
}
