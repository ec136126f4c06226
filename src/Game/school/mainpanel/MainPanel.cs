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

    public required Button QuestBtn;

    /// <summary>The quest button's picture: a list still to do, or one that is done and waits for its reward.</summary>
    public required Image QuestBtnImage;
    public required Sprite QuestBtnUnFinishImg;
    public required Sprite QuestBtnFinishImg;
    public required Button ADBtn;

    /// <summary>Hangs over the double-income button and bounces while videos of the series are left to watch.</summary>
    public required Image CoinArrow;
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

    /// <summary>Up, down past its rest and back, in a little over half a second.</summary>
    static readonly (float Rise, double Seconds)[] CoinArrowBounce = [(5, 0.14), (-5, 0.28), (0, 0.14)];

    public TweenSequence? CoinArrowAnimSequence { get; private set; }

    public void SetQuestImg(bool finish) => QuestBtnImage.Sprite = finish ? QuestBtnFinishImg : QuestBtnUnFinishImg;

    /// <summary>Starts the bounce over from its top, about where the arrow hangs when it first bounces.</summary>
    public void PlayCoinArrowAnim()
    {
        if (CoinArrowAnimSequence is null)
        {
            float rest = CoinArrow.AnchoredPosition.Y;
            float from = rest;
            CoinArrowAnimSequence = new TweenSequence(CoinArrow);
            foreach (var (rise, seconds) in CoinArrowBounce)
            {
                CoinArrowAnimSequence.Append(Tween.Between(null, from, rest + rise, seconds, RaiseCoinArrow));
                from = rest + rise;
            }
            CoinArrowAnimSequence.Looped().Paused();
        }
        CoinArrowAnimSequence.Restart();
    }

    public void PauseCoinArrowAnim() => CoinArrowAnimSequence?.Pause();

    /// <summary>The package's button, or none for a package that the panel does not offer.</summary>
    public Button? GetPackageBtn(PackageType type) => PackageIndex(type) is int index ? PackageBtns[index] : null;

    public Label? GetPackageTimeText(PackageType type) =>
        PackageIndex(type) is int index ? PackageTimeTexts[index] : null;

    /// <summary>The buttons are in the order legendary, newbie, turkey, pumpkin.</summary>
    static int? PackageIndex(PackageType type) =>
        type switch
        {
            PackageType.legendary => 0,
            PackageType.newbie => 1,
            PackageType.turkey => 2,
            PackageType.pumpkin => 3,
            _ => null,
        };

    void RaiseCoinArrow(float y) => CoinArrow.AnchoredPosition = new(CoinArrow.AnchoredPosition.X, y);

    /// <summary>Every button of the panel but the banner's, for hiding those that lead nowhere yet.</summary>
    public IEnumerable<Button> Buttons =>
        [
            SettingBtn,
            feedbackBtn,
            AttributeBtn,
            PresidentBtn,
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
