namespace Varnholt.Playtest;

/// <summary>What fixes a run, so that it can be repeated.</summary>
public sealed record PlayOptions
{
    /// <summary>Null for a scratch folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }
    public int Seed { get; init; } = 1;

    /// <summary>A Monday, well clear of the weekly mode.</summary>
    public DateTime Start { get; init; } = new(2027, 1, 4, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>The UI language by its name in the game's list; null leaves the choice to the game.</summary>
    public string? Language { get; init; }

    /// <summary>Off, the game is played with the whole tutorial skipped. On, it is as shipped.</summary>
    public bool Tutorial { get; init; }

    /// <summary>The school instead of the mall, with its own store in the data folder.</summary>
    public bool School { get; init; }

    /// <summary>The launcher of the test scenes instead of a game, on a store that holds no progress.</summary>
    public bool Tests { get; init; }

    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
}
