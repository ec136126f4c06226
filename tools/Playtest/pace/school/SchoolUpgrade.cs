namespace Varnholt.Playtest;

/// <summary>
/// One thing that the school sells for money, bought the way a player buys it: through its panel, so that the campus
/// shows the new level as it does after a press.
/// </summary>
/// <param name="Shift">Moves the level without paying or telling anyone, to try out what it would bring.</param>
/// <param name="StepsToBonus">For a lesson: the levels up to the next one that multiplies its fee.</param>
/// <param name="AddsRoom">It lets more students through, which is worth nothing where others hold them back.</param>
/// <param name="Wanted">The school shows that it holds students back now, as the full dormitory says so.</param>
sealed record SchoolUpgrade(
    string Name,
    Func<double> Price,
    Func<bool> Buy,
    Action<int> Shift,
    Func<int>? StepsToBonus = null,
    bool AddsRoom = false,
    Func<bool>? Wanted = null
)
{
    static Train Train => Train.Instance;
    static ParkingBase Beds => ParkingBase.Instance;

    /// <summary>Everything on sale now but the next classroom and the next city, which are goals to save for.</summary>
    public static List<SchoolUpgrade> AllOnOffer() =>
        [
            new(
                "train_speed",
                Train.GetUpgradeSpeedLevelCost,
                () => Press(TrainPanelController.Instance, Train.GetCurrentSpeedLevel, p => p.UpgradeItem1()),
                by => Train.status.item_2_level += by,
                AddsRoom: true
            ),
            new(
                "train_cabins",
                Train.GetUpgradeCabinNumCost,
                () => Press(TrainPanelController.Instance, Train.GetCurrentCabinNum, p => p.UpgradeItem2()),
                by => Train.status.item_1_level += by,
                AddsRoom: true
            ),
            new(
                "beds",
                Beds.GetUpgradeParkingCost,
                () => Press(EnrollmentPanelController.Instance, Beds.GetCurrentParkingLevel, p => p.UpgradeItem1()),
                by => Beds.status.item_1_level += by,
                AddsRoom: true,
                Wanted: () => DomitoryQueue.Instance.BedsHoldBack
            ),
            new(
                "intake",
                Beds.GetUpgradeAdvertiseCost,
                () => Press(EnrollmentPanelController.Instance, Beds.GetAdvertiseLevel, p => p.UpgradeItem2()),
                by => Beds.status.item_2_level += by,
                AddsRoom: true
            ),
            .. ShopBase.ShopList.Where(shop => shop.IsUnlocked()).SelectMany(Of),
            .. TeachersWhereSlowest() is { } slowest ? [slowest] : Array.Empty<SchoolUpgrade>(),
            .. Portal.PortalList.Where(portal => portal.IsUnlocked()).Select(Of),
            .. NextPortal() is { } next ? [Build(next)] : Array.Empty<SchoolUpgrade>(),
        ];

    static SchoolUpgrade[] Of(ShopBase classroom) =>
        [
            new(
                $"classroom{classroom.Index + 1}_lesson",
                () =>
                    classroom.isReachMaxProductLevel()
                        ? double.PositiveInfinity
                        : classroom.GetUpgradeProductLevelCost(),
                () => InClassroom(classroom, classroom.GetCurrentProductLevel, panel => panel.UpgradeItem1()),
                by => classroom.status.item_1_level += by,
                () => classroom.GetProductNextBounsLevel() - classroom.GetCurrentProductLevel()
            ),
            new(
                $"classroom{classroom.Index + 1}_teachers",
                classroom.GetUpgradeEmployeeNumCost,
                () => InClassroom(classroom, classroom.GetCurrentEmployeeNum, panel => panel.UpgradeItem2()),
                by => classroom.status.item_2_level += by,
                AddsRoom: true
            ),
            new(
                $"classroom{classroom.Index + 1}_salary",
                classroom.GetUpgradeEfficiencyLevelCost,
                () => InClassroom(classroom, classroom.GetCurrentEfficiencyLevel, panel => panel.UpgradeItem3()),
                by => classroom.status.item_3_level += by,
                AddsRoom: true
            ),
        ];

    /// <summary>
    /// A teacher more in each of the classrooms that hold the school back together: one alone would leave the others
    /// to hold it back as before, so that a player who sees them all queueing hires for all of them.
    /// </summary>
    static SchoolUpgrade? TeachersWhereSlowest()
    {
        var open = ShopBase.ShopList.Where(shop => shop.IsUnlocked()).ToList();
        if (open.Count < 2)
            return null;
        var slowest = open.Min(SchoolFlow.Examines);
        var rooms = open.Where(shop => SchoolFlow.Examines(shop) < slowest * TieMargin).ToList();
        if (rooms.Count < 2 || rooms.Exists(shop => shop.isReachMaxEmployeeNum()))
            return null;
        return new(
            "slowest_teachers",
            () => rooms.Sum(shop => shop.GetUpgradeEmployeeNumCost()),
            () => rooms.All(shop => InClassroom(shop, shop.GetCurrentEmployeeNum, panel => panel.UpgradeItem2())),
            by => rooms.ForEach(shop => shop.status.item_2_level += by),
            AddsRoom: true
        );
    }

    /// <summary>Classrooms this close to the slowest hold the school back with it.</summary>
    const double TieMargin = 1.15;

    static SchoolUpgrade Of(Portal portal) =>
        new(
            $"portal{portal.PortalId}_level",
            portal.GetUpgradeCost,
            () => InYard(portal.GetLevel, panel => panel.OnUpgradeBtnClick(portal.PortalId - 1)),
            by => portal.status.item_1_level += by
        );

    static SchoolUpgrade Build(Portal portal) =>
        new(
            $"portal{portal.PortalId}_build",
            portal.GetUnlockCost,
            () => InYard(() => Portal.HasUnlockNum, panel => panel.OnBuildBtnClick(portal.PortalId - 1)),
            by => portal.status.is_unlocked = by > 0
        );

    /// <summary>The yard allows one portal more than there are classrooms.</summary>
    static Portal? NextPortal() =>
        Portal.HasUnlockNum < Math.Min(ShopBase.HasUnlockNum + 1, Portal.PortalList.Count)
            ? Portal.PortalList[Portal.HasUnlockNum]
            : null;

    /// <summary>Opens the classroom's panel, presses, and closes it again, which shows the new level in the room.</summary>
    static bool InClassroom(ShopBase classroom, Func<int> level, Action<LessonPanelController> press)
    {
        var panel = LessonPanelController.Instance;
        panel.Open(classroom.Index);
        var bought = Changes(level, () => press(panel));
        panel.OnClickCloseBtn();
        return bought;
    }

    static bool InYard(Func<int> level, Action<PortalPanelController> press)
    {
        var panel = PortalPanelController.Instance;
        panel.Show(0);
        var bought = Changes(level, () => press(panel));
        panel.OnClickCloseBtn();
        return bought;
    }

    static bool Press<T>(T panel, Func<int> level, Action<T> press)
        where T : PanelControllerBase
    {
        panel.Show();
        var bought = Changes(level, () => press(panel));
        panel.Hide();
        return bought;
    }

    static bool Changes(Func<int> level, Action press)
    {
        var before = level();
        press();
        return level() != before;
    }
}
