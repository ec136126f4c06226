using static Student.StudentState;

namespace Varnholt.Tests;

/// <summary>The customers in the mall, and a passenger set ashore from the ship at once.</summary>
static class Arrivals
{
    public static IReadOnlySet<Student> Everyone => StudentManager.Instance.GetAllStudents();

    public static Student Land()
    {
        var passenger = StudentManager.Instance.NewStudent(isFromShip: true);
        passenger.Owner.Position = PathContainer.Instance.shipCustomerEntrance.Position;
        passenger.ProcessState(WalkShipToParkEntrance);
        return passenger;
    }
}
