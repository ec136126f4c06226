/*
 * Lists the store's root objects for the mall's scene, each made by its own layout or art class.
 */
namespace Varnholt.Scenes;

/// <summary>Everything of the store that the mall's scene holds.</summary>
public static class StoreScreens
{
    /// <summary>
    /// Runs as an iterator: each object is built only when the caller steps to it, and a second
    /// enumeration builds a second set.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        yield return StoreArt.Manager();
        yield return StoreLayout.Build();
        yield return PackageLayout.Build();
        yield return OtherItemLayout.Panel();
        yield return OtherItemLayout.Celebration();
        yield return SaleListLayout.Build();
        yield return PiggyBankLayout.Build();
        yield return PiggyBankBurst.Build();
        yield return PiggyBankCollecting.Build();
        yield return StorePopups.Reward();
        yield return new SceneObject("SubscriptionGift").With(new SubscriptionDailyReward());
    }
}
