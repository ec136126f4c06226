namespace Varnholt;

/// <summary>Swaps an empty plot for its building at the two moments that the build animation chooses.</summary>
public sealed class SupplyBuildAnimHelper : Component
{
    public required SceneObject buildingLevelZeroObject { get; init; }
    public required SceneObject buildingLevelOneObject { get; init; }

    public void HideLevelZeroObject() => buildingLevelZeroObject.Active = false;

    public void ShowLevelOneObject() => (buildingLevelOneObject.Active, Owner.Active) = (true, false);
}
