namespace Varnholt.Playtest;

/// <summary>
/// The steady flow of students through the school as it stands, for the bot to weigh its purchases by. The train
/// brings them, each holds a bed for its whole day, and every open classroom examines each of them once; the slowest
/// of these sets the pace.
/// </summary>
sealed record SchoolFlow(double StudentsPerSecond)
{
    // A full dormitory of 36 beds sends about eight students a minute through three classrooms of 20 s exams: a day of
    // some 280 s, most of it walking. These two split what is not spent in exams.

    /// <summary>A day's walks without the classrooms: from the bed to the main building, and home from the portals.</summary>
    const double CampusWalkSeconds = 175;

    /// <summary>From one classroom to the next, and to a desk in it.</summary>
    const double ClassroomWalkSeconds = 20;

    /// <summary>The next student takes this long to reach the teacher's desk, who waits for it.</summary>
    const double StepUpSeconds = 3;

    static Train Train => Train.Instance;

    public static SchoolFlow Estimate()
    {
        var trains = Train.GetCurrentCabinNum() * Train.GetPerCabinStudentNum() / (double)Train.GetCurrentWaitTime();
        var (day, examined) = (CampusWalkSeconds + Student.DomitoryUndergroundDelaySeconds, double.PositiveInfinity);
        foreach (var classroom in ShopBase.ShopList.Take(ShopBase.HasUnlockNum))
        {
            var exam = classroom.GetSingleEmployeePerCustomerWorkTimeSecWithoutBoost();
            day += ClassroomWalkSeconds + exam;
            examined = Math.Min(examined, Examines(classroom));
        }
        if (Portal.HasUnlockNum > 0)
            day += 60 / (Portal.GetTotalServeCustomerSpeedPerMin() / Portal.HasUnlockNum);
        var beds = ParkingBase.Instance.GetParkingSpotNum() / day;
        return new(Math.Min(trains, Math.Min(beds, examined)));
    }

    /// <summary>Students a second that a classroom's teachers see through their exams.</summary>
    public static double Examines(ShopBase classroom) =>
        classroom.GetCurrentEmployeeNum()
        / (classroom.GetSingleEmployeePerCustomerWorkTimeSecWithoutBoost() + StepUpSeconds);

    /// <summary>What one student pays in each classroom.</summary>
    public static double[] Fees() =>
        [.. ShopBase.ShopList.Take(ShopBase.HasUnlockNum).Select(shop => shop.GetProductSellValueWithAllBouns())];

    public double PerMinute(double[] fees) => StudentsPerSecond * 60 * fees.Sum();
}
