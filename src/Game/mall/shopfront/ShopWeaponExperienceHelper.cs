/*
 * Loads the part at the level of the shop's staff count, once at the start and again at each
 * upgrade event for this shop. While the shop is locked, nothing is loaded.
 */
namespace Varnholt;

/// <summary>Makes a further part of a shop follow the number of its staff.</summary>
public sealed class ShopWeaponExperienceHelper : Component
{
    public required int shopIndex { get; init; }
    public required BuildingConfig experienceBuildingConfig { get; init; }

    protected override void Start()
    {
        Load();
        ShopBase.OnLessonUpgradeWithIndex += Load2;
    }

    protected override void Destroyed() => ShopBase.OnLessonUpgradeWithIndex -= Load2;

    void Load()
    {
        var shop = ShopBase.ShopList[shopIndex];
        if (shop.IsUnlocked())
            experienceBuildingConfig.Load(shop.GetCurrentEmployeeNum());
    }

    void Load2(int index)
    {
        // The event carries the index of whichever shop was upgraded.
        if (index == shopIndex)
            Load();
    }
}
