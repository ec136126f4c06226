namespace Varnholt.Scenes;

/// <summary>Two notes for the bass and three for the hand.</summary>
public sealed record Chord(string Root, string Fifth, string Low, string Middle, string High)
{
    public string All => $"{Low}+{Middle}+{High}";
}
