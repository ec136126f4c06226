/// <summary>
/// One portal of the school's yard: a level, a built flag, a configuration entry "portalN" and its saved status.
/// Students with no lesson left are sent through; its level says how many a minute.
/// </summary>
public sealed class Portal : AreaBase
{
    /// <summary>The yard has room for no more.</summary>
    public const int MostPortals = 8;

    /// <summary>While the checkouts boost runs, every portal sends this many a minute, whatever its level.</summary>
    public const double BoostedPerMinute = 240;

    const string Prefix = "portal";

    static readonly List<Portal> portals = [];

    public Portal(int PortalId)
        : base(Prefix + PortalId)
    {
        portals.Add(this);
        status.item_1_level = 1;
        this.PortalId = PortalId;
        InitConfig();
        InitStatus();
    }

    /// <summary>Raised after a portal gains a level.</summary>
    public static event Action? OnPortalUpgrade;

    /// <summary>Raised after a portal is built.</summary>
    public static event Action? OnPortalBuild;

    /// <summary>Every portal made in this process, in the order made: portal n is at n - 1.</summary>
    public static IReadOnlyList<Portal> PortalList => portals;

    public static int HasUnlockNum => portals.Count(portal => portal.IsUnlocked());

    /// <summary>Whether the checkouts boost is running; the scene that runs that boost answers this.</summary>
    public static Func<bool>? IsCheckoutsBoosted { get; set; }

    /// <summary>Counted from 1.</summary>
    public int PortalId { get; }

    public string id => GetID();

    /// <summary>Makes the yard's portals once, numbered from 1, so that each teleport finds its own.</summary>
    public static void CreateAll()
    {
        for (int number = portals.Count + 1; number <= MostPortals; number++)
            _ = new Portal(number);
    }

    public static int GetCurrentPortalNum() => portals.Count;

    public static int GetMaxHirePortalNum() => Math.Min(ShopBase.ShopList.Count, MostPortals);

    public static double GetTotalServeCustomerSpeedPerMin() =>
        portals.Where(portal => portal.IsUnlocked()).Sum(portal => portal.GetServeCustomerSpeedPerMin());

    /// <summary>The mean seconds that a built portal needs for one student; only meaningful once one is built.</summary>
    /// <summary>The mean seconds a built portal takes for one student; 0 while none is built.</summary>
    public static double GetAverageServeSingleCustomerTime() =>
        HasUnlockNum == 0
            ? 0
            : portals.Where(portal => portal.IsUnlocked()).Sum(portal => 60 / portal.GetServeCustomerSpeedPerMin())
                / HasUnlockNum;

    /// <summary>A new city starts with its first portal built and every portal at level 1. Nothing is paid.</summary>
    public static void ResetByChangeCity()
    {
        foreach (var portal in portals)
            (portal.status.item_1_level, portal.status.is_unlocked) = (1, false);
        if (portals.Count > 0)
            portals[0].status.is_unlocked = true;
    }

    public int GetLevel() => status.item_1_level;

    public int GetMaxLevel() => (int)config.max_level;

    public int GetMaxQueue() => (int)config.max_queue;

    public bool isReachMaxLevel() => GetLevel() >= GetMaxLevel();

    public double GetUpgradeCost() =>
        isReachMaxLevel() ? double.PositiveInfinity : config.base_cost * Math.Pow(1 + config.grow_cost, GetLevel() - 1);

    public bool Upgrade() => BuyLevel(ref status.item_1_level, GetUpgradeCost(), () => OnPortalUpgrade?.Invoke());

    public double GetServeCustomerSpeedPerMin()
    {
        if (IsBoostEffectHappenning())
            return BoostedPerMinute;
        double start = config.start_sell_price;
        return GetBonusFactor() * (start + start * config.grow_production * (GetLevel() - 1));
    }

    /// <summary>The product of the multipliers of every bonus level reached, up to the first one not reached.</summary>
    public double GetBonusFactor()
    {
        double factor = 1;
        for (int i = 0; i < config.bonus_level.Length && GetLevel() >= config.bonus_level[i]; i++)
            factor *= config.bonus_parameter[i];
        return factor;
    }

    public bool IsBoostEffectHappenning() => IsCheckoutsBoosted?.Invoke() ?? false;

    public bool IsUnlocked() => status.is_unlocked;

    public double GetUnlockCost() => config.build_cost;

    /// <summary>Builds the portal, paying for it unless forced. Offered only for one not yet built.</summary>
    public bool Unlock(bool forced)
    {
        if (!forced && !Wallet.CostMoney(config.build_cost))
            return false;
        status.is_unlocked = true;
        OnPortalBuild?.Invoke();
        return true;
    }
}
