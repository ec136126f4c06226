/*
 * Points the player at something to upgrade, one GoAction method for each target. Each start lets
 * the camera go after CameraLetGo seconds, and some also raise an arrow by command. Actions 1 and
 * 5 have two stages: the start listens for the panel's opening, which swaps that subscription for
 * one to the upgrade event, and the upgrade then removes the second.
 */
using static NewGuideHelper;

// The short pointers at one facility of the school. They save nothing.
public sealed partial class UserGuideController
{
    const double CameraLetGo = 2;

    public void StopCameraFollow() => mainCamera.StopFollow();

    void ReleaseCameraSoon() => After(CameraLetGo, StopCameraFollow);

    public void GoAction1_Start()
    {
        ReleaseCameraSoon();
        ReceiveCommandDelegate += GoAction1_OnReceiveEvent;
        SendCommand(Command.ArrowUpgradeLessonShow);
    }

    void GoAction1_OnReceiveEvent(Command received)
    {
        if (received == Command.OnOpenLessonPanel)
            GoAction1_OnOpenLessonPanel();
    }

    void GoAction1_OnOpenLessonPanel()
    {
        // Dropped at the first opening, so that reopening the panel does not subscribe to the
        // upgrade twice.
        ReceiveCommandDelegate -= GoAction1_OnReceiveEvent;
        ShopBase.OnLessonUpgrade += GoAction1_OnLessonUpgrade;
        SendCommand(Command.ArrowUpgradeLessonHide);
        userGuidePanel.Hand.PointAt(LessonPanelController.Instance.lessonPanel.Item1UpgradeButton, fromLeft: false);
    }

    void GoAction1_OnLessonUpgrade() => ShopBase.OnLessonUpgrade -= GoAction1_OnLessonUpgrade;

    void GoAction1_Finish() { }

    public void GoAction2_Start() => ReleaseCameraSoon();

    public void GoAction3_Start() => ReleaseCameraSoon();

    public void GoAction4_Start()
    {
        ReleaseCameraSoon();
        // From level 2 on only the camera is released: no arrow is raised and nothing is
        // subscribed.
        if (ParkingBase.Instance.GetCurrentParkingLevel() > 1)
            return;
        SendCommand(Command.ArrowDomitoryShow);
        ParkingBase.OnParkingUpgrade += GoAction4_OnDormitoryUpgrade;
    }

    /// <summary>
    /// Removes itself, so only the first upgrade after the start lowers the arrow.
    /// </summary>
    void GoAction4_OnDormitoryUpgrade()
    {
        SendCommand(Command.ArrowDomitoryHide);
        ParkingBase.OnParkingUpgrade -= GoAction4_OnDormitoryUpgrade;
    }

    void GoAction4_Finish() { }

    public void GoAction5_Start()
    {
        ReleaseCameraSoon();
        ReceiveCommandDelegate += GoAction5_OnReceiveEvent;
        // Only the arrow depends on the cabin count. With three cabins no arrow shows, yet opening
        // the train panel still brings the hand to the upgrade button.
        if (Train.Instance.GetCurrentCabinNum() <= 1)
            SendCommand(Command.ArrowTrainShow);
    }

    void GoAction5_OnReceiveEvent(Command received)
    {
        if (received == Command.OnTrainPanelOpen)
            GoAction5_OnOpenTrainPanel();
    }

    void GoAction5_OnOpenTrainPanel()
    {
        ReceiveCommandDelegate -= GoAction5_OnReceiveEvent;
        Train.OnTrainUpgrade += GoAction5_OnDormitoryUpgrade;
        SendCommand(Command.ArrowTrainHide);
        userGuidePanel.Hand.PointAt(TrainPanelController.Instance.trainPanel.Item1.UpgradeBtn.Owner, fromLeft: false);
    }

    void GoAction5_OnDormitoryUpgrade() => Train.OnTrainUpgrade -= GoAction5_OnDormitoryUpgrade;

    void GoAction5_Finish() { }

    public void GoAction6_Start() => ReleaseCameraSoon();
}
