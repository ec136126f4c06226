namespace Varnholt;

/// <summary>Which boosts are running: the strip and the panel both ask here.</summary>
static class Buffs
{
    /// <summary>An income factor up to this is not worth showing.</summary>
    const double NotableFactor = 1.1;

    public static double VideoFactor => BonusADData.Instance.GetADOnlyBonus();
    public static double StatueFactor => CardController.instance.GetPiece(0).GetBouns(true);
    public static ShopBase FirstShop => ShopBase.ShopList[0];

    public static bool Video => VideoFactor > NotableFactor;
    public static bool Statue => StatueFactor > NotableFactor;
    public static bool Shops => FirstShop.IsBoostEffectHappenning();
    public static bool Gate => GateBase.Instance.IsBoostEffectHappenning();
    public static bool OfflineManager => StoreController.instance.offlineManagerStoreItem.IsBought();
    public static bool AdFree => StoreController.instance.adFreeStoreItem.IsBought();
    public static bool VipReceptionist => StoreController.instance.vipRoomEmployeeStoreItem.IsBought();
}
