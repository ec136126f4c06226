/// <summary>The dormitory: its beds, the building's stage by the number of beds, and where the bedless go.</summary>
public sealed class DomitoryController : SinglePathController<DomitoryController>
{
    /// <summary>A stage more for every this many beds, up to <see cref="LastStage"/>.</summary>
    public const int BedsInStage = 6;
    public const int LastStage = 5;

    public required BuildingConfig buildingConfig;
    public required PathVertex undergroundPoint;

    /// <summary>In the order in which they are handed out.</summary>
    public required BedController[] beds;

    public static int StageFor(int spots) => spots < BedsInStage * LastStage ? spots / BedsInStage : LastStage;

    public void UpdateRooms()
    {
        buildingConfig.Load(StageFor(ParkingBase.Instance.GetParkingSpotNum()), fadeOutTime: 1);
        UpdateRoomsWithoutBuildingConfig();
    }

    /// <summary>
    /// New beds take in those waiting at once, and when nobody is left waiting, the notice that the beds are full goes
    /// with the station's sign, which says so too.
    /// </summary>
    public void UpdateRoomsWithoutBuildingConfig()
    {
        BedsCountController.InstanceOrNull?.UpdateBedsCount();
        DomitoryQueue.Instance.DequeueStudent();
        BedsFullNotice.BedsAdded();
        TrainClickArea.InstanceOrNull?.UpdateTrainLevel();
        if (UndergroundButton.InstanceOrNull is { Owner.ActiveInHierarchy: true } button)
            button.UpdateBedsChange();
    }

    public BedController? getUnassignedBed() => Array.Find(beds, bed => bed.IsFree);

    /// <summary>Gives the student the first free bed, and says where it is; with none, the stair down.</summary>
    public PathVertex getBedPoint(Student student)
    {
        var bed = getUnassignedBed();
        student.assignBed = bed;
        if (bed is null)
            return undergroundPoint;
        bed.assignStudent = student;
        return bed.point;
    }

    public void OnClick() { }

    protected override void Start() => UpdateRooms();
}
