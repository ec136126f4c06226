/// <summary>
/// A VIP's car: it drives up, waits to be tapped, pays and leaves. Its scheduler starts each visit, and the ends of its
/// clips carry the visit on. This one pays from the van's tables.
/// </summary>
public partial class VipCarController : Component, IClickReceiver
{
    public enum VipCarStatus
    {
        Idle = 0,
        Coming = 1,
        Parking = 2,
        WaitForClick = 3,
        Loading = 6,
        Leaving = 4,
        LeavingToOutSide = 5,
        BossLeaving = 7,
    }

    /// <summary>No visit is planned, one is planned, one is under way.</summary>
    public enum CashStatus
    {
        idle,
        coolingdown,
        cash,
    }

    public const string HashKeyToParking = "ToParking";
    public const string HashKeyToLoading = "ToLoading";
    public const string HashKeyToBossLeaving = "ToBossLeaving";
    public const string HashKeyToLeaving = "ToLeaving";

    const string ClickedBeforeKey = "VIP_IsClickedBefore";

    public required int index { get; init; }
    public required VipCarParts Parts { get; init; }

    public SceneObject vipRoom => Parts.vipRoom;
    public VipCarStatus vipCarStatus { get; private set; }
    public CashStatus cashStatus { get; set; }

    /// <summary>The game time at which the planned visit starts.</summary>
    public double CashAvaiableTime { get; private set; }
    public double lastLoadingTime { get; private set; } = -1;

    public bool IsDue => cashStatus == CashStatus.coolingdown && Clock.Time >= CashAvaiableTime;

    public static bool IsVIPClickedBefore() => LocalStore.GetInt(ClickedBeforeKey) == 1;

    public bool IsWaitingForClick() => vipCarStatus == VipCarStatus.WaitForClick;

    public void PlanVisit(double afterSeconds) =>
        (CashAvaiableTime, cashStatus) = (Clock.Time + afterSeconds, CashStatus.coolingdown);

    public virtual void StartVisit()
    {
        cashStatus = CashStatus.cash;
        SetVipCarStatus(VipCarStatus.Coming);
    }

    public virtual void OnMessageClick()
    {
        if (!IsWaitingForClick())
            return;
        VanData.Instance.Reset();
        Collect(VanData.Instance.GetMoneyValue(), gems: 0);
    }

    protected void Collect(double money, int gems)
    {
        QuestController.Instance.ProcessQuest(QuestTarget.CumulativeVipCar, 1);
        Wallet.AddMoney(money, true);
        if (gems > 0)
        {
            Wallet.AddDiamond(gems, true);
            Parts.moneyShow.Play(money, gems);
        }
        else
        {
            Parts.moneyShow.Play(money);
        }
        Analytics.Send(
            "dr_game_vip_room_cash_click",
            ("gems", (double)gems),
            ("ab_test", (int)ABTestManager.GetVipCarStatus())
        );
        SoundController.Instance.PlaySFX(SFXType.vipcheck);
        UserSaveManager.SetInt(ClickedBeforeKey, 1);
        Parts.coinIdleShop.Active = false;
        Parts.coinShop.Play();
        SetVipCarStatus(VipCarStatus.BossLeaving);
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnClickVIPCar);
    }
}
