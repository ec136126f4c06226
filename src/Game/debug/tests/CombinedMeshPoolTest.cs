namespace Varnholt;

/// <summary>Hands one model to the combined-mesh pool and takes another back out, a button each.</summary>
public sealed class CombinedMeshPoolTest : Component
{
    public required CombinedMeshPool combinedMeshPool;
    public required SceneObject toCombineObj,
        toRestoreObj;

    public void combine() => combinedMeshPool.Combine(toCombineObj);

    public void restore() => combinedMeshPool.Restore(toRestoreObj);
}
