using static ADManagerBase;

namespace School;

/// <summary>
/// One of the school's three video offers as its bubble sees it: the cycle, the bubble with its status row, the window's
/// texts, the video and its events. The controller joins them; what differs between the offers is written here.
/// </summary>
public sealed class SchoolOffer
{
    readonly RewardedVideo video;

    public SchoolOffer(BoostType type)
    {
        Status = new(type);
        (Name, string eventPrefix, AnalyticsT, Place) = type switch
        {
            BoostType.BUS => ("Bus", "ui_pop_1", 1, RewardPlaceId.StudentBoat),
            BoostType.SHOPS => ("Shops", "ui_pop_3", 3, RewardPlaceId.TeacherDouble),
            // The portals' offer has no place of its own; the video service does not tell places apart.
            _ => ("Checkouts", "ui_pop", 2, (RewardPlaceId?)null),
        };
        // The portals' watch button does not lock after a tap.
        Watch = new(eventPrefix, locks: type != BoostType.CHECKOUTS, ("t", AnalyticsT));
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
            OnOpen = Watch.Unlock,
            AfterReward = Rewarded,
            OnClose = () =>
            {
                Watch.Unlock();
                HideWindow?.Invoke();
            },
            OnAbandon = () => HideWindow?.Invoke(),
        };
    }

    public BoostStatus Status { get; }
    public OfferWatch Watch { get; }
    public BoostType Type => Status.BoostType;

    /// <summary>The name in the bubble's status row.</summary>
    public string Name { get; }

    /// <summary>The "t" of the offer's events.</summary>
    public int AnalyticsT { get; }

    public RewardPlaceId? Place { get; }

    /// <summary>The home x of the bubble, where it stands while it shows.</summary>
    public float DefaultX { get; set; }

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

    /// <summary>"T0R": the offer has come up. Its button is not counted as shown.</summary>
    public void ReportOffer() => video.ReportOffer(isButtonShown: false);

    /// <summary>The window's watch button.</summary>
    public void PlayAD()
    {
        if (Watch.TryLock())
            video.Play();
    }

    void Rewarded()
    {
        Watch.Unlock();
        Status.SetBoostEffectHappen();
        OnWatchComplete?.Invoke();
        HideWindow?.Invoke();
    }
}
