using static Varnholt.QuestNS.QuestRewardLevel;

namespace Varnholt.QuestNS;

/// <summary>
/// The candidates of the repeat quests about one of the newest shops. A value pairs by position with its parameters,
/// of which the first counts back from the newest shop. A document replaces only the targets that it lists.
/// </summary>
public sealed class MiscConfig
{
    public Dictionary<QuestTarget, Dictionary<QuestRewardLevel, List<double>>> otherTargets = new()
    {
        [QuestTarget.CumulativeUpgradeShopLevel] = new()
        {
            [White] = [10, 50],
            [Blue] = [25, 80],
            [Orange] = [40, 150],
        },
        [QuestTarget.CumulativeUpgradeShopSpeed] = new() { [White] = [1], [Blue] = [1] },
    };

    public Dictionary<QuestTarget, Dictionary<QuestRewardLevel, List<List<int>>>> otherCheckParams = new()
    {
        [QuestTarget.CumulativeUpgradeShopLevel] = new()
        {
            [White] =
            [
                [0],
                [1],
            ],
            [Blue] =
            [
                [0],
                [1],
            ],
            [Orange] =
            [
                [0],
                [1],
            ],
        },
        [QuestTarget.CumulativeUpgradeShopSpeed] = new()
        {
            [White] =
            [
                [1],
            ],
            [Blue] =
            [
                [0],
            ],
        },
    };
}
