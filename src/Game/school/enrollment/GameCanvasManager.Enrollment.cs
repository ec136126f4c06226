// What a tap on the dormitory opens.
public sealed partial class GameCanvasManager
{
    public void OpenEnrollmentPanel()
    {
        if (!canEnrollmentPanelOpen)
            return;
        EnrollmentPanelController.Instance.Show();
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnOpenDormitoryPanel);
    }
}
