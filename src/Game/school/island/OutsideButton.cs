/// <summary>
/// A sign outside a classroom that is not built yet: what it costs, pressed in while the money falls short, and only
/// a lock while the classroom before it is not built either. It builds nothing itself: a tap opens the classroom's
/// page, as a tap anywhere else on the plot does, and the building happens there.
/// </summary>
public sealed class OutsideButton : BuildSign
{
    const string CostFormat = "0.00";

    public required WorldText costText { get; init; }
    public required WorldText unlockText { get; init; }
    public required WorldText lessonTitle { get; init; }

    /// <summary>The classroom, from 0.</summary>
    public required int unlockLessonId { get; init; }

    /// <summary>The title's colour and its outline's, by the city's scenery variant.</summary>
    public required Color[] textColors { get; init; }
    public required Color[] ShadowColors { get; init; }

    ShopBase Shop => ShopBase.ShopList[unlockLessonId];

    /// <summary>The first classroom has none before it, so it is never locked.</summary>
    public override bool IsLocked => unlockLessonId > 0 && !ShopBase.ShopList[unlockLessonId - 1].IsUnlocked();

    public override bool IsAvailable => !IsLocked && Wallet.Money >= Shop.GetUnlockCost();

    /// <summary>The sign stands on the plot, so a tap on it must not be the one place there that does nothing.</summary>
    public override void OnClick() => GameCanvasManager.Instance.OpenLessonPanel(unlockLessonId);

    protected override void Wake()
    {
        unlockText.Text = GameConfig.GetTranslation("unlock_previous");
        lessonTitle.Text = CanvasHelper.GetShopName(unlockLessonId);
    }

    protected override void Start()
    {
        costText.Text = Tools.ConvertToReadableString(Shop.GetUnlockCost(), CostFormat);
        base.Start();
        ShopBase.OnLessonUnlockWithIndex += OnClassroomOpened;
        int variant = OutsideMananger.CurrentVariant;
        lessonTitle.Label.Style = lessonTitle.Label.Style with
        {
            Color = Pick(textColors, variant),
            OutlineColor = Pick(ShadowColors, variant),
        };
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        ShopBase.OnLessonUnlockWithIndex -= OnClassroomOpened;
    }

    /// <summary>
    /// Building the classroom before this one pays first and opens it after, so the money's notice finds it still
    /// shut: its opening lifts the lock at once, and not only at the next coin.
    /// </summary>
    void OnClassroomOpened(int opened)
    {
        if (opened == unlockLessonId - 1)
            OnMoneyChange(Wallet.Money);
    }

    static Color Pick(Color[] colors, int variant) =>
        colors.Length == 0 ? Color.White : colors[Math.Clamp(variant, 0, colors.Length - 1)];
}
