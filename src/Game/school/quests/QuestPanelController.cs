/// <summary>The school's quest panel. It tells the tutorial when it opens and closes; its award and go buttons do nothing.</summary>
public sealed class QuestPanelController : PanelControllerBase<QuestPanelController>
{
    QuestPanel? view;

    /// <summary>
    /// Whether the board has a task pinned up. The headmaster has set none, so neither the HUD nor the strip over the
    /// school leads here or calls the player: the board waits for the day he does.
    /// </summary>
    public static bool HasTasks => false;

    /// <summary>The tutorial points at its buttons.</summary>
    public QuestPanel questPanel => view ??= Owner.Require<QuestPanel>();

    public override void OnShow()
    {
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnQuestPanelOpen);
        UpdateUI();
    }

    public override void OnHide()
    {
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnQuestPanelClose);
        SmallQuestPanelController.Instance.Open();
    }

    public override void InitUI()
    {
        GameCanvasManager.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        questPanel.PanelTitle.Text = GameConfig.GetTranslation("quest");
        questPanel.BtnTitle.Text = GameConfig.GetTranslation("quest_bt_receive");
        questPanel.GoBtnTitle.Text = GameConfig.GetTranslation("quest_bt_go");
        questPanel.CloseBtn.Clicked += OnClickCloseBtn;
        questPanel.GetAwardBtn.Clicked += OnClickGetAwardBtn;
        questPanel.GoBtn.Clicked += OnClickGoBtn;
        questPanel.DebugNextQuest.Active =
            RemoteConfigManager.isDebugAddEnable || GameConfig.GetMscConfigValue<bool>("debug_add_money_btn");
    }

    public void OnClickCloseBtn()
    {
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnQuestCloseBtnClick);
        Hide();
        SchoolClick.Play();
    }

    public void OnClickGetAwardBtn() { }

    public void OnClickGoBtn() { }

    public void GoAction() => Hide();

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(Owner);
    }

    protected override void Start() => InitUI();
}
