using static ADManagerBase;
using static DailyCheckManager.DailyCheckUserItem;

/// <summary>
/// The school's check-in: one reward a trusted-clock day along a repeating schedule, taken plainly or doubled by a
/// video. The day and the count are stored together with what they paid, so a claim is never lost nor taken twice.
/// </summary>
public sealed partial class DailyCheckManager : SingletonBehavior<DailyCheckManager>
{
    public const string KEY_LAST_DAY_CHECK_IN = "last_day_check_in";
    public const string KEY_CHECK_IN_COUNT = "check_in_count";

    /// <summary>The day numbers count this many to a page, whatever the schedule's length.</summary>
    public const int DaysPerPage = 7;

    const int NotRead = -1;

    readonly RewardedVideo video;

    public DailyCheckManager()
    {
        video = new(RewardPlaceId.SignInReward, "sign_in")
        {
            InMall = false,
            PlaysClick = false,
            AppOnly = VideoStep.Tap,
            Details = step => step is VideoStep.Tap or VideoStep.Given ? [("day", checkInCountBefore)] : [],
            OnOpen = Release,
            OnReward = OnDoubleReward,
            OnClose = Release,
            OnAbandon = Release,
        };
    }

    public SceneObject? DailyCheckMainBtn;
    public SceneObject? DailyCheckMainHint;

    public required Label DoubleAdText;

    /// <summary>The panel itself, which the hub pops in and out.</summary>
    public required SceneObject Content;
    public required List<DailyCheckItemController> dailyCheckItemControllerList;
    public required Button receiveBtn;
    public required Button doubleAdBtn;
    public required Button closeBtn;
    public required SceneObject btnArea;
    public required SceneObject tomorowArea;
    public required List<DailyCheckItem> DailyCheckList;
    public required Sprite NAToCheckSprite;
    public required Sprite TomorowSprite;
    public required Sprite ToCheckSprite;
    public required Sprite CheckedSprite;
    public required Sprite FinalDaySprite;

    int lastDayCheckIn = NotRead;
    int checkInCount;

    /// <summary>The count when the video was asked for, which its events report.</summary>
    int checkInCountBefore;

    /// <summary>The books granted by the last claim whose openings are still to show, in order.</summary>
    readonly Queue<List<Store.UseStoreItemResult>> booksToShow = [];

    /// <summary>yyyyMMdd of the last claim.</summary>
    public int LastDayCheckIn
    {
        get =>
            lastDayCheckIn == NotRead
                ? lastDayCheckIn = LocalStore.GetInt(KEY_LAST_DAY_CHECK_IN, NotRead)
                : lastDayCheckIn;
        set => UserSaveManager.SetInt(KEY_LAST_DAY_CHECK_IN, lastDayCheckIn = value);
    }

    /// <summary>Claims ever made. Setting it also makes today the last claim's day.</summary>
    public int CheckInCount
    {
        get => checkInCount == 0 ? checkInCount = LocalStore.GetInt(KEY_CHECK_IN_COUNT) : checkInCount;
        set
        {
            UserSaveManager.SetInt(KEY_CHECK_IN_COUNT, checkInCount = value);
            LastDayCheckIn = Today;
        }
    }

    /// <summary>By the trusted clock, as yyyyMMdd.</summary>
    static int Today => BackendClient.Login.GetTimeZoneDay();

    public bool isTodayChecked() => LastDayCheckIn >= Today;

    public void Show()
    {
        GameCanvasManager.ShowPanelAnim(Content);
        Content.Active = true;
        Refresh();
    }

    /// <summary>The page vanishes at once, and the dim goes with it.</summary>
    public void Hide()
    {
        GameCanvasManager.HidePanelWithoutAnim(Content);
        Content.Active = false;
    }

    public void OnClickReceive()
    {
        Analytics.Send("sign_in_receive", ("day", CheckInCount));
        School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.button);
        CheckIn(false);
    }

    public void OnClickDoubleAd()
    {
        checkInCountBefore = CheckInCount;
        School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.button);
        if (video.Play())
            doubleAdBtn.Interactable = false;
    }

    public void Refresh()
    {
        var days = GetDailyCheckUserItems();
        for (int i = 0; i < dailyCheckItemControllerList.Count && i < days.Count; i++)
            dailyCheckItemControllerList[i].Show(days[i]);
        bool taken = isTodayChecked();
        btnArea.Active = !taken;
        tomorowArea.Active = taken;
        ShowDailyCheckMainBtnHint();
    }

    public List<DailyCheckUserItem> GetDailyCheckUserItems()
    {
        var (n, count) = (DailyCheckList.Count, CheckInCount);
        int today = count % n;
        var days = DailyCheckList
            .Select(
                (entry, idx) =>
                    new DailyCheckUserItem
                    {
                        dailyCheckItem = entry,
                        dayCount = count / n * DaysPerPage + idx + 1,
                        status = idx > today ? Status.NAToCheck : Status.Checked,
                    }
            )
            .ToList();
        days[today].status = isTodayChecked() ? Status.TomorowCheck : Status.ToCheck;
        return days;
    }

    public Sprite GetDailyCheckSprite(DailyCheckUserItem day) =>
        day.status switch
        {
            Status.Checked => CheckedSprite,
            Status.TomorowCheck => TomorowSprite,
            _ when day.dayCount % DailyCheckList.Count == 0 => FinalDaySprite,
            Status.ToCheck => ToCheckSprite,
            _ => NAToCheckSprite,
        };

    public void ShowDailyCheckMainBtnHint()
    {
        if (DailyCheckMainHint.Exists())
            DailyCheckMainHint.Active = !isTodayChecked();
    }

    protected override void Wake()
    {
        base.Wake();
        Content.Active = false;
    }

    protected override void Start()
    {
        receiveBtn.Clicked += OnClickReceive;
        doubleAdBtn.Clicked += OnClickDoubleAd;
        closeBtn.Clicked += Hide;
        if (School.MainPanelController.InstanceOrNull is { } main)
            (DailyCheckMainBtn, DailyCheckMainHint) = (main.mainPanel.DailyMainBtn, main.mainPanel.DailyMainHint);
        DailyCheckMainBtn?.Active = false;
        BackendClient.Login.Instance.WaitForGetServerTime(known =>
        {
            if (!Owner.Exists())
                return;
            if (!known)
            {
                ShowDailyCheckMainBtnHint();
                return;
            }
            // The switch is read and left alone: the check-in shows whatever it says.
            RemoteConfigManager.WaitForRemoteConfigComplete(_ =>
            {
                if (!Owner.Exists())
                    return;
                ShowDailyCheckMainBtnHint();
                DailyCheckMainBtn?.Active = true;
                // A new day can begin while the school is open.
                GameCanvasManager.Instance.AddToUpdatePerSec(ShowDailyCheckMainBtnHint);
            });
        });
    }

    protected override void Destroyed() =>
        GameCanvasManager.InstanceOrNull?.RemoveFromUpdatePerSec(ShowDailyCheckMainBtnHint);

    void Release() => doubleAdBtn.Interactable = true;

    void OnDoubleReward()
    {
        Release();
        CheckIn(true);
        Log.Info("DoubleAdrewardDidGivenCallback");
    }
}
