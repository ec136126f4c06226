/*
 * Shows the state of SpeedUpSegwayData and passes purchases and video rewards on to it. Opening
 * draws the window and aims the camera at the stand, and Closing lets the camera resume. Each
 * successful purchase or reward changes the data first and then redraws through UpdateUI, which
 * also runs every second while the window is open.
 */
namespace Varnholt;

/// <summary>The segway stand's window: build it, then add segways for diamonds or for a few videos a day.</summary>
public sealed class SegwayPanelController : MallWindowBase<SegwayPanelController>
{
    readonly RewardedVideo video;

    /// <summary>
    /// Wires the video to Reward and describes its events. Details adds the fleet and the progress
    /// at the Given step alone; other steps send no extra fields.
    /// </summary>
    public SegwayPanelController() =>
        video = new(ADManagerBase.RewardPlaceId.AddSpeedUpSegway, "dr_car_room")
        {
            OnReward = Reward,
            PlaysClick = false,
            AppOnly = VideoStep.Close | VideoStep.Abandon,
            Details = step =>
                step == VideoStep.Given
                    ? [("t", VipCarData.Instance.IsMoney() ? 1 : 2), .. Fleet, ("progress", Analytics.Progress)]
                    : [],
        };

    /// <summary>Free segways, out of all.</summary>
    public required Label currentStatus { get; init; }

    public required SceneObject bottomUnlockArea { get; init; }
    public required SpriteText unlockPriceTxt { get; init; }

    public required SceneObject bottomArea { get; init; }
    public required SpriteText currentNum { get; init; }
    public required Label upgradeNum { get; init; }
    public required SpriteText upgradePriceTxt { get; init; }
    public required SceneObject AdUpgradeBtn { get; init; }
    public required SceneObject AdUpgradeFull { get; init; }
    public required VideoWords adFreeText { get; init; }
    public required Label adNum { get; init; }

    static SpeedUpSegwayData Data => SpeedUpSegwayData.instance;
    static CameraAimTarget Aim => VarnPath.SpeedUpSegway.Instance.cameraTarget;

    /// <summary>For the events. Usage is all or nothing.</summary>
    static (string, EventValue)[] Fleet =>
        [("count", Data.GetTotalNum()), ("usage", Data.GetTotalNum() > 0 && Data.GetRemainNum() == 0 ? 100 : 0)];

    protected override void Opening()
    {
        UpdateUI();
        Aim.StartAiming();
    }

    protected override void Closing() => Aim.Resume();

    /// <summary>
    /// Reads everything afresh, because the free count moves as segways are taken and returned, and
    /// the video count falls to 0 on a new day.
    /// </summary>
    public void UpdateUI()
    {
        int total = Data.GetTotalNum();
        // With 3 videos allowed, the offer stands at 0 to 2 watched; at 3 the full sign replaces
        // the button.
        bool offersVideo = Data.WatchAdsNumToday < Data.GetMaxAdNumOneDay();
        (bottomArea.Active, bottomUnlockArea.Active) = (Data.IsUnlocked(), !Data.IsUnlocked());
        unlockPriceTxt.SetText($"{Data.GetUnlockDiamondCost()}", showSpriteAhead: true);
        currentStatus.Text = $"{Data.GetRemainNum()}/{total}";
        currentNum.SetText($"{total}", showSpriteAhead: true);
        upgradeNum.Text = $"{total + Data.GetAddNumNextLevel()}";
        upgradePriceTxt.SetText($"{Data.GetBuyOneDiamondCost()}", showSpriteAhead: true);
        (AdUpgradeBtn.Active, AdUpgradeFull.Active) = (offersVideo, !offersVideo);
        adFreeText.WriteCaption("speed_car_free");
        adNum.Text = $"{Data.WatchAdsNumToday}/{Data.GetMaxAdNumOneDay()}";
    }

    public void OnClickUnlock()
    {
        // Covers is asked first, and Data.Unlock then takes the diamonds. If either says no, the
        // stand in the world, the events and the quest stay untouched.
        if (!DiamondCheck.Covers(Data.GetUnlockDiamondCost()) || !Data.Unlock())
            return;
        VarnPath.SpeedUpSegway.Instance.Unlock();
        Analytics.Send("dr_ui_car_room_build");
        QuestController.Instance.ProcessQuest(QuestTarget.UnlockSpeedUpSegway, 1);
        UpdateUI();
    }

    public void OnClickUpgradeByGem()
    {
        if (!DiamondCheck.Covers(Data.GetBuyOneDiamondCost()) || !Data.Buy())
            return;
        SoundController.Instance.PlaySFX(SFXType.upgrade);
        // Sent after the purchase, so Fleet counts the segways just added.
        Analytics.Send("dr_ui_car_room_add_car", [("type", 1), .. Fleet]);
        UpdateUI();
    }

    public void OnClickAdUpgrade() => video.Play();

    protected override void Start() => CanvasHelper.Instance.AddToUpdatePerSec(UpdateUIPerSec);

    /// <summary>
    /// Registered once in Start and called whether or not the window is open, hence the check.
    /// </summary>
    void UpdateUIPerSec()
    {
        if (IsPanelOpening())
            UpdateUI();
    }

    void Reward()
    {
        Data.WatchAdAddCar();
        UpdateUI();
    }
}
