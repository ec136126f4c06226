// A weapon tier (a "lesson") begins at a bonus level and multiplies the sell value by its factor.
public abstract partial class ShopBase
{
    int NextTier => Math.Min(TiersReached, config.bonus_level.Length - 1);

    int TiersReached => TiersReachedAt(GetCurrentProductLevel());

    public int GetLessonNum() => config.bonus_parameter.Length;

    public int GetCurrentLessonIndex() => GetLessonIndexAtLevel(GetCurrentProductLevel());

    /// <summary>The tier that the shop sells at a product level, such as one that a count of levels passes.</summary>
    public int GetLessonIndexAtLevel(int level) => Math.Max(TiersReachedAt(level) - 1, 0);

    public int GetBonusLevelByLessonIndex(int index) => (int)config.bonus_level[index];

    public int GetBonusFactorByLessonIndex(int index) => (int)config.bonus_parameter[index];

    public int GetProductLastBounsLevelIndex() => GetCurrentLessonIndex();

    /// <summary>The start of the stretch that ends at the next bonus level; the last stretch once all are reached.</summary>
    public int GetProductLastBounsLevel() => GetBonusStretchAtLevel(GetCurrentProductLevel()).Last;

    public int GetProductNextBounsLevel() => GetBonusStretchAtLevel(GetCurrentProductLevel()).Next;

    /// <summary>
    /// The bonus levels on either side of a product level, such as one that a count of levels passes: from the last one
    /// reached to the next, or the last stretch once all are reached.
    /// </summary>
    public (int Last, int Next) GetBonusStretchAtLevel(int level)
    {
        var next = Math.Min(TiersReachedAt(level), config.bonus_level.Length - 1);
        return (GetBonusLevelByLessonIndex(Math.Max(next - 1, 0)), GetBonusLevelByLessonIndex(next));
    }

    public int GetProductNextBounsFactor() => GetBonusFactorByLessonIndex(NextTier);

    int TiersReachedAt(int level)
    {
        var reached = 0;
        while (reached < config.bonus_level.Length && level >= config.bonus_level[reached])
            reached++;
        return reached;
    }
}
