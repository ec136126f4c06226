namespace Varnholt.Playtest;

/// <summary>What the monkey keeps over a restart. Its members are of the library's types, so every sandbox shares them.</summary>
sealed class MonkeyMemory(int seed)
{
    public Random Chance { get; } = new(seed);

    /// <summary>Every action so far.</summary>
    public List<string> Trail { get; } = [];

    /// <summary>How often each kind of target was tapped.</summary>
    public Dictionary<string, int> Taps { get; } = [];

    /// <summary>What the player had when the last life ended; nothing is promised after a kill.</summary>
    public Dictionary<string, double> Owned { get; } = [];
}
