/*
 * Builds an inactive object whose 2.2-second clip makes one helper hide the building site after a
 * second and show the new shop at the end.
 */
namespace Varnholt.Scenes;

static class BuildAnimation
{
    public static SceneObject Build(int index, string sitePath)
    {
        var animator = new Animator();
        var helper = new BuildAnimHelper { buildAnimtor = animator, buildingLevelZeroObjectResourcesPath = sitePath };
        var clip = new Clip(2.2f).Event(1, helper.HideLevelZeroObject).AtEnd(helper.ShowLevelOneObject);
        return new SceneObject("Opening").With(animator.State(BuildAnimHelper.BuildState, clip), helper).Inactive();
    }
}
