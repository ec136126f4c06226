/// <summary>The train's idle state: it decides when the next train comes.</summary>
public sealed class TrainIdleBehaviour
{
    /// <summary>This stay in the idle state has already called a train.</summary>
    bool isTrigger;

    /// <summary>When the last train left the idle state, in game seconds: the first one after the start comes at once.</summary>
    double lastComingTime = -1e10;

    public required TrainController controller;

    public void OnStateEnter() => isTrigger = false;

    public void OnStateExit() => lastComingTime = Clock.Time;

    public void OnStateUpdate()
    {
        if (isTrigger)
            return;
        if (NewGuideHelper.isFirstStart && !GuideAllowsTrain())
            return;
        if (Clock.Time - lastComingTime < Train.Instance.GetCurrentWaitTime())
            return;
        controller.nextTrainUnloadStudentsCount = TrainController.AllAboard;
        controller.UpdateTrainBuilding();
        Call();
    }

    /// <summary>During the tutorial's first start the guide calls the first train itself.</summary>
    bool GuideAllowsTrain()
    {
        switch (NewGuideHelper.command)
        {
            case >= NewGuideHelper.Command.FirstUnloadStudentIdle and <= NewGuideHelper.Command.NewGuideReady:
            case >= NewGuideHelper.Command.FirstDormitoryEntraceIdle
            and <= NewGuideHelper.Command.FirstClassroomEntraceIdle:
                return false;
            case NewGuideHelper.Command.Undefined:
                NewGuideHelper.SendCommand(NewGuideHelper.Command.NewGuideReady);
                return false;
            case NewGuideHelper.Command.FirstTrainCome:
                controller.nextTrainUnloadStudentsCount = 1;
                Call();
                NewGuideHelper.SendCommand(NewGuideHelper.Command.FirstTrainHasCome);
                return true;
            default:
                return true;
        }
    }

    void Call()
    {
        controller.PaceFor(Train.Instance.GetCurrentWaitTime());
        controller.trainAnimator.SetTrigger(TrainController.ToComing);
        School.SoundController.InstanceOrNull?.PlayTrain();
        isTrigger = true;
    }
}
