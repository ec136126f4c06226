namespace Varnholt;

/// <summary>
/// Decides once, for this device, whether the player has the old VIP cars or the VIP rooms, and loads that set. A new
/// player sees railings until the opening sequence asks for the set.
/// </summary>
public sealed class VipCarIsNewManager : SingletonBehavior<VipCarIsNewManager>
{
    public enum UserStatus
    {
        NotDefined,
        NewUser,
        OldUser,
    }

    public const string NewCarsPath = "vipcars/new/vipcars_new";
    public const string OldCarsPath = "vipcars/old/VipCars";
    public const string RailingsPath = "vipcars/empty_vip_car_railings";
    public const string NewUserPFKey = "VipCarNewUser";
    public const string IsFetchedABPFKey = "VipCarFetchedAB";

    string? requestedPath;

    /// <summary>Ignores the saved choice and loads the set that <see cref="isNew"/> names.</summary>
    public bool isDebug { get; init; }
    public bool isNew { get; init; }

    public SceneObject? VipCar { get; private set; }

    public static bool HasOldCars =>
        GetUserStatus() == UserStatus.OldUser || ABTestManager.GetVipCarStatus() == ABTestManager.VipCarStatus.OldCar;

    public static UserStatus GetUserStatus() => (UserStatus)LocalStore.GetInt(NewUserPFKey);

    public static bool isFetchedAB() => LocalStore.GetInt(IsFetchedABPFKey) == 1;

    public static void FetchAB()
    {
        LocalStore.SetInt(IsFetchedABPFKey, 1);
        Instance.Load(HasOldCars ? OldCarsPath : NewCarsPath);
    }

    protected override void Wake()
    {
        base.Wake();
        if (isDebug)
        {
            Load(isNew ? NewCarsPath : OldCarsPath);
            return;
        }
        bool isFirstTime = GetUserStatus() == UserStatus.NotDefined;
        if (isFirstTime)
        {
            var status = UserGuideController.IfIsNewUserBeforeGuide() ? UserStatus.NewUser : UserStatus.OldUser;
            LocalStore.SetInt(NewUserPFKey, (int)status);
        }

        if (GetUserStatus() == UserStatus.OldUser)
            Load(OldCarsPath);
        // With the guide switched off, or a save downloaded from beyond it, no opening sequence will ever ask.
        else if (isFetchedAB() || UserGuideController.Step1_IsFinish())
            FetchAB();
        else if (isFirstTime)
            Load(RailingsPath);
    }

    void Load(string path)
    {
        if (path == requestedPath)
            return;
        requestedPath = path;
        StopSequences();
        VipCar?.Destroy();
        Run(Instantiate(path));
    }

    IEnumerator<Wait> Instantiate(string path)
    {
        var loading = Templates.Load(path);
        yield return Wait.Until(() => loading.IsDone);
        VipCar = loading.Result!();
        Owner.Add(VipCar);
    }
}
