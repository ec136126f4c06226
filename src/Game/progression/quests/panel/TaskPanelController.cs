/*
 * Keeps the main quest's row and the rows of the repeat quests in step with QuestController.
 * Opening the panel, claiming a reward, refreshing the page and a timer that ticks every second
 * all lead to UpdateUI, which reads the quests anew and redraws everything. Start connects the
 * buttons and the timer once, and Hide puts back the banner background that Show removed.
 */
namespace Varnholt;

/// <summary>The quest panel: the main quest, and the page of repeat quests under it.</summary>
public sealed partial class TaskPanelController : PanelBase<TaskPanelController>
{
    /// <summary>
    /// Rows are reused: the row at an index shows the quest at that index of the page. The list
    /// grows when needed and does not shrink.
    /// </summary>
    readonly List<RepeatQuestUIController> repeatQuestUIControllers = [];

    public required Button CloseBtn { get; init; }
    public required MainQuestUIController mainQuestUIController { get; init; }
    public required Func<Element> repeatMissionTemplate { get; init; }
    public required ScrollView RepeatTaskArea { get; init; }

    public required string claimTransKey { get; init; }
    public required string claimedTransKey { get; init; }
    public required Color claimBtnTxtColor { get; init; }
    public required Color claimedBtnTxtColor { get; init; }
    public required Color rewardWhiteColor { get; init; }
    public required Color rewardBlueColor { get; init; }
    public required Color rewardOrangeColor { get; init; }

    static QuestController Quests => QuestController.Instance;

    public override void Show()
    {
        SetTopBannerBgActive(false);
        taskMessagePanelController.Hide();
        base.Show();
        onShowQuestPanel();
    }

    public override void Hide()
    {
        base.Hide();
        Quests.QuestStatusChange(null);
        taskMessagePanelController.Hide();
        // Drawing the main quest may have turned the camera on, and a closed panel is not redrawn,
        // so it is turned off here.
        QuestCamera.Instance.Hide();
        SetTopBannerBgActive(true);
    }

    /// <summary>
    /// Scrolls to the top as well, for a panel just opened or a page just dealt. The timer and the
    /// claims call UpdateUI alone, so the list does not jump while the player reads it.
    /// </summary>
    public void onShowQuestPanel()
    {
        UpdateUI();
        RepeatTaskArea.Offset = 0;
    }

    public void UpdateUI()
    {
        UpdateMainQuestUI();
        UpdateRepeatQuestUI();
        UpdateRefreshBtn();
    }

    protected override void Start()
    {
        CloseBtn.Clicked += Hide;
        BindRefreshButtons();
        CanvasHelper.Instance.AddToUpdatePerSec(UpdatePerSec);
    }

    // The mall goes on behind the panel, so a quest can be finished while the player looks at it.
    void UpdatePerSec()
    {
        if (IsPanelOpening())
            UpdateUI();
    }

    void UpdateMainQuestUI()
    {
        // The quest may be null. The row then switches itself off, so it still needs the UpdateUI
        // call that follows.
        mainQuestUIController.SetQuestUserItem(Quests.GetMainQuest());
        mainQuestUIController.UpdateUI();
    }

    void UpdateRepeatQuestUI()
    {
        var page = Quests.GetRepeatQuestes();
        // With 3 rows and a page of 5 quests, two more rows are spawned.
        while (repeatQuestUIControllers.Count < page.Count)
            repeatQuestUIControllers.Add(
                Stage.Spawn(repeatMissionTemplate(), RepeatTaskArea.Content).Require<RepeatQuestUIController>()
            );
        foreach (var (index, row) in repeatQuestUIControllers.Index())
        {
            // With 5 rows and a page of 3 quests, the last two are switched off and skipped, as
            // there is no quest at their index.
            row.Owner.Active = index < page.Count;
            if (!row.Owner.Active)
                continue;
            row.SetQuestUserItem(page[index]);
            row.UpdateUI();
        }
    }
}
