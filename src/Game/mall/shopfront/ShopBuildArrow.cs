/*
 * Checks the wallet once a second and shows or hides the arrow over an unsold shop. Start
 * registers nothing for a shop that is open or beyond the city's count. Once the shop is sold,
 * Retire ends the watching and hides the arrow.
 */
namespace Varnholt;

/// <summary>Points at the next shop to buy while the money covers its price.</summary>
public sealed class ShopBuildArrow : Component
{
    public required SceneObject arrow { get; init; }
    public required ShopController shopController { get; init; }

    protected override void Start()
    {
        arrow.Active = false;
        if (shopController.index >= RenovationData.Instance.GetCurrentCityShopNum() || shopController.Shop.IsUnlocked())
            return;
        CanvasHelper.InstanceOrNull?.AddToUpdatePerSec(UpdatePerSec);
        ShopBase.OnLessonUnlock += OnUnlock;
    }

    protected override void Destroyed() => StopWatching();

    /// <summary>
    /// The shop before must be open. At a price of 100, 101 shows the arrow, 99 hides it, and
    /// exactly 100 leaves it as it was.
    /// </summary>
    void UpdatePerSec()
    {
        int index = shopController.index;
        double price = shopController.Shop.GetUnlockCost();
        if (shopController.Shop.IsUnlocked())
            Retire();
        else if (Wallet.Money > price && index > 0 && ShopBase.ShopList[index - 1].IsUnlocked())
            arrow.Active = true;
        else if (Wallet.Money < price)
            arrow.Active = false;
    }

    void OnUnlock()
    {
        if (shopController.Shop.IsUnlocked())
            Retire();
    }

    void Retire()
    {
        StopWatching();
        arrow.Active = false;
    }

    void StopWatching()
    {
        CanvasHelper.InstanceOrNull?.RemoveFromUpdatePerSec(UpdatePerSec);
        ShopBase.OnLessonUnlock -= OnUnlock;
    }
}
