/*
 * Each of the 3600 live seconds takes in the customers' money, notes how the opening minutes feel,
 * advances the quests and then lets the buyer spend. Shop and city times go to the figures in
 * minutes, while three running counts of seconds feed the figures on dry spells.
 */
namespace Varnholt.Playtest;

/// <summary>The bot's first hour with no model in between: live customers pay it, and count for its quests.</summary>
sealed class LiveFirstHour(Driver game, Dictionary<string, double> figures)
{
    const int FirstMinutes = 10;

    /// <summary>The tutorial leaves these in the mall.</summary>
    const int OpeningCustomers = 3;

    readonly QuestFollower quests = new();
    readonly Buyer buyer = new();
    int purchases;
    int secondsWithNothingAffordable;
    int secondsWithoutSale;
    int secondsWithoutCar;

    public void Play()
    {
        PaceRun.GiveStartMoney();
        game.Crowd(OpeningCustomers);
        for (var second = 1; second <= 3600; second++)
        {
            var takings = game.TakingsOfASecond();
            // This comes before the second's quests and purchases, so the last call, at second
            // 600, still shows their counts as of second 599.
            if (second <= FirstMinutes * 60)
                NoteFeel(takings);
            quests.Follow(sales: null);
            // Read before the buyer shops, so that a city bought in this second shows in the
            // comparison below.
            var city = RenovationData.Instance.HasUnlockCityNum;
            purchases += buyer.ShopForASecond(quests);
            if (ShopBase.HasUnlockNum > 1)
                figures.TryAdd($"live_shop{ShopBase.HasUnlockNum}_min", second / 60.0);
            if (RenovationData.Instance.HasUnlockCityNum > city)
            {
                figures[$"live_city{city + 1}_min"] = second / 60.0;
                game.ReopenMallEmpty();
            }
        }
    }

    void NoteFeel(double takings)
    {
        var onTheRoad = StudentManager
            .Instance.GetAllStudents()
            .Any(one => one.currentState == Student.StudentState.DriveWorldEntranceToParkEntrance);
        Count("first_minutes_longest_wait_s", ref secondsWithNothingAffordable, !buyer.CanAffordAnything());
        Count("first_minutes_longest_without_sale_s", ref secondsWithoutSale, takings == 0);
        Count("first_minutes_longest_without_car_s", ref secondsWithoutCar, !onTheRoad);
        figures["first_minutes_purchases"] = purchases;
        figures["first_minutes_quests"] = QuestController.Instance.questUserData.mainQuestIndex;
        figures["first_minutes_diamonds"] = quests.DiamondsEarned;
    }

    /// <summary>
    /// A streak grows by one each second and falls to zero when it breaks, while the figure keeps
    /// the longest: true, true, false, true counts 1, 2, 0, 1 and leaves 2.
    /// </summary>
    void Count(string longest, ref int seconds, bool goesOn) =>
        figures.NoteLargest(longest, seconds = goesOn ? seconds + 1 : 0);
}
