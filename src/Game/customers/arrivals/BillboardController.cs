/// <summary>Brings cars, as often as the advertising level says and for as long as there is room for them.</summary>
public sealed class BillboardController : SingletonBehavior<BillboardController>
{
    const float LongestDelay = 2;

    /// <summary>The tutorial's hold on arrivals. The rhythm goes on meanwhile.</summary>
    public static bool IsStopAddingStudent = true;

    /// <summary>A car for which there is no place stays away; it does not try again.</summary>
    public void AddStudent()
    {
        if (Park.Instance.CheckIfCanAddWorldCar())
            StudentManager
                .Instance.NewStudent(isFromShip: false)
                .ProcessState(Student.StudentState.DriveWorldEntranceToParkEntrance);
    }

    protected override void Start()
    {
        if (NewGuideHelper.command != NewGuideHelper.Command.FirstTrainHasCome)
            Run(GenerateNewStudent());
    }

    IEnumerator<Wait> GenerateNewStudent()
    {
        while (true)
        {
            if (!IsStopAddingStudent)
                After(Rng.Range(0, LongestDelay), AddStudent);
            yield return Wait.Seconds(60 / ParkingBase.Instance.GetADvertiseCarComingSpeedPerMin());
        }
    }
}
