/*
 * Fills the main screen once at Start, then keeps it current at three paces: button light as the
 * wallet changes, figures on the hub's tick each second, and time bars each frame. Cell i stands
 * for Creatures[i] throughout, so itemList and the creature list share one index. InitScrollView
 * recounts and refills the cells, which an unlock needs; UpdateScrollView only rewrites the cells
 * already there. The step in selectUpgradeLevelNum reaches price, caption and purchase alike
 * through GetUpgradeLevel.
 */
namespace Vivovoz;

/// <summary>
/// Fills the main screen: one cell for each owned creature and one for the next to unlock, with the step switch
/// (x1, x10, x100, Max) and the doors to the other panels and back to the school.
/// </summary>
public sealed class VivovozMainPanelController : SingletonBehavior<VivovozMainPanelController>
{
    /// <summary>
    /// In seconds. A cycle of this length or less gets the running animation and an income per
    /// second, in place of a moving bar and a countdown.
    /// </summary>
    const float ShortestFollowedCycle = 0.2f;
    /// <summary>
    /// A marker, not an amount: GetUpgradeLevel turns it into a real number of levels before any
    /// price is asked.
    /// </summary>
    const int Max = -1;

    /// <summary>What a grey button that unlocks says when tapped: how much more it asks.</summary>
    public const string UnlockLack = "unlock_lack";

    public List<VivovozMonsterItem> itemList = [];
    /// <summary>
    /// Negative until the first count, which is how GetDisplayCount knows that it must count for
    /// itself.
    /// </summary>
    public int DisplayCount = -1;
    public int selectUpgradeLevelNum = 1;

    static VivovozMainPanel Panel => VivovozMainPanel.Instance;
    static VivovozDataController World => VivovozDataController.instance!;
    static List<Creature> Creatures => World.creatures;

    /// <summary>
    /// Meant to run once, from Start: InitEvent adds its handlers without removing earlier ones, so
    /// a second run would make each tap act twice.
    /// </summary>
    public void InitUI()
    {
        Panel.Title.Text = GameConfig.GetTranslation("mc_main_title");
        Panel.TitleWithSprite.text = GameConfig.GetTranslation("mc_main_title");
        Panel.ChallengeBtnText.Text = GameConfig.GetTranslation("mc_main_challenge");
        Panel.CultivateBtnText.Text = GameConfig.GetTranslation("mc_main_culture");
        Panel.ReviveBtnText.Text = GameConfig.GetTranslation("mc_main_reincarnation");
        InitEvent();
        // Fills the cells right away, since the hub's tick registered below first comes about two
        // seconds into the scene.
        InitScrollView();
        VivovozPanelHelper.Instance.AddToUpdatePerSec(UpdateScrollViewPerSec);
        WalletFollower.Keep(Owner, Panel.IsPanelOpening, FollowWallet);
    }

    public void InitEvent()
    {
        Panel.SceneChangeBtn.Clicked += OnClickSceneChangeBtn;
        Panel.ChallengeBtn.Clicked += OnClickChallengeBtn;
        Panel.CultivateBtn.Clicked += OnClickCultivationBtn;
        Panel.ReviveBtn.Clicked += OnClickRevivePanelBtn;
        Panel.ChangeUpgradeLevelNumBtn.Clicked += OnClickChangeUpgradeLevelNum;
    }

    public void UpdateUI() => InitScrollView();

    public void InitScrollView()
    {
        // With 3 of 10 creatures owned this gives 4 cells, and with all 10 owned it stays at 10.
        // The creature list must not be empty, or Math.Clamp throws because its upper bound falls
        // below 1.
        CalDispalyCount();
        // A null result becomes an empty list, so the loops over cells simply do nothing.
        itemList = Panel.ScrollView.GenerateItemList<VivovozMonsterItem>(DisplayCount) ?? [];
        for (int i = 0; i < itemList.Count; i++)
            InitCell(i);
        UpdateScrollView();
    }

    public void UpdateScrollView()
    {
        for (int i = 0; i < itemList.Count; i++)
            UpdateCell(i, full: true);
    }

