using SFXType = School.SFXType;
using SoundController = School.SoundController;

/// <summary>
/// The school's city map and the move to the next city: a walk on the map, the transition panel, then the payment,
/// the reset of the campus and one save, and the school loaded again in the new city.
/// </summary>
public sealed partial class CityPanel2Controller : PanelControllerBase<CityPanel2Controller>
{
    const float ArrivalFadeSeconds = 2;

    static bool isLoginReported;

    public required CityPanel2 cityPanel2 { get; init; }

    bool isRunningUnlockCity;

    public bool IsRunningUnlockCity => isRunningUnlockCity;

    public bool IsPanel() => true;

    public override SceneObject GetPanel() => cityPanel2.Owner;

    public override void ShowPanelAnim() => GameCanvasManager.ShowPanelWithoutAnim(GetPanel());

    public override void OnShow() => NewGuideHelper.SendCommand(NewGuideHelper.Command.OnOpenCityPanel);

    public override void HidePanelAnim() => GameCanvasManager.HidePanelWithoutAnim(GetPanel());

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(GetPanel());
    }

    protected override void Start() => Init();

    public void Init()
    {
        InitUI();
        GameCanvasManager.InstanceOrNull?.AddToUpdatePerSec(RefreshPerSec);
        if (!IsGameSceneStartFromUnlockCity)
            Analytics.SendBoth(
                "enter_game_scene",
                ("t1", Clock.RealTime - GameLoader.EnterLoadingCostTimeSec),
                ("t2", Clock.RealTime)
            );
        else if (LoadingScenePanelController.isChangeCity && LoadingScenePanelController.InstanceOrNull is { } curtain)
        {
            SoundController.InstanceOrNull?.PlaySFX(SFXType.celebration);
            LoadingScenePanelController.isChangeCity = false;
            curtain.Hide(() => CardAnimationController.InstanceOrNull?.PlayCardChangeCity());
            IsGameSceneStartFromUnlockCity = false;
        }
        else
            OnGameSceneStartFromUnlockCity();
        ReportLoginOnce();
    }

    public void OnClickUnlockBtn()
    {
        if (isRunningUnlockCity)
            return;
        Analytics.Send("ui_city_unlock_click", ("i", (long)HasUnlockCityNum));
        if (Wallet.Money < GetCityUnlockPrice())
            return;
        isRunningUnlockCity = true;
        int from = HasUnlockCityNum - 1;
        cityPanel2.cityAvatarMovement.Move(from, OnAvatarMoveFinish);
        cityPanel2.DotsTurnRedAnim(from);
    }

    /// <summary>The end of a walk on the map, or of the ship's voyage from the island board.</summary>
    public void OnAvatarMoveFinish()
    {
        isRunningUnlockCity = true;
        if (LoadingScenePanelController.InstanceOrNull is { } curtain)
            curtain.Show(OnBlackMaskAnimFinish, HasUnlockCityNum);
        else
            OnBlackMaskAnimFinish();
    }

    public void OnBlackMaskAnimFinish() => UnlockNewCity();

    public void UnlockNewCity()
    {
        if (!Move.Make())
            ReturnToPlay();
    }

    CityMove Move =>
        field ??= SchoolMove(
            announce: () =>
            {
                OnUnlockNewCity?.Invoke();
                IsGameSceneStartFromUnlockCity = true;
            },
            counted: Store.StoreDataWrapper.BeginPakcageCountDown
        );

    public void OnGameSceneStartFromUnlockCity()
    {
        SoundController.InstanceOrNull?.PlaySFX(SFXType.celebration);
        Action flight = () => CardAnimationController.InstanceOrNull?.PlayCardChangeCity();
        if (BlackMask.InstanceOrNull is { } mask)
            mask.PlayAnimFromBlack(ArrivalFadeSeconds, flight);
        else
            flight();
        IsGameSceneStartFromUnlockCity = false;
    }

    /// <summary>The money fell short during the walk or the fade: the player is back on the map, nothing moved.</summary>
    void ReturnToPlay()
    {
        LoadingScenePanelController.isChangeCity = false;
        LoadingScenePanelController.InstanceOrNull?.Hide(null);
        isRunningUnlockCity = false;
        cityPanel2.cityAvatarMovement.SetAvatarToBeginPos(HasUnlockCityNum - 1);
        cityPanel2.ForgetDots();
        UpdateUI();
    }

    static void ReportLoginOnce()
    {
        if (isLoginReported)
            return;
        isLoginReported = true;
        // The token goes to the service only, never to the log.
        if (Outside.Social.Session is { } session)
            Outside.VendorAnalytics.ReportSocialLogin(session.UserId, "", session.AccessToken);
        else
            Outside.VendorAnalytics.ReportGuestLogin(Device.UniqueId);
    }
}
