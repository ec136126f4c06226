/*
 * Draws the challenge lists kept by VivovozChallengeController. selectedID says whose list is
 * shown: SelectTab sets it and redraws the rows, and it outlives Hide, so the panel reopens on the
 * same tab. Nothing here listens for unlocks; Show and UpdateUI redraw both the rows and the tab
 * levels to catch up with them.
 */
namespace Vivovoz;

/// <summary>The challenges of one creature, or of all, under a tab each.</summary>
public sealed class ChallengePanelController : SingletonBehavior<ChallengePanelController>
{
    /// <summary>
    /// An index above LastCreatureTab means the tab of all creatures, so 11 selects that one, while
    /// 0 to 9 select a creature.
    /// </summary>
    public const int TotalTabIndex = 11;
    const int LastCreatureTab = 9;

    public string? selectedID;
    public List<ChallengeItem> itemList = [];

    static ChallengePanel Panel => ChallengePanel.Instance;
    static List<Creature> Creatures => VivovozDataController.instance!.creatures;
    int TabCount => Math.Min(Creatures.Count, Panel.MonsterTabs.Length);

    public void Show()
    {
        Panel.Show();
        UpdateScrollView();
        UpdateTabs();
    }

    public void Hide() => Panel.Hide();

    /// <summary>After a rebirth.</summary>
    public void UpdateUI()
    {
        UpdateScrollView();
        UpdateTabs();
    }

    public void OnClickTab(int index) => SelectTab(index);

    /// <summary>
    /// An index up to 9 must exist both in MonsterTabs and in Creatures, or the lookup throws.
    /// </summary>
    public void SelectTab(int index)
    {
        GroveSound.Button();
        foreach (var tab in Panel.MonsterTabs)
            tab.SetSelectedStatus(false);
        Panel.TotalTab.SetSelectedStatus(false);
        (index <= LastCreatureTab ? Panel.MonsterTabs[index] : Panel.TotalTab).SetSelectedStatus(true);
        // The id must change before the redraw, which reads it through GetSelectedID.
        SetSelectedID(index);
        UpdateScrollView();
    }

    public string GetSelectedID() => selectedID ??= Creatures[0].id;

    public void SetSelectedID(int index)
    {
        selectedID = index <= LastCreatureTab ? Creatures[index].id : VivovozBuffController.WholeWorld;
        Analytics.Send("mc_challenge_switch_click", ("i", selectedID));
    }

    public List<VivovozChallenge> GetChallenges(string id) =>
        VivovozChallengeController.instance.GetDisplayChallengesByCreatureId(id);

    /// <summary>
    /// Searches the short display list, where unlocked challenges shrink to one at the head, so the
    /// first locked entry is the next goal. Null when none is left or the id has no challenges.
    /// </summary>
    public VivovozChallenge? GetFirstUnfinishChallenge(string creature_id) =>
        GetChallenges(creature_id).FirstOrDefault(static challenge => !challenge.GetIsUnlocked());

    public void UpdateTabs()
    {
        for (int i = 0; i < TabCount; i++)
            Panel.MonsterTabs[i].Level.Text = TabLevel(Creatures[i].id);
        Panel.TotalTab.Level.Text = TabLevel(VivovozBuffController.WholeWorld);
    }

    public void UpdateScrollView()
    {
        var list = GetChallenges(GetSelectedID());
        // Rows are reused while their number stays the same, and only their contents change. A
        // null from GenerateItemList becomes an empty list, for which the loop below draws
        // nothing.
        if (itemList.Count == 0 || itemList.Count != list.Count)
            itemList = Panel.ScrollView.GenerateItemList<ChallengeItem>(list.Count) ?? [];
        var picture = VivovozDataWarpper.GetCreatureSprite(GetSelectedID(), false);
        for (int i = 0; i < list.Count && i < itemList.Count; i++)
        {
            var (challenge, item) = (list[i], itemList[i]);
            VivovozDataWarpper.SetImageSpriteWithNativeSizeScale(item.Icon, picture, true);
            item.Level.Text = GameConfig.GetLevelText(challenge.lv);
            item.Reward.Text = VivovozDataWarpper.GetBuffName(
                challenge.buffType,
                challenge.buffValue,
                challenge.buffTargetCreatureId
            );
            var done = challenge.GetIsUnlocked();
            (item.FinishImage.Active, item.FinishBg.Active, item.UnfinishBg.Active) = (done, done, !done);
        }
    }

    public void OnClickCloseBtn()
    {
        Analytics.Send("mc_challenge_close_click");
        Hide();
    }

    protected override void Start()
    {
        Panel.Title.Text = GameConfig.GetTranslation("mc_main_challenge");
        Panel.CloseBtn.Clicked += OnClickCloseBtn;
        for (int i = 0; i < TabCount; i++)
        {
            // A for loop has one variable for all its rounds; without this copy each tab's handler
            // would select TabCount, the value after the last round.
            var index = i;
            var tab = Panel.MonsterTabs[i];
            VivovozDataWarpper.SetImageSpriteWithNativeSizeScale(
                tab.Icon,
                VivovozDataWarpper.GetCreatureSprite(Creatures[i].id, false),
                true
            );
            tab.TabBtn.Clicked += () => SelectTab(index);
        }
        VivovozDataWarpper.SetImageSpriteWithNativeSizeScale(
            Panel.TotalTab.Icon,
            VivovozDataWarpper.GetCreatureSprite(VivovozBuffController.WholeWorld, false),
            true
        );
        Panel.TotalTab.TabBtn.Clicked += () => SelectTab(TotalTabIndex);
        UpdateTabs();
        SelectTab(0);
        UpdateScrollView();
    }

    /// <summary>
    /// The level that the next locked challenge asks for, or blank when there is none.
    /// </summary>
    string TabLevel(string id) => GetFirstUnfinishChallenge(id) is { } next ? $"{next.lv}" : "";
}
