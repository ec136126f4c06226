namespace Store;

/// <summary>A statue: it levels up as its pieces are collected, and each level multiplies income.</summary>
public sealed partial class StatuaryPiece(StatuaryConfig config)
{
    public enum Color
    {
        Blue,
        Orange,
    }

    /// <summary>The id of the statue that covers every shop. It alone takes orange pieces.</summary>
    public const int MallStatueId = 0;
    public const int LevelsPerStar = 6;

    public readonly StatuaryConfig config = config;
    public readonly Color color =
        ParseColor(config.color) ?? throw new InvalidDataException("Invalid statuary color: " + config.color);
    public readonly double probabilityWeight = config.probability_weight;
    public readonly int storeId = config.store_id;

    readonly int[] steps = config.level_upgrade_amount_list;

    public int MaxLevel => steps.Length;

    /// <summary>True for the mall's own statue.</summary>
    public bool IsLessonStatuary() => storeId == MallStatueId;

    public int GetMaxPieceNum() => GetTargetLevelNeedTotalPieceNum(MaxLevel);

    public int GetLevel(int pieceNum)
    {
        var level = 0;
        while (level < MaxLevel && pieceNum >= steps[level])
            pieceNum -= steps[level++];
        return level;
    }

    public int GetStarCount(int level) => level < 1 ? 0 : (level + LevelsPerStar - 1) / LevelsPerStar;

    /// <summary>The pieces of the step that starts at a level; the last step at the top.</summary>
    public int GetUpgradeNeedPieceNumInCurLevel(int pieceLevel) => steps[Math.Min(pieceLevel, MaxLevel - 1)];

    /// <summary>The pieces of the step that ends at a level.</summary>
    public int GetUpgradeNeedPieceNum(int targetLevel) => steps[Math.Clamp(targetLevel, 1, MaxLevel) - 1];

    public int GetTargetLevelNeedTotalPieceNum(int targetLevel)
    {
        var total = 0;
        for (var level = 0; level < Math.Min(targetLevel, MaxLevel); level++)
            total += steps[level];
        return total;
    }

    public int GetCurLevelNeedTotalPieces(int pieceNum) => GetTargetLevelNeedTotalPieceNum(GetLevel(pieceNum));

    public int GetCurPieceNumInCurLevel(int pieceNum) => pieceNum - GetCurLevelNeedTotalPieces(pieceNum);

    internal static Color? ParseColor(string? text) =>
        text switch
        {
            "blue" => Color.Blue,
            "orange" => Color.Orange,
            _ => null,
        };
}
