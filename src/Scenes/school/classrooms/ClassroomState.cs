namespace Varnholt.Scenes;

/// <summary>Opens a classroom once it is unlocked, and a teacher's desk for every member of its staff.</summary>
public sealed class ClassroomState : Component
{
    public required int index;
    public required SceneObject built;
    public required BuildingConfig staffing;

    ShopBase Shop => ShopBase.ShopList[index];

    protected override void Start()
    {
        ShopBase.OnLessonUnlockWithIndex += Refresh;
        ShopBase.OnLessonUpgradeWithIndex += Refresh;
        Refresh(index);
    }

    protected override void Destroyed()
    {
        ShopBase.OnLessonUnlockWithIndex -= Refresh;
        ShopBase.OnLessonUpgradeWithIndex -= Refresh;
    }

    void Refresh(int changed)
    {
        if (changed != index)
            return;
        built.Active = Shop.IsUnlocked();
        staffing.Load(Shop.GetCurrentEmployeeNum());
    }
}
