namespace Varnholt;

/// <summary>Hides a test scene's buttons while one of the game's panels or windows is open over the world.</summary>
public sealed class StandAside : Component
{
    public required SceneObject content;

    protected override void Frame() =>
        content.Active = !(
            CanvasHelper.InstanceOrNull is not null && CanvasHelper.isAnyPanelOpening()
            || WindowCanvasHelper.InstanceOrNull is not null && WindowCanvasHelper.isAnyPanelOpening()
        );
}
