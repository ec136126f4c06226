/// <summary>The question that Escape asks before the game quits.</summary>
public sealed class ExitController : PanelControllerBase
{
    public override bool AsksQuestion => true;

    public override void InitUI()
    {
        var view = Owner.Require<ExitPanel>();
        view.PanelTitle.Text = GameConfig.GetTranslation(Launch.IsSchool ? "exit_title_school" : "exit_title");
        view.Desc.Text = Launch.IsSchool
            ? GameConfig.GetTranslation("exit_des_school", Tools.Factor(SchoolAwayHours))
            : GameConfig.GetTranslation("exit_des");
        view.ExitBtnTitle.Text = GameConfig.GetTranslation("exit_ok");
        view.NoExitBtnTitle.Text = GameConfig.GetTranslation("exit_cancel");
        view.ExitBtn.Clicked += OnClickExit;
        view.NoExitBtn.Clicked += OnClickNoExit;
    }

    /// <summary>The most hours of time away that the school pays.</summary>
    static double SchoolAwayHours =>
        TimeSpan.FromSeconds(School.OfflinePanelController.GetMaxOfflineTimeSec()).TotalHours;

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
