// The end of the day: the portal yard, out of the main building and back to the dormitory.
public sealed partial class Student
{
    TeleportManager Teleport => assignTeleportManager!;

    void ReachPortals()
    {
        // A built portal that nobody used would look broken, so a student with no lesson left goes through the
        // least busy one when there is room. Portals pay nothing.
        if (TeleportsManager.InstanceOrNull?.GetMinQueueTeleport() is { } portal)
        {
            portal.StudentEnter(this);
            Today.assignTeleportManager = portal;
            Go(portal.queueEntryPoint, StudentState.TeleportQueueEntry);
            return;
        }
        if (isReceivedMoney)
        {
            ProcessState(StudentState.MainSchoolToExit);
            return;
        }
        SetAngry();
        StartBareTimer(StudentState.MainSchoolToExit);
    }

    void JoinPortalQueue() => Teleport.EnqueueStudent(this);

    void StepThroughPortal()
    {
        if (IsGuidesFirst(this))
            NewGuideHelper.SendCommand(NewGuideHelper.Command.BeginTeleport);
        humanObj.Active = false;
        var speed = Portal.PortalList[Teleport.TeleportId].GetServeCustomerSpeedPerMin();
        ProcessProgressBar(StudentState.TeleportComeback, (float)(60 / speed) / cheatMultify);
    }

    void ComeBackFromPortal()
    {
        if (IsGuidesFirst(this))
            NewGuideHelper.SendCommand(NewGuideHelper.Command.TeleportComplete);
        humanObj.Active = true;
        var portal = Teleport;
        portal.StudentLeave(this);
        portal.TeleportComplete();
        Today.assignTeleportManager = null;
        GoFrom(
            portal.teleportPoint,
            TeleportsManager.Instance.getRandomEndPoint(),
            StudentState.MainSchoolToExit,
            scatter: true
        );
    }

    void LeaveMainSchool() =>
        Go(MainSchoolController.Instance.getRandomEndPoint(), StudentState.MainSchoolExit, scatter: true);
}