    public void UpdateScrollViewPerSec()
    {
        for (int i = 0; i < itemList.Count; i++)
            UpdateCell(i, full: false);
    }

    public void UpdateScrollViewPerFrame()
    {
        // The first cell to report a paid cycle has already had all cells refreshed, so the rest
        // of the pass is skipped.
        for (int i = 0; i < itemList.Count; i++)
            if (UpdateCellPerFrame(i))
                return;
    }

    /// <summary>Lights each cell's button as the currency covers its price, or greys it; the figures wait for the refresh.</summary>
    void FollowWallet()
    {
        for (int i = 0; i < itemList.Count; i++)
            itemList[i].SetUpgradeEnabled(CanPay(i));
    }

    /// <summary>Whether the currency covers the press of cell <paramref name="i"/>: its unlock, or its next levels.</summary>
    bool CanPay(int i)
    {
        var creature = Creatures[i];
        var asker = creature.GetLevel() < 1 ? $"unlock {creature.id}" : $"upgrade {creature.id}";
        // Prices the same number of levels that OnClickUpgradeBtn would buy at this moment, so the
        // button's light and the purchase follow one rule.
        return VivovozDataWarpper.IsMoneyEnough(creature.GetUpgradeLevelCost(GetUpgradeLevel(i)), asker);
    }

    public int GetDisplayCount()
    {
        if (DisplayCount < 0)
            CalDispalyCount();
        return DisplayCount;
    }

    /// <summary>Every owned creature and the next one to unlock.</summary>
    public void CalDispalyCount() =>
        DisplayCount = Math.Clamp(Creatures.Count(static creature => creature.GetLevel() > 0) + 1, 1, Creatures.Count);

    /// <summary>
    /// The number of levels that one press buys. Price, caption and purchase must all take it from
    /// here to agree.
    /// </summary>
    public int GetUpgradeLevel(int i)
    {
        var creature = Creatures[i];
        // A fixed step does not apply to a locked creature: on x10 or x100 its press still asks
        // for level 1 only.
        if (selectUpgradeLevelNum != Max)
            return creature.GetLevel() < 1 ? 1 : selectUpgradeLevelNum;
        // At least 1, so that a player who can afford nothing still sees the price of the next
        // level.
        return Math.Max(1, creature.GetUpgradeLevelNum(World.currency));
    }

