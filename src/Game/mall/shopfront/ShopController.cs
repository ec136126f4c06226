namespace Varnholt;

/// <summary>Keeps a shop's building in step with its weapon tier and its staff, and stages its opening.</summary>
public sealed class ShopController : Component
{
    const float FollowSpeed = 3;
    const double FollowSeconds = 3;

    public required int index { get; init; }

    /// <summary>Level 0 is the building site; after that, the weapon tier counted from 1.</summary>
    public required BuildingConfig shopBuildingConfig { get; init; }

    /// <summary>The try-out stations. Its level is the number of staff.</summary>
    public required BuildingConfig experienceBuildingConfig { get; init; }
    public required SceneObject buildAnimHelperObject { get; init; }

    public ShopBase Shop => ShopBase.ShopList[index];

    SceneObject? cameraTarget => Sound3DComponent.GetInstance($"Lesson{index + 1}")?.Owner;

    protected override void Wake()
    {
        ShopBase.OnLessonUpgradeWithIndex += OnUpgrade;
        ShopBase.OnLessonUnlockWithIndex += OnUnlock;
        Init();
    }

    protected override void Destroyed()
    {
        ShopBase.OnLessonUpgradeWithIndex -= OnUpgrade;
        ShopBase.OnLessonUnlockWithIndex -= OnUnlock;
    }

    void Init()
    {
        if (Shop.IsUnlocked())
            ShowLevels();
        else
            shopBuildingConfig.Load(0);
    }

    void ShowLevels()
    {
        shopBuildingConfig.Load(Shop.GetCurrentLessonIndex() + 1);
        experienceBuildingConfig.Load(Shop.GetCurrentEmployeeNum());
    }

    void OnUpgrade(int shopIndex)
    {
        if (shopIndex == index && Shop.IsUnlocked())
            ShowLevels();
    }

    void OnUnlock(int shopIndex)
    {
        // The first shop of a newly made weekly mall is announced too, while this one has long been standing.
        if (shopIndex != index || !Shop.IsUnlocked() || shopBuildingConfig.CurrentLevel > 0)
            return;
        buildAnimHelperObject.Active = true;
        shopBuildingConfig.Load(1, isEchoAsync: true);
        if (cameraTarget is { } target)
            CameraController.Instance.StartFollow(target, FollowSpeed);
        After(FollowSeconds, FinishOpening);
    }

    static void FinishOpening()
    {
        CameraController.Instance.StopFollow();
        if (GameModeData.IsNormal)
            CollectPiggyBankAnim.Instance.PlayAnim();
    }
}
