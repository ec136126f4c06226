namespace Varnholt;

/// <summary>The pool in which the parked cars are drawn as one.</summary>
public sealed class CarCombinedMeshPool : SingletonBehavior<CarCombinedMeshPool>
{
    public required CombinedMeshPool combinedMeshPool { get; init; }

    public void Combine(SceneObject obj) => combinedMeshPool.Combine(obj);

    public void Restore(SceneObject obj) => combinedMeshPool.Restore(obj);
}
