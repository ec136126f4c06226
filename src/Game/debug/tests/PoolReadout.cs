namespace Varnholt;

/// <summary>Whether the pool draws a combined mesh, and whether the model still draws on its own.</summary>
public sealed class PoolReadout : Component
{
    public required CombinedMeshPool pool;
    public required SceneObject model;
    public required Label combined,
        own;

    protected override void Frame()
    {
        combined.Text = pool.Owner.Get<MeshView>()?.Mesh is null ? "off" : "on";
        own.Text = model.Active ? "on" : "off";
    }
}
