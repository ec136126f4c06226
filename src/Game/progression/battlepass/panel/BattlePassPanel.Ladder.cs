namespace Varnholt;

// The list. Its slots count from the top, where the highest rung is, and a few row views move between them.
public sealed partial class BattlePassPanel
{
    /// <summary>The most diamonds that each picture stands for.</summary>
    public static readonly int[] GemBands = [200, 800, 2000, 5000, 15000, 99999];

    public required ScrollView scrollRect { get; init; }
    public required OptimizedLayoutController optimizedLayoutController { get; init; }

    /// <summary>The rewards' pictures, by the names that <see cref="PictureName"/> gives.</summary>
    public required Dictionary<string, Sprite> nameSpriteDic { get; init; }

    public static string PictureName(RewardItemType type, string subType) => $"{type}_{subType}";

    public static string GemPictureName(int count)
    {
        int band = Math.Max(Array.FindIndex(GemBands, most => count <= most), 0);
        return PictureName(RewardItemType.Gem, $"{(band == 0 ? 0 : GemBands[band - 1] + 1)}_{GemBands[band]}");
    }

    /// <summary>Opens on the lowest rung with a reward waiting, or else on the one being climbed.</summary>
    void OpenLadder()
    {
        int count = Pass.GetNum();
        int sum = Pass.GetCurrentLevelSum();
        int reached = Enumerable.Range(0, count).Count(index => Pass.GetData(index).level_end <= sum);
        int rung = WaitingRewards().Select(waiting => waiting.Index).FirstOrDefault(reached);
        optimizedLayoutController.SetNum(count);
        scrollRect.Scrolls = true;
        scrollRect.StopMovement();
        float depth = scrollRect.Content.Height * (count - rung - 1) / Math.Max(count, 1);
        scrollRect.CentreOn(depth);
    }

    void ForceUpdateAllCell() => optimizedLayoutController.ForceUpdate();

    void ShowRow(int displayindex, SceneObject obj)
    {
        int index = Math.Clamp(Pass.GetNum() - 1 - displayindex, 0, Pass.GetNum() - 1);
        int sum = Pass.GetCurrentLevelSum();
        var (data, row) = (Pass.GetData(index), obj.Require<BattlePassPanelRow>());
        bool hideEffect = !IsPanelOpening() || ReceiveGameItemHelper.isPlaying;
        obj.Name = $"Rung{index + 1}";
        row.bar.Init(data.level_begin, data.level_end, sum);
        row.leftItem.Init(data.left, PictureOf(data.left), index, sum >= data.level_end, hideEffect);
        row.rightItem.Init(data.right, PictureOf(data.right), index, sum >= data.level_end, hideEffect);
    }

    Sprite? PictureOf(RewardItem? reward) =>
        reward?.itemType switch
        {
            null or RewardItemType.SpecificCard => null,
            RewardItemType.Gem => GetSpriteByName(GemPictureName(reward.num)),
            _ => GetSpriteByName(PictureName(reward.itemType, reward.itemSubType)),
        };

    Sprite? GetSpriteByName(string name)
    {
        if (!nameSpriteDic.TryGetValue(name, out var sprite))
            Log.Error("nameSpriteDic dont contains key :" + name);
        return sprite;
    }
}
