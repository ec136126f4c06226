namespace Varnholt;

/// <summary>A statue's levels run through four stages of six finishes. Level 0 counts as the first of the first.</summary>
public static class StatueLevel
{
    public const int Stages = 4;
    public const int Finishes = StatuaryPiece.LevelsPerStar;
    public const int Highest = Stages * Finishes;

    /// <summary>Covers a look that has not been earned, as far as its alpha says.</summary>
    public static readonly Color Darkness = Color.Hex(0x2B3556).WithAlpha(0.82f);

    public static int Stage(int level) => Math.Max(level - 1, 0) / Finishes;

    public static int Finish(int level) => Math.Max(level - 1, 0) % Finishes;

    public static int Of(int stage, int finish) => stage * Finishes + finish + 1;
}
