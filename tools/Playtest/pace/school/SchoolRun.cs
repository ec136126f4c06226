namespace Varnholt.Playtest;

/// <summary>
/// The school bot's calendar: a second of live play in long frames, so that two hours take seconds, then the videos
/// on offer, then the shopping. It notes when the school first earns, opens each classroom and moves to the second
/// city, and how long it ever stood with nothing to buy in the first hour.
/// </summary>
sealed class SchoolRun(Driver game, Dictionary<string, double> figures)
{
    /// <summary>The same figures as at the window's 60, within a few per cent, in half the time.</summary>
    const int FramesASecond = 5;
    const int FirstHour = 3600;
    const int SettledMinute = 10;
    const int LiveWindowMinutes = 3;

    /// <summary>Minutes in which no fee may be missing.</summary>
    const int EarningMinutes = 30;

    const double GiveUpMinutes = 150;

    /// <summary>Real seconds for the walk on the map, the two fades and the school loaded again.</summary>
    const double MoveSeconds = 30;

    readonly SchoolBuyer buyer = new();
    readonly SchoolVideos videos = new(game);
    readonly double start = Clock.Time;
    double lastAffordable,
        lastPurchase,
        minuteTakings,
        minuteAway;
    readonly List<(double Live, double Away)> minutes = [];
    int minute = 1,
        flatMinutes;

    double Seconds => Clock.Time - start;

    public void Play()
    {
        while (Seconds < GiveUpMinutes * 60)
        {
            var before = Wallet.Money;
            for (var frame = 0; frame < FramesASecond; frame++)
                game.Tick(1.0 / FramesASecond);
            // The fees of the second, before a video's gift swells them.
            NoteTakings(Wallet.Money - before);
            if (videos.WatchAny())
                buyer.Reassess();
            NoteWait();

            if (buyer.ShopForASecond() > 0)
                lastPurchase = Seconds;
            figures.NoteLargest("longest_saving_min", (Seconds - lastPurchase) / 60);
            if (ShopBase.HasUnlockNum > 1)
                figures.TryAdd($"classroom{ShopBase.HasUnlockNum}_min", Seconds / 60);
            if (SchoolBuyer.SavesForCity && SchoolBuyer.CanAffordGoal)
            {
                Move();
                figures["city2_min"] = Seconds / 60;
                break;
            }
        }
        figures["flat_minutes"] = flatMinutes;
        figures["videos"] = videos.Watched;
    }

    void NoteTakings(double earned)
    {
        if (earned > 0)
            figures.TryAdd("first_pay_s", Seconds);
        minuteTakings += earned;
        minuteAway += ShopBase.GetTotalShopsPerMinProfit() / 60;
        if (Seconds < minute * 60)
            return;
        if (minute <= EarningMinutes && minuteTakings <= 0)
            flatMinutes++;
        minutes.Add((minuteTakings, minuteAway));
        if (minute is SettledMinute or EarningMinutes)
            NoteLiveAgainstAway(minute);
        (minute, minuteTakings, minuteAway) = (minute + 1, 0, 0);
    }

    /// <summary>
    /// The fees of the last few minutes beside what the same minutes would have paid away, which is the classrooms' full
    /// figure, second by second: a school whose beds, train or queues hold its classrooms back earns far less live than
    /// away. A few minutes, because a train, a video's boost or a new classroom sways a single one.
    /// </summary>
    void NoteLiveAgainstAway(int at)
    {
        var last = minutes.TakeLast(LiveWindowMinutes).ToList();
        var (live, away) = (last.Average(m => m.Live), last.Average(m => m.Away));
        figures[$"live_per_min_{at}"] = live;
        figures[$"offline_per_min_{at}"] = away;
        figures[$"away_to_live_{at}"] = away / Math.Max(live, double.Epsilon);
    }

    /// <summary>Before the first fee there is nothing to spend: that wait is the first payment's own figure.</summary>
    void NoteWait()
    {
        if (buyer.CanAffordAnything() || !figures.ContainsKey("first_pay_s"))
            lastAffordable = Seconds;
        if (Seconds <= FirstHour)
            figures.NoteLargest("longest_wait_s", Seconds - lastAffordable);
    }

    /// <summary>
    /// Through the city map, as a tap on its button: the walk, the fades and the school loaded again in the new city,
    /// which must start from no money with the income multiplied by the new city's factor.
    /// </summary>
    void Move()
    {
        var (from, factor) = (CityPanel2Controller.HasUnlockCityNum, CityPanel2Controller.GetCityFactor());
        var map = CityPanel2Controller.Instance;
        map.Show();
        map.OnClickUnlockBtn();
        game.WaitUntil(
            () => CityPanel2Controller.InstanceOrNull is { } arrived && arrived != map && Scenes.Boot.IsPlayable,
            MoveSeconds
        );
        game.Frames();
        var expected = factor * CityPanel2Controller.CitysConfig[from].multiplier;
        if (CityPanel2Controller.HasUnlockCityNum != from + 1 || Wallet.Money != 0)
            throw new PlaytestFailure(
                $"The move left {CityPanel2Controller.HasUnlockCityNum} cities open and {Wallet.Money} money"
            );
        if (RenovationData.Instance.GetCurrentCityFactor() != expected)
            throw new PlaytestFailure(
                $"The new city multiplies income by {RenovationData.Instance.GetCurrentCityFactor()}, not {expected}"
            );
    }
}
