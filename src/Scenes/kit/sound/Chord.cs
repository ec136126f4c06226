namespace Varnholt.Scenes;

/// <summary>Two notes for the bass and three for the hand.</summary>
public sealed record Chord(string Root, string Fifth, string Low, string Middle, string High)
{
    public string All => $"{Low}+{Middle}+{High}";

    /// <summary>The chords the games' tunes are written in.</summary>
    public static readonly Chord C = new("C3", "G2", "E4", "G4", "C5"),
        Dm = new("D3", "A2", "D4", "F4", "A4"),
        Em = new("E2", "B2", "E4", "G4", "B4"),
        F = new("F2", "C3", "C4", "F4", "A4"),
        G = new("G2", "D3", "D4", "G4", "B4"),
        Am = new("A2", "E2", "C4", "E4", "A4");
}
