namespace Varnholt.Scenes;

/// <summary>Where students who go home early leave: the platform's western end.</summary>
public static class RewardKiosksLayout
{
    public static SceneObject Build(SchoolPaths paths) =>
        new SceneObject("RewardKiosks").With(new School.ShopsController { leavePathVertex = paths.LeavePoint });
}
