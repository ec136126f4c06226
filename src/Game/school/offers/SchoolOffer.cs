using static ADManagerBase;

namespace School;

/// <summary>
/// One of the school's three video offers as its bubble sees it: the cycle, the bubble with its status row, the window's
/// texts, the video and its events. The controller joins them; what differs between the offers is written here.
/// </summary>
public sealed class SchoolOffer
{
    const double ClickLimitSeconds = 3;

    readonly RewardedVideo video;
    readonly string eventPrefix;

    double clickLimitEnd;

    public SchoolOffer(BoostType type)
    {
        Status = new(type);
        (Name, eventPrefix, AnalyticsT, Place) = type switch
        {
            BoostType.BUS => ("Bus", "ui_pop_1", 1, RewardPlaceId.StudentBoat),
            BoostType.SHOPS => ("Shops", "ui_pop_3", 3, RewardPlaceId.TeacherDouble),
            // The portals' offer has no place of its own; the video service does not tell places apart.
            _ => ("Checkouts", "ui_pop", 2, (RewardPlaceId?)null),
        };
        video = new(Place ?? RewardPlaceId.TeacherDouble, eventPrefix)
        {
            InMall = false,
            PlaysClick = false,
            CodedId = type switch
            {
                BoostType.BUS => 4,
                BoostType.SHOPS => 3,
                _ => null,
            },
            AppOnly = VideoStep.Tap | VideoStep.Click | VideoStep.Close | VideoStep.Abandon,
            Details = step =>
                step is VideoStep.Tap or VideoStep.Given or VideoStep.Abandon
                    ? [("t", AnalyticsT), ("v", Status.GetBoostValue())]
                    : [("t", AnalyticsT)],
            OnOpen = ClearLock,
            AfterReward = Rewarded,
            OnClose = () =>
            {
                ClearLock();
                HideWindow?.Invoke();
            },
            OnAbandon = () => HideWindow?.Invoke(),
        };
    }

    public BoostStatus Status { get; }
    public BoostType Type => Status.BoostType;

    /// <summary>The name in the bubble's status row.</summary>
    public string Name { get; }

    /// <summary>The "t" of the offer's events.</summary>
    public int AnalyticsT { get; }

    public RewardPlaceId? Place { get; }

    /// <summary>Whether this offer's watch button locks for a while after a tap. The portals' does not.</summary>
    public bool HasClickLimit => Type != BoostType.CHECKOUTS;

    public bool ClickLimit => HasClickLimit && Clock.Time < clickLimitEnd;

    /// <summary>The home x of the bubble, where it stands while it shows.</summary>
    public float DefaultX { get; set; }

    public bool isFirstHide { get; set; } = true;
    public long CanShowSec { get; set; }
    public long HasShowSec { get; set; }
    public bool HasClickThisTime { get; set; }

    public Action? HideWindow { get; set; }

    /// <summary>Raised when the reward is granted.</summary>
    public Action? OnWatchComplete { get; set; }

    public string WindowTitle =>
        Type switch
        {
            BoostType.BUS => GameConfig.GetTranslation("student_title"),
            BoostType.SHOPS => GameConfig.GetTranslation("accteach_title"),
            _ => "Portal",
        };

    public string WindowDesc =>
        Type switch
        {
            BoostType.BUS => GameConfig.GetTranslation("student_des"),
            BoostType.SHOPS => GameConfig.GetTranslation("accteach_des"),
            _ => "Portal DESC",
        };

    public string WindowValue =>
        Type == BoostType.BUS
            ? $"{Status.GetBoostValue()} {GameConfig.GetTranslation("student_count")}"
            : $"{Status.GetBoostValue()}s";

    public string CloseTitle =>
        Type switch
        {
            BoostType.BUS => GameConfig.GetTranslation("student_btn_no"),
            BoostType.SHOPS => GameConfig.GetTranslation("accteach_btn_no"),
            _ => "No, thanks",
        };

    public string PlayTitle =>
        Type switch
        {
            BoostType.BUS => GameConfig.GetTranslation("student_btn_yes"),
            BoostType.SHOPS => GameConfig.GetTranslation("accteach_btn_yes"),
            _ => "Watch AD",
        };

    public void Send(string ending, params ReadOnlySpan<(string, EventValue)> more) =>
        Analytics.Send(eventPrefix + ending, [("t", AnalyticsT), .. more]);

    /// <summary>The bubble was tapped.</summary>
    public void ReportViewClick()
    {
        HasClickThisTime = true;
        Send("_ad_view_click", ("ti", CanShowSec - HasShowSec));
    }

    /// <summary>"T0R": the offer has come up. Its button is not counted as shown.</summary>
    public void ReportOffer() => video.ReportOffer(isButtonShown: false);

    public void UnlockWatch() => clickLimitEnd = 0;

    /// <summary>The window's watch button.</summary>
    public void PlayAD()
    {
        if (ClickLimit)
            return;
        if (HasClickLimit)
            clickLimitEnd = Clock.Time + ClickLimitSeconds;
        video.Play();
    }

    void ClearLock()
    {
        if (HasClickLimit)
            clickLimitEnd = 0;
    }

    void Rewarded()
    {
        ClearLock();
        Status.SetBoostEffectHappen();
        OnWatchComplete?.Invoke();
        HideWindow?.Invoke();
    }
}
