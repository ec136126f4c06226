namespace Varnholt;

/// <summary>Sends its customer's car from the car park's entrance to a free spot, by the path graph's own way.</summary>
public sealed class PathTester : Component
{
    public required Func<Student> customer;

    public Student? Driver { get; private set; }

    protected override void Start()
    {
        Driver = customer();
        Driver.ProcessState(Student.StudentState.DriveParkEntranceToParkSpot);
    }
}
