/*
 * Loads the town for the number of unlocked cities, or a fixed one in weekly mode, where the next
 * city's plots are hidden. This happens on waking, and UpdateStatus has to be called again for a
 * later change of city or mode to show.
 */
namespace Varnholt;

/// <summary>Shows the present city's town, and marks the plots that the next city opens.</summary>
public sealed class CityController : SingletonBehavior<CityController>
{
    public const int LastLevel = 12;
    const int WeeklyLevel = 5;

    public required BuildingConfig cityBuildingConfig { get; init; }
    public required SceneObject shopsNextCityObj { get; init; }
    public required WaitForRebuildShopController[] pendingBuildShops { get; init; }

    /// <summary>
    /// A plot counts only while its object and all its parents are active.
    /// </summary>
    public bool IsShopPendingRebuild(int shopIndex) =>
        pendingBuildShops.Any(shop => shop.shopIndex == shopIndex && shop.Owner.ActiveInHierarchy);

    public void UpdateStatus()
    {
        bool isWeekly = GameModeData.IsWeekly;
        shopsNextCityObj.Active = !isWeekly;
        // The count is capped, so 13 unlocked cities still load level 12.
        cityBuildingConfig.Load(isWeekly ? WeeklyLevel : Math.Min(RenovationData.Instance.HasUnlockCityNum, LastLevel));
    }

    protected override void Wake()
    {
        base.Wake();
        UpdateStatus();
    }
}
