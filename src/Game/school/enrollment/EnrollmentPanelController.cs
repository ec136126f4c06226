/// <summary>
/// Sells the dormitory's beds and the intake of new students: the two levels of the school's car park, whose spots are
/// its beds and whose advertising puts more students in every cabin of the train. The intake it shows is the train's,
/// as the station shows it.
/// </summary>
public sealed class EnrollmentPanelController : PanelControllerBase<EnrollmentPanelController>
{
    public required EnrollmentPanel enrollmentPanel;

    static ParkingBase Beds => ParkingBase.Instance;

    /// <summary>How full the dormitory is, in whole per cent, truncated.</summary>
    public static int Fullness(int students, int beds) => students * 100 / Math.Max(1, beds);

    public override void InitUI()
    {
        var view = enrollmentPanel;
        view.ClostBtn.Clicked += OnClickCloseBtn;
        Press(view.Item1UpgradeButton).OnSingleClickTrigger = Press(view.Item1UpgradeButton).OnLongPressRepeatTrigger =
            () => UpgradeItem1();
        Press(view.Item2UpgradeButton).OnSingleClickTrigger = Press(view.Item2UpgradeButton).OnLongPressRepeatTrigger =
            () => UpgradeItem2();
        GameCanvasManager.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        WalletFollower.Keep(Owner, IsPanelOpening, FollowWallet);
    }

    public override void UpdateUI()
    {
        var view = enrollmentPanel;
        int beds = Beds.GetParkingSpotNum();
        view.Bed.SetText(GameConfig.GetTranslation("dom_bed") + "  ", $"{beds}");
        ShowIntake();
        ShowFullness();

        view.Item1Level.Text = GameConfig.GetLevelText(Beds.GetCurrentParkingLevel());
        view.Item1ScrollBar.Value = (float)Beds.GetCurrentParkingLevel() / Beds.GetMaxParkingLevel();
        view.Item1ScrollBarText.Text = $"{beds}";
        view.Item2Level.Text = GameConfig.GetLevelText(Beds.GetAdvertiseLevel());
        view.Item2ScrollBar.Value = (float)Beds.GetAdvertiseLevel() / Beds.GetMaxAdvertiseLevel();
        UpdateBtnStatus();
    }

    /// <summary>The price buttons are pressable exactly when the wallet holds their prices.</summary>
    public void UpdateBtnStatus()
    {
        enrollmentPanel.Item1Upgrade.Show(Beds.GetUpgradeParkingCost());
        enrollmentPanel.Item2Upgrade.Show(Beds.GetUpgradeAdvertiseCost());
    }

    void FollowWallet()
    {
        enrollmentPanel.Item1Upgrade.FollowWallet();
        enrollmentPanel.Item2Upgrade.FollowWallet();
    }

    public new void UpdateUIPerSec()
    {
        if (!IsPanelOpening())
            return;
        UpdateBtnStatus();
        ShowIntake();
        ShowFullness();
    }

    /// <summary>More beds: the dormitory grows to the stage of the new count, and takes in those who wait.</summary>
    public void UpgradeItem1() =>
        Upgrade(
            Beds.UpgradeParkingLevel,
            enrollmentPanel.Item1Anim,
            () => DomitoryController.InstanceOrNull?.UpdateRooms()
        );

    public void UpgradeItem2() =>
        Upgrade(
            Beds.UpgradeAdvertiseLevel,
            enrollmentPanel.Item2Anim,
            () => TrainClickArea.InstanceOrNull?.UpdateTrainLevel()
        );

    /// <summary>
    /// Only a level bought sounds, shows in the world and then refreshes the panel, which so reads the dormitory after new
    /// beds have taken in those waiting, and plays its row.
    /// </summary>
    void Upgrade(Func<bool> buy, UIUpgradeAnim row, Action showInWorld)
    {
        if (!buy())
            return;
        Sound(School.SFXType.upgrade);
        showInWorld();
        UpdateUI();
        row.Play();
    }

    public void OnClickCloseBtn()
    {
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnCloseDormitoryPanel);
        Sound(School.SFXType.button);
        Hide();
    }

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(Owner);
    }

    protected override void Start() => InitUI();

    /// <summary>The intake as the station shows it, which says so while the beds hold the trains back.</summary>
    void ShowIntake()
    {
        string intake = Train.Instance.PerMinuteText();
        enrollmentPanel.Student.SetText(GameConfig.GetTranslation("admi_intake") + "  ", intake);
        enrollmentPanel.Item2ScrollBarText.Text = intake;
    }

    void ShowFullness()
    {
        int beds = Beds.GetParkingSpotNum();
        int students = StudentManager.InstanceOrNull?.domitoryStudentsCount ?? 0;
        enrollmentPanel.PercentValue.Text = $"{Fullness(students, beds)}%";
        enrollmentPanel.PercentBar.Value = Math.Min(1, (float)students / Math.Max(1, beds));
    }

    static void Sound(School.SFXType effect) => School.SoundController.InstanceOrNull?.PlaySFX(effect);

    static ButtonPressComponent Press(Button button) =>
        button.Get<ButtonPressComponent>() ?? button.Attach(new ButtonPressComponent());
}
