namespace School;

/// <summary>
/// The school's heads-up display: the banner with money, diamonds and income, and the buttons that open the school's
/// panels. A button whose panel is not in the scene stays hidden.
/// </summary>
public sealed class MainPanel : Component
{
    public required TopBanner topBanner;
    public required Button SettingBtn;
    public required Button feedbackBtn;
    public required Button AttributeBtn;

    /// <summary>The headmaster's own panel, on its page of classrooms to open.</summary>
    public required Button PresidentBtn;

    /// <summary>The research list, bought with diamonds.</summary>
    public required Button ResearchBtn;
    public required Button QuestBtn;
    public required Button ADBtn;
    public required Button CityBtn;
    public required SceneObject CityBtnAlert;
    public required Button StoreBtn;
    public required SceneObject StoreBtnRedDot;
    public required Button CardBtn;
    public required Button Pig1Btn;
    public required Button Pig2Btn;

    /// <summary>Legendary, newbie, turkey and pumpkin, each with its countdown.</summary>
    public required Button[] PackageBtns;
    public required Label[] PackageTimeTexts;
    public required Button MessageBtn;
    public required Button DailyMainBtn;
    public required SceneObject DailyMainHint;
    public required Button InviteBtn;
    public required Button GiftLoadBtn;
    public required Button SceneChangeBtn;
    public required Button DebugAddMoneyBtn;
    public required Button DebugAddDiamondBtn;

    /// <summary>Opens the push-token panel for a tester. It stays hidden: the scene binds it, the panel never shows it.</summary>
    public required Button PushButton;

    /// <summary>Every button of the panel but the banner's, for hiding those that lead nowhere yet.</summary>
    public IEnumerable<Button> Buttons =>
        [
            SettingBtn,
            feedbackBtn,
            AttributeBtn,
            PresidentBtn,
            ResearchBtn,
            QuestBtn,
            ADBtn,
            CityBtn,
            StoreBtn,
            CardBtn,
            Pig1Btn,
            Pig2Btn,
            .. PackageBtns,
            MessageBtn,
            DailyMainBtn,
            InviteBtn,
            GiftLoadBtn,
            SceneChangeBtn,
            DebugAddMoneyBtn,
            DebugAddDiamondBtn,
            PushButton,
        ];
}