    public void OnClickUpgradeBtn(int i)
    {
        GroveSound.Button();
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnUpgrade_vivovoz);
        var creature = Creatures[i];
        if (creature.GetLevel() < 1)
        {
            Analytics.Send("mc_unlock_click", ("i", creature.id));
            // An unlock adds a cell for the next creature and changes this one's pictures and lack
            // message, which InitCell alone sets, so the list is rebuilt and not just updated.
            if (creature.UpgradeLevel(GetUpgradeLevel(i)))
                InitScrollView();
            return;
        }
        // Sent before the purchase, so the level reported is the one the creature had when tapped,
        // and it is sent even if the purchase then fails.
        Analytics.Send(
            "mc_upgrade_click",
            ("c", (long)selectUpgradeLevelNum),
            ("i", creature.id),
            ("l", (long)creature.GetLevel())
        );
        if (creature.UpgradeLevel(GetUpgradeLevel(i)))
            UpdateScrollView();
    }

    public void OnClickChangeUpgradeLevelNum()
    {
        GroveSound.Button();
        // Goes round x1, x10, x100, Max; Max falls to the last arm, which returns to x1.
        selectUpgradeLevelNum = selectUpgradeLevelNum switch
        {
            1 => 10,
            10 => 100,
            100 => Max,
            _ => 1,
        };
        // Reports the step just chosen, with Max sent as -1.
        Analytics.Send("mc_switch_click", ("m", (long)selectUpgradeLevelNum));
        Panel.ChangeUpgradeLevelNumBtnText.Text = StepText(selectUpgradeLevelNum);
        UpdateScrollView();
    }

    public static string StepText(int step) => step == Max ? "Max" : $"x{step}";

    public void OnClickChallengeBtn()
    {
        Analytics.Send("mc_challenge_click");
        ChallengePanelController.Instance.Show();
    }

    public void OnClickCultivationBtn()
    {
        Analytics.Send("mc_culture_click");
        CultivationPanelController.Instance.Show();
    }

    public void OnClickRevivePanelBtn()
    {
        Analytics.Send("mc_reincarnation_click");
        RevivePanelController.Instance.Show();
    }

    public void OnClickSceneChangeBtn()
    {
        GroveSound.Button();
        Analytics.Send("mc_back_click");
        SceneMananger.FromVivovozToSchool();
    }

    /// <summary>
    /// Takes the first unlocked one in the order the challenge controller returns, so the result
    /// depends on that order. Null when none is unlocked, which the level bar reads as level 0.
    /// </summary>
    public static VivovozChallenge? GetFirstFinishChallenge(string creature_id) =>
        VivovozChallengeController
            .instance.GetDisplayChallengesByCreatureId(creature_id)
            .FirstOrDefault(static challenge => challenge.GetIsUnlocked());

    /// <summary>
    /// Null when no locked challenge remains, which the level bar shows as full.
    /// </summary>
    public static VivovozChallenge? GetFirstUnfinishChallenge(string creature_id) =>
        VivovozChallengeController
            .instance.GetDisplayChallengesByCreatureId(creature_id)
            .FirstOrDefault(static challenge => !challenge.GetIsUnlocked());

    /// <summary>From the last reached challenge level to the next; full when the two coincide or none remains.</summary>
    public static void SetLevelScrollBar(Creature creature, VivovozMonsterItem item)
    {
        var level = creature.GetLevel();
        var low = Math.Clamp(GetFirstFinishChallenge(creature.id)?.lv ?? 0, 0, level);
        // Never below the level, so the bar stays within 0 to 1. At level 7 between challenges at
        // 5 and 10 it shows (7 - 5) / (10 - 5) = 0.4; with none left, high becomes 7 and the bar
        // is 2 / 2, full.
        var high = Math.Clamp(GetFirstUnfinishChallenge(creature.id)?.lv ?? 1, level, int.MaxValue);
        // Equal bounds would divide zero by zero, so they count as full.
        item.SetLevelScrollBar(high == low ? 1 : (float)(level - low) / (float)(high - low));
    }

    /// <summary>A remaining time just under a second reads as one second, not as none.</summary>
    public static string RemainText(double remaining) =>
        Tools.ConvertSecToFormat4(remaining is > ShortestFollowedCycle and < 1 ? 1 : remaining);

    protected override void Start() => InitUI();

    protected override void Frame() => UpdateScrollViewPerFrame();

    void InitCell(int i)
    {
        var (creature, item) = (Creatures[i], itemList[i]);
        // Read once for this filling of the cell: the visible parts and the kind of lack message
        // keep to it until InitCell runs again.
        var locked = creature.GetLevel() < 1;
        item.Icon.Sprite = VivovozDataWarpper.GetCreatureSprite(creature.id, locked);
        item.Icon.SetNativeSize();
        item.Icon.AnchoredPosition = VivovozDataWarpper.GetCreatureImagePosition(creature.id);
        item.UnlockBG.Sprite = VivovozDataWarpper.GetCreatureBgSprite(creature.id, false);
        item.LockBG.Sprite = VivovozDataWarpper.GetCreatureBgSprite(creature.id, true);
        item.Time.Active = item.LevelScrollBar.Active = item.Level.Active = !locked;
        item.Income.Owner.Active = item.UnlockBG.Active = !locked;
        item.LockBG.Active = locked;
        item.Name.Text = VivovozDataWarpper.GetCreatureName(creature.id);
        // Cleared first, so that a cell filled again does not keep its old handler and buy twice
        // on one tap.
        item.UpgradeBtn.ClearClickListeners();
        item.UpgradeBtn.Clicked += () => OnClickUpgradeBtn(i);
        NoADHintPanel.TellLackOn(
            item.UpgradeBtn,
            locked ? UnlockLack : UpgradeOffer.MoneyLack,
            () => VivovozDataWarpper.MagicLack(creature.GetUpgradeLevelCost(GetUpgradeLevel(i)))
        );
    }

    /// <summary>
    /// A full update also sets what the tick leaves alone: level, level bar, and the choice between
    /// time bar and running animation.
    /// </summary>
    void UpdateCell(int i, bool full)
    {
        var (creature, item) = (Creatures[i], itemList[i]);
        var n = GetUpgradeLevel(i);
        if (creature.GetLevel() < 1)
        {
            // In Max a press unlocks with every level that the currency pays for: the cell names that price and those
            // levels, as an owned creature's cell does, and not the first level's price alone.
            var unlockPrice = creature.GetUpgradeLevelCost(n);
            item.UpgradeCost.SetText(Tools.ConvertToReadableString(unlockPrice, "0.00"), true, true);
            item.UpgradeTimes.Text =
                n == 1
                    ? GameConfig.GetTranslation("mc_main_unlock")
                    : GameConfig.GetTranslation("mc_main_upgrade", $"{n}");
            if (full)
            {
                item.SetTimeScrollingAnim(false);
                item.SetTimeScrollBar(0);
            }
            item.SetUpgradeEnabled(CanPay(i));
            return;
        }

        if (full)
        {
            item.Level.Text = GameConfig.GetTranslation("level", $"{creature.GetLevel()}");
            SetLevelScrollBar(creature, item);
        }
        var price = creature.GetUpgradeLevelCost(n);
        item.UpgradeCost.SetText(Tools.ConvertToReadableString(price, "0.00"), true, true);
        item.UpgradeTimes.Text = GameConfig.GetTranslation("mc_main_upgrade", $"{n}");
        item.SetUpgradeEnabled(CanPay(i));
        var cycle = creature.GetProduceDurationInSec();
        if (cycle > ShortestFollowedCycle)
        {
            var remaining = creature.GetRemainProduceTimeInSec();
            if (full)
            {
                item.SetTimeScrollingAnim(false);
                item.Time.Active = true;
            }
            // The bar fills as the cycle runs: with 3 of 12 seconds left it stands at 0.75.
            item.SetTimeScrollBar(1 - (float)remaining / (float)cycle);
            item.Time.Text = RemainText(remaining);
            item.Income.SetText(Tools.ConvertToReadableString(creature.GetProduceWithBuff(), "0.00"), true, true);
            return;
        }
        // An upgrade or a change of step brings a full update, so the tick need not switch the
        // animation again.
        if (full)
        {
            item.SetTimeScrollingAnim(true);
            item.Time.Active = false;
        }
        item.Income.text = GameConfig.GetTranslation(
            "per_sec",
            Tools.ConvertToReadableString(creature.GetProduceCurrencyPerSec(), "0.00")
        );
    }

    /// <summary>True when a cycle has just paid and every cell was refreshed.</summary>
    bool UpdateCellPerFrame(int i)
    {
        var (creature, item) = (Creatures[i], itemList[i]);
        var cycle = creature.GetProduceDurationInSec();
        // Locked creatures have no cycle to show, and short ones run the animation instead.
        if (creature.GetLevel() < 1 || cycle <= ShortestFollowedCycle)
            return false;
        var remaining = creature.GetRemainProduceTimeInSec();
        var progress = 1 - (float)remaining / (float)cycle;
        item.SetTimeScrollBar(progress);
        // The bar moves each frame, but the text is rewritten here only near the ends of a cycle,
        // the first and last half second of a 10-second one; in between, the tick writes it.
        if (progress is > 0.95f or < 0.05f)
            item.Time.Text = RemainText(remaining);
        // Only the first hundredth of a cycle counts as just paid, 0.1 seconds of a 10-second one.
        if (progress >= 0.01f)
            return false;
        // The payment may change what Max buys in each cell, so all of them are refreshed, and the
        // banner with them, without waiting for the tick.
        UpdateScrollView();
        TopBanner.InstanceOrNull?.UpdateUI();
        return true;
    }
}
