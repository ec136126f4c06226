/// <summary>The main school building, whose doors the students walk through and whose wall grows with every classroom.</summary>
public sealed class MainSchoolController : BasePathController
{
    static MainSchoolController? instance;

    public static MainSchoolController Instance =>
        instance ?? throw new InvalidOperationException("No main school building has woken yet.");

    /// <summary>Its level is the number of unlocked classrooms.</summary>
    public required BuildingConfig buildingConfig;

    protected override void Wake() => instance = this;

    protected override void Start() => UpdateWall();

    public void UpdateWall() => buildingConfig.Load(ShopBase.HasUnlockNum, isFadeInOut: false, fadeOutTime: 1);
}
