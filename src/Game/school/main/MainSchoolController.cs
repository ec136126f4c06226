/// <summary>The main building: its door, which students walk in and out of, and its wall, which grows with each classroom.</summary>
public sealed class MainSchoolController : SinglePathController<MainSchoolController>
{
    /// <summary>The wall's level is the number of classrooms unlocked.</summary>
    public required BuildingConfig buildingConfig;

    public void UpdateWall() => buildingConfig.Load(ShopBase.HasUnlockNum, fadeOutTime: 1);

    protected override void Start() => UpdateWall();
}
