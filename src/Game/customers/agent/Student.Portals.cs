// The end of the day: the portal yard, out of the main building and back to the dormitory.
public sealed partial class Student
{
    void ReachPortals()
    {
        if (isReceivedMoney)
        {
            ProcessState(StudentState.MainSchoolToExit);
            return;
        }
        SetAngry();
        StartBareTimer(StudentState.MainSchoolToExit);
    }

    void LeaveMainSchool() =>
        Go(MainSchoolController.Instance.getRandomEndPoint(), StudentState.MainSchoolExit, scatter: true);
}
