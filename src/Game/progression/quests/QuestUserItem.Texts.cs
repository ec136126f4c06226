using static Varnholt.QuestNS.QuestTarget;

namespace Varnholt.QuestNS;

// What a quest's row says.
public sealed partial class QuestUserItem
{
    /// <summary>A level of the gate or the car park is shown as the places that it adds.</summary>
    const int PlacesPerLevel = 5;

    /// <summary>Where the mall's videos are skipped, a quest that a video fulfils says what fulfils it then.</summary>
    public string GetTranslateDesc()
    {
        var data = QuestController.Instance.questData;
        if (
            RewardedVideo.SkipsVideos && data.withoutVideosKey.TryGetValue(Target, out var key)
            || data.questTranslationKey.TryGetValue(Target, out key)
        )
            return GameConfig.GetTranslation(key, DescriptionArguments());
        Log.Error($"Error! GetQuestTranslateDesc, cannot find key:{Target}");
        return "";
    }

    public string GetCurrentValueString() => GetValueString(currentValue);

    public string GetTargetValueString() => GetValueString(targetValue);

    public string GetValueString(double value) =>
        Target switch
        {
            ReachGateLevel => Whole((value + 1) * PlacesPerLevel),
            CumulativeUpgradeParkLevel => Whole(value * PlacesPerLevel),
            ReachMoney or CumulativeEarnMoney => Tools.Readable(value),
            _ => Whole(value),
        };

    static string Whole(double value) => $"{Math.Round(value, MidpointRounding.ToEven):F0}";

    string[] DescriptionArguments() =>
        Target switch
        {
            UnlockShop
            or ReachShopLevel
            or ReachShopSpeed
            or ReachShopCashier
            or CumulativeUpgradeShopLevel
            or CumulativeUpgradeShopSpeed
            or CumulativeUpgradeShopCashier
            or CumulativeShopCustomers =>
            [
                GameConfig.GetTranslation($"lesson_{ShopIndex + 1}_name"),
                GetTargetValueString(),
            ],
            CumulativeOpenCard or CumulativeOpenCollect =>
            [
                GameConfig.GetTranslation(
                    QuestController.GetStoreItemByTargetAndParam(Target, checkParams![0]).nameKey
                ),
            ],
            // Sprite 0 of the row's text is the coin.
            ReachMoney or CumulativeEarnMoney => [$"<sprite=0>{GetTargetValueString()}"],
            _ => [GetTargetValueString()],
        };
}
