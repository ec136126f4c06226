namespace Varnholt.Engine;

public partial class SceneObject
{
    /// <summary>
    /// A copy of this subtree as it is now, not yet on the stage. References within the subtree lead to the copies;
    /// lambdas still hold the originals, so prefer calling the template again where there is one.
    /// </summary>
    public SceneObject Copy()
    {
        var relinker = new Relinker();
        var copy = CloneTree(null, relinker);
        relinker.Relink();
        return copy;
    }

    /// <summary>Runs on a fresh copy, which must replace whatever it may not share with its original.</summary>
    protected virtual void Copied() { }

    SceneObject CloneTree(SceneObject? parent, Relinker relinker)
    {
        var copy = (SceneObject)MemberwiseClone();
        relinker.Pair(this, copy);
        copy.Id = ++lastId;
        copy.Parent = parent;
        copy.IsOnStage = copy.ActiveInHierarchy = copy.SurvivesLoads = false;
        (copy.poseChanged, copy.checkedAt, copy.inverse) = (true, -1, null);
        copy.Copied();
        copy.components = components.ConvertAll(component => relinker.Pair(component, component.CloneFor(copy)));
        copy.children = children.ConvertAll(child => child.CloneTree(copy, relinker));
        return copy;
    }
}
