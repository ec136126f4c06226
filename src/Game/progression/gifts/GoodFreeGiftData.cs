/*
 * Times the free offers and decides what each one holds. GoodFreeGiftPanel starts the Offers loop,
 * which waits, calls OnReady to draw a gift and raise OnReadyDelegate, and later calls
 * OnReadyFinish. The HUD button and the panel listen to these events. The panel may end an offer
 * early through OnReadyFinish, and the loop's own call then does nothing. The drawn index and gem
 * count outlast the offer, so an open panel can still pay the gift it shows.
 */
using static Varnholt.ReceiveGameItemHelper;

namespace Varnholt;

/// <summary>A gift for a video, offered for a moment every few minutes to seasoned players who have spent nothing.</summary>
public sealed class GoodFreeGiftData : SingletonProvider<GoodFreeGiftData>
{
    /// <summary>
    /// Covers indexes 0 to 5, MoreGems included, and is the length of the debug round.
    /// </summary>
    public const int GiftCount = 6;

    const int FewGems = 4;

    /// <summary>Never drawn: it comes only in turn, under the debug switch.</summary>
    const int MoreGems = 5;
    /// <summary>
    /// Marks an index not yet loaded or drawn, and is also the default when the store holds none.
    /// </summary>
    const int Unknown = -1;
    const int DebugSeconds = 5;
    const float LongestFirstDelay = 2;
    const int FewestCities = 3;
    /// <summary>
    /// Spending is a floating-point sum, so anything below this counts as nothing spent.
    /// </summary>
    const double SpendLimit = 0.1;
    const string IndexKey = "GoodFreeGiftCurrentIndex";

    int index = Unknown;
    int gemNum;
    bool isReady;

    public event Action? OnReadyDelegate;
    public event Action? OnReadyFinishDelegate;

    /// <summary>The gift of the current or the last offer.</summary>
    public int CurrentIndex
    {
        get
        {
            // Looks in memory first, then in the store, and draws a gift only when both are empty.
            if (index == Unknown)
                index = LocalStore.GetInt(IndexKey, Unknown);
            if (index == Unknown)
                ChangeCurrentIndex();
            return index;
        }
        set => UserSaveManager.SetInt(IndexKey, index = value);
    }

    static bool IsDebug => GameConfig.GetMscConfigValue<bool>("debug_good_free_gift");

    /// <summary>
    /// The pause before an offer, not its length, which GetAvalialeTimeSec gives. Normally an offer
    /// lasts 15 seconds after 240 of waiting, so one begins about every 255 seconds.
    /// </summary>
    public static int GetReadyTimeSec() => IsDebug ? DebugSeconds : 240;

    public static int GetAvalialeTimeSec() => IsDebug ? DebugSeconds : 15;

    /// <summary>
    /// Until remote configuration is active this is false, which keeps the button hidden.
    /// </summary>
    public static bool GetAbTestResult() =>
        RemoteConfigManager.isActivate && RemoteConfigManager.GetBooleanValue("good_free_gift_show");

    public bool IsReady() => isReady;

    public bool IsGem() => CurrentIndex is FewGems or MoreGems;

    public int GetGemNum() => gemNum;

    /// <summary>
    /// Gem gifts take the amount from gemNum, so the gift shown and the gift paid agree until the
    /// next OnReady. An index outside the table gives null.
    /// </summary>
    public RewardItem? GiftAt(int giftIndex) =>
        giftIndex switch
        {
            0 => RewardItem.RandomCards(CardColorType.Green, 1),
            1 => RewardItem.RandomCards(CardColorType.Blue, 1),
            2 => RewardItem.Pack(StoreItemIds.SmallCardPack),
            3 => RewardItem.Pack(StoreItemIds.SmallStatuePack),
            FewGems or MoreGems => RewardItem.Gems(gemNum),
            _ => null,
        };

    /// <summary>The offers come for as long as the panel's scene lasts.</summary>
    public void OnStart() => GoodFreeGiftPanel.InstanceOrNull?.Run(Offers());

    public void OnReady()
    {
        if (isReady)
            return;
        Log.Info("GoodFreeGiftData OnReady");
        isReady = true;
        // The order matters: the gem amount depends on the new index, and the listeners read both
        // as soon as the event is raised.
        ChangeCurrentIndex();
        SetGemNum();
        OnReadyDelegate?.Invoke();
    }

    public void OnReadyFinish()
    {
        if (!isReady)
            return;
        Log.Info("GoodFreeGiftData OnReadyFinish");
        isReady = false;
        OnReadyFinishDelegate?.Invoke();
    }

    public void SetGemNum() =>
        gemNum = index switch
        {
            FewGems => Rng.Range(20, 30),
            MoreGems => Rng.Range(30, 40),
            _ => 1,
        };

    /// <summary>
    /// Shows or hides the button only; the offers go on regardless. Without a button in the scene
    /// nothing is evaluated.
    /// </summary>
    static void CheckCondition() =>
        GoodFreeGiftMainBtn
            .InstanceOrNull
            ?.button.Active =
                GetAbTestResult()
                && RenovationData.Instance.HasUnlockCityNum >= FewestCities
                && StoreStorageController.instance.GetCostRealMoney() < SpendLimit;

    void ChangeCurrentIndex()
    {
        int before = index;
        // In debug the gifts come in turn: from Unknown, (-1 + 1) % 6 gives 0, and 5 leads back to
        // 0. Otherwise one of 0 to 4 is drawn.
        index = IsDebug ? (index + 1) % GiftCount : Rng.Range(0, MoreGems);
        Log.Info($"GoodFreeGiftData ChangeCurrentIndex {(IsDebug ? index : before)}");
    }

    IEnumerator<Wait> Offers()
    {
        yield return Wait.Seconds(Rng.Range(0, LongestFirstDelay));
        var (pause, offer) = (GetReadyTimeSec(), GetAvalialeTimeSec());
        while (true)
        {
            CheckCondition();
            yield return Wait.Seconds(pause);
            // Checked again because the player may have paid or unlocked a city during the pause.
            CheckCondition();
            OnReady();
            yield return Wait.Seconds(offer);
            OnReadyFinish();
        }
    }
}
