/// <summary>
/// The strip that leads to the school's quests. It opens as the school starts and again whenever the quest panel
/// closes, once the opening is over, and only while the board has a task: it promises none that is not there. Its
/// canvas alone says whether it shows: it never dims the school.
/// </summary>
public sealed class SmallQuestPanelController : PanelControllerBase<SmallQuestPanelController>
{
    const double OpenAfterSeconds = 0.5;

    SmallQuestPanel? view;

    public SmallQuestPanel smallQuestPanel => view ??= Owner.Require<SmallQuestPanel>();

    public void Open()
    {
        if (
            !QuestPanelController.HasTasks
            || GameConfig.GetMscConfigValue<bool>("user_guide_close")
            || !UserGuideController.IsMainStepsFinish()
        )
            return;
        After(OpenAfterSeconds, Show);
    }

    public void Close() => Hide();

    public override void ShowPanelAnim() => Owner.Require<Canvas>().Enabled = true;

    public override void HidePanelAnim() => Owner.Require<Canvas>().Enabled = false;

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(Owner);
    }

    protected override void Start()
    {
        Open();
        GameCanvasManager.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        smallQuestPanel.Btn.Clicked += () => QuestPanelController.Instance.Show();
        smallQuestPanel.GoBtn.Clicked += OnClickGoBtn;
    }

    static void OnClickGoBtn()
    {
        QuestPanelController.Instance.GoAction();
        Analytics.Send("guide_quest_go");
    }
}
