/// <summary>A bed of the dormitory: held by one student from its arrival until it goes home, unmade while it is in class.</summary>
public sealed class BedController : Component
{
    public required SceneObject bedDefault;
    public required SceneObject bedUnmade;

    /// <summary>Where its student sleeps.</summary>
    public required PathVertex point;

    /// <summary>Where its student walks at the end of the day, and vanishes.</summary>
    public required PathVertex fireplacePoint;
    public ParticleEmitter? psLeave;

    Student? _assignStudent;

    /// <summary>Linked both ways; letting go of the student makes the bed.</summary>
    public Student? assignStudent
    {
        get => _assignStudent;
        set
        {
            _assignStudent = value;
            if (value is null)
                madeBed();
            else
                value.assignBed = this;
        }
    }

    public bool isAssignedStudent => _assignStudent is not null;

    /// <summary>There, open, with its point open, and nobody's.</summary>
    public bool IsFree => Owner.ActiveInHierarchy && !isAssignedStudent && point.IsActive;

    public void madeBed() => (bedDefault.Active, bedUnmade.Active) = (true, false);

    public void unmadeBed() => (bedDefault.Active, bedUnmade.Active) = (false, true);

    protected override void Wake() => madeBed();
}
