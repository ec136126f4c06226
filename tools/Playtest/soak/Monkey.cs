namespace Varnholt.Playtest;

/// <summary>A player without a plan, for one life of the process.</summary>
sealed partial class Monkey(Driver game, MonkeyMemory memory)
{
    readonly Random chance = memory.Chance;
    readonly Watchdog watchdog = new(game);
    bool isOver;

    /// <summary>Starts from a ready mall, or else from whatever is saved.</summary>
    public void Start(MallSize? size)
    {
        Note($"start on {game.Now:ddd yyyy-MM-dd HH:mm}");
        if (chance.Next(4) == 0)
            UpsetServices();
        if (size is { } ready && !global::Launch.IsSchool)
            game.Boot(ready);
        else
            game.Boot();
        Watchdog.CheckKept(memory.Owned);
        memory.Owned.Clear();
    }

    /// <summary>Plays until the time is up, or the game is closed or killed.</summary>
    public void Play(double seconds)
    {
        // Some lives are interrupted all the time, so that a week also ends in the middle of a video or a reveal.
        int restlessness = Pick(1, 1, 8);
        (int Weight, Action Act)[] habits =
        [
            .. Handiwork,
            (2 * restlessness, GoAway),
            (restlessness, CrossWeekend),
            (global::Launch.IsSchool ? 0 : restlessness, SwitchMode),
            (restlessness, UpsetServices),
            (2 * restlessness, MendServices),
            (4, VisitCreatures),
        ];
        const int ActionsInALife = 600;
        for (double end = Clock.Time + seconds; !isOver && Clock.Time < end; )
        {
            Do(habits);
            if (App.QuitRequested || chance.Next(ActionsInALife) == 0)
                End();
        }
        if (isOver)
            return;
        FindWayOut();
        game.Quit();
    }

    /// <summary>Plays without a break, and ends on the open mall.</summary>
    public void Browse(int actions)
    {
        var habits = Handiwork;
        for (int i = 0; i < actions; i++)
            Do(habits);
        FindWayOut();
    }

    (int Weight, Action Act)[] Handiwork =>
        [
            (190, TapSomething),
            (20, TapAgain),
            (15, TapAnywhere),
            (12, HoldSomething),
            (12, Drag),
            (6, Wheel),
            (3, Escape),
            (3, FindWayOut),
            (3, Windfall),
            (1, Idle),
        ];

    void Do((int Weight, Action Act)[] habits)
    {
        int draw = chance.Next(habits.Sum(habit => habit.Weight));
        habits.First(habit => (draw -= habit.Weight) < 0).Act();
        Pause();
        watchdog.Check();
        CheckCreatures();
    }

    /// <summary>Often none at all, so that the next action falls into an animation.</summary>
    void Pause()
    {
        if (!App.QuitRequested)
            Rest(Pick(0, 0, 0.05, 0.15, 0.3, 0.6, 0.6, 1, 2, 6));
    }

    void Rest(double seconds)
    {
        const double LongFrame = 0.3;
        game.FastForward(seconds, Math.Min(seconds, LongFrame));
    }

    T Pick<T>(params ReadOnlySpan<T> choices) => choices[chance.Next(choices.Length)];

    void Note(string action) => memory.Trail.Add($"{Clock.Time, 7:F2} {action}");
}
