namespace Varnholt.QuestNS;

/// <summary>What a quest counts. The numbers are saved. A target about one shop takes its index as the parameter.</summary>
public enum QuestTarget
{
    ReachShopLevel,

    /// <summary>City moves made so far.</summary>
    EvolutionTimes,
    UnlockShop,
    ReachGateLevel,
    ReachGateSpeed,
    ReachParkLevel,
    ReachParkSpeed,
    ReachShopSpeed,
    ReachShopCashier,
    ReachMoney,

    CumulativeUpgradeGateLevel = 1000,
    CumulativeUpgradeGateSpeed,
    CumulativeUpgradeParkLevel,
    CumulativeUpgradeParkSpeed,
    CumulativeUpgradeShopLevel,
    CumulativeUpgradeShopSpeed,
    CumulativeUpgradeShopCashier,
    CumulativeVipCar,
    CumulativeShopCustomers,
    CumulativeTotalShopCustomers,
    CumulativeHolicopter,
    CumulativeGateAd,
    CumulativeShipAd,
    CumulativeShopAd,
    CumulativeUseDiamond,
    CumulativeEarnMoney,
    CumulativeUseCard,

    /// <summary>Card packs bought; the parameter is the size, 0 to 2.</summary>
    CumulativeOpenCard,

    /// <summary>Statue chests bought; the parameter is the size, 0 or 1.</summary>
    CumulativeOpenCollect,
    CumulativeGateCustomers,
    UnlockVipRoom,
    UnlockSpeedUpSegway,
    UnlockSupply,
    CallSupply,
    ReceiveSupply,

    Unknown = 10000,
}
