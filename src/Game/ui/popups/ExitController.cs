/// <summary>The question that Escape asks before the game quits.</summary>
public sealed class ExitController : PanelControllerBase
{
    public override bool AsksQuestion => true;

    ExitPanel View => Owner.Require<ExitPanel>();

    public override void InitUI()
    {
        var view = View;
        view.PanelTitle.Text = GameConfig.GetTranslation(Launch.IsSchool ? "exit_title_school" : "exit_title");
        view.ExitBtnTitle.Text = GameConfig.GetTranslation("exit_ok");
        view.NoExitBtnTitle.Text = GameConfig.GetTranslation("exit_cancel");
        view.ExitBtn.Clicked += OnClickExit;
        view.NoExitBtn.Clicked += OnClickNoExit;
    }

    /// <summary>
    /// Names the hours of time away that the game pays, as it asks: the mall's Night Manager, which may have been hired
    /// since the dialog last showed, lengthens them.
    /// </summary>
    public override void UpdateUI() =>
        View.Desc.Text = GameConfig.GetTranslation(
            Launch.IsSchool ? "exit_des_school" : "exit_des",
            Tools.Factor(TimeSpan.FromSeconds(AwaySecondsPaid).TotalHours)
        );

    static double AwaySecondsPaid =>
        Launch.IsSchool
            ? School.OfflinePanelController.GetMaxOfflineTimeSec()
            : Varnholt.OfflinePanelController.GetMaxOfflineTimeSec();

    protected override void Wake()
    {
        PanelRegistry.Disable(Owner);
        InitUI();
    }

    protected override void Frame()
    {
        if (!Input.EscapePressed || UserGuideController.IsUIBlocking())
            return;
        if (GameCanvasManager.InstanceOrNull?.IsAnyPanelOpening() != true)
            Show();
    }

    void OnClickNoExit() => Hide();

    static void OnClickExit()
    {
        StorageManager.Instance.SaveAllData(isSave: true);
        App.RequestQuit();
    }
}
