/*
 * Shows the sign-in cells and pays the gift of the day. DailyGiftData holds the progress, and
 * UpdateUI redraws the cells and buttons from it after each change. A claim runs from
 * OnClickReceiveBtn through Receive, which pays from the cell itself, to SetTodayHasReceive.
 * SetABtest picks the layout, first at the start and again when remote configuration has
 * completed.
 */
using static Varnholt.DailyRewardItem.ReceiveStatusType;

namespace Varnholt;

/// <summary>The daily sign-in, in whichever of its two layouts remote configuration asks for.</summary>
public sealed class DailyPanel : PanelBase<DailyPanel>
{
    public sealed record DailyConfig(SceneObject parent, DailyRewardItem[] DailyRewardItems);

    public required Button CloseBtn;
    public required Button ReceiveBtn;
    public required Button TomorrowBtn;
    public required SceneObject ParticleEffectsObj;
    public required DailyConfig AConfig;
    public required DailyConfig BConfig;

    /// <summary>
    /// Zero means layout A and any other value B; it stays zero until remote configuration is
    /// active, so A is the default.
    /// </summary>
    long abtestConfig;

    public DailyRewardItem[] DailyRewardItems => (abtestConfig == 0 ? AConfig : BConfig).DailyRewardItems;

    static DailyGiftData Data => DailyGiftData.Instance;

    public override void Show()
    {
        base.Show();
        UpdateUI();
        SetShown(true);
    }

    public override void Hide()
    {
        base.Hide();
        SetShown(false);
    }

    public override void HideWithoutAnim()
    {
        base.HideWithoutAnim();
        SetShown(false);
    }

    public void OnClickReceiveBtn()
    {
        // The day may have changed while the panel stood open. After a full cycle the count is 15,
        // and without this reset the index would lie past the last cell.
        Data.Refresh();
        if (Data.IsTodayGiftHasReceive())
            return;
        int todayIndex = Data.GetTodayIndex();
        Analytics.Send("sign_in_receive", ("day", todayIndex + 1));
        Analytics.Send($"sign_in_receive_{todayIndex + 1}");
        // Uses the index taken before the claim is recorded; SetTodayHasReceive then raises the
        // count and marks the day, so a second click returns early.
        Receive(todayIndex);
        Data.SetTodayHasReceive();
        UpdateUI();
    }

    protected override void Start()
    {
        CloseBtn.Clicked += Hide;
        ReceiveBtn.Clicked += OnClickReceiveBtn;
        TomorrowBtn.Clicked += OnClickTomorrowBtn;
        SetABtest();
        RemoteConfigManager.WaitForRemoteConfigComplete(_ => SetABtest());
    }

    void SetABtest()
    {
        if (RemoteConfigManager.isActivate)
            abtestConfig = RemoteConfigManager.GetLongValue("daily_sign_config");
        (AConfig.parent.Active, BConfig.parent.Active) = (abtestConfig == 0, abtestConfig != 0);
        UpdateUI();
    }

    void UpdateUI()
    {
        Data.Refresh();
        // With three claims made and today's open, the index is 3: cells 0 to 2 are past and cell
        // 3 can be claimed. After the claim the count is 4 but the index remains 3, so the same
        // cell turns to today_receive.
        var (todayIndex, isClaimed) = (Data.GetTodayIndex(), Data.IsTodayGiftHasReceive());
        foreach (var (index, cell) in DailyRewardItems.Index())
            cell.SetReceiveStatus(
                index < todayIndex ? yesterday
                : index > todayIndex ? tomorrow
                : isClaimed ? today_receive
                : today_not_receive
            );
        (ReceiveBtn.Active, TomorrowBtn.Active) = (!isClaimed, isClaimed);
    }

    void Receive(int todayIndex)
    {
        // The particles pause during the reveal. The callback is registered before the gift is
        // paid, so that it is in place when the animation ends.
        ParticleEffectsObj.Active = false;
        ReceiveGameItemHelper.SetOnAnimFinishCallBack(OnReceiveAnimFinish);
        var cell = DailyRewardItems[todayIndex];
        cell.Gift.ReceiveAtOnce(cell.reward_item);
    }

    /// <summary>
    /// The panel may have been closed during the reveal, and then the particles must stay off.
    /// </summary>
    void OnReceiveAnimFinish() => ParticleEffectsObj.Active = IsPanelOpening();

    void OnClickTomorrowBtn()
    {
        if (!GameConfig.GetMscConfigValue<bool>("debug_daily_sign"))
            return;
        Data.DebugSetLastReceiveTimeToLastDay();
        UpdateUI();
    }

    void SetShown(bool isShown)
    {
        ParticleEffectsObj.Active = isShown;
        SetTopBannerBgActive(!isShown);
    }
}
